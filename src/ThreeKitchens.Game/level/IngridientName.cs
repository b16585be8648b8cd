using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.level;

/// <summary>Records which ingredient an order-bubble picture shows.</summary>
public class IngridientName : Component
{
    public string ingridientName = "";
}
