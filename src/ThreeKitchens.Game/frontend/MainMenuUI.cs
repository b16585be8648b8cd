using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.frontend;

/// <summary>The main menu's screen layer: the settings fan-out, the sound and music switches and their dialogs.</summary>
public class MainMenuUI : UI
{
    public MainMenu? mainMenu;
    public GameObject? settingsButtons;
    public GameObject[] buttonsPosition = [];
    public GameObject? settingDialogue;
    public Image? sound;
    public Image? music;
    public Sprite?[] soundImages = new Sprite?[2];
    public Sprite?[] musicImages = new Sprite?[2];
    public bool toggleSettings;

    protected override void Start()
    {
    }

    public void clickOnSettingsButton()
    {
    }

    public void moveButtonsBack()
    {
    }

    public void clickOnToggleSound()
    {
    }

    public void clickOnToggleMusic()
    {
    }

    public void clickOnMoreApp()
    {
    }

    public void showClickedDialogue(GameObject? dialogue)
    {
    }

    public void showClickedSetting(GameObject? dialogue)
    {
    }

    public void clickOnCrossOfSettingDialogue(GameObject? dialogue)
    {
    }

    public void interad()
    {
    }
}
