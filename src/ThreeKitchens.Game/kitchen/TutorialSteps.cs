using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen;

/// <summary>
/// The dishes a kind of food teaches, by level: the stove that cooks it, the plate that takes it and the add-ons
/// that dress it send the dish of the current level to the tutorial.
/// </summary>
public sealed class TutorialSteps
{
    private readonly (int level, string dish)[] steps;

    public TutorialSteps(params (int level, string dish)[] steps) => this.steps = steps;

    /// <summary>The dish taught on <paramref name="level"/>, or null.</summary>
    public string? At(int level)
    {
        foreach (var (at, dish) in steps)
            if (at == level) return dish;
        return null;
    }

    /// <summary>The steps from <paramref name="firstLevel"/> on: an add-on teaches only the dishes it goes into.</summary>
    public Func<int, string?> from(int firstLevel) => level => level >= firstLevel ? At(level) : null;

    /// <summary>
    /// Every step, except that on <paramref name="guardedLevels"/> the step is sent only once <paramref name="flagKey"/>
    /// has been shown (a plate points on only after the raw food's step).
    /// </summary>
    public Func<int, string?> after(string flagKey, params int[] guardedLevels) => level =>
        Array.IndexOf(guardedLevels, level) >= 0 && GameEconomy.instance.getPreffrenceValue(flagKey) != 1 ? null : At(level);
}
