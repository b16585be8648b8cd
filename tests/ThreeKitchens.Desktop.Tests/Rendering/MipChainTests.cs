using ThreeKitchens.Desktop.Rendering;

namespace ThreeKitchens.Desktop.Tests.Rendering;

public class MipChainTests
{
    [Theory]
    // two channels, each averaged on its own; 4.5 and 98.75 round up to 5 and 99
    [InlineData(4, 2, 2, new byte[] { 0, 10, 1, 20, 2, 30, 3, 40, 4, 50, 5, 60, 6, 70, 7, 255 }, new byte[] { 3, 35, 5, 99, 4, 67 })]
    // a side of one texel stays one texel while the other halves
    [InlineData(1, 4, 1, new byte[] { 0, 100, 200, 255 }, new byte[] { 50, 228, 139 })]
    public void Every_level_down_to_one_texel_is_the_rounded_average_of_the_four_texels_above(int width, int height, int bytesPerTexel, byte[] top, byte[] lower)
    {
        var chain = new byte[MipChain.Bytes(width, height, bytesPerTexel)];
        top.CopyTo(chain, 0);

        int levels = MipChain.Fill(chain, width, height, bytesPerTexel);

        Assert.Equal(3, levels);
        Assert.Equal([.. top, .. lower], chain);
    }
}
