using System.Text.Json;

namespace ThreeKitchens.Tools.LevelFitter;

/// <summary>
/// How one player did on one sub-level from a fresh store with the upgrades a campaign owns there: the score of the
/// sub-level's target kind, whether its side target broke (which fails it whatever the score), how often the
/// player stalled (went 40 s without serving while an order was open), and the customers' patience it was played with.
/// </summary>
public sealed record Measurement(int Level, int SubLevel, double Skill, int Seed, bool Relaxed, int Score, bool SideBroken, bool Judged, double GameSeconds,
    int Stalls, int Patience = 0)
{
    public Trial Trial => new(Skill, Seed, Relaxed);

    public string ToJson() => JsonSerializer.Serialize(this);

    public static Measurement FromJson(string line) => JsonSerializer.Deserialize<Measurement>(line)!;
}
