/*
 * Throws two items into the bin at short and long intervals and checks that its scale returns
 * exactly to the starting value, even when the second throw follows closely on the first.
 */
using ThreeKitchens.Engine;
using Xunit;

namespace ThreeKitchens.Game.Tests.kitchen;

public class DustbinTests
{
    [Theory]
    [InlineData(0.05)]
    [InlineData(0.12)]
    [InlineData(0.5)]
    public void The_bin_springs_back_to_its_own_size_however_close_together_things_are_thrown_in(double apart)
    {
        using var kitchen = new KitchenFixture().Start();
        var bin = kitchen.Bin;
        // Read before the first throw, while the bin is still at rest.
        var rest = bin.transform.localScale;

        bin.trashItem(new GameObject("burnt steak"));
        kitchen.Host.Advance(apart);
        bin.trashItem(new GameObject("burnt tikka"));
        kitchen.Host.Advance(1);

        Assert.Equal(rest, bin.transform.localScale);
    }
}
