/*
 * Runs one play of a level from Start to its verdict. playGame copies the selected level into
 * fields, picks the one target that counts and chooses a guided or a plain start. Customers then
 * come from timed coroutines and from sendNextCustomer, and each pass through sendCutomer also
 * schedules a check whether the level is over. That check, or the end of the clock, leads to
 * commonThingsOnGameComplete, which compares the score with the target; a broken side target skips
 * the comparison and fails the level. Stations and customers reach each other through the short
 * forwarding methods here, which do nothing when the manager concerned is not assigned.
 */
using System.Collections;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.boosts;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.level;

/// <summary>
/// The level controller of a restaurant scene: takes the selected sub-level, unlocks what it brings, paces the
/// customers, keeps the score, judges the level, and is the go-between of the kitchen stations and the customers.
/// </summary>
public class Table : Component
{
    /// <summary>
    /// Any stored value other than 0 keeps levelCompleted from opening the rate dialogue.
    /// </summary>
    public const string callRateDialogueKey = "callRateDialogue";

    public PlateManager? plateManager;
    public StoveManager? stoveManager;
    public CustomerManager? customerManager;
    public ItemManager? itemManager;
    public ReadyToServeItemHolderManager? readyToServeItemHolderManager;
    public UiMAnager? uiManager;
    public MakerManager? makerManager;
    public Dustbin? dustbin;
    public GameObject? AnimationButton;
    public GameObject[] unlockItemsbyLevel = [];
    public PowerUp? powerUps;

    public List<string> idsOfOrders = new();
    public int serveDishes;
    public int thumbsUp;
    public int currentCoins;
    public int totalCustomersOfLevel;
    /// <summary>
    /// Counts attempts to send a customer and keeps growing past totalCustomersOfLevel; as a
    /// 1-based number it also selects the order in prePareOrder.
    /// </summary>
    public int customerCounter;
    /// <summary>
    /// Counts accepted calls of sendNextCustomer, not customers sent; the level may end once it
    /// reaches totalCustomersOfLevel.
    /// </summary>
    public int customersInOut;
    public int levelNumber;
    public int subLevelNumber;
    public int tutorialLevel;
    public int[] unlockItemTutorialLevels = [];
    public int targetLTime;
    public int targetLDishes;
    public int targetLThumbsUp;
    public int targetLCoins;
    public int targetLKeys;
    public int targetLCustomerTime;
    public int sideTarget;
    public int gpNumber;
    public int warningNumber;
    public int[] unlockItemNumber = [];
    /// <summary>
    /// Number of customers sent so far on behalf of newly unlocked items; see
    /// commonThingsOnCustomerSend.
    /// </summary>
    public int unlockItemCounter;
    /// <summary>
    /// The target in force: 0 coins, 1 dishes, 2 thumbs up. Score, target bar and verdict all go by
    /// it.
    /// </summary>
    public int currentTask;
    public bool isTimeOut;
    public bool isGameCompleted;
    public bool isUnlockItemTutorial;
    public bool isFirstLevelTutorial;
    /// <summary>
    /// Set when the regular pacing begins, before its first customer is sent, so true does not mean
    /// that four have already come.
    /// </summary>
    public bool isFourCustomersSent;
    /// <summary>
    /// Set as soon as the level is won, so that a side target broken afterwards can no longer fail
    /// it.
    /// </summary>
    public bool isSucceeded;
    public bool doubleCoinsOn;
    public bool sideTargetStatus;

    protected override void Start() => playGame();

    // ---- virtual operations, in slot order ----

    public virtual void UpgradeAllItems()
    {
        stoveManager?.upgradeStoves();
        itemManager?.upgradeItems();
        plateManager?.upgradePlates();
        readyToServeItemHolderManager?.upgradeHolders();
        makerManager?.upgradeMakers();
    }

    public virtual void sendReadyToServeItemOnPosition(GameObject readyToServeItem) =>
        readyToServeItemHolderManager?.sendReadyToServeItemOnPosition(readyToServeItem);

