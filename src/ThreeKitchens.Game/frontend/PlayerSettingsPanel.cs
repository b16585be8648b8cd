using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// The settings dialog's own switches, "Relaxed" and "Show key hints", each showing whether it is on, and
/// "Reset progress", which asks twice before it starts the game over.
/// </summary>
public class PlayerSettingsPanel : Component
{
    public const string relaxedCaption = "Relaxed";
    public const string keyHintsCaption = "Show key hints";
    public const string resetWarning = "This deletes your coins, levels and upgrades";

    public MainMenuUI? ui;
    public Button? relaxedButton;
    public Button? keyHintsButton;
    /// <summary>The first question, then the last.</summary>
    public GameObject? resetDialogue;
    public GameObject? resetConfirmDialogue;
    /// <summary>0 off, 1 on.</summary>
    public Sprite?[] switchImages = new Sprite?[2];

    protected override void OnEnable() => showSwitches();

    public void clickOnToggleRelaxed()
    {
        PlayerSettings.relaxed = !PlayerSettings.relaxed;
        SoundManager.instance?.buttonSound(1);
        showSwitches();
    }

    public void clickOnToggleKeyHints()
    {
        PlayerSettings.showKeyHints = !PlayerSettings.showKeyHints;
        SoundManager.instance?.buttonSound(1);
        showSwitches();
    }

    public void clickOnResetProgress() => ui?.showDialogue(resetDialogue);

    /// <summary>The first yes leads to the last question.</summary>
    public void clickOnResetFirstYes()
    {
        ui?.clickOnCrossOfDialogues(resetDialogue);
        ui?.showDialogue(resetConfirmDialogue);
    }

    public void clickOnResetFinalYes()
    {
        SoundManager.instance?.buttonSound(1);
        resetConfirmDialogue?.transform.parent?.gameObject.SetActive(false);
        ProgressReset.startOver();
    }

    public void clickOnKeepProgress(GameObject dialogue) => ui?.clickOnCrossOfDialogues(dialogue);

    private void showSwitches()
    {
        showSwitch(relaxedButton, relaxedCaption, PlayerSettings.relaxed);
        showSwitch(keyHintsButton, keyHintsCaption, PlayerSettings.showKeyHints);
    }

    private void showSwitch(Button? button, string caption, bool on)
    {
        if (button == null) return;
        if (button.GetComponentInChildren<Text>(true) is { } text) text.text = caption + (on ? ": On" : ": Off");
        if (button.GetComponent<Image>() is { } image && switchImages[on ? 1 : 0] is { } sprite) image.sprite = sprite;
    }
}
