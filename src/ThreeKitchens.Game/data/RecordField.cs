namespace ThreeKitchens.Game.data;

/// <summary>One key of the level record: its shape, the range of its integers and what it means.</summary>
public sealed record RecordField(string Key, RecordFieldKind Kind, int Min, int Max, string Meaning)
{
    /// <summary>What a reader expects to find under the key, for problem messages.</summary>
    public string Expectation => Kind switch
    {
        RecordFieldKind.Integer => $"{RangeText("an integer")} ({Meaning})",
        RecordFieldKind.IntegerList => $"an array of {RangeText("integers")} ({Meaning})",
        _ => $"an array of customer objects ({Meaning})",
    };

    public bool InRange(int value) => value >= Min && value <= Max;

    public string RangeText(string noun) => (Min, Max) switch
    {
        (int.MinValue, int.MaxValue) => noun,
        (_, int.MaxValue) => $"{noun} of {Min} or more",
        _ when Max - Min <= 3 => string.Join(", ", Enumerable.Range(Min, Max - Min).Select(v => v.ToString())) + $" or {Max}",
        _ => $"{noun} from {Min} to {Max}",
    };
}
