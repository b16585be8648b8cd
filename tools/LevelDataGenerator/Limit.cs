namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>How a level ends: when its clock runs out, or when its customers have all gone.</summary>
public sealed record Limit(int Seconds, int CustomerCount)
{
    public bool IsTimed => Seconds >= 1;

    public static Limit Clock(int seconds) => new(seconds, 0);

    public static Limit Customers(int count) => new(0, count);
}
