using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.level;

/// <summary>
/// Places customer figures at free counter places with the orders the level gives them,
/// hands tapped dishes to the earliest-sent waiting customer who ordered them, and resets
/// every customer when the level stops.
/// </summary>
public class CustomerManager : Component
{
    /// <summary>
    /// Table falls back on the same 10 when it has no customer manager, so change both together.
    /// With ten customers or fewer on the list it lies outside the list, and giveCupCakeToCustomer
    /// destroys the cake.
    /// </summary>
    public const int noCustomerWaiting = 10;

    public Table? table;
    public CustomerStayPosition?[] customerStayPosition = [];
    public Customer?[] customer = [];
    public List<int> chooseCustomer = new();
    public List<int> chooseCustomerPosition = new();
    public List<Customer> customerOnTableList = new();
    public int comboCounter;

    public void setTotalTimeOfCustomer(int targetLCustomerTime)
    {
        foreach (var c in customer)
            if (c != null) c.totalTime = targetLCustomerTime;
    }

    public void sendCustomerWithOrder(List<string> orderIDs, int isThumbsUpTarget)
    {
        var figure = pickFreeCustomer();
        var place = figure != null ? pickFreePlace() : null;
        // The table has already raised customerCounter for this attempt. Taking it back makes
        // prePareOrder read the same entry next time: 5 drops to 4, then rises to 5 again.
        if (figure == null || place == null)
        {
            // Nobody to send: the next attempt takes the same orders.
            if (table != null) table.customerCounter -= 1;
            return;
        }
        // These two flags are what the pick methods test, so the next send passes over this figure
        // and this place.
        figure.isSent = true;
        place.isOccupied = true;
        place.customerHoldingSpace = figure;
        customerOnTableList.Add(figure);
        figure.customerStayPosition = place;
        figure.sendCustomerWithOrder(orderIDs, isThumbsUpTarget);
    }

    private Customer? pickFreeCustomer()
    {
        chooseCustomer.Clear();
        for (int i = 0; i < customer.Length; i++)
            if (customer[i] == null || !customer[i]!.isSent) chooseCustomer.Add(i);
        if (chooseCustomer.Count == 0) return null;
        return customer[chooseCustomer[GameRandom.Range(0, chooseCustomer.Count)]];
    }

    private CustomerStayPosition? pickFreePlace()
    {
        chooseCustomerPosition.Clear();
        for (int i = 0; i < customerStayPosition.Length; i++)
            if (customerStayPosition[i] is { isOccupied: false }) chooseCustomerPosition.Add(i);
        if (chooseCustomerPosition.Count == 0) return null;
        return customerStayPosition[chooseCustomerPosition[GameRandom.Range(0, chooseCustomerPosition.Count)]];
    }

    public void clickedOnItem(GameObject clickedItem)
    {
        var item = clickedItem.GetComponent<OrderServingScript>();
        // A dish already on its way to a customer is neither delivered again nor counted as a wrong tap.
        if (item == null || item.isSentToCustomer) return;
        // Nothing below changes the list before the loop returns, so it is walked in place.
        foreach (var waiting in customerOnTableList)
        {
            if (!waiting.isWaiting) continue;
            for (int j = 0; j < waiting.orderID.Count; j++)
            {
                if (item.idOfProduct != waiting.orderID[j]) continue;
                SoundManager.instance?.itemThrowSound(1);
                item.isSentToCustomer = true;
                waiting.orderID[j] = Customer.orderServed;
                item.resetProductID();
                deliverItem(item, waiting, j);
                return;
            }
        }
        item.increaseDoubleTapCounter();
    }

    private readonly Stack<DishFlight> spareFlights = new();

