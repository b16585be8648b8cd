using System.Globalization;

namespace ThreeKitchens.AutoPlayer;

/// <summary>A stretch of a level without a dish served while an order was open: when it began (game seconds into the level) and how long it lasted.</summary>
public sealed record Stall(double startedAt, double seconds)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{seconds:0} s from {startedAt:0} s");
}
