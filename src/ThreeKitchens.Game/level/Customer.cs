/*
 * Runs one reusable figure through its visits as a chain of tween callbacks. sendCustomerWithOrder
 * starts the walk, reachedPlace opens the bubble, and loadOrders fills the slots, sets isWaiting
 * and starts the countdown. Clearing the last slot and running out of patience both lead to
 * collectReward, whose flight ends in paid, then quitCustomer and leftCounter. Since tweens and
 * flying items can finish after the state they began in, visitNumber, isWaiting and hasPaid decide
 * whether a late callback still counts. customerStayPosition must be set before sending, or the
 * figure never walks in.
 */
using System.Collections;
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.level;

/// <summary>
/// One customer figure: walks in to its counter place, shows its orders in a bubble, waits with
/// a patience bar that turns angry at half time, pays for what it received and walks out.
/// </summary>
public class Customer : Component
{
    public const string orderServed = "Order Served";

    public CustomerManager? customerManager;
    public CustomerStayPosition? customerStayPosition;
    public GameObject? orderBox;
    /// <summary>The order slots: one child picture per ingredient, the tick picture last.</summary>
    public GameObject[] orders = [];
    public GameObject? coinsParticles;
    /// <summary>The figure; child 1 is the face; its animator has the "Customer State" parameter.</summary>
    public GameObject? body;
    /// <summary>[0] where the figure walks out to, [1] where it waits hidden.</summary>
    public Transform[] positionsOfCustomer = [];
    /// <summary>[0] the target icon's rest place, [1] the target counter on the screen, [2] the first point of its flight.</summary>
    public Transform[] positionsOfMoveTargetImages = [];
    /// <summary>[0] where the coins text flies, [1] its rest place.</summary>
    public Transform[] textPositions = [];
    /// <summary>The home local position of each order slot in the bubble.</summary>
    public Vector2[] ordersPositions = [];
    public Image? patienceBar;
    public Image? targetedImage;
    public Text? coinsText;
    public Text? coinsCollectText;
    /// <summary>
    /// [0] is the calm bar, [1] the angry one.
    /// </summary>
    public Sprite[] patienceBars = [];
    /// <summary>
    /// Indexed by the target kind held in targetedNumber; a kind outside the array keeps the
    /// previous picture.
    /// </summary>
    public Sprite[] imagesOfTarget = [];
    /// <summary>
    /// [0] is the normal face, [1] the smile, [2] the angry face.
    /// </summary>
    public Sprite[] bodySprites = [];
    public bool isOnRight;
    public List<string> orderID = new();
    /// <summary>
    /// Seconds of patience left, lowered by one each second while the countdown runs.
    /// </summary>
    public float timeOfCustomer;
    public bool isTimeOut;
    /// <summary>
    /// True from the moment the orders are shown until quitCustomer. It stays true while the
    /// payment flies, which is why canStillReceive also checks hasPaid.
    /// </summary>
    public bool isWaiting;
    /// <summary>
    /// Cleared once the figure has walked out; resetCustomer sends home only a figure that has this
    /// set.
    /// </summary>
    public bool isSent;
    public bool isAngery;
    public bool isMan;
    public int rewardOfItems;
    public int targetedNumber;
    public int dishesServed;
    /// <summary>
    /// The full patience in seconds, from which each visit's share is worked out.
    /// </summary>
    public int totalTime;
    public float scale = 1f;
    public bool noAngryMode;
    public bool isAutoServeOn;
    public Coroutine? timerRoutine;

    // The endless patience of a guided order lasts that visit only; the happy-customer boost's lasts the level.
    private bool patientForGuidedOrderOnly;

    /// <summary>Counts the visits of this figure, so a dish or cupcake still flying to a customer who left reaches nobody.</summary>
    public int visitNumber { get; private set; }
    /// <summary>
    /// Set as payment begins, so that a tick animation ending later cannot make the customer pay
    /// twice.
    /// </summary>
    private bool hasPaid;
    /// <summary>
    /// These three are kept so that a reset or an early departure can kill them before their
    /// callbacks run.
    /// </summary>
    private Tween? walkTween;
    private Sequence? bubbleSequence;
    private Sequence? paySequence;
    // The callbacks of the tweens every visit plays, made once rather than on every visit.
    private Action? onReachedPlace, onOrdersShown, onPaid, onLeftCounter, onComboShown, onCoinsTextFlown, onOrderBoxClosed;
    private Action[] onSlotCleared = [];

