namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>Side targets, numbered as the game's side-target texts.</summary>
public enum Side
{
    None = 0,
    NoAngryCustomer = 1,
    NothingBurns = 2,
    NothingThrownAway = 3,
}
