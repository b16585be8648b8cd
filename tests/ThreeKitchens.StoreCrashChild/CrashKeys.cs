namespace ThreeKitchens.StoreCrashChild;

/// <summary>The keys and amounts the crash child writes; the crash tests read the same ones back.</summary>
public static class CrashKeys
{
    public const string Counter = "k";
    public const string Text = "s";
    public const int SpreadKeyCount = 100;
    public static readonly TimeSpan GiveUpAfter = TimeSpan.FromSeconds(30);

    /// <summary>The child's modes: plain sets, upgrade purchases, level results, the map's level keys.</summary>
    public const string Sets = "sets";
    public const string Purchases = "purchases";
    public const string LevelResults = "level-results";
    public const string LevelKeys = "level-keys";

    /// <summary>How many times the child has gone round the map's levels, written with the new round.</summary>
    public const string MapRounds = "crashChildMapRounds";

    public const int MapLevels = 80;

    /// <summary>Each purchase costs this many coins; the child starts with enough for all of them.</summary>
    public const int PurchasePrice = 800;
    public const int StartingCoins = 800_000_000;

    /// <summary>Each level result pays these; result n completes level n.</summary>
    public const int ResultCoins = 1293;
    public const int ResultGems = 3;

    /// <summary>One of many keys, so that a value lands on a different row each time.</summary>
    public static string Spread(int value) => "key" + (value % SpreadKeyCount);

    public static string Play(int result) => "play-" + result;

    public static int ResultOf(string play) => int.Parse(play["play-".Length..], System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Results go round the 80 levels of the map.</summary>
    public static int LevelOf(int result) => (result - 1) % 80 + 1;

    /// <summary>How many purchases the child has made, written with each purchase.</summary>
    public const string PurchaseCounter = "crashChildPurchases";
}