    private Table? table => customerManager?.table;

    /// <summary>
    /// The caller passes the visitNumber it noted when the item set off; a different number means
    /// the figure has since come back as another customer.
    /// </summary>
    public bool canStillReceive(int visit) => visit == visitNumber && isWaiting && !hasPaid;

    // ---- Sending ----

    public void sendCustomerWithOrder(List<string> orderIDs, int targetedObjectNumber)
    {
        // The number goes up before anything else, so items still flying from the last visit no
        // longer match.
        visitNumber++;
        hasPaid = false;
        resetThing();
        if (bodySprites.Length > 0) showFace(0, GameConstants.normalAnimCustomer);
        gameObject.SetActive(true);
        targetedNumber = targetedObjectNumber;
        prepareTargetImage(targetedObjectNumber);
        walkIn();
        // Must come after resetThing, which puts timeOfCustomer back to totalTime; patienceFor
        // takes its share from that value.
        timeOfCustomer = patienceFor(orderIDs.Count);
        orderID.Clear();
        orderID.AddRange(orderIDs);
    }

    /// <summary>Three or more orders get the level's full patience, two half of it, one a third.</summary>
    private float patienceFor(int orderCount) => orderCount switch
    {
        1 => timeOfCustomer / 3f,
        2 => timeOfCustomer * 0.5f,
        _ => totalTime,
    };

    private void resetThing()
    {
        if (isOnRight) mirror();
        for (int i = 0; i < orders.Length; i++)
        {
            // slotCleared slides slots along the bubble, so each one goes back to its home place
            // before the next visit.
            if (i < ordersPositions.Length) orders[i].transform.localPosition = ordersPositions[i];
            orders[i].SetActive(false);
        }
        rewardOfItems = 0;
        timeOfCustomer = totalTime;
        orderID.Clear();
        if (patienceBar != null && patienceBars.Length > 0) patienceBar.sprite = patienceBars[0];
        isTimeOut = false;
        isAngery = false;
        dishesServed = 0;
        // Takes back only the endless patience that showOrder granted; one that was already on
        // before the guided order stays.
        if (patientForGuidedOrderOnly) noAngryMode = false;
        patientForGuidedOrderOnly = false;
    }

    private void prepareTargetImage(int kind)
    {
        if (targetedImage == null) return;
        targetedImage.gameObject.SetActive(false);
        if (kind >= 0 && kind < imagesOfTarget.Length) targetedImage.sprite = imagesOfTarget[kind];
        // Kind 2 shows its icon from the start, and turnAngry takes it away. The other kinds show
        // theirs only when collectReward has something to pay.
        targetedImage.gameObject.SetActive(kind == 2);
        targetedImage.SetNativeSize();
    }

    private void walkIn()
    {
        var place = customerStayPosition;
        if (place == null) return;
        startWalking();
        walkTween = transform.DOMove(place.transform.position, place.timeToReachPosition).OnComplete(onReachedPlace ??= reachedPlace);
    }

    private void reachedPlace()
    {
        walkTween = null;
        transform.localScale = new Vector3(scale, scale, scale);
        if (body != null) body.transform.localScale = Vector3.One;
        stopWalking();
        openOrderBox();
    }

    // ---- The order bubble ----

    private void openOrderBox()
    {
        // Without a bubble the orders load at once, so the customer still starts waiting.
        if (orderBox == null)
        {
            loadOrders();
            return;
        }
        orderBox.SetActive(true);
        // loadOrders runs only when the bubble is fully open. The sequence is kept so that
        // closeOrderBox can stop it if the customer leaves during these 0.4 seconds.
        bubbleSequence = DOTween.Sequence()
            .Append(orderBox.transform.DOScale(0.8f, 0.2f))
            .Append(orderBox.transform.DOScale(new Vector3(0.9f, 0.8f, 0.9f), 0.2f))
            .AppendCallback(onOrdersShown ??= loadOrders);
    }

    private void loadOrders()
    {
        bubbleSequence = null;
        SoundManager.instance?.loadOrderSound(1);
        for (int i = 0; i < orderID.Count && i < orders.Length; i++) showOrder(i);
        // Set before the ready plates are offered below, because canStillReceive refuses a
        // customer who is not waiting.
        isWaiting = true;
        restartTimer();
        // A plate that already holds a dish this customer wants goes out on its own.
        if (isAutoServeOn) customerManager?.serveReadyItems();
    }

