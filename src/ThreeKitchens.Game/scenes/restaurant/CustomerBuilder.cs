/*
 * Builds the customer side of a restaurant scene as a fixed pool: the places at the counter and
 * the inactive figures, both stored on the customer manager. Build makes one Figure per entry of
 * the layout, and Figure has its helpers hang the parts under one root and write the references
 * into its Customer. Much of the wiring goes by position, in child order and array order, so
 * reordering nodes or array entries changes what is shown. BuildCoinFlight stands apart: its
 * result is handed to Build, so it has to run first when coins are to fly.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.scenes.restaurant;

/// <summary>The counter places and the pool of customer figures, each with its bubble of order slots, patience bar, texts and target icon.</summary>
public static class CustomerBuilder
{
    /// <summary>The scale the customer opens its order bubble to.</summary>
    public static readonly Vector2 OpenBubbleScale = new(0.9f, 0.8f);

    /// <summary>
    /// The screen target and the coin pile are shared by all figures, while the rest is built per
    /// figure. A null coin flight is accepted and simply passed on to each customer's CustomerLife.
    /// </summary>
    public static void Build(RestaurantSceneParts parts, Vector2 screenTarget, CoinsAnimation coinPile, CustomerCoinFlight? coinFlight = null)
    {
        var manager = parts.customerManager;
        var layout = parts.layout;
        var target = SceneKit.Node("Target Counter On Screen", parts.customers, screenTarget).transform;
        manager.customerStayPosition = layout.counterPlacesX.Select((x, i) => Place(parts.customers, i, x, manager, layout)).ToArray();
        // A figure's place in layout.figures becomes its index, which names its nodes, picks the
        // side it enters from and is stored as its figureIndex; reordering the list therefore
        // changes sides too.
        manager.customer = layout.figures.Select((figure, i) => Figure(parts, i, figure, target, coinPile, coinFlight)).ToArray();
    }

    /// <summary>
    /// The coins that fly from paying customers to the top bar's coin counter, and the tally of the level's coins
    /// under its icon; drawn in the top bar, over its panels, and hidden with it.
    /// </summary>
    public static CustomerCoinFlight BuildCoinFlight(Transform topBar, Transform coinIcon, Table table)
    {
        var root = SceneKit.Node("Coin Flight", topBar, Vector2.Zero);
        var flight = root.AddComponent<CustomerCoinFlight>();
        flight.table = table;
        flight.target = coinIcon;
        // Y grows downwards, so adding 56 puts the badge below the icon. The offset is taken from
        // the icon's position and applied under a node at the top bar's origin.
        var badge = SceneKit.Picture("Level Coins Badge", root.transform, coinIcon.position + new Vector2(0, 56), "ui_white", new Vector2(100, 38));
        badge.color = Palette.CoinGold.Shade(0.8f);
        flight.tally = SceneKit.Label("Level Coins", badge.transform, Vector2.Zero, "+0", 30, Color.white, box: new Vector2(96, 36));
        flight.tallyBadge = badge.gameObject;
        // All sixteen coins are created once, here, so that number is the whole stock the flight
        // has to draw on.
        flight.coins = Enumerable.Range(0, 16).Select(i => SceneKit.Picture("Flying Coin " + i, root.transform, Vector2.Zero, "icon_coin", new Vector2(44, 44))).ToArray();
        return flight;
    }

    private static CustomerStayPosition? Place(Transform parent, int index, float x, CustomerManager manager, RestaurantLayout layout)
    {
        // The walking times are stored on the place, not on the customer, so whoever uses this
        // place gets the same times in and out.
        var place = SceneKit.Node("Counter Place " + index, parent, new Vector2(x, layout.customerY)).AddComponent<CustomerStayPosition>();
        place.customerManager = manager;
        place.timeToReachPosition = layout.walkInSeconds;
        place.timeToOutPosition = layout.walkOutSeconds;
        return place;
    }

    /// <summary>
    /// Assembles one customer from top to bottom. Body has to come before AddLife, which reads the
    /// face out of customer.body, and the root is switched off only once everything is attached, so
    /// a figure joins the pool complete but hidden.
    /// </summary>
    private static Customer Figure(RestaurantSceneParts parts, int index, CustomerFigure figure, Transform screenTarget, CoinsAnimation coinPile,
        CustomerCoinFlight? coinFlight)
    {
        var layout = parts.layout;
        var parent = parts.customers;
        // Every other figure comes in from the right; the others from the left.
        bool fromRight = index % 2 == 1;
        // With indices 0 to 3, figures 0 and 2 start at hiddenLeftX and 1 and 3 at hiddenRightX,
        // all at the height of the counter places, so the walk in is level.
        var hiddenAt = new Vector2(fromRight ? layout.hiddenRightX : layout.hiddenLeftX, layout.customerY);
        // The waiting place is a sibling of the customer, not its child. As a child it would move
        // along with the walking customer and could not mark where to return to.
        var hidden = SceneKit.Node("Customer " + index + " Waiting Place", parent, hiddenAt).transform;
        var root = SceneKit.Node("Customer " + index, parent, hiddenAt);
        var customer = root.AddComponent<Customer>();
        customer.customerManager = parts.customerManager;
        customer.isMan = figure.isMan;
        customer.isOnRight = fromRight;
        customer.scale = 1;
        customer.body = Body(root.transform, figure.sprite, layout);
        customer.bodySprites = [SceneKit.Sprite("customer_face_calm"), SceneKit.Sprite("customer_face_happy"), SceneKit.Sprite("customer_face_angry")];
        Bubble(customer, root.transform, parts);
        Patience(customer, root.transform, layout);
        Texts(customer, root.transform, layout);
        TargetIcon(customer, root.transform, screenTarget, layout);
        // CoinBurst returns an inactive object, so the cue added next already has its pile by the
        // time the object is first enabled.
        customer.coinsParticles = CoinBurst(root.transform);
        customer.coinsParticles.AddComponent<CoinPileCue>().pile = coinPile;
        // Both entries are the same node, so a figure leaves on the side it came from whichever
        // entry is used.
        customer.positionsOfCustomer = [hidden, hidden];
        AddLife(customer, index, coinFlight);
        root.SetActive(false);
        return customer;
    }

    /// <summary>Breath, blinks, a face that follows patience, hearts when served and a huff when leaving angry.</summary>
    public static CustomerLife AddLife(Customer customer, int index, CustomerCoinFlight? coinFlight)
    {
        var root = customer.transform;
        var life = root.gameObject.AddComponent<CustomerLife>();
        life.customer = customer;
        // Child 1 of the body is the face because Body adds the Shade node first and the Face
        // second. The customer's body must already be set here; a null body would throw.
        life.face = customer.body!.transform.GetChild(1).gameObject.GetComponent<Image>();
        life.calmFace = SceneKit.Sprite("customer_face_calm");
        life.happyFace = SceneKit.Sprite("customer_face_happy");
        life.angryFace = SceneKit.Sprite("customer_face_angry");
        life.impatientFace = SceneKit.Sprite("customer_face_impatient");
        life.calmBlink = SceneKit.Sprite("customer_face_calm_blink");
        life.impatientBlink = SceneKit.Sprite("customer_face_impatient_blink");
        // The three hearts start on the same spot above the customer's centre, and nothing here
        // spreads them or hides them; that is left to CustomerLife, which receives them.
        life.hearts = Enumerable.Range(0, 3).Select(i => SceneKit.Picture("Heart " + i, root, new Vector2(0, -140), "kitchen_heart", new Vector2(48, 45))).ToArray();
        life.huff = SceneKit.Picture("Huff", root, new Vector2(80, -90), "fx_huff", new Vector2(110, 73));
        life.coinFlight = coinFlight;
        life.figureIndex = index;
        return life;
    }

    private static GameObject Body(Transform root, string sprite, RestaurantLayout layout)
    {
        var body = SceneKit.Picture("Body", root, Vector2.Zero, sprite).gameObject;
        // This empty node takes child index 0 and so keeps the face at index 1, where AddLife
        // looks for it. Removing it, or adding a child before the face, breaks that lookup.
        SceneKit.Node("Shade", body.transform, Vector2.Zero);
        SceneKit.Picture("Face", body.transform, layout.faceOffset, "customer_face_calm");
        var animation = body.AddComponent<ProceduralAnimation>();
        animation.AddClip(ProceduralClips.Bob("Walk", 12f, 0.45f));
        animation.AddClip(ProceduralClips.Sway("Hi", 6f, 0.8f));
        animation.AddClip(ProceduralClips.Bounce("Smile", 0.12f, 0.35f));
        animation.AddClip(ProceduralClips.Shake("Angry", 8f, 0.5f));
        var animator = body.AddComponent<Animator>();
        animator.animation = animation;
        // Each state ties one value of the customerState parameter to a clip by name, so the last
        // argument must match the name of a clip added above: renaming "Walk" in one place only
        // would leave the move state without its clip.
        animator.states.Add(new AnimatorState(GameConstants.customerState, GameConstants.moveAnimCustomer, "Walk"));
        animator.states.Add(new AnimatorState(GameConstants.customerState, GameConstants.hyAnimCustomer, "Hi"));
        animator.states.Add(new AnimatorState(GameConstants.customerState, GameConstants.smileAnimCustomer, "Smile"));
        animator.states.Add(new AnimatorState(GameConstants.customerState, GameConstants.angryAnimCustomer, "Angry"));
        // The animator starts disabled, so it has to be enabled before these states can drive the
        // clips.
        animator.enabled = false;
        body.AddComponent<MISCL>();
        return body;
    }

    private static void Bubble(Customer customer, Transform root, RestaurantSceneParts parts)
    {
        var layout = parts.layout;
        var box = SceneKit.Picture("Order Box", root, layout.bubbleOffset, "kitchen_order_bubble").gameObject;
        customer.orderBox = box;
        customer.ordersPositions = layout.orderSlots;
        // Slots and home positions share an index: orders[s] is built at ordersPositions[s]. The
        // slots are children of the box, so hiding the box hides every order with it.
        customer.orders = layout.orderSlots.Select((home, s) => OrderSlot(box.transform, s, home, parts)).ToArray();
        box.SetActive(false);
    }

    /// <summary>
    /// A slot holds one picture per ingredient of the dish and the tick last; its layout keeps the plate and the food
    /// whole in the middle and puts a side small at the lower left and a sauce small at the upper right.
    /// </summary>
    private static GameObject OrderSlot(Transform box, int index, Vector2 home, RestaurantSceneParts parts)
    {
        var layout = parts.layout;
        // Scales multiply down the tree, which is why the slot divides by the bubble's. For a
        // picture scale of 0.7, the slot gets 0.7 / 0.9 = 0.778 across and 0.7 / 0.8 = 0.875 down,
        // and in the open bubble both come back to 0.7.
        var slot = SceneKit.Node("Order " + index, box, home);
        // The open bubble is squashed to 0.9 by 0.8; the slot undoes that, so the dishes keep their shape.
        slot.transform.localScale = new Vector3(layout.orderPictureScale / OpenBubbleScale.X, layout.orderPictureScale / OpenBubbleScale.Y, 1);
        var slotLayout = slot.AddComponent<OrderSlotLayout>();
        slotLayout.sideIngredients = parts.restaurant.sideIngredients;
        slotLayout.sauceIngredients = parts.restaurant.sauceIngredients;
        slotLayout.sideOffset = layout.orderSideOffset;
        slotLayout.sauceOffset = layout.orderSauceOffset;
        slotLayout.smallScale = layout.orderSmallScale;
        // A layout without a sauce scale of its own draws sauces at the same small scale as sides.
        slotLayout.sauceScale = layout.orderSauceScale ?? layout.orderSmallScale;
        slotLayout.wholeScales = layout.orderPictureScales;
        // The pictures take child indices 0 to picturesPerOrder - 1 and the tick the next one, so
        // with 4 pictures the tick is child 4. A dish can show at most picturesPerOrder
        // ingredients. The sprite given here is only a placeholder on an inactive picture.
        for (int j = 0; j < layout.picturesPerOrder; j++)
        {
            var picture = SceneKit.Picture("Ingredient " + j, slot.transform, Vector2.Zero, layout.orderPlaceholderSprite);
            picture.gameObject.AddComponent<IngridientName>();
            picture.gameObject.SetActive(false);
        }
        SceneKit.Picture("Tick", slot.transform, new Vector2(30, 24), "kitchen_order_tick").gameObject.SetActive(false);
        slot.SetActive(false);
        return slot;
    }

    private static void Patience(Customer customer, Transform root, RestaurantLayout layout)
    {
        var track = SceneKit.Picture("Patience Track", root, layout.patienceOffset, "kitchen_patience_bar_bg").gameObject;
        var bar = SceneKit.Picture("Patience Bar", track.transform, Vector2.Zero, "kitchen_patience_bar_fill");
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillAmount = 1;
        // The bar is switched off by itself as well as through its parent track, so both must be
        // active before it shows.
        bar.gameObject.SetActive(false);
        track.SetActive(false);
        // The follower sits on the customer's root and not on the track: the track starts
        // inactive, and a component on it would be inactive too.
        var follower = root.gameObject.AddComponent<PatienceTrack>();
        follower.bar = bar;
        follower.track = track;
        customer.patienceBar = bar;
        // Order matters: index 0 is the normal fill, index 1 the angry one.
        customer.patienceBars = [SceneKit.Sprite("kitchen_patience_bar_fill"), SceneKit.Sprite("kitchen_patience_bar_fill_angry")];
    }

    private static void Texts(Customer customer, Transform root, RestaurantLayout layout)
    {
        customer.coinsText = SceneKit.Label("Combo Text", root, new Vector2(0, -150), "", 44, Palette.StarYellow);
        customer.coinsText.gameObject.SetActive(false);
        var rest = SceneKit.Node("Coins Text Rest", root, layout.coinsTextOffset).transform;
        var top = SceneKit.Node("Coins Text Top", root, layout.coinsTextRiseOffset).transform;
        // The text starts at the rest offset, the same spot as the rest node. In textPositions the
        // raised end comes first, at index 0, and the rest place second.
        customer.coinsCollectText = SceneKit.Label("Coins Text", root, layout.coinsTextOffset, "", 48, Palette.StarYellow);
        customer.coinsCollectText.gameObject.SetActive(false);
        customer.textPositions = [top, rest];
    }

    private static void TargetIcon(Customer customer, Transform root, Transform screenTarget, RestaurantLayout layout)
    {
        var rest = SceneKit.Node("Target Rest", root, layout.targetIconOffset).transform;
        // Negative y is up, so the lift point is 160 above the rest point. Both are children of
        // the customer and move with it, unlike screenTarget, which hangs in the customers layer
        // and stays put.
        var lift = SceneKit.Node("Target Lift", root, layout.targetIconOffset + new Vector2(0, -160)).transform;
        customer.targetedImage = SceneKit.Picture("Target Image", root, layout.targetIconOffset, "icon_thumbs_up", new Vector2(70, 70));
        customer.targetedImage.gameObject.SetActive(false);
        customer.imagesOfTarget = [SceneKit.Sprite("icon_coin"), SceneKit.Sprite("kitchen_order_tick"), SceneKit.Sprite("icon_thumbs_up")];
        // Index 0 is beside the customer, 1 the shared target on the screen and 2 the lift point.
        // The list is not in order of height or of creation, so keep the positions when adding to
        // it.
        customer.positionsOfMoveTargetImages = [rest, screenTarget, lift];
    }

    /// <summary>Coins that spring up from the counter when a customer pays in a coins level.</summary>
    private static GameObject CoinBurst(Transform root)
    {
        var burst = SceneKit.Node("Coins Particles", root, new Vector2(0, 120));
        var effect = burst.AddComponent<ParticleEffect>();
        effect.sprite = SceneKit.Sprite("icon_coin");
        effect.size = new Vector2(36, 36);
        effect.playOnEnable = true;
        effect.burst = 14;
        // With y growing downwards, -90 degrees points straight up, and the spread fans the coins
        // around that direction.
        effect.direction = -90;
        effect.spread = 70;
        effect.speed = new FloatRange(380, 620);
        effect.lifetime = new FloatRange(0.6f, 0.9f);
        // Since the effect plays on enable, switching the object on is what fires the 14 coins. It
        // must be switched off again before it can fire for the next payment.
        burst.SetActive(false);
        return burst;
    }

}
