using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.Tests.data;

/// <summary>The keys table of the level map: one key a level, two levels of grace inside a world, a world gate opened by a full pass with a few keys to spare.</summary>
public class LevelMapValuesTests
{
    [Theory]
    [InlineData(1, 0, 0, true)]
    [InlineData(3, 0, 0, false)]
    [InlineData(4, 1, 0, false)]
    [InlineData(20, 17, 0, false)]
    // The gate to the seafood house: 15 of the grill's 20 keys; its next level wants all but the last two levels' keys again.
    [InlineData(21, 15, 15, true)]
    [InlineData(22, 19, 0, false)]
    [InlineData(24, 21, 0, false)]
    [InlineData(41, 32, 32, true)]
    [InlineData(43, 40, 0, false)]
    [InlineData(80, 77, 0, false)]
    public void Keys_a_level_needs(int level, int required, int slot, bool autoKey) =>
        Assert.Equal((required, slot, autoKey), (LevelMapValues.RequiredKeys(level), LevelMapValues.SlotKeys(level), LevelMapValues.IsAutoKeyAdded(level)));
}
