namespace ThreeKitchens.AutoPlayer;

/// <summary>One sub-level of a campaign: how many tries it took, how the last went, and where the player stood after it.</summary>
public sealed record CampaignRow(
    int level,
    int subLevel,
    int attempts,
    string result,
    string targetKind,
    int score,
    int target,
    int coinsHeld,
    int gemsHeld,
    /// <summary>Purchases owned in each restaurant's upgrade window, grill first.</summary>
    IReadOnlyList<int> upgradesOwned,
    int keys,
    double playSeconds,
    /// <summary>Tries of this sub-level that had a stall, and their stalls' seconds together.</summary>
    int stalledTries,
    double stallSeconds,
    string bought,
    string notes);
