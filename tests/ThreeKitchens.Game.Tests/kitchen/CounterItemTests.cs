/*
 * Checks what the counter items take from saved data when a level starts: whether a topping is
 * shown, whether its unlock sparkle plays, and which upgrade pictures and price it carries. Values
 * are saved through KitchenFixture.Set, and the Start that follows loads the scene again so the
 * items read them.
 */
using ThreeKitchens.Game.data;
using Xunit;

namespace ThreeKitchens.Game.Tests.kitchen;

public class CounterItemTests
{
    [Fact]
    public void A_locked_topping_appears_once_unlocked_with_its_sparkle_only_the_first_time()
    {
        using var kitchen = new KitchenFixture().Start();
        Assert.False(kitchen.Tomato.gameObject.activeSelf);
        Assert.True(kitchen.Lettuce.gameObject.activeSelf);

        var key = GameConstants.unlockItemsStatus + kitchen.Tomato.name;
        kitchen.Set(key, 1);
        // The reload builds the kitchen anew and the fixture's properties move to the new items,
        // so kitchen.Tomato is now a different object from the one checked above.
        kitchen.Start();
        Assert.True(kitchen.Tomato.gameObject.activeSelf);
        Assert.True(kitchen.Tomato.unlockParticles!.activeSelf);
        // This saved mark outlives the scene, which is why the next start leaves the sparkle off.
        Assert.Equal(1, KitchenFixture.Economy.getPreffrenceValue(key + "Particles"));

        kitchen.Start();
        Assert.True(kitchen.Tomato.gameObject.activeSelf);
        Assert.False(kitchen.Tomato.unlockParticles!.activeSelf);
    }

    [Fact]
    public void Upgrades_read_at_level_start_choose_the_counter_look_and_the_on_plate_look()
    {
        using var kitchen = new KitchenFixture();
        kitchen.Set(GameConstants.upgradeTable1Steak, 2);
        kitchen.Set(GameConstants.upgradeTable1SaladLettuce, 1);
        kitchen.Start();

        Assert.Equal(2, kitchen.Steak.upgradeNumber);
        Assert.Equal("TABLE1_STEAK_2", kitchen.Steak.itemInPlateImage!.name);
        Assert.Equal("t1_lettuce_bin_1", kitchen.Lettuce.GetComponent<Engine.Image>()!.sprite!.name);
        Assert.Equal("TABLE1_CUCUMBER_1", kitchen.Lettuce.itemInPlateImage!.name);
        Assert.Equal("TABLE1_CUCUMBER", kitchen.Lettuce.nameOfItem);
        Assert.Equal(KitchenFixture.Economy.PRICE_OF_TABLE_1_SALAD_LETTUCE, kitchen.Lettuce.priceOfItem);
    }
}
