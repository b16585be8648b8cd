/*
 * Checks that RasterSteps.Step rounds a changing scale up to a few fixed steps, so that an
 * animated picture needs only a handful of rasters.
 */
using ThreeKitchens.Desktop.Rendering;

namespace ThreeKitchens.Desktop.Tests.Rendering;

public sealed class RasterStepsTests
{
    [Theory]
    [InlineData(1f, 1.0f, 1.7f)]      // a combo text's pop at full HD
    [InlineData(1.3333f, 0.2f, 1.2f)] // a coin growing in from nothing at 2560 x 1440
    [InlineData(0.6667f, 1.0f, 1.3f)] // a dish bouncing at 1280 x 720
    public void A_picture_pulsing_in_size_is_drawn_from_two_rasters_an_octave_never_smaller_than_it(float window, float low, float high)
    {
        var rasters = new HashSet<float>();
        for (int frame = 0; frame < 240; frame++)
        {
            // The cosine swings the scale from low to high and back every 60 frames, four times in
            // all.
            float exact = window * (low + (high - low) * (0.5f - 0.5f * MathF.Cos(frame * MathF.PI / 30)));
            float raster = RasterSteps.Step(exact, window);
            rasters.Add(raster);
            Assert.InRange(raster, exact * 0.9999f, exact * MathF.Sqrt(2) * 1.0001f);
        }
        // At two steps an octave, 1.0 to 1.7 spans 0.77 octaves, so the bound is 2 + 2 = 4
        // rasters.
        Assert.InRange(rasters.Count, 1, 2 + (int)MathF.Ceiling(RasterSteps.StepsPerOctave * MathF.Log2(high / low)));
    }

    [Fact]
    public void A_picture_at_its_natural_size_lands_on_a_step_exactly()
    {
        foreach (var window in new[] { 0.6667f, 1f, 1.3333f, 2f })
            Assert.Equal(window, RasterSteps.Step(window, window), 4);
    }
}
