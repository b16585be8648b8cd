using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.progression;

namespace ThreeKitchens.Game.frontend;

/// <summary>Builds the exit dialog the back key opens on the main menu and the level map: stay or quit.</summary>
public static class ExitDialogueBuilder
{
    public static GameObject Build(Transform parent, UI ui)
    {
        var exit = DialogueKit.Dialogue("Exit", parent, new Vector2(940, 560), "Quit Game?");
        DialogueKit.Body("Exit Text", exit.transform, new Vector2(0, -30), "Your customers will miss you!\nDo you really want to leave?", 44, new Vector2(800, 140));
        DialogueKit.Button("Stay Button", exit.transform, new Vector2(-220, 160), "ui_button_green", "Stay", ui.clickOnPlayOn, new Vector2(360, 110));
        DialogueKit.Button("Quit Button", exit.transform, new Vector2(220, 160), "ui_button_red", "Quit", ui.clickOnQuitButton, new Vector2(360, 110));
        ui.exitDialogue = exit;
        return exit;
    }
}
