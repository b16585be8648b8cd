using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;

namespace ThreeKitchens.Game.level;

/// <summary>The cupcake box: a tap sends one cupcake to the waiting customer closest to losing patience, whose patience refills.</summary>
public class CupCakes : TappingItems
{
    public const int noCustomerWaiting = 10;
    public const int refillStock = 5;
    /// <summary>The hint comes when a waiting customer has less than this share of patience left.</summary>
    public const float hintPatienceShare = 0.45f;
    public const float hintSeconds = 6f;
    public const string hintText = "Someone is losing patience! Tap the cupcake box to cheer them up.";

    public Table? gameManager;
    public Transform? parent;
    public GameObject? dialogue;
    public int waitingCustomerNumber;
    public Text? cupcakeText;
    /// <summary>The box's place in the scene's tutorial objects, where the hint's hand points.</summary>
    public int tutorialPosition = -1;

    private bool isHintShowing;
    private bool isHintDone;
    private bool isSetUp;

    /// <summary>Set-up of the box as the level starts: an empty stock is refilled to five, then the unlock rule shows or hides it.</summary>
    public override void DoActiveItems()
    {
        var economy = GameEconomy.instance;
        if (economy.SET_GET_TOTAL_CUPCAKE_OF_GAME == 0) economy.SET_GET_TOTAL_CUPCAKE_OF_GAME = refillStock;
        showStock();
        base.DoActiveItems();
    }

    // After the level has unlocked what it brings, so a box that arrives with this level appears with its sparkle.
    protected override void Start()
    {
        DoActiveItems();
        isSetUp = true;
        isHintDone = tutorialPosition < 0 || PlayerPrefs.GetInt(GameConstants.cupcakeToturial, 0) != 0;
    }

    protected override void Update()
    {
        // Once shown (or with no hint to show) the box stops watching the customers.
        if (isHintDone || !isSetUp || !someoneRunsShortOfPatience() || GameEconomy.instance.SET_GET_TOTAL_CUPCAKE_OF_GAME <= 0) return;
        showHint();
    }

    private bool someoneRunsShortOfPatience()
    {
        if (gameManager?.customerManager is not { } customers) return false;
        foreach (var customer in customers.customerOnTableList)
            if (customer.isWaiting && !customer.noAngryMode && customer.totalTime > 0
                && customer.timeOfCustomer < customer.totalTime * hintPatienceShare)
                return true;
        return false;
    }

    private void showHint()
    {
        if (ITutorialGuide.current is not { } tutorial) return;
        PlayerPrefs.SetInt(GameConstants.cupcakeToturial, 1);
        isHintDone = true;
        isHintShowing = true;
        tutorial.typeWordOnDialogueOfCharacter(hintText, tutorialPosition);
        StartCoroutine(hideHintLater());
    }

    private System.Collections.IEnumerator hideHintLater()
    {
        yield return new WaitForSeconds(hintSeconds);
        hideHint();
    }

    private void hideHint()
    {
        if (!isHintShowing) return;
        isHintShowing = false;
        ITutorialGuide.current?.offTutorial();
    }

    public override void OnTap()
    {
        hideHint();
        if (gameManager == null || !isSetUp) return;
        waitingCustomerNumber = gameManager.isAnyCustomerWaiting();
        var economy = GameEconomy.instance;
        if (waitingCustomerNumber == noCustomerWaiting || economy.SET_GET_TOTAL_CUPCAKE_OF_GAME <= 0) return;

        economy.SUBTRACT_TOTAL_CUPCAKE_OF_GAME(1);
        showStock();
        GetComponent<ProceduralAnimation>()?.Play("Click Item");
        gameManager.giveCupCakeToCustomer(makeFlyingCupcake(), waitingCustomerNumber);
    }

    private GameObject makeFlyingCupcake()
    {
        var clone = Instantiate(gameObject, transform.position, parent);
        clone.transform.position = transform.position;
        clone.transform.localScale = System.Numerics.Vector3.One;
        var copiedBox = clone.GetComponent<CupCakes>();
        if (copiedBox != null) Destroy(copiedBox);
        // The copy is only a cupcake in flight: the stock label and the taps stay with the box.
        foreach (var image in clone.GetComponentsInChildren<Image>(includeInactive: true)) image.raycastTarget = false;
        foreach (var label in clone.GetComponentsInChildren<Text>(includeInactive: true)) label.gameObject.SetActive(false);
        return clone;
    }

    private void showStock()
    {
        if (cupcakeText != null) cupcakeText.text = NumberTexts.Of(GameEconomy.instance.SET_GET_TOTAL_CUPCAKE_OF_GAME);
    }
}
