namespace ThreeKitchens.Engine;

/// <summary>A number picked anew for each particle, from <paramref name="min"/> to <paramref name="max"/>.</summary>
public readonly record struct FloatRange(float min, float max)
{
    /// <summary>A value from the range, drawn from the game's random source (none is drawn for a single value).</summary>
    public float Pick() => min == max ? min : GameRandom.Range(min, max);

    public static implicit operator FloatRange(float value) => new(value, value);
}
