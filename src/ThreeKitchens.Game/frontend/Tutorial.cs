using ThreeKitchens.Engine;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.frontend;

/// <summary>The pointing hand and instruction bar that guide a first-time player, one step per dish identifier.</summary>
public class Tutorial : Component
{
    public Table? table;
    public static Tutorial? instance;
    public GameObject? hand;
    public GameObject? toObject;
    public GameObject? fromObject;
    public GameObject[] objectsForTutorial = [];
    public GameObject? dialogueBar;
    public GameObject[] dialogueBarPositions = [];
    public Text? textOfCharecter;
    public GameObject? bgForTutorial;
    public Coroutine? textCorutine;

    public void sendIDForTutorial(string? id) { }

    public void MoveHandOnPositionAndClick(GameObject? position) { }

    public void draggingHand(GameObject from, GameObject to) { }

    public void typeWordOnDialogueOfCharacter(string text, int positionOfBg) { }

    public void offTutorial() { }

    public void clickOnOnButton(GameObject objectToOff) { }
}