    private void showOrder(int i)
    {
        var slot = orders[i].transform;
        orders[i].SetActive(true);
        hideSlotChildren(i);
        int gp = table?.gpNumber ?? 0;
        var recipe = ProductsGame.instance?.getIngridientsList(orderID[i], gp);
        if (recipe != null)
        {
            // The last child is the tick.
            for (int j = 0; j < recipe.Count && j < slot.childCount - 1; j++) showIngredient(slot.GetChild(j).gameObject, recipe[j], gp);
            orders[i].GetComponent<OrderSlotLayout>()?.arrange();
        }
        if (table != null && (table.levelNumber == table.tutorialLevel || table.isUnlockItemTutorial))
        {
            // The flag is raised only if patience was not endless already, so resetThing can tell
            // the two cases apart. With several orders, the second pass finds noAngryMode on and
            // leaves the flag as the first pass set it.
            if (!noAngryMode) patientForGuidedOrderOnly = true;
            noAngryMode = true;
            customerManager?.sendIDForTutorial(orderID[i]);
        }
    }

    private static void showIngredient(GameObject picture, string ingredient, int gp)
    {
        picture.SetActive(true);
        // The slot pictures are reused from visit to visit, so a label is added only the first
        // time.
        var label = picture.GetComponent<IngridientName>() ?? picture.AddComponent<IngridientName>();
        label.ingridientName = ingredient;
        var image = picture.GetComponent<Image>();
        if (image == null) return;
        image.sprite = ProductsGame.instance?.getSprite(ingredient, gp);
        image.SetNativeSize();
    }

    public void hideSlotChildren(int slot)
    {
        if (slot < 0 || slot >= orders.Length) return;
        var pictures = orders[slot].transform;
        // This hides the tick as well as the ingredients.
        for (int i = 0; i < pictures.childCount; i++) pictures.GetChild(i).gameObject.SetActive(false);
    }

    // ---- Patience ----

    private void restartTimer()
    {
        // The old countdown is stopped first; two at once would take two seconds off for each one
        // that passes.
        stopTimer();
        timerRoutine = StartCoroutine(startTimerOfCustomer());
    }

    private void stopTimer()
    {
        if (timerRoutine != null) StopCoroutine(timerRoutine);
        timerRoutine = null;
    }

    private static readonly WaitForSeconds oneSecond = new(1f);

    private IEnumerator startTimerOfCustomer()
    {
        // The bar and the angry point are measured against the patience at the start of this
        // countdown, not against totalTime. Starting from 20, the customer turns angry at 10 and
        // leaves at 0; after a cupcake, both follow the new value.
        float start = timeOfCustomer;
        float half = start * 0.5f;
        int visit = visitNumber;
        patienceBar?.gameObject.SetActive(true);
        // With endless patience the bar is filled and the coroutine ends, so the time never goes
        // down.
        if (noAngryMode)
        {
            if (patienceBar != null) patienceBar.fillAmount = 1f;
            yield break;
        }
        while (true)
        {
            if (patienceBar != null) patienceBar.fillAmount = start > 0 ? timeOfCustomer / start : 0f;
            if (timeOfCustomer <= half) turnAngry();
            if (timeOfCustomer <= 0)
            {
                runOutOfPatience(visit);
                yield break;
            }
            yield return oneSecond;
            timeOfCustomer -= 1;
        }
    }

    private void turnAngry()
    {
        // Called on each tick from half time on, but the voice, the angry bar and the sound come
        // only once. The angry face is set again each time, so a smile from gotFood lasts until
        // the next tick.
        if (!isAngery)
        {
            angryVoice();
            if (patienceBar != null && patienceBars.Length > 1) patienceBar.sprite = patienceBars[1];
            SoundManager.instance?.wrongPickSound(1);
        }
        showFace(2, GameConstants.angryAnimCustomer);
        isAngery = true;
        targetedImage?.gameObject.SetActive(false);
    }

    private void runOutOfPatience(int visit)
    {
        // The countdown is the caller here, so its handle is dropped first; otherwise stopTimer in
        // collectReward would try to stop the coroutine that is still running.
        timerRoutine = null;
        customerManager?.customerIsAngry(GameEconomy.instance?.customerAngryStatusNumber ?? 1);
        if (AchievmentAndMissionHandler.instance != null) AchievmentAndMissionHandler.instance.BEING_LAZY = 1;
        angryVoice();
        // A broken side target resets every customer at once; this one then leaves without paying.
        if (visit != visitNumber || !isWaiting) return;
        isTimeOut = true;
        collectReward();
    }

