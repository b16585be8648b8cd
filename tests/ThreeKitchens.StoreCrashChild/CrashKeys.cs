namespace ThreeKitchens.StoreCrashChild;

/// <summary>The keys the crash child writes; the crash test reads the same ones back.</summary>
public static class CrashKeys
{
    public const string Counter = "k";
    public const string Text = "s";
    public const int SpreadKeyCount = 100;
    public static readonly TimeSpan GiveUpAfter = TimeSpan.FromSeconds(30);

    /// <summary>One of many keys, so that a value lands on a different row each time.</summary>
    public static string Spread(int value) => "key" + (value % SpreadKeyCount);
}
