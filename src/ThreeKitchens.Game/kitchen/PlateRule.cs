namespace ThreeKitchens.Game.kitchen;

/// <summary>Which plate kind takes which item kind (and in which add-on slot), and the tutorial step sent for a level.</summary>
public sealed record PlateRule(Type plate, Type item, int slot, Func<int, string?> tutorialStep)
{
    public bool Matches(Plate candidate, Engine.GameObject thing) =>
        plate.IsInstanceOfType(candidate) && thing.HasComponent(item);

    /// <summary>
    /// The first of <paramref name="rules"/> that puts <paramref name="thing"/> on <paramref name="candidate"/>; with
    /// <paramref name="slotMustBeFree"/> only one whose add-on slot is free. A loop, not a query: every tap asks it of every plate.
    /// </summary>
    public static PlateRule? FirstFor(PlateRule[] rules, Plate candidate, Engine.GameObject thing, bool slotMustBeFree = false)
    {
        foreach (var rule in rules)
            if (rule.Matches(candidate, thing) && (!slotMustBeFree || rule.slotFreeOn(candidate))) return rule;
        return null;
    }

    private bool slotFreeOn(Plate candidate) => slot == 1 ? candidate.canAdOn1Added() : candidate.canAdOn2Added();
}
