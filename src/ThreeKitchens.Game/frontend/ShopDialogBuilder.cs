using ThreeKitchens.Engine;
using ThreeKitchens.Game.progression;

namespace ThreeKitchens.Game.frontend;

/// <summary>Builds the boost shop dialog, hidden, on its own backdrop.</summary>
public static class ShopDialogBuilder
{
    public const int priceOfInstantCookPack = 30;
    public const int priceOfNoBurnPack = 35;
    public const int priceOfNoAngryPack = 40;
    public const int priceOfDoubleCoinsPack = 40;

    public static Shop Build(Transform parent, IShopScreen? screen, Action onClose)
    {
        var panel = DialogueKit.Dialogue("Shop", parent, new System.Numerics.Vector2(1300, 860), "SHOP");
        var shop = panel.AddComponent<Shop>();
        shop.ui = screen;
        return shop;
    }
}
