using System.Globalization;
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Storage;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.motion;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// Tells the player on the main menu that damaged saved data was replaced at start-up and from
/// when the restored progress comes, or that no backup could be read: once a launch, and at each
/// launch until the player has tapped OK.
/// </summary>
public class MainMenuRecoveryNotice : Component
{
    public const string dateFormat = "d MMMM yyyy, HH:mm";
    public const string noBackupText = "Your save was damaged and no backup could be read, so the game starts afresh. The damaged files are kept in the data folder.";

    public GameObject? dialogue;
    public Text? message;

    // The report of the launch whose notice has been shown; a new launch brings a new report.
    private static StoreRecoveryReport? shownReport;

    public static string textFor(StoreRecoveryReport report) => report.RestoredFrom is { } from
        ? $"Your save was damaged. Progress from {from.ToString(dateFormat, CultureInfo.InvariantCulture)} was restored."
        : noBackupText;

    public static MainMenuRecoveryNotice Build(Transform dialogs)
    {
        var notice = SceneKit.Node("Save Recovery Notice", dialogs, Vector2.Zero).AddComponent<MainMenuRecoveryNotice>();
        var dialogue = DialogueKit.Dialogue("Save Recovered", dialogs, new Vector2(1040, 520), "Saved Progress");
        notice.dialogue = dialogue;
        notice.message = DialogueKit.Body("Save Recovered Text", dialogue.transform, new Vector2(0, -20), "", 42, new Vector2(900, 200));
        // the notice is a sentence or two: over several lines it keeps its size, on one it would shrink past reading
        notice.message.wordWrap = true;
        DialogueKit.Button("Save Recovered OK Button", dialogue.transform, new Vector2(0, 165), "ui_button_green", "OK", notice.clickOnOk, new Vector2(360, 110));
        return notice;
    }

    protected override void Start()
    {
        var report = PlayerPrefs.Recovery;
        if (report is null || ReferenceEquals(report, shownReport) || dialogue == null) return;
        shownReport = report;
        if (message != null) message.text = textFor(report);
        DialoguePop.Open(dialogue, slow: false, pauses: false);
    }

    public void clickOnOk()
    {
        PlayerPrefs.RecoveryNoticeSeen();
        if (dialogue != null) DialoguePop.Close(dialogue, slow: false, hideBackdrop: true);
    }
}
