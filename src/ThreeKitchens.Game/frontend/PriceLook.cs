using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;

namespace ThreeKitchens.Game.frontend;

/// <summary>Shows a price in a warning red while the player holds less than it, in its own colour otherwise.</summary>
public sealed class PriceLook : Component
{
    public Text? price;
    public Func<int> held = () => 0;
    public Color affordable = Palette.TextWhite;
    public Color tooDear = Palette.ShortfallRed;

    protected override void Update()
    {
        if (price == null || !int.TryParse(price.text, out int amount)) return;
        price.color = held() >= amount ? affordable : tooDear;
    }

    public static PriceLook Watch(Text price, Func<int> held)
    {
        var look = price.gameObject.AddComponent<PriceLook>();
        look.price = price;
        look.held = held;
        look.affordable = price.color;
        return look;
    }
}
