using System.Collections;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.frontend;

namespace ThreeKitchens.Game.level;

/// <summary>
/// The limit panel: a clock counting whole seconds down in a timed level, which ends the level at 0,
/// or the number of customers still to come in a customer-count level. The panel sits in the top
/// strip, which dialogs hide: a clock started or stopped while it is hidden counts on once it is shown.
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

    public void runClock()
    {
        StopCoroutine(clockRoutine);
        isTimeRunning = true;
        clockRoutine = gameObject.activeInHierarchy ? StartCoroutine(countDown()) : null;
    }

    // Hiding the strip ends the counting routine, not the clock.
    protected override void OnEnable()
    {
        if (isTimeRunning && clockRoutine is null or { isDone: true }) clockRoutine = StartCoroutine(countDown());
    }

    /// <summary>Stops a running clock; the seconds left stay as they are.</summary>
    public void stopTimer()
    {
        if (!isTimeRunning) return;
        isTimeRunning = false;
        StopCoroutine(clockRoutine);
        clockRoutine = null;
    }

    /// <summary>After a pause the second in progress starts over; the whole seconds left are unchanged.</summary>
    public void resumeClockTime()
    {
        if (isTimeRunning) runClock();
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
