using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;

namespace ThreeKitchens.Game.level;

/// <summary>The cupcake box: a tap sends one cupcake to the waiting customer closest to losing patience, whose patience refills.</summary>
public class CupCakes : TappingItems
{
    public const int noCustomerWaiting = 10;
    public const int refillStock = 5;

    public Table? gameManager;
    public Transform? parent;
    public GameObject? dialogue;
    public int waitingCustomerNumber;
    public Text? cupcakeText;

    /// <summary>Set-up of the box: an empty stock is refilled to five, then the unlock rule shows or hides it.</summary>
    public override void DoActiveItems()
    {
        var economy = GameEconomy.instance;
        if (economy.SET_GET_TOTAL_CUPCAKE_OF_GAME == 0) economy.SET_GET_TOTAL_CUPCAKE_OF_GAME = refillStock;
        showStock();
        base.DoActiveItems();
    }

    public override void OnTap()
    {
        if (gameManager == null) return;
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
        if (cupcakeText != null) cupcakeText.text = GameEconomy.instance.SET_GET_TOTAL_CUPCAKE_OF_GAME.ToString();
    }
}