    // ---- Dishes ----

    public void gotFood(int orderNumber)
    {
        if (isMan) SoundManager.instance?.maleHappySound(1);
        else SoundManager.instance?.femaleHappySound(1);
        // The smile and the happy voice come even when the slot number is out of range; only the
        // slot work below is skipped.
        showFace(1, GameConstants.smileAnimCustomer);
        if (orderNumber < 0 || orderNumber >= orders.Length) return;
        var slot = orders[orderNumber];
        hideSlotChildren(orderNumber);
        var tick = slot.transform.childCount > 0 ? slot.transform.GetChild(slot.transform.childCount - 1) : null;
        if (tick == null)
        {
            // A slot without children has no tick to animate, so it is cleared straight away.
            slotCleared(orderNumber);
            return;
        }
        tick.gameObject.SetActive(true);
        tick.localScale = Vector3.One;
        DOTween.Sequence()
            .Append(tick.DOScale(1.2f, 0.2f))
            .Append(tick.DOScale(1f, 0.1f))
            .AppendCallback(slotClearedCallback(orderNumber));
    }

    private Action slotClearedCallback(int orderNumber)
    {
        // One callback per slot is built on first use and again only if the number of slots
        // changes.
        if (onSlotCleared.Length != orders.Length)
        {
            onSlotCleared = new Action[orders.Length];
            for (int i = 0; i < orders.Length; i++)
            {
                // Each callback needs its own copy of the index. A for loop shares one variable,
                // so without the copy every callback would see the final value of i.
                int slot = i;
                onSlotCleared[i] = () => slotCleared(slot);
            }
        }
        return onSlotCleared[orderNumber];
    }

    private void slotCleared(int orderNumber)
    {
        var slot = orders[orderNumber];
        if (slot.transform.childCount > 0) slot.transform.GetChild(slot.transform.childCount - 1).gameObject.SetActive(false);
        slot.SetActive(false);
        // The first slot still shown moves to the first slot's position. With three orders,
        // serving slot 0 slides slot 1 into its place, while serving slot 2 closes no gap before
        // it and moves nothing.
        var firstShown = Array.Find(orders, o => o.activeSelf);
        if (firstShown != null)
        {
            if (orderNumber != orders.Length - 1) firstShown.transform.DOLocalMove(orders[0].transform.localPosition, 0.3f);
            return;
        }
        // The customer may have run out of patience while the tick was playing; payment is then
        // already under way.
        if (hasPaid) return;
        var counters = AchievmentAndMissionHandler.instance;
        if (counters != null)
        {
            // Reached only when all shown orders were served before payment began, so a customer
            // who timed out does not count here.
            counters.GOOD_DAY = 1;
            counters.CUSTOMER_BONUS = 1;
            counters.FAMOUS_RESTAURANT_IN_TOWN = 1;
            counters.POPULAR_RESTAURANT = 1;
        }
        collectReward();
    }

    // A combo reaches five at most, so its few texts are made once.
    private static readonly string[] comboTexts = new string[6];

    private static string comboText(int comboNumber) =>
        comboNumber >= 0 && comboNumber < comboTexts.Length ? comboTexts[comboNumber] ??= formatCombo(comboNumber) : formatCombo(comboNumber);

    private static string formatCombo(int comboNumber) => "+" + comboNumber + "DISH \n COMBO";

    public void showComboText(int comboNumber, int orderNumber)
    {
        if (coinsText == null) return;
        coinsText.text = comboText(comboNumber);
        var t = coinsText.transform;
        t.DOKill();
        if (orderNumber >= 0 && orderNumber < orders.Length) t.position = orders[orderNumber].transform.position;
        coinsText.gameObject.SetActive(true);
        DOTween.Sequence()
            .Append(t.DOScale(1.7f, 0.4f))
            .Append(t.DOScale(1.2f, 1f))
            .AppendCallback(onComboShown ??= () => coinsText?.gameObject.SetActive(false))
            .SetTarget(t);
    }

    // ---- Paying and leaving ----

