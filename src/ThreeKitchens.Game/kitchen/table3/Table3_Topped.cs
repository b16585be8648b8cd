using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>
/// A dessert that waits in its slot for toppings: each topping adds its name and price and sits on it with a
/// bounce; a second unwanted tap within half a second throws the dessert into the bin.
/// </summary>
public abstract class Table3_Topped : ReadyToServeItems
{
    public bool isTutorialPlayed;
    /// <summary>Where the toppings sit on the dessert, drawn smaller than on the counter; the dessert itself when not set.</summary>
    public Transform? toppingPlace;

    protected abstract Func<int, string?> toppingSteps { get; }

    public void addAdon(GameObject adOn)
    {
        playTutorial();
        var topping = adOn.GetComponent<TappingItems>();
        if (topping != null)
        {
            orderNames.Add(topping.nameOfItem);
            priceOfServingItem += topping.priceOfItem;
            topping.isClickable = false;
        }
        adOn.transform.DOKill();
        var place = toppingPlace != null ? toppingPlace : transform;
        adOn.transform.position = place.position;
        adOn.transform.SetParent(place, worldPositionStays: true);
        adOn.transform.localScale = Vector3.One;
        var image = adOn.GetComponent<Image>();
        if (image != null) image.raycastTarget = false;
        bounce(adOn.transform);
        findId();
    }

    private void playTutorial()
    {
        if (isTutorialPlayed) return;
        isTutorialPlayed = true;
        var step = toppingSteps(GameEconomy.instance.levelNumber);
        if (step != null) table?.sendIDForTutorial(step);
    }

    private static void bounce(Transform t) => AdditionBounce.Play(t).SetTarget(t);

    /// <summary>The dessert's own name and the identifier of what is on it; the price comes from the slot and the toppings.</summary>
    protected void nameAs(string nameConstant)
    {
        orderNames.Clear();
        orderNames.Add(nameConstant);
        findId();
    }

    public override void findId() => idOfProduct = ProductsGame.instance.findIdsOfTable3(orderNames);

    public override void increaseDoubleTapCounter()
    {
        doubleTap += 1;
        if (doubleTap > 1) throwIntoBin();
        stopDoubleTapReset();
        if (gameObject.activeInHierarchy) startDoubleTapReset();
    }

    private void throwIntoBin()
    {
        SoundManager.instance?.trashSound(1);
        var image = GetComponent<Image>();
        if (image != null) image.raycastTarget = false;
        table?.trashItem(gameObject);
        table?.setSideTargetStatus(GameEconomy.instance.binStatusNumber);
    }
}
