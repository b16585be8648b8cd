namespace ThreeKitchens.Engine.Drawing;

/// <summary>A fill with its amount rounded to 1/4096, the key of the clipped-mesh cache.</summary>
internal readonly record struct FillMaskKey(FillMethod Method, int Origin, bool Clockwise, int Steps)
{
    public const int StepsPerUnit = 4096;

    public float QuantisedAmount => Steps / (float)StepsPerUnit;

    public static FillMaskKey Of(FillMask mask) =>
        new(mask.Method, mask.Origin, mask.Clockwise || mask.Method != FillMethod.Radial360, (int)MathF.Round(Math.Clamp(mask.Amount, 0f, 1f) * StepsPerUnit));
}
