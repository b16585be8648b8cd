namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>
/// One row of the plan: what a level brings and asks. The three sub-levels are derived from it,
/// each a little harder than the one before.
/// </summary>
/// <param name="NewDishes">Dishes first ordered at this level; the first customers order them.</param>
/// <param name="MaxOrder">Most dishes one customer orders.</param>
/// <param name="Patience">Seconds of patience in sub-level 1.</param>
/// <param name="KeyAt">The sub-level (1 to 3) whose completion gives the level's key: the third, but on a world's first level.</param>
public sealed record LevelPlan(
    int Level,
    string[] NewDishes,
    Goal Goal,
    Limit Limit,
    Side Side,
    int MaxOrder,
    int Patience,
    int KeyAt = 3);