    public virtual void assignMeatToStove(GameObject item) => stoveManager?.placeItemOnStove(item);

    public virtual void placeMeatInPLate(GameObject item) => plateManager?.placeCookingItemInPlate(item);

    public virtual int isAnyCustomerWaiting() => customerManager?.isAnyCustomerWaiting() ?? 10;

    public virtual void giveCupCakeToCustomer(GameObject cupCakeClone, int waitingCustomerNumber) =>
        customerManager?.giveCupCakeToCustomer(cupCakeClone, waitingCustomerNumber);

    public virtual void trashItem(GameObject item) => dustbin?.trashItem(item);

    public virtual void sendNextCustomer()
    {
        // After the clock has run out or a side target is broken nobody new comes, and
        // customersInOut stands still.
        if (isTimeOut || sideTargetStatus) return;
        customersInOut++;
        commonThingsOnCustomerSend();
    }

    /// <summary>
    /// Judges the level once. The labels, timer and tutorial part runs on every call; the verdict
    /// below it is protected by isGameCompleted.
    /// </summary>
    public virtual void commonThingsOnGameComplete()
    {
        showGems();
        showCoins();
        uiManager?.disableTopUI();
        uiManager?.stopTimer();
        ITutorialGuide.current?.offTutorial();
        if (uiManager != null) uiManager.isWarningDialogueClicked = false;
        if (isGameCompleted) return;

        // Reaching the target exactly is enough: with task 1 and a target of 15, 14 dishes fail or
        // warn and 15 complete the level. An unknown task gives null and no verdict.
        int? score = currentTask switch { 0 => currentCoins, 1 => serveDishes, 2 => thumbsUp, _ => null };
        int target = currentTask switch { 0 => targetLCoins, 1 => targetLDishes, _ => targetLThumbsUp };
        if (score is int reached)
        {
            if (reached < target) doLevelFailOrShowWarningdialogue();
            else levelCompleted();
        }

        powerUps?.resetPowerUps();
        // From here on later end checks do nothing, setSideTargetStatus is ignored and the
        // advertising animation loop runs out.
        isGameCompleted = true;
        customerManager?.resetCustomer();
    }

    public virtual void glassFilled() { }

    public virtual void setSideTargetStatus(int sideTargetNumber)
    {
        // A level already judged or won can no longer be failed by a side target.
        if (isGameCompleted || isSucceeded) return;
        if (sideTargetNumber == sideTarget)
        {
            // Set before the customers are sent away, so that a sendNextCustomer call made as they
            // leave brings in nobody.
            sideTargetStatus = true;
            customerManager?.resetCustomer();
            StartCoroutine(waitForCustomerGone());
        }
        else
        {
            sideTargetStatus = false;
        }
    }

    /// <summary>
    /// Books one customer's result. Coins are added whatever the task, because they are paid out at
    /// the end, but only the counter of the current task moves the bar. With double coins on, a
    /// reward of 25 adds 50.
    /// </summary>
    public virtual void getAndSetTargetesThing(int rewardOfItems, int dishesServed, bool isAngery)
    {
        currentCoins += doubleCoinsOn ? rewardOfItems * 2 : rewardOfItems;
        showCoins();
        showGems();
        switch (currentTask)
        {
            case 2:
                if (!isAngery) thumbsUp++;
                uiManager?.updateTargetedBar(thumbsUp);
                break;
            case 1:
                serveDishes += dishesServed;
                uiManager?.updateTargetedBar(serveDishes);
                break;
            case 0:
                uiManager?.updateTargetedBar(currentCoins);
                break;
        }
    }

    /// <summary>
    /// Switches the three managers to auto-serve first, then sends out what was already standing
    /// ready.
    /// </summary>
    public virtual void autoServePowerUpisActive()
    {
        plateManager?.autoServePowerUpisActive();
        readyToServeItemHolderManager?.autoServePowerUpisActive();
        customerManager?.autoServePowerUpisActive();
        serveReadyItems();
    }