    private void deliverItem(OrderServingScript item, Customer receiver, int slot)
    {
        var flight = spareFlights.Count > 0 ? spareFlights.Pop() : new DishFlight(itemArrived);
        flight.item = item;
        flight.receiver = receiver;
        flight.slot = slot;
        flight.visit = receiver.visitNumber;
        flight.trail = item.GetComponentInChildren<TrailEffect>(includeInactive: true);
        item.transform.DOScale(0.3f, 0.2f);
        if (flight.trail != null) flight.trail.emitting = true;
        Vector2 target = slot < receiver.orders.Length ? receiver.orders[slot].transform.position : receiver.transform.position;
        item.transform.DOMove(target, 0.4f).OnComplete(flight.landed);
    }

    // The flight goes back to the spares before the landing runs, so a dish served from the landing can take it.
    private void itemArrived(DishFlight flight)
    {
        var (item, trail, receiver, slot, visit) = (flight.item!, flight.trail, flight.receiver!, flight.slot, flight.visit);
        (flight.item, flight.trail, flight.receiver) = (null, null, null);
        spareFlights.Push(flight);
        SoundManager.instance?.orderServeSound(1);
        // A customer who left (clock out, side target) or already paid while the dish flew takes nothing more.
        bool received = receiver.canStillReceive(visit);
        if (received)
        {
            receiver.hideSlotChildren(slot);
            SoundManager.instance?.itemRecieveSound(1);
            receiver.rewardOfItems += item.priceOfServingItem;
            receiver.dishesServed += 1;
            receiver.gotFood(slot);
            comboCounter = table != null ? table.adComboCoins(item.priceOfServingItem) : 0;
        }
        if (trail != null) trail.emitting = false;
        item.isServed = true;
        item.onServingAction();
        if (item.isDrink && AchievmentAndMissionHandler.instance != null) AchievmentAndMissionHandler.instance.HOT_SUMMER_COLD_WINTER = 1;
        if (received && comboCounter >= 1 && comboCounter <= 5) receiver.showComboText(comboCounter, slot);
    }

    /// <summary>The index in the counter list of the waiting customer with the least patience left (the later one on a tie), or 10.</summary>
    public int isAnyCustomerWaiting()
    {
        int chosen = noCustomerWaiting;
        // Starts at full patience and drops to the lowest value met. With a limit of 20 and
        // customers at 12, 8 and 8, the result is index 2, as an equal value replaces the earlier
        // one.
        float least = table != null ? table.targetLCustomerTime : float.MaxValue;
        for (int i = 0; i < customerOnTableList.Count; i++)
        {
            var c = customerOnTableList[i];
            if (!c.isWaiting || c.timeOfCustomer > least) continue;
            least = c.timeOfCustomer;
            chosen = i;
        }
        return chosen;
    }

    public void giveCupCakeToCustomer(GameObject cupCake, int waitingCustomerNumber)
    {
        if (waitingCustomerNumber < 0 || waitingCustomerNumber >= customerOnTableList.Count)
        {
            Destroy(cupCake);
            return;
        }
        customerOnTableList[waitingCustomerNumber].giveCupCakeToCustomer(cupCake);
    }

    public void activeHappyCustomerPowerUp()
    {
        foreach (var c in customer)
            if (c != null) c.noAngryMode = true;
    }

    public void autoServePowerUpisActive()
    {
        foreach (var c in customer)
            if (c != null) c.isAutoServeOn = true;
    }

    public void resetCustomer()
    {
        // Goes through the figures instead of the list, so a reset that removes its customer from
        // the list cannot disturb the loop.
        foreach (var c in customer)
            if (c != null) c.resetCustomer();
        customerOnTableList.Clear();
    }

    public void sendNextCustomer() => table?.sendNextCustomer();

    public void getAndSetTargetesThing(int reward, int dishes, bool isAngery) => table?.getAndSetTargetesThing(reward, dishes, isAngery);

    public void serveReadyItems() => table?.serveReadyItems();

    public void sendIDForTutorial(string id) => table?.sendIDForTutorial(id);

    /// <summary>
    /// The table ends the level if this number equals the level's side target.
    /// </summary>
    public void customerIsAngry(int sideTargetNumber) => table?.setSideTargetStatus(sideTargetNumber);

    public void removecustomerFromList(Customer leaving) => customerOnTableList.Remove(leaving);
}
