using System.Collections;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.frontend;

namespace ThreeKitchens.Game.level;

/// <summary>
/// The limit panel: a clock counting whole seconds down in a timed level, which ends the level at 0,
/// or the number of customers still to come in a customer-count level. The panel sits in the top
/// strip, which dialogs hide, so the clock counts on the screen layer, which is never hidden: it counts
/// whenever the level runs, and a pause (time stopped) only holds it, the second in progress included.
/// </summary>
public class TimerOrCustomer : Component
{
    public UiMAnager? uiManager;
    public Text? textOfTask;
    public Image? customerOfTimer;
    /// <summary>0 clock, 1 customer.</summary>
    public Sprite?[] customerOrTimerSprite = [];
    public Coroutine? clockRoutine;
    public bool isTimeRunning;
    public int iconNumberActive;
    public int totalToDecrease;
    public int timeToAdd;

    public void setTargetIconAndText(int iconNumber, int totalTarget)
    {
        totalToDecrease = totalTarget;
        iconNumberActive = iconNumber;
        if (customerOfTimer != null && iconNumber >= 0 && iconNumber < customerOrTimerSprite.Length)
            customerOfTimer.sprite = customerOrTimerSprite[iconNumber];
        showNumber();
    }

    // Where the counting routine runs: hiding the object it runs on would end it.
    private Component? clockHost;

    private Component counter => uiManager != null && uiManager.gameObject.activeInHierarchy ? uiManager : this;

    private bool isCounting => clockRoutine is { isDone: false };

    public void runClock()
    {
        stopRoutine();
        isTimeRunning = true;
        clockHost = counter;
        clockRoutine = clockHost.gameObject.activeInHierarchy ? clockHost.StartCoroutine(countDown()) : null;
    }

    // Without a screen layer the routine runs on this panel: one ended by hiding it starts again when it shows.
    protected override void OnEnable() => resumeClockTime();

    /// <summary>Stops a running clock; the seconds left stay as they are.</summary>
    public void stopTimer()
    {
        if (!isTimeRunning) return;
        isTimeRunning = false;
        stopRoutine();
    }

    /// <summary>After a pause the clock goes on with the second in progress; a clock whose routine has ended starts it again.</summary>
    public void resumeClockTime()
    {
        if (isTimeRunning && !isCounting) runClock();
    }

    private void stopRoutine()
    {
        (clockHost ?? this).StopCoroutine(clockRoutine);
        clockRoutine = null;
    }

    public void addSecondsTime()
    {
        stopTimer();
        totalToDecrease += timeToAdd;
        runClock();
    }

    public void subtractCustomer()
    {
        if (isTimeRunning) return;
        totalToDecrease--;
        showNumber();
    }

    private static readonly WaitForSeconds oneSecond = new(1f);

    private IEnumerator countDown()
    {
        isTimeRunning = true;
        while (true)
        {
            yield return oneSecond;
            totalToDecrease--;
            showNumber();
            if (totalToDecrease <= 0)
            {
                isTimeRunning = false;
                clockRoutine = null;
                uiManager?.timeEndOfLevel();
                yield break;
            }
        }
    }

    private void showNumber()
    {
        if (textOfTask != null) textOfTask.text = NumberTexts.Of(totalToDecrease);
    }
}
