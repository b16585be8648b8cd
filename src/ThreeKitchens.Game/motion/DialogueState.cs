using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.motion;

/// <summary>
/// What <see cref="DialoguePop"/> remembers of one dialog: whether its close has begun (and what is left to do
/// when it ends) and whether it holds the level paused.
/// </summary>
public class DialogueState : Component
{
    public bool isClosing;
    public bool holdsPause;
    public Action? finishClosing;

    public static DialogueState Of(GameObject dialog) => dialog.GetComponent<DialogueState>() ?? dialog.AddComponent<DialogueState>();

    /// <summary>Runs what the close still had to do, once.</summary>
    public void completeClose()
    {
        var finish = finishClosing;
        finishClosing = null;
        isClosing = false;
        finish?.Invoke();
    }
}
