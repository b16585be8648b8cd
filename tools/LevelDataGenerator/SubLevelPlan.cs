namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>
/// One row of a designed level: its target, its limit, the customers' patience (before the order-size
/// factor: a one-dish customer waits a third of it, a two-dish customer half, a three-dish customer all of it),
/// its side target, the sizes of the customers' orders (repeated in turn), and whether it gives the level's key.
/// </summary>
public sealed record SubLevelPlan(Target Target, Limit Limit, int Patience, Side Side, int[] OrderSizes, bool Key = false);
