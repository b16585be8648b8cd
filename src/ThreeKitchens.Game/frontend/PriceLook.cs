using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// Shows a price in a warning red while the player holds less than it, in its own colour otherwise; a
/// price on a buy button also dresses the button as the upgrade price tags are: the green of a price the player
/// can pay (the green button, so Enter still finds it), the tags' dull rose when not.
/// </summary>
public sealed class PriceLook : Component
{
    public Text? price;
    public Func<int> held = () => 0;
    public Color affordable = Palette.TextWhite;
    public Color tooDear = Palette.ShortfallRed;
    public Image? backing;
    public Sprite? affordableBacking;
    public Sprite? tooDearBacking;

    protected override void Update()
    {
        if (price == null || !int.TryParse(price.text, out int amount)) return;
        bool canPay = held() >= amount;
        price.color = canPay ? affordable : tooDear;
        if (backing != null) backing.sprite = canPay ? affordableBacking : tooDearBacking;
    }

    public static PriceLook Watch(Text price, Func<int> held)
    {
        var look = price.gameObject.AddComponent<PriceLook>();
        look.price = price;
        look.held = held;
        look.affordable = price.color;
        return look;
    }

    /// <summary>Watches the price on <paramref name="button"/> and dresses the button as the upgrade price tags are.</summary>
    public static PriceLook WatchButton(Text price, Image button, Func<int> held)
    {
        var look = Watch(price, held);
        look.backing = button;
        look.affordableBacking = SceneKit.Sprite(UiArt.GreenButton);
        look.tooDearBacking = SceneKit.Sprite(UpgradeWindowArt.Tag);
        return look;
    }
}