    /// <summary>Under auto-serve, ready plates and waiting drinks and desserts go out on their own.</summary>
    public virtual void serveReadyItems()
    {
        plateManager?.serveReadyItems();
        readyToServeItemHolderManager?.serveReadyItems();
    }

    public virtual void sendIDForTutorial(string id) => ITutorialGuide.current?.sendIDForTutorial(id);

    public virtual void showCoins() => uiManager?.showCoins();

    public virtual void showGems() => uiManager?.showGems();

    public virtual int adComboCoins(int coins) => uiManager?.adComboCoins(coins) ?? 0;

    // ---- plain forwarders for the stations ----

    public void clickedOnItemForServing(GameObject plateClicked) => customerManager?.clickedOnItem(plateClicked);

    public void placeItemsInPlate(GameObject item) => plateManager?.adAdOn(item);

    public void placeCucumberInCucumberPlate(GameObject cucumber) => plateManager?.placeCucumberInCucumberPlate(cucumber);

    public void placeCucumberInPlate(GameObject cucumber) => plateManager?.placeCucumberInPlate(cucumber);

    public void placeItemInIceCream(GameObject item) => readyToServeItemHolderManager?.placeItemInIceCream(item);

    public void placeItemInPie(GameObject item) => readyToServeItemHolderManager?.placeItemInPie(item);

    // ---- power-ups ----

    public void activePowerUp(int number)
    {
        switch (number)
        {
            case 0:
                customerManager?.activeHappyCustomerPowerUp();
                break;
            case 1:
                stoveManager?.noBurntPowerUp();
                break;
            case 2:
                stoveManager?.activeInstantCooking();
                itemManager?.instantCookPowerUp();
                itemManager?.activeInstantCooking();
                makerManager?.activeInstantMaking();
                break;
            case 3:
                doubleCoinsOn = true;
                break;
        }
    }

    public void resetBoosts() => powerUps?.resetPowerUps();

    // ---- screen and scene ----

    public void changeScene(string sceneName) => uiManager?.loadScene(sceneName);

    /// <summary>The level's combo coins, also counted for two achievements; the result screen asks once per completed level.</summary>
    public int getComboCoins()
    {
        // Each call writes to the achievement counters. recordResult reads the bonus from
        // uiManager directly, so saving does not touch them.
        int comboCoins = uiManager?.getComboCoins() ?? 0;
        var counters = AchievmentAndMissionHandler.instance;
        if (counters != null)
        {
            counters.CUSTOMER_SATISFACTION = comboCoins;
            counters.REWARDED_CHEF = comboCoins;
        }
        return comboCoins;
    }

    public void clickOnAdButton()
    {
        SoundManager._instance?.buttonSound(1);
        VantrelAds.Show_Interstatial();
    }

    /// <summary>The clock ran out: everyone at the counter leaves unpaid and the level is judged 5 s later.</summary>
    public void timeEndOfLevel()
    {
        // Must be set before the customers are reset: it makes sendNextCustomer refuse
        // replacements and lets the later end check pass although customers are still outstanding.
        isTimeOut = true;
        customerManager?.resetCustomer();
        StartCoroutine(doGameComplete());
    }

    public void levelCompleted()
    {
        isSucceeded = true;
        int dialogueCounter = PlayerPrefs.GetInt(GameConstants.dialogueCounter, 0);
        // Counter values 1 to 4 just go up by one. At 5, with the rate key still 0, the rate
        // dialogue opens and the counter restarts at 1; with the key set it moves on to 6.
        bool rates = dialogueCounter == 5 && PlayerPrefs.GetInt(callRateDialogueKey, 0) == 0;
        // The counter joins the commit of the result, so a play that was already recorded does not
        // advance it.
        recordResult(() => PlayerPrefs.SetInt(GameConstants.dialogueCounter, rates ? 1 : dialogueCounter + 1));
        // The rate dialogue takes the place of the complete screen here; the result is already
        // saved in both cases.
        if (rates) uiManager?.callRateDialogue();
        else uiManager?.completeLevel();
    }

