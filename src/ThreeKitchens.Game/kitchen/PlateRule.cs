namespace ThreeKitchens.Game.kitchen;

/// <summary>Which plate kind takes which item kind (and in which add-on slot), and the tutorial step sent for a level.</summary>
public sealed record PlateRule(Type plate, Type item, int slot, Func<int, string?> tutorialStep)
{
    public bool Matches(Plate candidate, Engine.GameObject thing) =>
        plate.IsInstanceOfType(candidate) && thing.HasComponent(item);
}
