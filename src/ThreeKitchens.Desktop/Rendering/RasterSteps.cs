namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// The raster scales a picture whose size is changing (a pop, a pulse, a coin in flight) is drawn from, scaled down:
/// half-octave steps counted from the window's scale, rounded up, so a picture at its natural size lands on a step
/// exactly. A bounce or a pulse so draws from two or three kept rasters rather than a new one every few frames.
/// </summary>
public static class RasterSteps
{
    public const float StepsPerOctave = 2f;

    public static float Step(float scale, float windowScale)
    {
        if (scale <= 0f) return 0f;
        float steps = MathF.Ceiling(MathF.Log2(scale / windowScale) * StepsPerOctave - 1e-3f);
        return windowScale * MathF.Pow(2f, steps / StepsPerOctave);
    }
}
