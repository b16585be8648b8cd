using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen;

/// <summary>
/// A cooking slot. A raw copy cooks while the ring timer fills, then burns while it fills again,
/// unless the level is the restaurant's first or the no-burn boost is on. A burnt copy blocks the
/// stove until it is tapped into the bin.
/// </summary>
public class Stove : Component
{
    public StoveManager? stoveManager;
    public GameObject? itemOnStove;
    public GameObject? timer;
    public GameObject? lockOfStove;
    public GameObject?[] smoke = new GameObject?[2];
    public GameObject? unlockParticles;
    public Transform? positionOfItem;
    public Sprite[] counterImages = Array.Empty<Sprite>();
    public Sprite[] counterChildImages = Array.Empty<Sprite>();
    /// <summary>The timer's centre mark: element 0 while cooking, 1 while burning.</summary>
    public Sprite[] counterChild1Images = Array.Empty<Sprite>();
    /// <summary>The stove's look by the number of stove upgrades bought.</summary>
    public Sprite[] upgradeLooks = Array.Empty<Sprite>();
    public bool isLocked;
    public bool byDefaultUnlock;
    public bool isFree;
    public bool noBurnMode;
    public bool isInstantCook;
    public bool isTutorialLevel;
    public int unlockedNumber;
    public float timeOfStoveForCook;
    public float timeOfStoveForBurn;
    public float scaleOfItem = 1f;

    /// <summary>The cooking sequence every restaurant's stoves share.</summary>
    public virtual void getItem(GameObject item) => new CookingRun(this, item, stoveManager, counterChild1Images).Begin();

    public virtual void disableSmoke()
    {
        foreach (var s in smoke) s?.SetActive(false);
    }

    public virtual void setTimes() { }

    /// <summary>Cooking and burning times from the stove's saved timers; an instant-cook level cooks at once.</summary>
    protected void setTimesFrom(SavedStatistic cooking, SavedStatistic burning)
    {
        timeOfStoveForCook = isInstantCook ? 0 : cooking.value;
        timeOfStoveForBurn = burning.value;
    }

    /// <summary>The sound of food going onto this stove.</summary>
    public virtual void playCookingSound() => SoundManager.instance?.grillingSound(1);

    /// <summary>What the food cooking here is put under.</summary>
    public virtual Transform parentForCooking => transform;

    /// <summary>Whether the timer is drawn in front of the food.</summary>
    public virtual bool timerInFront => true;

    /// <summary>
    /// Called when the ring has filled, after the cooked sound: true marks the food cooked and lets it burn; a stove
    /// that cooks in stages answers false for a stage that only readies the dish for the next one.
    /// </summary>
    public virtual bool finishesCooking(GameObject item) => true;

    /// <summary>Whether the food on the stove has done its first stage and waits for something to go into it.</summary>
    public virtual bool waitsForAddIn => false;

    public virtual void upgradeItems() { }

    public virtual void playTutorial() { }

    public virtual void DoActiveItems() => UnlockRule.Apply(gameObject, byDefaultUnlock, unlockParticles);

    public virtual void foodBurnt()
    {
        if (AchievmentAndMissionHandler.instance != null) AchievmentAndMissionHandler.instance.FOOD_ON_FIRE = 1;
    }

    public virtual void doFreeStoves()
    {
        isFree = true;
        stopTimer();
        disableSmoke();
        if (timer != null) timer.transform.localScale = new System.Numerics.Vector3(0.7f, 0.7f, 0.7f);
        if (itemOnStove == null) return;
        stopItemAnimations(itemOnStove);
        itemOnStove = null;
    }

    /// <summary>
    /// Unlocks the stove when at least <see cref="unlockedNumber"/> stove upgrades are bought under
    /// <paramref name="unlockKey"/>, shows the look of the upgrades bought, and notes whether this is the
    /// restaurant's guided first level, on which nothing burns.
    /// </summary>
    protected void unlockByUpgrades(string unlockKey)
    {
        var bought = GameEconomy.instance.getPreffrenceValue(unlockKey);
        if (bought >= unlockedNumber)
        {
            isLocked = false;
            isFree = true;
            lockOfStove?.SetActive(false);
        }
        isTutorialLevel = GameEconomy.instance.levelNumber == stoveManager?.tutorialLevel;
        var image = GetComponent<Image>();
        var look = Math.Clamp(bought, 0, 2);
        if (image != null && look < upgradeLooks.Length) image.sprite = upgradeLooks[look];
    }

    /// <summary>Points the tutorial at the dish this stove's food teaches on the current level, if any.</summary>
    protected static void sendTutorialStep(TutorialSteps dishes)
    {
        var step = dishes.At(GameEconomy.instance.levelNumber);
        if (step != null) ITutorialGuide.current?.sendIDForTutorial(step);
    }

    internal void stopTimer()
    {
        if (timer == null) return;
        timer.transform.DOKill();
        var fill = StoveTimer.FillImage(timer);
        fill?.DOKill();
        timer.SetActive(false);
    }

    private static void stopItemAnimations(GameObject item)
    {
        item.transform.DOKill();
        item.GetComponent<Image>()?.DOKill();
        if (item.transform.childCount == 0) return;
        var child = item.transform.GetChild(0);
        child.DOKill();
        child.gameObject.GetComponent<Image>()?.DOKill();
    }
}