    /// <summary>
    /// Saves this play's result (coins with the combo bonus, gems, progress, star, key) in one
    /// commit, once; a second call, from here or from the result screen, pays nothing.
    /// </summary>
    public bool recordResult(Action? alsoWrite = null) =>
        SavedLevelResult.record(playId, levelNumber, subLevelNumber, targetLKeys, currentCoins + (uiManager?.getComboCoins() ?? 0),
            SavedLevelResult.gemsForSubLevel(subLevelNumber, 0), alsoWrite);

    /// <summary>Names this play of the level, so that its result is saved once.</summary>
    public readonly string playId = Guid.NewGuid().ToString("N");

    public void doLevelFailOrShowWarningdialogue()
    {
        // A broken side target fails at once, while a score that is merely too low gets the
        // warning dialogue first.
        if (sideTargetStatus) uiManager?.failLevel();
        else uiManager?.showWarningDialogue();
    }

    // ---- level start ----

    public void playGame()
    {
        isGameCompleted = false;
        // Must come first: pictures, music, unlocking, targets and start mode all read the fields
        // it fills.
        copyLevelFields();
        loadOrderPictures();
        var sound = SoundManager._instance;
        // A number outside the track list leaves the current music playing.
        if (sound != null && gpNumber >= 0 && gpNumber < sound.gamePlayMusic.Length) sound.changeTrack(sound.gamePlayMusic[gpNumber]);
        unlockLevelItems();
        customerManager?.setTotalTimeOfCustomer(targetLCustomerTime);
        setTargetInForce();
        setLimit();
        // Has to run before doOffClicksOfObjectsForTutorial, which reads the isUnlockItemTutorial
        // flag set here.
        chooseStartMode();
        StartCoroutine(playAdAnimation());
        doOffClicksOfObjectsForTutorial();
        powerUps?.activeAnyPowerUpAvailable();
        UpgradeAllItems();
    }

    /// <summary>A level started without the level map before it (a tool, a test) still finds its restaurant's order pictures.</summary>
    private void loadOrderPictures()
    {
        var products = ProductsGame.instance;
        if (products != null && gpNumber >= 0 && gpNumber < products.orderImages.Count && products.orderImages[gpNumber].Count == 0)
            products.loadTableStuff(gpNumber);
    }

    private void copyLevelFields()
    {
        // Needs a loaded GameEconomy; there is no fallback without one. Later steps use the copied
        // fields for targets and times, not the economy's values.
        var economy = GameEconomy.instance;
        (levelNumber, subLevelNumber, targetLTime, targetLDishes, targetLThumbsUp, targetLCoins) = LevelTargets.Of(economy);
        targetLKeys = economy.targetKeys;
        gpNumber = economy.gpNumber;
        // With the relaxed setting 25 s become (25 * 130 + 50) / 100 = 33 s; without it the value
        // is unchanged.
        targetLCustomerTime = RelaxedTimes.patience(economy.targetCustomerTime);
        totalCustomersOfLevel = economy.totalCustomerOfLevel;
        sideTarget = economy.sideTarget;
    }

    private void unlockLevelItems()
    {
        // Cloned so that a change to this array does not reach the economy's level data.
        unlockItemNumber = (int[])GameEconomy.instance.unlockItemNumbers.Clone();
        foreach (int position in unlockItemNumber)
        {
            // A bad position is logged and skipped, and the remaining items are still unlocked.
            if (position < 0 || position >= unlockItemsbyLevel.Length || unlockItemsbyLevel[position] == null)
            {
                Debug.LogWarning($"Level {levelNumber}: no counter object to unlock at position {position}");
                continue;
            }
            var item = unlockItemsbyLevel[position];
            // The stored flag is keyed by the object's name, so renaming the object in the scene
            // loses the saved unlock.
            PlayerPrefs.SetInt(GameConstants.unlockItemsStatus + item.name, 1);
            item.SetActive(true);
        }
    }