    public void collectReward()
    {
        // Set first, so dishes and cupcakes landing during the payment are refused.
        hasPaid = true;
        stopTimer();
        customerManager?.removecustomerFromList(this);
        coinsParticles?.SetActive(false);
        SoundManager.instance?.coinsAddSound(1);
        if (coinsCollectText != null) coinsCollectText.text = NumberTexts.Plus(rewardOfItems);
        if (targetedNumber == 0 && rewardOfItems >= 1) coinsParticles?.SetActive(true);
        // Nothing is shown for a customer who got no dish or owes nothing, nor for an angry one
        // when the kind is 2.
        bool showsReward = rewardOfItems != 0 && dishesServed != 0 && !(targetedNumber == 2 && isAngery);
        if (showsReward)
        {
            targetedImage?.gameObject.SetActive(true);
            coinsCollectText?.gameObject.SetActive(true);
        }
        else targetedImage?.gameObject.SetActive(false);
        flyCoinsText();
        flyTargetImage();
    }

    private void flyCoinsText()
    {
        if (coinsCollectText == null || textPositions.Length < 2) return;
        var t = coinsCollectText.transform;
        // This flight takes 1 second and the icon's only 0.6, so the text is still moving when the
        // customer starts to leave. It goes back to its rest place for the next visit.
        t.DOMove(textPositions[0].position, 1f).OnComplete(onCoinsTextFlown ??= () =>
        {
            if (coinsCollectText == null) return;
            coinsCollectText.gameObject.SetActive(false);
            coinsCollectText.transform.position = textPositions[1].position;
        });
    }

    private void flyTargetImage()
    {
        var pay = DOTween.Sequence();
        // Kept so that resetCustomer can stop the payment before paid reports it to the manager.
        paySequence = pay;
        if (targetedImage != null && positionsOfMoveTargetImages.Length >= 3)
        {
            pay.Append(targetedImage.transform.DOMove(positionsOfMoveTargetImages[2].position, 0.2f))
                .Append(targetedImage.transform.DOMove(positionsOfMoveTargetImages[1].position, 0.4f));
        }
        // Reporting waits until the icon has landed; without an icon or its three points the
        // sequence holds no flight, and there is nothing to wait for.
        pay.AppendCallback(onPaid ??= paid);
    }

    private void paid()
    {
        paySequence = null;
        customerManager?.getAndSetTargetesThing(rewardOfItems, dishesServed, isAngery);
        if (targetedImage != null)
        {
            targetedImage.gameObject.SetActive(false);
            if (positionsOfMoveTargetImages.Length > 0) targetedImage.transform.DOMove(positionsOfMoveTargetImages[0].position, 0.1f);
        }
        quitCustomer();
    }

    public void quitCustomer()
    {
        isWaiting = false;
        for (int i = 0; i < orders.Length; i++)
        {
            hideSlotChildren(i);
            orders[i].SetActive(false);
        }
        coinsText?.gameObject.SetActive(false);
        if (patienceBar != null)
        {
            patienceBar.gameObject.SetActive(false);
            // Stops a cupcake refill that is still running, which would go on changing the bar
            // after the next line.
            patienceBar.DOKill();
            patienceBar.fillAmount = 1f;
        }
        closeOrderBox();
        var place = customerStayPosition;
        // The place is given up on the first call, so a later call for a customer already walking
        // out stops here and leaves that walk alone.
        if (place == null) return;
        place.isOccupied = false;
        place.customerHoldingSpace = null;
        customerStayPosition = null;
        orderID.Clear();
        stopTimer();
        // The place is marked free before the manager is asked for the next customer. The local
        // variable keeps it at hand for the walking time below.
        customerManager?.sendNextCustomer();
        walkOut(place.timeToOutPosition);
    }

    private void closeOrderBox()
    {
        // If the bubble is still opening, loadOrders must not run any more: it would set isWaiting
        // again on a customer who is leaving.
        bubbleSequence?.Kill();
        bubbleSequence = null;
        if (orderBox == null) return;
        var box = orderBox;
        // a small pop over its open size, so a closing bubble stays clear of the top bar and its neighbours; quick, so
        // that it is gone before the customer walking out carries it over the next customer's order
        DOTween.Sequence()
            .Append(box.transform.DOScale(new Vector3(0.95f, 0.85f, 0.95f), 0.06f))
            .Append(box.transform.DOScale(0.3f, 0.1f))
            .AppendCallback(onOrderBoxClosed ??= () => orderBox?.SetActive(false));
    }

