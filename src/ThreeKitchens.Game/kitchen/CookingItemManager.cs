/*
 * Holds the cooking items in an array that starts empty, not null.
 */
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.kitchen;

public class CookingItemManager : Component
{
    public CookingItem[] cookingItems = Array.Empty<CookingItem>();
}