    /// <summary>
    /// The first target of at least 1 wins, in the order coins, dishes, thumbs up. A level with 300
    /// coins and 10 dishes is judged by coins alone.
    /// </summary>
    private void setTargetInForce()
    {
        if (targetLCoins >= 1)
        {
            currentTask = 0;
            uiManager?.setTotalTarget(0, targetLCoins, sideTarget);
        }
        else if (targetLDishes >= 1)
        {
            currentTask = 1;
            uiManager?.setTotalTarget(1, targetLDishes, sideTarget);
        }
        else if (targetLThumbsUp >= 1)
        {
            currentTask = 2;
            uiManager?.setTotalTarget(2, targetLThumbsUp, sideTarget);
        }
    }

    /// <summary>
    /// A level is limited either by its clock or, when it has no time, by its number of customers;
    /// warningNumber records which, 0 or 1.
    /// </summary>
    private void setLimit()
    {
        if (targetLTime >= 1)
        {
            warningNumber = 0;
            uiManager?.setTargetIconAndTextForCustomerOrTime(0, targetLTime);
        }
        else
        {
            warningNumber = 1;
            uiManager?.setTargetIconAndTextForCustomerOrTime(1, totalCustomersOfLevel);
        }
    }

    private void chooseStartMode()
    {
        // Checked before the first-level tutorial, so a level in this list takes the unlock
        // tutorial at any of its sub-levels.
        if (Array.IndexOf(unlockItemTutorialLevels, levelNumber) >= 0)
        {
            isUnlockItemTutorial = true;
            StartCoroutine(startTutorial());
        }
        else if (levelNumber == tutorialLevel && subLevelNumber == 0)
        {
            isFirstLevelTutorial = true;
            StartCoroutine(startTutorial());
        }
        else
        {
            StartCoroutine(startSendingCustomer());
        }
    }

    /// <summary>On a guided start seen for the first time, the tutorial's objects ignore touches until the hand opens them.</summary>
    public void doOffClicksOfObjectsForTutorial()
    {
        foreach (int tutorialLevelNumber in GameConstants.levelNumberForTutorial)
        {
            bool guided = (levelNumber == tutorialLevelNumber && subLevelNumber == 0) || isUnlockItemTutorial;
            // Built from the current level, not the loop's number. In an unlock tutorial each pass
            // counts as guided, but the first one stores 1 under this key, so the objects are
            // blocked only once.
            string key = GameConstants.tutorialLevel1Status + levelNumber;
            if (guided && PlayerPrefs.GetInt(key, 0) == 0)
            {
                PlayerPrefs.SetInt(key, 1);
                setTutorialObjectsTouchable(false);
            }
        }
    }

    /// <summary>Off blocks the tutorial's objects; on gives taps back to what the tutorial blocked, and to nothing else.</summary>
    private static void setTutorialObjectsTouchable(bool touchable)
    {
        var tutorial = ITutorialGuide.current;
        if (tutorial == null) return;
        if (touchable)
        {
            tutorial.unblockAllTaps();
            return;
        }
        foreach (var tutorialObject in tutorial.objectsForTutorial)
            if (tutorialObject != null) tutorial.blockTaps(tutorialObject);
    }

    // ---- customer pacing ----

    public IEnumerator startTutorial()
    {
        yield return WaitForSeconds.Of(3);
        // On an unlock tutorial this sends the first customer for a new item, or falls through to
        // regular pacing when there is none.
        commonThingsOnCustomerSend();
    }

