using System.Collections;
using System.Globalization;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.motion;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.progression;

/// <summary>
/// The energy counter of the level map, its refill countdown and the energy dialog. The countdown
/// runs while the map is open; the time spent elsewhere is caught up from the saved clock when the
/// map opens again or the app comes back from the background.
/// </summary>
public class EnergyHandler : Component, IRewardedVideoReceiver
{
    public const string timerTextPrefix = "Time to Refill: ";
    public const string timerStoppedText = timerTextPrefix + "---";
    public const string fullEnergyMessage = "You have full Energy";
    public const string notEnoughGemsCaption = "Buy";
    public const long ticksPerMilliSecond = 10_000;
    public const int maxUnitsPerCatchUp = 5;

    public UpgradesAndLevelUI? ui;
    public GameObject? energyBuyDialogue;
    public GameObject? buyButtonOfBuyEnergy;
    public GameObject? watchVideoButton;
    public Image? energyForShowOnBar;
    public Text? textForEnergy;
    public Text? energyBuyInfo;
    public Text? textForEnergyRefillTimer;
    public Text? fullEnergyText;
    public int minForCountDown;
    public int secForCountDown;
    public int minDiffForAddingEnergytime;
    public int gemsPerEnergy = 10;
    public long currentMiliSeconds;
    public long storedMiliSeconds;
    public long diffMiliSecondsForAddingEnergy;
    public int buyStatus;
    public int energyRefillTimer = 10;
    public int energyBuyAndAdd = 5;

    private Coroutine? refillCountdown;

    private static GameEconomy economy => GameEconomy.instance;
    private static SoundManager? sound => SoundManager.instance;
    private static int energy => economy.SET_GET_TOTAL_ENERGY_OF_GAME;

    /// <summary>1 once the saved refill times are universal time; earlier saves hold the device's local time.</summary>
    public const string clockIsUniversalKey = "energyClockIsUniversalTime";

    /// <summary>
    /// Now in universal time, in whole milliseconds since the start of year 1. Universal time
    /// does not jump when daylight saving starts or ends.
    /// </summary>
    public static long nowInMiliSeconds => DeviceClock.Now.ToUniversalTime().Ticks / ticksPerMilliSecond;

