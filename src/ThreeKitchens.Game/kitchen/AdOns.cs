namespace ThreeKitchens.Game.kitchen;

/// <summary>An ingredient that goes straight onto a plate or into a cup.</summary>
public class AdOns : Item
{
}
