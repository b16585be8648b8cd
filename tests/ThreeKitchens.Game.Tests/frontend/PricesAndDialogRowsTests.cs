/*
 * Checks on the level map that prices tell the player what they can afford and that the dialogs
 * arrange themselves around what they show. MapHost starts the game, sets the coins and only then
 * loads the map; OpenPurchaseOf opens an item's dialog and returns the parts to measure. Gem
 * totals are set in the same way as coins, before the shop opens. Each test disposes its host, and
 * positions are read only after time has advanced, since the layout needs frames to settle.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.progression;
using ThreeKitchens.Game.progression.upgrades;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.frontend;

public class PricesAndDialogRowsTests
{
    private static HeadlessHost MapHost(int coins)
    {
        var host = LaunchedGame.Start(secondsOnMenu: 0.5);
        // Assigning to this property adds to the total, so the difference is assigned: with 500
        // held and 0 wanted, -500 is added. Assigning the wanted total itself would be right only
        // when starting from 0.
        GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME = coins - GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME;
        host.LoadScene(SceneNames.LevelMapIndex);
        host.Advance(1);
        return host;
    }

    private static (Image button, Image panel, float buttonY) OpenPurchaseOf(HeadlessHost host, string itemName)
    {
        // Opens the dialog through the item's click handler and waits 1 s for it to settle. The
        // button's Y is copied as a number, because a later dialog reuses the button and moves it.
        var ui = host.Find<UpgradesAndLevelUI>()!;
        var item = host.FindAll<UpgradeItems>().First(i => i.name == itemName);
        ui.clickOnItemForUpgrade(item.gameObject);
        host.Advance(1);
        var button = ui.upgradeBuyButton!.GetComponent<Image>()!;
        return (button, ui.upgradeItemDialogue!.GetComponent<Image>()!, button.transform.localPosition.Y);
    }

    [Theory]
    [InlineData(0, "ui_button_muted", true)]
    [InlineData(100000, "ui_button_green", false)]
    public void The_upgrade_button_is_green_only_when_the_coins_cover_the_price(int coins, string sprite, bool shortRowShown)
    {
        using var host = MapHost(coins);
        var (button, _, _) = OpenPurchaseOf(host, "Steak Grill");
        Assert.Equal(sprite, button.sprite!.name);
        Assert.Equal(shortRowShown, host.FindByName("Upgrade Coins And Gems")!.activeInHierarchy);
    }

    /// <summary>The shop's packs cost 30 to 40 gems: each buy button shows, as the upgrade price tags do, whether the gems held pay for it.</summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(35, 2)]
    [InlineData(40, 4)]
    public void The_shops_buy_buttons_show_which_packs_the_gems_pay_for(int gems, int affordablePacks)
    {
        using var host = MapHost(0);
        // The gem property adds as well, so this too assigns the difference to the wanted total.
        GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME = gems - GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME;
        host.Find<UpgradesAndLevelUI>()!.openShopDialogue();
        host.Advance(1);

        var packs = new[] { "Instant Cook", "No Burn", "No Angry", "Double Coins" };
        // ToArray reads the looks once, so the three checks below work on the same values.
        var looks = packs.Select(pack => (
            button: host.FindByName(pack + " Buy Button")!.GetComponent<Image>()!.sprite!.name,
            price: host.FindByName(pack + " Price")!.GetComponent<Text>()!.color)).ToArray();

        Assert.Equal(affordablePacks, looks.Count(look => look.button == "ui_button_green"));
        // The two counts add up to the number of packs, so a button with any third sprite fails
        // the test.
        Assert.Equal(packs.Length - affordablePacks, looks.Count(look => look.button == "upgrade_tag"));
        Assert.All(looks, look => Assert.Equal(look.button == "upgrade_tag" ? Palette.ShortfallRed : Palette.TextWhite, look.price));
    }

    [Fact]
    public void A_tap_on_a_pack_while_the_shop_closes_buys_nothing()
    {
        using var host = MapHost(0);
        // 100 gems cover any of the packs, so a refused purchase can't be put down to a lack of
        // gems.
        GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME = 100 - GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME;
        host.Find<UpgradesAndLevelUI>()!.openShopDialogue();
        host.Advance(1);
        // The point is taken while the shop is open; two frames into the close, the raw tap goes
        // to that spot whatever is there.
        var buyAt = host.TapPoint(host.FindByName("Instant Cook Buy Button")!)!.Value;

        Assert.True(host.Tap(host.FindByName("Shop Close Button")!));
        host.Step();
        host.Step();
        host.TapAt(buyAt);
        host.Advance(1);

        Assert.Equal(100, GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME);
        Assert.False(host.FindByName("Shop Dialogue")!.activeInHierarchy);
    }

    [Fact]
    public void The_purchase_dialog_closes_up_around_the_rows_it_shows()
    {
        using var host = MapHost(100000);
        // The grill has a quantity and an advantage row; the steak shows fewer, so its dialog is shorter and its button higher.
        var (_, grillPanel, grillButtonY) = OpenPurchaseOf(host, "Steak Grill");
        float grillHeight = grillPanel.size.Y;
        host.Find<UpgradesAndLevelUI>()!.clickOnCrossButtonOfUpgradeDialogue();
        host.Advance(1);
        var (_, steakPanel, steakButtonY) = OpenPurchaseOf(host, "Steak");
        Assert.True(steakPanel.size.Y < grillHeight, $"{steakPanel.size.Y} is not shorter than {grillHeight}");
        // The panel is centred, so a height that shrinks by 100 moves each edge by 50, and the
        // button that follows the bottom edge moves by 50 too. Twice the button's shift must
        // therefore equal the difference in height.
        Assert.Equal(grillHeight - steakPanel.size.Y, 2 * (grillButtonY - steakButtonY), 1);
    }

    [Fact]
    public void The_energy_dialogs_buttons_re_centre_when_one_is_hidden()
    {
        using var host = MapHost(0);
        var panel = host.FindByName("Energy Buy Dialogue")!;
        // The dialog is switched on directly, parent first, because only the layout of its buttons
        // matters here.
        panel.transform.parent!.gameObject.SetActive(true);
        panel.SetActive(true);
        var buy = host.FindByName("Energy Buy Button")!;
        var video = host.FindByName("Energy Video Button")!;

        buy.SetActive(true);
        video.SetActive(true);
        host.Advance(0.1);
        // Positions that add up to 0 lie equally far on both sides of the centre, such as -170 and
        // 170, which also pass the spacing check below with 340.
        Assert.Equal(0, buy.transform.localPosition.X + video.transform.localPosition.X, 1);
        Assert.True(video.transform.localPosition.X - buy.transform.localPosition.X > 320, "the two buttons touch");

        foreach (var (shown, hidden) in new[] { (buy, video), (video, buy) })
        {
            // The second round needs this, since the first one left the video button hidden.
            shown.SetActive(true);
            hidden.SetActive(false);
            host.Advance(0.1);
            Assert.Equal(0, shown.transform.localPosition.X, 1);
        }
    }
}
