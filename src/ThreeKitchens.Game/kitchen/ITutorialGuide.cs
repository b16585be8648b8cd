using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.kitchen;

/// <summary>
/// What the kitchen, the level, the boosts and the upgrades tell the guiding hand and its instruction bar. The
/// tutorial screen implements it and sets <see cref="current"/> while it lives, so these folders reach it without
/// knowing the screen.
/// </summary>
public interface ITutorialGuide
{
    /// <summary>The scene's tutorial; null in a scene without one.</summary>
    static ITutorialGuide? current { get; set; }

    /// <summary>Shows the first step not yet shown of the chain of <paramref name="id"/>, if any.</summary>
    void sendIDForTutorial(string? id);
    void offTutorial();
    void typeWordOnDialogueOfCharacter(string text, int positionOfBg);
    void MoveHandOnPositionAndClick(GameObject? position);
    void blockTaps(GameObject target);
    void unblockAllTaps();
    GameObject? dialogueBar { get; }
    GameObject[] objectsForTutorial { get; }
}