    /// <summary>
    /// Sends customers about 3, 8, 15 and 24 s after it starts; any further ones come through
    /// sendNextCustomer.
    /// </summary>
    public IEnumerator startSendingCustomer()
    {
        setTutorialObjectsTouchable(true);
        yield return WaitForSeconds.Of(3);
        // Must be set before the first send. Otherwise commonThingsOnCustomerSend could take its
        // last branch and start this coroutine again.
        isFourCustomersSent = true;
        // The clock starts with the first regularly paced customer, so a guided part before it
        // costs no level time.
        if (targetLTime > 0) uiManager?.runClock();
        commonThingsOnCustomerSend();
        yield return WaitForSeconds.Of(5);
        commonThingsOnCustomerSend();
        yield return WaitForSeconds.Of(7);
        commonThingsOnCustomerSend();
        yield return WaitForSeconds.Of(9);
        commonThingsOnCustomerSend();
    }

    public void startSendCustomers() => StartCoroutine(startSendingCustomer());

    public void commonThingsOnCustomerSend()
    {
        // A broken side target ends the level; nobody else walks in while its failure screen is coming.
        if (sideTargetStatus) return;
        int firstCustomerOrders = GameEconomy.instance.levelDataList.Count > 0 ? GameEconomy.instance.levelDataList[0].Count : 0;
        // Sends one customer per unlocked item, but no more than the first customer's order has
        // entries. With one new item, the first call sends a customer and the second, during an
        // unlock tutorial, reaches the last branch and begins regular pacing.
        if (unlockItemCounter < unlockItemNumber.Length && unlockItemCounter < firstCustomerOrders)
        {
            unlockItemCounter++;
            sendCutomer();
        }
        else if (isFourCustomersSent || isFirstLevelTutorial)
        {
            sendCutomer();
        }
        else
        {
            isUnlockItemTutorial = false;
            StartCoroutine(startSendingCustomer());
        }
    }

    public void sendCutomer()
    {
        // Rises even when no customer is left to send, because the end check below must still
        // start. With 6 customers on a plain start, four are paced and two calls bring the rest;
        // four more calls send nobody but raise customersInOut to 6, and the check ends the level.
        customerCounter++;
        if (customerCounter <= totalCustomersOfLevel)
        {
            uiManager?.descreaseCustomerCounter();
            prePareOrder();
            customerManager?.sendCustomerWithOrder(idsOfOrders, currentTask);
        }
        StartCoroutine(commonThingsOnGameComplete(2));
    }

    public void prePareOrder()
    {
        var orders = GameEconomy.instance.levelDataList;
        // Customer 1 takes entry 0. Past the end of the list the previous order stays in place.
        if (customerCounter >= 1 && customerCounter <= orders.Count) idsOfOrders = orders[customerCounter - 1];
    }

    // ---- level end ----

    public IEnumerator commonThingsOnGameComplete(int time)
    {
        yield return WaitForSeconds.Of(time);
        // Several checks can be pending at once; the first to find the level over judges it, and
        // the others stop at isGameCompleted.
        if ((customersInOut >= totalCustomersOfLevel || isTimeOut) && !isGameCompleted)
        {
            uiManager?.stopTimer();
            commonThingsOnGameComplete();
        }
    }

    public IEnumerator doGameComplete()
    {
        yield return WaitForSeconds.Of(5);
        StartCoroutine(commonThingsOnGameComplete(0));
    }

    public IEnumerator waitForCustomerGone()
    {
        // Leaves the customers 4 s to go, then fails the level without looking at the score, so a
        // target already reached does not help.
        yield return WaitForSeconds.Of(4);
        powerUps?.resetPowerUps();
        uiManager?.disableTopUI();
        uiManager?.failLevel();
    }

    // ---- advertising button ----

    private static readonly WaitForSeconds whileAdAnimationPlays = new(10), whileAdAnimationRests = new(5);

    public IEnumerator playAdAnimation()
    {
        var animation = AnimationButton?.GetComponent<ProceduralAnimation>();
        // Tested once per round of 10 s playing and 5 s rest, so the loop can outlast the level by
        // up to 15 s.
        while (!isGameCompleted)
        {
            yield return whileAdAnimationPlays;
            animation?.Stop();
            yield return whileAdAnimationRests;
            animation?.Play();
        }
    }
}
