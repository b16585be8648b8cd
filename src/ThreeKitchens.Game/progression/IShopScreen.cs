namespace ThreeKitchens.Game.progression;

/// <summary>
/// The screen behind the boost shop that shows the player's gems and boost stocks: the level map's
/// screen, or the restaurant's screen layer when the shop opens inside a level.
/// </summary>
public interface IShopScreen
{
    void showGems();
    void updateBoosterText();
}
