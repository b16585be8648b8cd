using System.Text.Json;
using System.Text.Json.Serialization;

namespace ThreeKitchens.AutoPlayer;

/// <summary>How one played sub-level went, printed as one JSON line.</summary>
public sealed record LevelResult
{
    public const string completed = "completed", failed = "failed", offer = "offer", unfinished = "unfinished";

    public int level { get; init; }
    public int subLevel { get; init; }
    /// <summary>completed, failed, offer (the level ended on the continue offer, which was declined), or unfinished (never judged).</summary>
    public string result { get; init; } = "";
    /// <summary>coins, dishes or thumbsUp.</summary>
    public string targetKind { get; init; } = "";
    public int target { get; init; }
    /// <summary>The level's count of the target's kind.</summary>
    public int score { get; init; }
    /// <summary>Coins earned in the level, without the combo bonus.</summary>
    public int coins { get; init; }
    public int comboCoins { get; init; }
    public int dishes { get; init; }
    public int thumbsUp { get; init; }
    public int angryCustomers { get; init; }
    public int burntItems { get; init; }
    public int binnedItems { get; init; }
    /// <summary>Taps that landed beside their target.</summary>
    public int misclicks { get; init; }
    public double gameSeconds { get; init; }
    /// <summary>Stretches of 40 s or more without a dish served while an order was open.</summary>
    public int stalls { get; init; }
    public double stallSeconds { get; init; }
    public double skill { get; init; }
    public int seed { get; init; }
    public string upgrades { get; init; } = "";
    public string boosts { get; init; } = "";
    public string notes { get; init; } = "";

    private static readonly JsonSerializerOptions oneLine = new() { WriteIndented = false, NumberHandling = JsonNumberHandling.Strict };

    public string ToJson() => JsonSerializer.Serialize(this, oneLine);
}
