using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// The pointing hand and instruction bar that guide a first-time player. The level sends dish identifiers at the
/// moments that matter; each identifier has a chain of steps, and a call shows the first step not yet shown.
/// </summary>
public class Tutorial : Component, ITutorialGuide
{
    public const float handPulseScale = 1.2f;
    public const float handPulseSeconds = 0.3f;
    /// <summary>The lowest fingertip whose hand, reaching up from below it, still ends on the 1080-high canvas.</summary>
    public const float lowestUpwardTip = 1080 - 190;
    public const float dragSeconds = 0.5f;
    public const float barMoveSeconds = 0.3f;
    public const int barShownPosition = 2;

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

    // The images the tutorial switched off, so opening an object gives taps back to exactly these and never to
    // pictures that ignore taps on their own (the meat on a plate, a see-through mark).
    private readonly HashSet<Image> blockedImages = new(ReferenceEqualityComparer.Instance);

    // One tutorial a scene: it goes with its scene.
    protected override void Awake()
    {
        if (Singleton.Claim(ref instance, this, keepAcrossScenes: false)) ITutorialGuide.current = this;
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(instance, this)) return;
        instance = null;
        ITutorialGuide.current = null;
    }

    GameObject? ITutorialGuide.dialogueBar => dialogueBar;
    GameObject[] ITutorialGuide.objectsForTutorial => objectsForTutorial;

    public void sendIDForTutorial(string? id)
    {
        if (string.IsNullOrEmpty(id)) return;
        if (id == "T2_A2") Debug.Log("Came");
        var step = firstStepNotShown(id);
        if (step is null) return;
        if (id == "T2_A2" && step.flagKey == GameConstants.table2OctopusPlateToturial + GameConstants.table2OctopusCucumberToturial)
            Debug.Log("Came Later");
        GameEconomy.instance.setPreffrenceValue(step.flagKey, step.writtenValue);
        typeWordOnDialogueOfCharacter(stepText(id, step), step.positionIndex);
    }

    public void MoveHandOnPositionAndClick(GameObject? position)
    {
        if (position == null || hand == null || !gameObject.activeInHierarchy) return;
        hand.SetActive(true);
        hand.transform.position = position.transform.position;
        // The hand reaches up from below its fingertip; over something near the bottom edge it reaches down from above.
        hand.transform.localRotation = position.transform.position.Y > lowestUpwardTip ? 180 : 0;
        handTapLoop(position);
    }

    public void draggingHand(GameObject from, GameObject to)
    {
        if (hand != null) hand.transform.localRotation = 0;
        fromObject = from;
        toObject = to;
        if (hand == null) return;
        hand.transform.DOKill();
        hand.transform.position = from.transform.position;
        dragLoop();
    }

    public void typeWordOnDialogueOfCharacter(string text, int positionOfBg)
    {
        SoundManager.instance?.itemThrowSound(1);
        if (!gameObject.activeInHierarchy) return;

        var target = objectAt(positionOfBg);
        if (target != null)
        {
            setTappable(target, true);
            if (bgForTutorial != null) bgForTutorial.transform.position = target.transform.position;
            MoveHandOnPositionAndClick(target);
            bgForTutorial?.SetActive(true);
        }
        showBar(text, target);
    }

    public void offTutorial()
    {
        bgForTutorial?.SetActive(false);
        if (hand != null)
        {
            hand.transform.DOKill();
            hand.transform.localScale = Vector3One;
            hand.SetActive(false);
        }
        if (dialogueBar == null) return;
        dialogueBar.transform.DOKill();
        dialogueBar.SetActive(false);
        int rest = GameRandom.Range(0, 2);
        if (rest < dialogueBarPositions.Length && dialogueBarPositions[rest] != null)
            dialogueBar.transform.position = dialogueBarPositions[rest].transform.position;
    }

    public void clickOnOnButton(GameObject objectToOff)
    {
        SoundManager.instance?.buttonSound(1);
        objectToOff.SetActive(false);
    }

    /// <summary>
    /// Off: every image of the object (its own and its children's) that takes taps stops taking them, and the tutorial
    /// remembers it. On: the images of the object that the tutorial switched off take taps again.
    /// </summary>
    public static void setTappable(GameObject target, bool tappable)
    {
        if (instance == null)
        {
            if (!tappable) foreach (var image in target.GetComponentsInChildren<Image>(includeInactive: true)) image.raycastTarget = false;
            return;
        }
        if (tappable) instance.unblockTaps(target);
        else instance.blockTaps(target);
    }

    public void blockTaps(GameObject target)
    {
        foreach (var image in target.GetComponentsInChildren<Image>(includeInactive: true))
        {
            if (!image.raycastTarget) continue;
            image.raycastTarget = false;
            blockedImages.Add(image);
        }
    }

    public void unblockTaps(GameObject target)
    {
        foreach (var image in target.GetComponentsInChildren<Image>(includeInactive: true))
            if (blockedImages.Remove(image)) image.raycastTarget = true;
    }

    /// <summary>Every image the tutorial switched off takes taps again.</summary>
    public void unblockAllTaps()
    {
        foreach (var image in blockedImages)
            if (image != null) image.raycastTarget = true;
        blockedImages.Clear();
    }

    private static readonly System.Numerics.Vector3 Vector3One = System.Numerics.Vector3.One;

    private static TutorialStep? firstStepNotShown(string id)
    {
        if (TutorialChains.byDishId.TryGetValue(id, out var chain))
            return chain.FirstOrDefault(step => GameEconomy.instance.getPreffrenceValue(step.flagKey) == 0);
        var sideStep = TutorialChains.sideTargetStep(id);
        return sideStep is not null && GameEconomy.instance.getPreffrenceValue(sideStep.flagKey) == 0 ? sideStep : null;
    }

    private static string stepText(string id, TutorialStep step) =>
        TutorialChains.byDishId.ContainsKey(id) ? GameConstants.tutorialText[step.textIndex] : GameConstants.sideTargetText[step.textIndex];

    private GameObject? objectAt(int positionOfBg) =>
        positionOfBg >= 0 && positionOfBg < objectsForTutorial.Length ? objectsForTutorial[positionOfBg] : null;

    private void showBar(string text, GameObject? target)
    {
        if (textOfCharecter != null) textOfCharecter.text = text;
        if (dialogueBar == null) return;
        dialogueBar.SetActive(true);
        if (barShownPosition >= dialogueBarPositions.Length || dialogueBarPositions[barShownPosition] == null) return;
        dialogueBar.transform.DOKill();
        dialogueBar.transform.DOMove(barPlace(dialogueBarPositions[barShownPosition].transform.position, target), barMoveSeconds)
            .SetEase(Ease.OutBack).SetUpdate(true);
    }

    /// <summary>How far the bar's middle keeps from the thing the hand points at, across and up or down.</summary>
    public static readonly System.Numerics.Vector2 barClearance = new(540, 110);

    /// <summary>The bar's place in the middle, or, when what the hand points at lies under it, beside it on the far side.</summary>
    public static System.Numerics.Vector2 barPlace(System.Numerics.Vector2 middle, GameObject? target)
    {
        if (target == null) return middle;
        var at = target.transform.position;
        if (MathF.Abs(at.Y - middle.Y) >= barClearance.Y || MathF.Abs(at.X - middle.X) >= barClearance.X) return middle;
        float aside = at.X < middle.X ? at.X + barClearance.X : at.X - barClearance.X;
        return new System.Numerics.Vector2(Math.Clamp(aside, barClearance.X - 80, 1920 - barClearance.X + 80), middle.Y);
    }

    // The hand keeps time in real seconds, so it still pulses over a dialog that has paused the level.
    private void handTapLoop(GameObject position)
    {
        if (hand == null) return;
        var t = hand.transform;
        t.DOKill();
        t.DOScale(handPulseScale, handPulseSeconds).SetEase(Ease.OutQuad).SetUpdate(true).OnComplete(() =>
        {
            if (position != null) t.position = position.transform.position;
            t.DOScale(1f, handPulseSeconds).SetEase(Ease.InQuad).SetUpdate(true).OnComplete(() => { if (position != null) handTapLoop(position); });
        });
    }

    private void dragLoop()
    {
        if (hand == null || fromObject == null || toObject == null) return;
        var t = hand.transform;
        if (gameObject.activeInHierarchy) hand.SetActive(true);
        t.DOMove(toObject.transform.position, dragSeconds).SetEase(Ease.InOutQuad).SetUpdate(true).OnComplete(() =>
        {
            if (hand == null || fromObject == null) return;
            hand.SetActive(false);
            t.DOMove(fromObject.transform.position, dragSeconds).SetUpdate(true).OnComplete(dragLoop);
        });
    }
}
