using ThreeKitchens.Game.data;
using T1 = ThreeKitchens.Game.frontend.Table1TutorialTargets;
using T2 = ThreeKitchens.Game.frontend.Table2TutorialTargets;
using T3 = ThreeKitchens.Game.frontend.Table3TutorialTargets;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// The guided steps of every dish, in order. A step shared by several dishes joins its own flag with the dish's
/// flag, so each dish shows its own copy of the step once.
/// </summary>
public static class TutorialChains
{
    /// <summary>
    /// Compared letter by letter with the identifiers the level sends, so its spelling is part of
    /// the contract: changing it here alone would silence the side-target hints, because
    /// sideTargetStep would return null. Keys in byDishId must not begin with it, since Tutorial
    /// checks the dictionary first and would then read the text from tutorialText instead of
    /// sideTargetText. The present keys begin with T1_, T2_ or T3_, so the two kinds of identifier
    /// cannot meet.
    /// </summary>
    public const string sideTargetPrefix = "UseForSidetutprial";

    /// <summary>Each restaurant's chains, by the number of its definition; a new restaurant adds its entry here.</summary>
    private static readonly Dictionary<int, IReadOnlyDictionary<string, TutorialStep[]>> ofRestaurant = new()
    {
        [Restaurants.Grill.number] = T1.chains,
        [Restaurants.SeafoodHouse.number] = T2.chains,
        [Restaurants.StreetKitchen.number] = T3.chains,
    };

    /// <summary>Every restaurant's chains, by dish.</summary>
    public static readonly IReadOnlyDictionary<string, TutorialStep[]> byDishId =
        Restaurants.All.SelectMany(r => ofRestaurant[r.number]).ToDictionary(chain => chain.Key, chain => chain.Value);

    /// <summary>The chains of <paramref name="restaurant"/>'s dishes.</summary>
    public static IReadOnlyDictionary<string, TutorialStep[]> Of(RestaurantDefinition restaurant) => ofRestaurant[restaurant.number];

    /// <summary>The side-target hint of a level: "UseForSidetutprial" followed by the side-target number 1 to 3.</summary>
    public static TutorialStep? sideTargetStep(string id)
    {
        // Reached for every identifier that has no chain, so an unknown one is ordinary input:
        // null means there is nothing to show, and sendIDForTutorial then returns without touching
        // a flag or the bar. The comparison is ordinal, so the result does not depend on the
        // player's language settings. A null id would throw here, but sendIDForTutorial has
        // already turned away null and empty ones.
        if (!id.StartsWith(sideTargetPrefix, StringComparison.Ordinal)) return null;
        // Reads what follows the prefix without copying it. The bare prefix leaves nothing to
        // parse, and letters or a number too large for an int fail as well; all of these end in
        // null rather than an exception. Parsing alone is looser than the identifier format,
        // because it also accepts surrounding spaces, a plus sign and leading zeros. The
        // comparison on the next line is what narrows it to one spelling per number.
        if (!int.TryParse(id.AsSpan(sideTargetPrefix.Length), out int number)) return null;
        // The upper bound is the length of the text array, because the number becomes an index
        // into it in Tutorial.stepText; adding a text there therefore admits one more number,
        // which also needs an icon in the target screen's sideTargetImages. Zero is refused,
        // matching the empty first entry of that icon list. Rebuilding the identifier catches
        // loose spellings: "UseForSidetutprial02" parses to 2, but the rebuilt text ends in "2"
        // alone, so the two differ and the result is null.
        if (number < 1 || number >= GameConstants.sideTargetText.Length || id != sideTargetPrefix + number) return null;
        // For "UseForSidetutprial2" this gives a flag key ending in 2, the text sideTargetText[2]
        // and the shared side-target position. The number in the key gives each side target its
        // own flag, so having seen hint 1 does not hide hint 2. Neither level nor restaurant is
        // part of the key, so a hint shown in one restaurant will not appear again in another. The
        // position is the same everywhere, which is why each restaurant's object array must hold
        // the side-target icon in that slot.
        return new TutorialStep(GameConstants.runtutorialForSideTarget + number, number, TutorialTargets.sideTarget);
    }
}
