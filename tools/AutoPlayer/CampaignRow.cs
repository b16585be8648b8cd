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
    int upgradesOwned,
    int keys,
    double playSeconds,
    string bought,
    string notes);
