/*
 * Builds the grill's backdrop, counter, customers, cupcake box and coin pile under the layers held
 * by Table1SceneParts, with most places and sizes taken from Table1SceneValues. BuildCoinPile must
 * run before BuildCustomers, because its CoinsAnimation is passed in and handed to the cue on each
 * figure's coin burst. Figure puts a customer together from the smaller helpers, which fill the
 * fields of the same Customer. Objects that show only at certain moments, such as figures,
 * bubbles, bursts and the pile, are left inactive here for the running level to switch on.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;
using V = ThreeKitchens.Game.scenes.Table1SceneValues;

namespace ThreeKitchens.Game.scenes;

/// <summary>The grill's room and counter side: wall, window, menu board, floor, the customer figures and their counter places, the counter, the cupcake box and the coin pile.</summary>
public static class Table1CounterBuilder
{
    public static void BuildRoom(Table1SceneParts parts)
    {
        SceneKit.Picture("Wall", parts.room, V.wallAt, "t1_wall");
        Decor("Window", parts.room, V.windowAt, "t1_window");
        Decor("Menu Board", parts.room, V.menuBoardAt, "t1_menu_board");
        SceneKit.Picture("Kitchen Floor", parts.room, V.floorAt, "t1_kitchen_floor");
    }

    public static void BuildCounter(Table1SceneParts parts)
    {
        SceneKit.Picture("Counter", parts.counter, V.counterAt, "t1_counter");
    }

    /// <summary>Four counter places and the pool of figures, each figure with its bubble of three order slots, patience bar, texts and target icon.</summary>
    public static void BuildCustomers(Table1SceneParts parts, Vector2 screenTarget, CoinsAnimation coinPile)
    {
        var manager = parts.customerManager;
        // One marker serves all the figures: their target icons share this screen position, while
        // their rest and lift points belong to the figure.
        var target = SceneKit.Node("Target Counter On Screen", parts.customers, screenTarget).transform;
        // Array index i, the place's name and counterPlacesX[i] go together, so reordering the x
        // values renumbers the places.
        manager.customerStayPosition = V.counterPlacesX.Select((x, i) => Place(parts.customers, i, x, manager)).ToArray();
        manager.customer = Enumerable.Range(0, V.customerFigures).Select(i => Figure(parts.customers, i, manager, target, coinPile)).ToArray();
    }

    private static CustomerStayPosition? Place(Transform parent, int index, float x, CustomerManager manager)
    {
        // Places and hidden figures share V.customerY, so the way between them is purely
        // horizontal.
        var place = SceneKit.Node("Counter Place " + index, parent, new Vector2(x, V.customerY)).AddComponent<CustomerStayPosition>();
        place.customerManager = manager;
        place.timeToReachPosition = V.walkInSeconds;
        place.timeToOutPosition = V.walkOutSeconds;
        return place;
    }

    private static Customer Figure(Transform parent, int index, CustomerManager manager, Transform screenTarget, CoinsAnimation coinPile)
    {
        // Every other figure comes in from the right; the others from the left.
        bool fromRight = index % 2 == 1;
        // IsMan tests the same parity, so side and figure type are tied: figure 2 is a man who
        // starts at hiddenLeftX, figure 3 a woman who starts at hiddenRightX. Changing one rule
        // alone breaks that pairing.
        var hiddenAt = new Vector2(fromRight ? V.hiddenRightX : V.hiddenLeftX, V.customerY);
        // The waiting place is a sibling of the figure, not its child, so it stays put while the
        // customer walks.
        var hidden = SceneKit.Node("Customer " + index + " Waiting Place", parent, hiddenAt).transform;
        var root = SceneKit.Node("Customer " + index, parent, hiddenAt);
        var customer = root.AddComponent<Customer>();
        customer.customerManager = manager;
        customer.isMan = IsMan(index);
        customer.isOnRight = fromRight;
        customer.scale = 1;
        customer.body = Body(root.transform, index);
        customer.bodySprites = [Sprite("customer_face_calm"), Sprite("customer_face_happy"), Sprite("customer_face_angry")];
        Bubble(customer, root.transform);
        Patience(customer, root.transform);
        Texts(customer, root.transform);
        TargetIcon(customer, root.transform, screenTarget);
        customer.coinsParticles = CoinBurst(root.transform);
        // CoinBurst returns an inactive object, so the cue is added and given its pile before the
        // burst is first switched on. The cue's OnEnable then calls giveCoins on a pile that is
        // already set.
        customer.coinsParticles.AddComponent<Table1CoinPileCue>().pile = coinPile;
        // Both entries are the same transform, so either index leads back to the side the figure
        // came from.
        customer.positionsOfCustomer = [hidden, hidden];
        root.SetActive(false);
        return customer;
    }

    // Figures 0, 2, 4 and 6 are men, the others women (see the customer art).
    private static bool IsMan(int index) => index % 2 == 0;

    private static GameObject Body(Transform root, int index)
    {
        // The remainder keeps the index within the art: figure number CustomerArt.Count gets
        // picture 0 again, so there may be more figures than pictures.
        var body = SceneKit.Picture("Body", root, Vector2.Zero, CustomerArt.NameOf(index % CustomerArt.Count)).gameObject;
        // An empty node without a picture. It takes child index 0, which makes the face child 1.
        SceneKit.Node("Shade", body.transform, Vector2.Zero);
        SceneKit.Picture("Face", body.transform, V.faceOffset, "customer_face_calm");
        var animation = body.AddComponent<ProceduralAnimation>();
        // The clip names are the link to the animator states below, so a rename must be made in
        // both places. All four states test the same customerState parameter and differ only in
        // the value that selects them.
        animation.AddClip(ProceduralClips.Bob("Walk", 12f, 0.45f));
        animation.AddClip(ProceduralClips.Sway("Hi", 6f, 0.8f));
        animation.AddClip(ProceduralClips.Bounce("Smile", 0.12f, 0.35f));
        animation.AddClip(ProceduralClips.Shake("Angry", 8f, 0.5f));
        var animator = body.AddComponent<Animator>();
        animator.animation = animation;
        animator.states.Add(new AnimatorState(GameConstants.customerState, GameConstants.moveAnimCustomer, "Walk"));
        animator.states.Add(new AnimatorState(GameConstants.customerState, GameConstants.hyAnimCustomer, "Hi"));
        animator.states.Add(new AnimatorState(GameConstants.customerState, GameConstants.smileAnimCustomer, "Smile"));
        animator.states.Add(new AnimatorState(GameConstants.customerState, GameConstants.angryAnimCustomer, "Angry"));
        animator.enabled = false;
        body.AddComponent<MISCL>();
        return body;
    }

    private static void Bubble(Customer customer, Transform root)
    {
        var box = SceneKit.Picture("Order Box", root, V.bubbleOffset, "order_bubble").gameObject;
        customer.orderBox = box;
        customer.ordersPositions = V.orderSlots;
        // Slots and ordersPositions both come from V.orderSlots, so index s means the same slot
        // and home position in both.
        customer.orders = V.orderSlots.Select((home, s) => OrderSlot(box.transform, s, home)).ToArray();
        box.SetActive(false);
    }

    /// <summary>
    /// A slot holds one picture per ingredient of the dish and the tick last; its layout keeps the plate and the meat
    /// whole in the middle and puts the salad small at the lower left and the sauce small at the upper right.
    /// </summary>
    private static GameObject OrderSlot(Transform box, int index, Vector2 home)
    {
        var slot = SceneKit.Node("Order " + index, box, home);
        // The scale sits on the slot, so it shrinks the ingredient pictures and the tick together.
        slot.transform.localScale = new Vector3(V.orderPictureScale, V.orderPictureScale, 1);
        var layout = slot.AddComponent<OrderSlotLayout>();
        layout.sideIngredients = [GameConstants.table1Cucumber, GameConstants.table1Tomato];
        layout.sauceIngredients = [GameConstants.table1BrownSauce, GameConstants.table1RedSauce];
        layout.sideOffset = V.orderSideOffset;
        layout.sauceOffset = V.orderSauceOffset;
        layout.smallScale = V.orderSmallScale;
        for (int j = 0; j < V.picturesPerOrder; j++)
        {
            // The steak plate is only a starting sprite: all the pictures get the same one and
            // stay hidden.
            var picture = SceneKit.Picture("Ingredient " + j, slot.transform, Vector2.Zero, "TABLE1_STEAK_PLATE_0");
            picture.gameObject.AddComponent<IngridientName>();
            picture.gameObject.SetActive(false);
        }
        // Added after the loop so that it is the last child: the ingredients take indexes 0 to
        // picturesPerOrder - 1 and the tick takes picturesPerOrder. Anything added to the slot
        // after it would break that rule.
        SceneKit.Picture("Tick", slot.transform, new Vector2(30, 24), "order_tick").gameObject.SetActive(false);
        slot.SetActive(false);
        return slot;
    }

    private static void Patience(Customer customer, Transform root)
    {
        var track = SceneKit.Picture("Patience Track", root, V.patienceOffset, "patience_bar_bg").gameObject;
        // The bar is a child of the track and both start inactive, so both must be switched on
        // before the bar shows. A fill amount of 1 is a full bar.
        var bar = SceneKit.Picture("Patience Bar", track.transform, Vector2.Zero, "patience_bar_fill");
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillAmount = 1;
        bar.gameObject.SetActive(false);
        track.SetActive(false);
        // The follower sits on the figure's root rather than on the track, so hiding the track
        // does not deactivate the follower too.
        var follower = root.gameObject.AddComponent<Table1PatienceTrack>();
        follower.bar = bar;
        follower.track = track;
        customer.patienceBar = bar;
        customer.patienceBars = [Sprite("patience_bar_fill"), Sprite("patience_bar_fill_angry")];
    }

    private static void Texts(Customer customer, Transform root)
    {
        customer.coinsText = SceneKit.Label("Combo Text", root, new Vector2(0, -150), "", 44, Palette.StarYellow);
        customer.coinsText.gameObject.SetActive(false);
        var rest = SceneKit.Node("Coins Text Rest", root, V.coinsTextOffset).transform;
        var top = SceneKit.Node("Coins Text Top", root, V.coinsTextRiseOffset).transform;
        customer.coinsCollectText = SceneKit.Label("Coins Text", root, V.coinsTextOffset, "", 48, Palette.StarYellow);
        customer.coinsCollectText.gameObject.SetActive(false);
        // The order matters: index 0 is the raised point and index 1 the resting point, which is
        // also where the label is created. Both are children of the figure and move with it.
        customer.textPositions = [top, rest];
    }

    private static void TargetIcon(Customer customer, Transform root, Transform screenTarget)
    {
        var rest = SceneKit.Node("Target Rest", root, V.targetIconOffset).transform;
        // Negative y is upwards, so the lift point is 160 units above the rest point.
        var lift = SceneKit.Node("Target Lift", root, V.targetIconOffset + new Vector2(0, -160)).transform;
        customer.targetedImage = SceneKit.Picture("Target Image", root, V.targetIconOffset, "icon_thumbs_up", new Vector2(70, 70));
        customer.targetedImage.gameObject.SetActive(false);
        customer.imagesOfTarget = [Sprite("icon_coin"), Sprite("order_tick"), Sprite("icon_thumbs_up")];
        // Index 0 is the rest point, 1 the shared screen target and 2 the lift point. Only index 1
        // lies outside the figure, so it does not move with the customer.
        customer.positionsOfMoveTargetImages = [rest, screenTarget, lift];
    }

    /// <summary>Coins that spring up from the counter when a customer pays in a coins level.</summary>
    private static GameObject CoinBurst(Transform root)
    {
        var burst = SceneKit.Node("Coins Particles", root, new Vector2(0, 120));
        var effect = burst.AddComponent<ParticleEffect>();
        effect.sprite = Sprite("icon_coin");
        effect.size = new Vector2(36, 36);
        effect.playOnEnable = true;
        effect.burst = 14;
        // With y growing downwards, -90 points straight up. The burst starts 120 units below the
        // figure's origin and throws 14 coins on each activation, because playOnEnable is set.
        effect.direction = -90;
        effect.spread = 70;
        effect.speed = new FloatRange(380, 620);
        effect.lifetime = new FloatRange(0.6f, 0.9f);
        burst.SetActive(false);
        return burst;
    }

    /// <summary>The cupcake box on the counter: a tap sends one cupcake to the customer closest to losing patience.</summary>
    public static CupCakes BuildCupcakeBox(Table1SceneParts parts)
    {
        var image = SceneKit.Picture(V.cupcakeBoxName, parts.kitchen, V.cupcakeBoxAt, "cupcake_box", tappable: true);
        image.transform.localScale = new Vector3(V.cupcakeBoxScale, V.cupcakeBoxScale, 1);
        var box = image.gameObject.AddComponent<CupCakes>();
        box.gameManager = parts.table;
        box.parent = parts.flying;
        // The box comes with a level of its own, which unlocks it; its hint shows the first time someone runs short of patience.
        box.byDefaultUnlock = false;
        box.isClickable = true;
        box.unlockParticles = Table1StoveBuilder.Sparkle(image.transform);
        box.tutorialPosition = V.tutorialCupcakeBox;
        // The key is also the name of the box's object, so the two stay equal as long as both use
        // V.cupcakeBoxName.
        parts.unlockables[V.cupcakeBoxName] = image.gameObject;
        // Must be the same key as box.tutorialPosition, so that the hint's name leads to this
        // object.
        parts.tutorialObjects[V.tutorialCupcakeBox] = image.gameObject;
        var badge = SceneKit.Picture("Cupcake Stock", image.transform, new Vector2(62, -50), "ui_circle", new Vector2(64, 64));
        badge.color = Palette.DangerRed;
        box.cupcakeText = SceneKit.Label("Cupcake Stock Text", badge.transform, Vector2.Zero, "5", 36);
        // No default clip is set, so the bounce has to be started by its name, "Click Item".
        image.gameObject.AddComponent<ProceduralAnimation>().AddClip(ProceduralClips.Bounce("Click Item"));
        return box;
    }

    /// <summary>
    /// The coin pile that drops on the counter when a customer pays and is tapped to collect: the pile's own object is
    /// the see-through tap area, its child the coins that a tap takes away.
    /// </summary>
    public static CoinsAnimation BuildCoinPile(Table1SceneParts parts)
    {
        var pile = SceneKit.Picture("Coin Pile", parts.kitchen, V.coinPileAt, "ui_white", new Vector2(150, 110), tappable: true);
        // Alpha 0 hides the picture while its raycast target stays on, so the 150 by 110 area
        // takes taps whatever the size of the coins drawn.
        pile.color = new Color(1, 1, 1, 0);
        var coins = pile.gameObject.AddComponent<CoinsAnimation>();
        coins.coins = SceneKit.Picture("Coins", pile.transform, Vector2.Zero, "coin_pile").gameObject;
        coins.coinAnimation = coins.coins.AddComponent<ProceduralAnimation>();
        coins.coinAnimation.AddClip(ProceduralClips.Pop("Coins Drop"));
        coins.coinAnimation.defaultClip = "Coins Drop";
        // Both fields hold the same component, so a clip started through one is running on the
        // other as well.
        coins.coinsAnimation = coins.coinAnimation;
        // The sparkle hangs on the pile, not on the coins, so it can still play after the coins
        // child is hidden. With playOnEnable off, it does not fire when the pile appears and has
        // to be started by a call.
        var sparkle = SceneKit.Node("Coins Sparkle", pile.transform, Vector2.Zero).AddComponent<ParticleEffect>();
        sparkle.sprite = Sprite("fx_sparkle");
        sparkle.size = new Vector2(40, 40);
        sparkle.playOnEnable = false;
        sparkle.burst = 12;
        coins.coinsParticles = sparkle;
        pile.gameObject.SetActive(false);
        return coins;
    }

    private static void Decor(string name, Transform parent, Vector2 at, string sprite)
    {
        var image = SceneKit.Picture(name, parent, at, sprite);
        image.transform.localScale = new Vector3(V.wallDecorScale, V.wallDecorScale, 1);
    }

    /// <summary>
    /// Unlike SceneKit.Sprite, this falls back to ui_white for an unknown name. A missing
    /// "icon_coin" therefore gives a plain sprite, while a missing "cupcake_box", loaded through
    /// SceneKit.Picture, throws and stops the build.
    /// </summary>
    private static Sprite Sprite(string name) => SpriteRegistry.TryGet(name, out var s) ? s : SpriteRegistry.Get("ui_white");
}
