namespace ThreeKitchens.Game.frontend;

/// <summary>
/// The tutorial's target positions that every restaurant shares. Each restaurant's scene fills its own
/// <c>Tutorial.objectsForTutorial</c>, so the same position means a different object in each kitchen; the
/// restaurants' own positions are named in their <c>TableNTutorialTargets</c>.
/// </summary>
public static class TutorialTargets
{
    /// <summary>The side-target icon of the level panel, which a level's side-target hint points at.</summary>
    public const int sideTarget = 13;
}