    private void walkOut(float duration)
    {
        // A customer sent off while walking in must not reach reachedPlace, which would open the
        // bubble.
        walkTween?.Kill();
        startWalking();
        if (isOnRight) mirror();
        if (positionsOfCustomer.Length == 0)
        {
            leftCounter();
            return;
        }
        walkTween = transform.DOMove(positionsOfCustomer[0].position, duration).OnComplete(onLeftCounter ??= leftCounter);
    }

    private void leftCounter()
    {
        walkTween = null;
        stopWalking();
        // The figure is released only now, hidden and moved back to its waiting point, not when it
        // gave up its place.
        isSent = false;
        gameObject.SetActive(false);
        coinsParticles?.SetActive(false);
        if (positionsOfCustomer.Length > 1) transform.position = positionsOfCustomer[1].position;
    }

    public void resetCustomer()
    {
        stopTimer();
        // Killing the sequence here drops a payment that has not landed yet, so its reward and
        // dishes are not reported.
        paySequence?.Kill();
        paySequence = null;
        if (targetedImage != null)
        {
            targetedImage.transform.DOKill();
            targetedImage.gameObject.SetActive(false);
            if (positionsOfMoveTargetImages.Length > 0) targetedImage.transform.position = positionsOfMoveTargetImages[0].position;
        }
        resetThing();
        if (isSent) quitCustomer();
    }

    // ---- The cupcake ----

    public void giveCupCakeToCustomer(GameObject cupCake)
    {
        SoundManager.instance?.sparckleSound(1);
        int visit = visitNumber;
        cupCake.transform.DOMove(transform.position, 0.3f).OnComplete(() =>
        {
            Destroy(cupCake);
            // The cupcake is used up in either case, but it helps only if the same visit is still
            // waiting and unpaid after the 0.3 seconds of flight.
            if (!canStillReceive(visit)) return;
            refreshPatience(visit);
        });
    }

    private void refreshPatience(int visit)
    {
        // The countdown stops before the bar refills, since each of its ticks would set fillAmount
        // against the tween.
        stopTimer();
        if (patienceBar == null)
        {
            patienceRestored(visit);
            return;
        }
        patienceBar.DOKill();
        patienceBar.DOFillAmount(1f, 0.2f).OnComplete(() => patienceRestored(visit));
    }

    private void patienceRestored(int visit)
    {
        // Checked again because the last dish may have been served during the refill.
        if (!canStillReceive(visit)) return;
        isAngery = false;
        if (targetedNumber == 2) targetedImage?.gameObject.SetActive(true);
        // The new patience is the table's customer time, without the cut that patienceFor makes
        // for one or two orders.
        timeOfCustomer = table?.targetLCustomerTime ?? totalTime;
        // A coroutine cannot start on an inactive object.
        if (gameObject.activeInHierarchy) restartTimer();
    }

    // ---- Looks ----

    private void showFace(int face, int state)
    {
        // The animator state is set even when there is no sprite for the face or no child to show
        // it on.
        bodyAnimator()?.SetInteger(GameConstants.customerState, state);
        if (face >= bodySprites.Length || body == null || body.transform.childCount < 2) return;
        var image = body.transform.GetChild(1).gameObject.GetComponent<Image>();
        if (image != null) image.sprite = bodySprites[face];
    }

    private void angryVoice()
    {
        if (isMan) SoundManager.instance?.maleAngrySound(1);
        else SoundManager.instance?.femaleAngrySound(1);
    }

    /// <summary>Only the figure turns round; its bubble, bar and texts keep reading the right way.</summary>
    private void mirror()
    {
        transform.localScale = new Vector3(scale, scale, scale);
        // Sets the scale to -1 rather than flipping its sign, so calling this twice does not turn
        // the figure back. reachedPlace undoes it when the customer stops at the counter.
        if (body != null) body.transform.localScale = new Vector3(-1, 1, 1);
    }

    private Animator? bodyAnimator() => body != null ? body.GetComponent<Animator>() : null;

    private void startWalking()
    {
        var animator = bodyAnimator();
        if (animator == null) return;
        animator.SetInteger(GameConstants.customerState, GameConstants.moveAnimCustomer);
        animator.enabled = true;
    }

    private void stopWalking()
    {
        var animator = bodyAnimator();
        if (animator == null) return;
        animator.enabled = false;
        // The state follows isAngery, so a figure stopped after turning angry is not put back to
        // normal.
        animator.SetInteger(GameConstants.customerState, isAngery ? GameConstants.angryAnimCustomer : GameConstants.normalAnimCustomer);
    }
}
