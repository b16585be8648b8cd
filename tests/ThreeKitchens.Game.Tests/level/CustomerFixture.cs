/*
 * Builds the counter scene that the customer tests run in, entirely from code. The constructor
 * launches a headless game, registers Build as the scene's builder, loads it and steps one frame;
 * Table and Manager are usable only after that. Tests then call Send to bring in a customer and
 * Dish to make something to tap, and move time on through Host. RecordingTable and TestDish stand
 * in for the level and the food, and keep what they are told in public fields that the tests read.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.level;

/// <summary>
/// A launched game with a counter of four places, a pool of customer figures wired as the restaurant
/// scene wires them, a level controller that records what the customers report, and dishes to tap.
/// </summary>
internal sealed class CustomerFixture : IDisposable
{
    private const string sceneName = "Customer Fixture";
    /// <summary>
    /// Seconds, handed to each counter place as its walking time. Send relies on the same number,
    /// so changing it keeps both in step.
    /// </summary>
    public const float WalkIn = 1f;
    public const float WalkOut = 1f;
    public const int Places = 4;

    /// <summary>
    /// The default pool of 8 figures is twice the number of places, so new customers can be sent
    /// while others are still walking out.
    /// </summary>
    public CustomerFixture(int figures = 8, int baseTime = 30, int levelNumber = 12, int tutorialLevel = 1)
    {
        Host = LaunchedGame.Start();
        Host.RegisterScene(sceneName, FixtureScenes.Customers, () => Build(figures, baseTime, levelNumber, tutorialLevel));
        Host.LoadScene(sceneName);
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public RecordingTable Table { get; private set; } = null!;
    public CustomerManager Manager { get; private set; } = null!;

    public static Sprite Face(string look) => SpriteRegistry.Get("customer_face_" + look);

    /// <summary>Sends a customer with these orders and runs the game until its bubble is open.</summary>
    public Customer Send(int kind = 0, params string[] orders)
    {
        Manager.sendCustomerWithOrder(orders.ToList(), kind);
        // Taken straight after sending, while the new customer is still the last in the list.
        var sent = Manager.customerOnTableList[^1];
        // One second of walking plus 0.45 s for the bubble. This time also passes for customers
        // sent earlier, so their patience is already running down when Send returns.
        Host.Advance(WalkIn + 0.45);
        return sent;
    }

    /// <summary>A dish on the counter that a tap hands to the customers, as a finished drink or dessert does.</summary>
    public TestDish Dish(string id, int price = 5, bool drink = false)
    {
        var image = SceneKit.Picture("Dish " + id, null, new Vector2(960, 800), "TABLE1_STEAK_1", new Vector2(120, 120), tappable: true);
        var dish = image.gameObject.AddComponent<TestDish>();
        dish.table = Table;
        dish.idOfProduct = id;
        dish.priceOfServingItem = price;
        dish.isDrink = drink;
        dish.isClickable = true;
        return dish;
    }

    /// <summary>
    /// The order matters: Place and Figure both read Manager, so the table and the manager are
    /// created and tied to each other before any place or figure is made.
    /// </summary>
    private void Build(int figures, int baseTime, int levelNumber, int tutorialLevel)
    {
        var level = new GameObject("Level");
        Table = level.AddComponent<RecordingTable>();
        Table.gpNumber = 0;
        Table.levelNumber = levelNumber;
        Table.tutorialLevel = tutorialLevel;
        Table.targetLCustomerTime = baseTime;
        Manager = level.AddComponent<Table1_CustomerManager>();
        Manager.table = Table;
        Table.customerManager = Manager;
        var screenTarget = SceneKit.Node("Target Counter", null, new Vector2(960, 50)).transform;
        var hidden = SceneKit.Node("Waiting Place", null, new Vector2(-300, 300)).transform;
        var exit = SceneKit.Node("Exit", null, new Vector2(-250, 300)).transform;
        Manager.customerStayPosition = Enumerable.Range(0, Places).Select(i => Place(i)).ToArray();
        Manager.customer = Enumerable.Range(0, figures).Select(i => Figure(i, hidden, exit, screenTarget)).ToArray();
        Manager.setTotalTimeOfCustomer(baseTime);
    }

    private CustomerStayPosition? Place(int i)
    {
        // Places stand 440 apart, at x = 300, 740, 1180 and 1620.
        var place = SceneKit.Node("Counter Place " + i, null, new Vector2(300 + 440 * i, 300)).AddComponent<CustomerStayPosition>();
        place.customerManager = Manager;
        place.timeToReachPosition = WalkIn;
        place.timeToOutPosition = WalkOut;
        return place;
    }

    private Customer Figure(int i, Transform hidden, Transform exit, Transform screenTarget)
    {
        var root = SceneKit.Node("Customer " + i, null, hidden.position);
        var c = root.AddComponent<Customer>();
        c.customerManager = Manager;
        // Even figures are men and odd ones stand on the right, so the pool holds both variants of
        // each flag.
        c.isMan = i % 2 == 0;
        c.isOnRight = i % 2 == 1;
        c.scale = 1;
        var body = SceneKit.Picture("Body", root.transform, Vector2.Zero, CustomerArt.NameOf(i)).gameObject;
        // Shade has to be added before Face: the face is then child 1 of the body, which is the
        // index the face tests look it up by.
        SceneKit.Node("Shade", body.transform, Vector2.Zero);
        SceneKit.Picture("Face", body.transform, new Vector2(0, -52), "customer_face_calm");
        body.AddComponent<ProceduralAnimation>().AddClip(ProceduralClips.Bob("Walk"));
        var animator = body.AddComponent<Animator>();
        // The state's last argument must match the name of the clip added above, "Walk", or the
        // animator would have no clip to play.
        animator.states.Add(new AnimatorState(GameConstants.customerState, GameConstants.moveAnimCustomer, "Walk"));
        animator.enabled = false;
        body.AddComponent<MISCL>();
        c.body = body;
        // The order is calm, happy, angry; the sprites are told apart by index only.
        c.bodySprites = [Face("calm"), Face("happy"), Face("angry")];
        var box = SceneKit.Picture("Order Box", root.transform, new Vector2(0, -230), "kitchen_order_bubble").gameObject;
        box.SetActive(false);
        c.orderBox = box;
        // Three slot positions, so a customer can show at most three orders.
        c.ordersPositions = [new(-90, 0), new(0, 0), new(90, 0)];
        c.orders = c.ordersPositions.Select((p, s) => Slot(box.transform, s, p)).ToArray();
        c.patienceBar = SceneKit.Picture("Patience Bar", root.transform, new Vector2(0, 170), "kitchen_patience_bar_fill");
        c.patienceBar.gameObject.SetActive(false);
        c.patienceBars = [SpriteRegistry.Get("kitchen_patience_bar_fill"), SpriteRegistry.Get("kitchen_patience_bar_bg")];
        var rest = SceneKit.Node("Target Rest", root.transform, new Vector2(80, -120)).transform;
        // Starts at the same local position as the rest point, which is also the first entry of
        // the movement targets below.
        c.targetedImage = SceneKit.Picture("Target Image", root.transform, rest.localPosition, "icon_coin");
        c.targetedImage.gameObject.SetActive(false);
        c.imagesOfTarget = [SpriteRegistry.Get("icon_coin"), SpriteRegistry.Get("icon_coin"), SpriteRegistry.Get("icon_coin")];
        c.positionsOfMoveTargetImages = [rest, screenTarget, SceneKit.Node("Target Lift", root.transform, new Vector2(80, -300)).transform];
        c.coinsText = SceneKit.Label("Combo Text", root.transform, Vector2.Zero, "", 40);
        c.coinsText.gameObject.SetActive(false);
        var textRest = SceneKit.Node("Coins Text Rest", root.transform, new Vector2(0, -100)).transform;
        c.coinsCollectText = SceneKit.Label("Coins Text", root.transform, textRest.localPosition, "", 40);
        c.coinsCollectText.gameObject.SetActive(false);
        c.textPositions = [SceneKit.Node("Coins Text Top", root.transform, new Vector2(0, -200)).transform, textRest];
        c.coinsParticles = SceneKit.Node("Coins Particles", root.transform, Vector2.Zero);
        c.coinsParticles.SetActive(false);
        c.positionsOfCustomer = [exit, hidden];
        // Done last, so a finished figure stays out of sight until the manager sends it.
        root.SetActive(false);
        return c;
    }

    private static GameObject Slot(Transform box, int s, Vector2 home)
    {
        var slot = SceneKit.Node("Order " + s, box, home);
        // The four ingredient pictures come first, which makes the tick the slot's child 4. Each
        // part starts hidden, as does the slot, so an unused slot shows nothing.
        for (int j = 0; j < 4; j++)
        {
            var picture = SceneKit.Picture("Ingredient " + j, slot.transform, Vector2.Zero, "TABLE1_STEAK_1");
            picture.gameObject.AddComponent<IngridientName>();
            picture.gameObject.SetActive(false);
        }
        SceneKit.Picture("Tick", slot.transform, Vector2.Zero, "ui_square").gameObject.SetActive(false);
        slot.SetActive(false);
        return slot;
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>A level controller that does not run a level; it records what the customer side tells it.</summary>
internal sealed class RecordingTable : Table1
{
    /// <summary>
    /// One entry per report, in the order received, so a test can count payments as well as check
    /// amounts.
    /// </summary>
    public readonly List<(int reward, int dishes, bool angry)> payments = new();
    public readonly List<int> sideTargetEvents = new();
    public readonly List<string> tutorialIds = new();
    public int nextCustomerCalls;
    public int serveReadyCalls;
    /// <summary>
    /// The result adComboCoins gives back whatever coins it is passed; 0 unless a test sets it.
    /// </summary>
    public int comboStep;

    /// <summary>
    /// Left empty on purpose: the base class's start is not called, so no level begins and the
    /// values set in Build stand.
    /// </summary>
    protected override void Start() { }
    public override void sendNextCustomer() => nextCustomerCalls++;
    public override void getAndSetTargetesThing(int rewardOfItems, int dishesServed, bool isAngery) => payments.Add((rewardOfItems, dishesServed, isAngery));
    public override void setSideTargetStatus(int sideTargetNumber) => sideTargetEvents.Add(sideTargetNumber);
    public override void sendIDForTutorial(string id) => tutorialIds.Add(id);
    public override void serveReadyItems() => serveReadyCalls++;
    public override int adComboCoins(int coins) => comboStep;
}

/// <summary>A finished dish that hands itself to the customers when tapped and records what happens to it.</summary>
internal sealed class TestDish : OrderServingScript
{
    public Table? table;
    public int wrongTaps;
    public int servedCount;

    /// <summary>
    /// Hands over this very object, so the table must be set before the tap; with no table the tap
    /// does nothing.
    /// </summary>
    public override void OnTap() => table?.clickedOnItemForServing(gameObject);
    /// <summary>
    /// This and the next override only count and do not call the base, so a test sees how often the
    /// customer side refused or accepted the dish.
    /// </summary>
    public override void increaseDoubleTapCounter() => wrongTaps++;
    public override void onServingAction() => servedCount++;
}
