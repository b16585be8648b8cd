using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.frontend.keys;

/// <summary>
/// Enter presses the default button of the dialog in front: its one green button (Play, OK, Next, Accept, Buy),
/// tapped through the same hit test as a click. A dialog with no green button, or with several, takes no Enter.
/// Esc stays the back key.
/// </summary>
public class DialogEnterKey : Component
{
    public const KeyCode key = KeyCode.Return;
    public const string defaultButtonSprite = "ui_button_green";

    public static DialogEnterKey? instance;

    protected override void Awake() => Singleton.Claim(ref instance, this);

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    protected override void Update()
    {
        if (!Input.GetKeyDown(key) || defaultButton() is not { } button) return;
        Input.TapAt(button.transform.position);
    }

    /// <summary>The one green, shown and enabled button of the top-most dialog, or null.</summary>
    public static Button? defaultButton()
    {
        var dialog = FindObjectsOfType<ModalPanel>().LastOrDefault(p => p.enabled && p.gameObject.activeInHierarchy);
        if (dialog == null) return null;
        var green = dialog.GetComponentsInChildren<Button>()
            .Where(b => b.gameObject.activeInHierarchy && b.interactable && b.GetComponent<Image>() is { enabled: true, sprite.name: defaultButtonSprite })
            .ToList();
        return green.Count == 1 ? green[0] : null;
    }
}