    protected override void Start()
    {
        if (PlayerPrefs.GetInt(GameConstants.firstTimeGiveAssets, 0) == 0)
        {
            PlayerPrefs.Batch(() =>
            {
                PlayerPrefs.SetInt(GameConstants.firstTimeGiveAssets, 1);
                economy.SET_GET_TOTAL_ENERGY_OF_GAME = energyBuyAndAdd;
            });
        }
        calculateEnergy();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) saveEnergyValuesOnApllicationQuit();
        else calculateEnergy();
    }

    protected override void OnApplicationQuit() => saveEnergyValuesOnApllicationQuit();

    protected override void OnDestroy() => saveEnergyValuesOnApllicationQuit();

    // ---- catching up ----

    /// <summary>Takes the time spent away off the saved countdown and adds the units that came due meanwhile.</summary>
    public void calculateEnergy()
    {
        PlayerPrefs.Batch(() =>
        {
            if (PlayerPrefs.GetInt(GameConstants.isTimerRunningForEnergy, 0) == 1) catchUpOnTimeAway();
            showEnergy();
        });
    }

    private void catchUpOnTimeAway()
    {
        currentMiliSeconds = nowInMiliSeconds;
        bool clockReadable = readStoredTime(GameConstants.energyTimeInMiliSecondsToStore, out storedMiliSeconds);
        int secondsLeft = PlayerPrefs.GetInt(GameConstants.energyTimeToStore, 0);
        minDiffForAddingEnergytime = 0;
        if (PlayerPrefs.GetInt(GameConstants.isEnergyTimeInMiliSecondsStoreForDifference, 0) == 1)
        {
            clockReadable &= readStoredTime(GameConstants.energyTimeInMiliSecondsForDifference, out long start);
            // A clock set back makes the difference negative: no time has passed, none is given.
            diffMiliSecondsForAddingEnergy = Math.Max(0, currentMiliSeconds - start);
            minDiffForAddingEnergytime = toInt(diffMiliSecondsForAddingEnergy) / 60_000;
        }
        if (!clockReadable)
            Debug.LogWarning("The energy countdown's saved clock is missing or unreadable; it resumes as if no time had passed.");

        secondsLeft -= toInt(Math.Max(0, currentMiliSeconds - storedMiliSeconds)) / 1000;
        secondsLeft = Math.Min(secondsLeft, fullRefillMinutes * 60);
        if (secondsLeft <= 0)
        {
            minForCountDown = 0;
            secForCountDown = 0;
            return;
        }
        secForCountDown = secondsLeft % 60;
        minForCountDown = secondsLeft / 60;
        addUnitsDueSinceCountdownStart();
    }

    private void addUnitsDueSinceCountdownStart()
    {
        if (energyRefillTimer <= 0) return;
        int restored = PlayerPrefs.GetInt(GameConstants.lifeRestoreStatus, 0);
        int due = (minDiffForAddingEnergytime - energyRefillTimer * restored) / energyRefillTimer;
        if (due < 1 || due > maxUnitsPerCatchUp) return;
        // The status counts every unit restored since the countdown began, so the next catch-up adds only what is new.
        PlayerPrefs.SetInt(GameConstants.lifeRestoreStatus, restored + due);
        addLives(due);
    }

    /// <summary>
    /// Reads a saved time; a missing or unreadable one counts as now, so it adds no time away.
    /// False when it had to fall back.
    /// </summary>
    private static bool readStoredTime(string key, out long miliSeconds)
    {
        if (long.TryParse(PlayerPrefs.GetString(key, ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out miliSeconds))
        {
            if (PlayerPrefs.GetInt(clockIsUniversalKey, 0) != 1) miliSeconds -= localOffsetMiliSeconds;
            return true;
        }
        miliSeconds = nowInMiliSeconds;
        return false;
    }

    private static long localOffsetMiliSeconds => (long)TimeZoneInfo.Local.GetUtcOffset(DeviceClock.Now).TotalMilliseconds;

    /// <summary>Writes a refill time; the first such write turns the other saved time into universal time as well.</summary>
    private static void writeStoredTime(string key, long miliSeconds)
    {
        if (PlayerPrefs.GetInt(clockIsUniversalKey, 0) != 1)
        {
            foreach (var other in new[] { GameConstants.energyTimeInMiliSecondsForDifference, GameConstants.energyTimeInMiliSecondsToStore })
                if (other != key && readStoredTime(other, out long universal))
                    PlayerPrefs.SetString(other, universal.ToString(CultureInfo.InvariantCulture));
            PlayerPrefs.SetInt(clockIsUniversalKey, 1);
        }
        PlayerPrefs.SetString(key, miliSeconds.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Minutes until the missing units are all back: the longest the countdown may show.</summary>
    private int fullRefillMinutes => Math.Max(0, energyRefillTimer * (energyBuyAndAdd - energy));

    // Differences are taken as 32-bit numbers; a month away must still read as a long time, not wrap round.
    private static int toInt(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    /// <summary>Refills: adds up to <paramref name="energies"/> units, never past the maximum.</summary>
    public void addLives(int energies) =>
        PlayerPrefs.Batch(() =>
        {
            economy.SET_GET_TOTAL_ENERGY_OF_GAME = Math.Clamp(energies, 0, Math.Max(0, energyBuyAndAdd - energy));
            PlayerPrefs.SetInt(GameConstants.energyDownStatus, energy);
        });

    // ---- the counter and the countdown ----

    /// <summary>Notices a spend, restarts the countdown while energy is missing, or settles a full (or overfull) energy.</summary>
    public void showEnergy()
    {
        int current = energy;
        if (current < energyBuyAndAdd)
        {
            if (current != PlayerPrefs.GetInt(GameConstants.energyDownStatus, 0))
            {
                PlayerPrefs.SetInt(GameConstants.energyDownStatus, current);
                calculateTimerForRefillEnergy();
            }
            restartCountdown();
        }
        else
        {
            energyISFull();
            if (watchVideoButton != null)
            {
                watchVideoButton.SetActive(false);
                var button = watchVideoButton.GetComponent<Button>();
                if (button != null) button.interactable = false;
            }
        }
        showEnergyOnScreen();
    }

    public void showEnergyOnScreen()
    {
        energyForShowOnBar?.GetComponent<ProceduralAnimation>()?.Play();
        if (textForEnergy == null) return;
        textForEnergy.transform.parent?.gameObject.SetActive(true);
        textForEnergy.text = energy.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A new countdown from now to full energy; minutes already run on the earlier one count toward it.</summary>
    public void calculateTimerForRefillEnergy()
    {
        minForCountDown = Math.Clamp(fullRefillMinutes - minDiffForAddingEnergytime, 0, fullRefillMinutes);
        PlayerPrefs.Batch(() =>
        {
            PlayerPrefs.SetInt(GameConstants.isEnergyTimeInMiliSecondsStoreForDifference, 1);
            writeStoredTime(GameConstants.energyTimeInMiliSecondsForDifference, nowInMiliSeconds);
            PlayerPrefs.SetInt(GameConstants.isTimerRunningForEnergy, 1);
            // Units restored belong to the countdown that restored them; the new one starts now with none.
            PlayerPrefs.SetInt(GameConstants.lifeRestoreStatus, 0);
        });
    }

    private void restartCountdown()
    {
        stopCountdown();
        refillCountdown = StartCoroutine(counterStartForRefillEnergy());
    }

    private void stopCountdown()
    {
        StopCoroutine(refillCountdown);
        refillCountdown = null;
    }

    /// <summary>
    /// One tick a second. A minute shows 60 down to 0; every <see cref="energyRefillTimer"/> minutes
    /// one unit is added, and at 0:0 the energy becomes full on the next tick.
    /// </summary>
    public IEnumerator counterStartForRefillEnergy()
    {
        int minutesRun = 0;
        bool firstTick = true;
        while (true)
        {
            if (!firstTick)
            {
                if (minForCountDown <= 0 && secForCountDown <= 0)
                {
                    PlayerPrefs.SetInt(GameConstants.isCurrentTimeSavedForEnergy, 0);
                    coomonthingsOnEnergyTimerUp();
                    yield break;
                }
                if (minForCountDown > 0 && secForCountDown <= 0)
                {
                    minutesRun++;
                    minForCountDown--;
                    secForCountDown = 60;
                    bool refills = minutesRun == energyRefillTimer;
                    if (refills) minutesRun = 0;
                    // Saved each minute too, so a game that is killed without quitting loses at most a minute of it.
                    PlayerPrefs.Batch(() =>
                    {
                        if (refills)
                        {
                            PlayerPrefs.SetInt(GameConstants.lifeRestoreStatus, PlayerPrefs.GetInt(GameConstants.lifeRestoreStatus, 0) + 1);
                            addLives(1);
                        }
                        saveEnergyValuesOnApllicationQuit();
                    });
                    if (refills) showEnergyOnScreen();
                }
            }
            firstTick = false;
            if (textForEnergyRefillTimer != null)
                textForEnergyRefillTimer.text = timerTextPrefix + minForCountDown + ":" + secForCountDown;
            secForCountDown--;
            yield return new WaitForSeconds(1);
        }
    }

    public void coomonthingsOnEnergyTimerUp()
    {
        if (textForEnergyRefillTimer != null) textForEnergyRefillTimer.text = timerStoppedText;
        PlayerPrefs.Batch(() =>
        {
            PlayerPrefs.SetInt(GameConstants.isEnergyTimeInMiliSecondsStoreForDifference, 0);
            PlayerPrefs.SetInt(GameConstants.isTimerRunningForEnergy, 0);
            setFullEnergy();
        });
    }

    public void setFullEnergy()
    {
        stopCountdown();
        clearUnusedClockMarks();
        fillToMaximum();
        sound?.itemUnlockSound(1);
        showEnergy();
    }

    /// <summary>Stops the countdown and sets the energy to exactly the maximum, bringing an overfull energy down too.</summary>
    public void energyISFull()
    {
        stopCountdown();
        minForCountDown = 0;
        secForCountDown = 0;
        PlayerPrefs.Batch(() =>
        {
            clearUnusedClockMarks();
            fillToMaximum();
            PlayerPrefs.SetInt(GameConstants.isEnergyTimeInMiliSecondsStoreForDifference, 0);
            PlayerPrefs.SetInt(GameConstants.isTimerRunningForEnergy, 0);
        });
        sound?.itemUnlockSound(1);
        if (textForEnergyRefillTimer != null) textForEnergyRefillTimer.text = timerStoppedText;
        if (fullEnergyText != null) fullEnergyText.text = fullEnergyMessage;
        buyButtonOfBuyEnergy?.SetActive(false);
    }

    private static void clearUnusedClockMarks()
    {
        PlayerPrefs.SetInt(GameConstants.isCurrentTimeSavedForEnergy, 0);
        PlayerPrefs.SetInt(GameConstants.differenceMinSavedForEnergy, 0);
    }

    private void fillToMaximum() =>
        PlayerPrefs.Batch(() =>
        {
            economy.SET_GET_TOTAL_ENERGY_OF_GAME = energyBuyAndAdd - energy;
            PlayerPrefs.SetInt(GameConstants.energyDownStatus, energy);
        });

    /// <summary>Saves the moment of leaving and the seconds left, so the countdown can go on while the map is closed.</summary>
    public void saveEnergyValuesOnApllicationQuit()
    {
        if (PlayerPrefs.GetInt(GameConstants.isTimerRunningForEnergy, 0) != 1) return;
        PlayerPrefs.Batch(() =>
        {
            writeStoredTime(GameConstants.energyTimeInMiliSecondsToStore, nowInMiliSeconds);
            PlayerPrefs.SetInt(GameConstants.energyTimeToStore, secForCountDown + minForCountDown * 60);
        });
    }

    // ---- the energy dialog ----

    /// <summary>Opens the energy dialog with the offer for the missing units, or the full-energy text.</summary>
    public virtual void clickOnBuyEnergyDialogue()
    {
        watchVideoButton?.SetActive(true);
        sound?.buttonSound(1);
        sound?.popUpSound(1);
        int current = energy;
        if (current < energyBuyAndAdd) showOffer(energyBuyAndAdd - current);
        else
        {
            if (textForEnergyRefillTimer != null) textForEnergyRefillTimer.text = timerStoppedText;
            if (fullEnergyText != null) fullEnergyText.text = fullEnergyMessage;
            buyButtonOfBuyEnergy?.SetActive(false);
        }
        if (energyBuyDialogue != null) DialoguePop.Open(energyBuyDialogue, slow: true, pauses: false);
    }

    private void showOffer(int missing)
    {
        int price = gemsPerEnergy * missing;
        buyStatus = economy.SET_GET_TOTAL_GEMS_OF_GAME < price ? 1 : 0;
        if (energyBuyInfo != null) energyBuyInfo.text = buyStatus == 1 ? notEnoughGemsCaption : price.ToString(CultureInfo.InvariantCulture);
        buyButtonOfBuyEnergy?.SetActive(true);
        if (fullEnergyText != null)
            fullEnergyText.text = "Get " + missing + (missing == 1 ? " Energy By " : " Energies By ") + price + " Gems";
    }

    /// <summary>Fills the energy for gems, or opens the shop when the gems were too few for the offer.</summary>
    public void clickOnBuyEnergyButton()
    {
        if (buyStatus == 1) ui?.openShopDialogue();
        else
        {
            PlayerPrefs.Batch(() =>
            {
                economy.SUBTRACT_TOTAL_GEMS_OF_GAME(Math.Max(0, gemsPerEnergy * (energyBuyAndAdd - energy)));
                coomonthingsOnEnergyTimerUp();
            });
            ui?.showGems();
        }
        closeEnergyDialogue(buyStatus);
    }

    /// <summary>
    /// Pops the dialog closed. <paramref name="number"/> 1 means the shop has just opened for the
    /// missing gems; the shop stands on a backdrop of its own here, so the energy dialog's backdrop
    /// goes in either case (left up, it would block the map once the shop closes).
    /// </summary>
    public void closeEnergyDialogue(int number)
    {
        sound?.buttonSound(1);
        sound?.popUpSound(1);
        if (energyBuyDialogue != null) DialoguePop.Close(energyBuyDialogue, slow: true, hideBackdrop: true);
    }

    public void clickOnCrossOfDialogues(GameObject? dialogue)
    {
        sound?.buttonSound(1);
        sound?.popUpSound(1);
        if (dialogue != null) DialoguePop.Close(dialogue, slow: false, hideBackdrop: true);
    }

    /// <summary>The dialog's video has been watched: one unit more.</summary>
    public void rewardOnRewardedVideo()
    {
        economy.SET_GET_TOTAL_ENERGY_OF_GAME = 1;
        showEnergy();
    }
}
