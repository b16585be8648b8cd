/*
 * Carries the dish identifier, price and serving state of something a customer can receive,
 * leaving most reactions as empty hooks for subclasses. The mechanism it runs itself is the
 * double-tap window: a subclass raises doubleTap, then restarts the countdown that clears it.
 * Dustbin calls onServingAction instead of destroying the object, so the override decides what
 * becomes of it.
 */
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.kitchen;

/// <summary>Everything handed to a customer: a plate or a machine-made item, with its dish identifier and price.</summary>
public class OrderServingScript : Component
{
    public List<string> orderNames = new();
    public string idOfProduct = "";
    public GameObject? unlockParticles;
    public int priceOfServingItem;
    public bool isDrink;
    public bool isServed;
    public bool isSentToCustomer;
    public bool isClickable;
    public bool byDefaultUnlock;
    public bool isAutoServeOn;
    public int doubleTap;
    public Coroutine? doubleTapRoutine;
    public Coroutine? autoServeRoutine;

    public int PRICE_OF_SERVING_ITEM
    {
        get => priceOfServingItem;
        set => priceOfServingItem = value;
    }

    public virtual void DoActiveItems() => UnlockRule.Apply(gameObject, byDefaultUnlock, unlockParticles);

    public override void OnTap() { }

    public virtual void resetProductID() => idOfProduct = "";

    public virtual void onServingAction() { }

    public virtual void autoServePowerUpisActive()
    {
        isAutoServeOn = true;
        // Plate's override leaves this flag alone.
        isClickable = false;
    }

    public virtual void findId() { }

    public virtual void increaseDoubleTapCounter() { }

    public void startDoubleTapReset()
    {
        // An older countdown left running would zero the count less than 0.5 s after the latest
        // tap.
        stopDoubleTapReset();
        doubleTapRoutine = StartCoroutine(resetDoubleTapLater());
    }

    public void stopDoubleTapReset()
    {
        if (doubleTapRoutine != null) StopCoroutine(doubleTapRoutine);
        doubleTapRoutine = null;
    }

    private System.Collections.IEnumerator resetDoubleTapLater()
    {
        yield return WaitForSeconds.Of(0.5f);
        doubleTap = 0;
        // Clears the handle so a later stop skips this finished routine.
        doubleTapRoutine = null;
    }
}
