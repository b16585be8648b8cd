/*
 * Ends one play of a level by opening one of two dialogs; levelCompleted and levelFailed share the
 * isResultShown flag, so the first accepted call decides. On success the result is saved through
 * the table, then coroutines reveal the reward rows one after another and bring in the buttons
 * along the way. On failure one energy is taken, the score is set against the target in force, and
 * game time stops once the dialog has opened. The buttons start time again and lead to the level
 * map. The rewarded video pays only after levelCompleted has run.
 */
using System.Collections;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.level;

/// <summary>
/// The result screen of a restaurant scene: the level-complete dialog, which saves the progress,
/// pays the sub-level's gems and counts up the rewards, and the level-failed dialog, which costs
/// one energy and shows how far the player got. A rewarded video on the complete dialog pays
/// twice the level's coins once more.
/// </summary>
public class GameComplete : Component, IRewardedVideoReceiver
{
    public const int firstLevelWithVideo = 8;
    /// <summary>
    /// Together with countStepSeconds this makes a coin count last about 20 x 0.1 = 2 s, and in
    /// countUpRewards the buttons wait for it.
    /// </summary>
    private const int countSteps = 20;
    private const float countStepSeconds = 0.1f;
    private const float rowPopSeconds = 0.2f;
    private const float dialogPopSeconds = 0.3f;

    public Table? table;
    public GameObject? levelCompleteDialogue;
    public GameObject? levelFailDialogue;
    /// <summary>[0] coins, [1] gems, [2] key, [3] combo bonus.</summary>
    public GameObject?[] combinationOfReward = new GameObject?[4];
    /// <summary>[0] leaves the screen, [1] offers the rewarded video (from level 8 on).</summary>
    public GameObject?[] nextButtons = new GameObject?[2];
    /// <summary>
    /// Fallback for sub-level indexes other than 0 to 2; levelCompleted overwrites it with the
    /// amount that the gem row prints.
    /// </summary>
    public int randomGemsToAdd;
    public Image? targetImageOnLevelFail;
    /// <summary>By target kind: 0 coins, 1 dishes, 2 thumbs up.</summary>
    public Sprite?[] targetImageSprite = new Sprite?[3];
    /// <summary>By side-target number.</summary>
    public Sprite?[] sideTargetSprite = [];
    public Image? sideTarget;
    /// <summary>[0] title of the complete dialog, [1] of the failed dialog.</summary>
    public Text?[] levelText = new Text?[2];
    /// <summary>[0] the score reached, [1] "/" and the target.</summary>
    public Text?[] targetTextForLevelFail = new Text?[2];
    public Text? earnedCoinsOnLevelFail;
    public Text? keyText;
    public Text? gemsText;
    public Text? totalCoinsText;
    public Text? comboText;
    public ParticleEffect?[] starsParticles = [];

    // One result per level: a late second call (a side target broken while the clock also ran out)
    // must not charge a second energy or pay the level twice.
    private bool isResultShown;
    /// <summary>
    /// Kept apart from isResultShown, which a failed level sets too: the video may pay only on the
    /// complete dialog.
    /// </summary>
    private bool isCompleteShown;
    private bool isVideoPaid;

    private static SoundManager? sound => SoundManager.instance;

    // ---- level completed ----

    public void levelCompleted()
    {
        // A missing table returns before the flag is set, so a later call can still show the
        // result.
        if (isResultShown || table == null) return;
        isResultShown = true;
        isCompleteShown = true;
        // Index 1, for example, gives 3 gems, while an index above 2 keeps the field's value. Must
        // run before countUpRewards reads the field.
        randomGemsToAdd = SavedLevelResult.gemsForSubLevel(table.subLevelNumber, randomGemsToAdd);
        // Pays nothing when Table.levelCompleted has already saved this play, because both calls
        // carry the same playId. It comes before the gem and coin labels are refreshed.
        table.recordResult();
        table.showGems();
        table.showCoins();
        sound?.stopMusic();
        sound?.levelCompleteSound(1);
        setText(levelText, 0, levelTitle(table));
        // Rows and buttons start hidden because countUpRewards switches them on step by step; one
        // left active would show its text too early.
        foreach (var row in combinationOfReward) row?.SetActive(false);
        foreach (var button in nextButtons) button?.SetActive(false);
        // Time keeps running here, since the count-up started next paces itself with
        // WaitForSeconds.
        openDialog(levelCompleteDialogue, pauses: false);
        StartCoroutine(countUpRewards());
        playStars();
    }

    /// <summary>
    /// Each row pops up to 1.2 and settles to 1 while the next step is already under way. The
    /// buttons come with the gem row, roughly 0.2 + 2 + 0.2 = 2.4 s in, so the player need not wait
    /// for the key and combo rows.
    /// </summary>
    private IEnumerator countUpRewards()
    {
        var level = table!;
        yield return popRow(0);
        settleRow(0);
        yield return countCoins(level.currentCoins);
        // Replaces the last random number of the count with the real sum.
        showCoinsText(level.currentCoins);
        sound?.coinsAddSound(1);

        yield return popRow(1);
        nextButtons.ElementAtOrDefault(0)?.SetActive(true);
        if (level.levelNumber >= firstLevelWithVideo) nextButtons.ElementAtOrDefault(1)?.SetActive(true);
        if (gemsText != null) gemsText.text = randomGemsToAdd.ToString();
        settleRow(1);
        yield return new WaitForSeconds(rowPopSeconds);

        sound?.itemUnlockSound(1);
        yield return popRow(2);
        if (keyText != null) keyText.text = level.targetLKeys.ToString();
        settleRow(2);
        yield return new WaitForSeconds(rowPopSeconds);

        sound?.itemUnlockSound(1);
        yield return popRow(3);
        // getComboCoins also feeds two achievement counters, so this must stay the one call per
        // completed level; store the result if it is needed again.
        if (comboText != null) comboText.text = "+" + level.getComboCoins();
        settleRow(3);
    }

    private IEnumerator popRow(int index)
    {
        // A row that is missing or beyond the array is skipped, but the wait below still runs, so
        // the rhythm of the sequence stays the same.
        var row = combinationOfReward.ElementAtOrDefault(index);
        if (row != null)
        {
            row.SetActive(true);
            row.transform.DOScale(1.2f, rowPopSeconds);
        }
        yield return new WaitForSeconds(rowPopSeconds);
    }

    private void settleRow(int index) => combinationOfReward.ElementAtOrDefault(index)?.transform.DOScale(1f, rowPopSeconds);

    /// <summary>Twenty quick random numbers below <paramref name="coins"/>, a tenth of a second apart.</summary>
    private IEnumerator countCoins(int coins)
    {
        for (int step = 0; step < countSteps; step++)
        {
            sound?.coinsCountSound(0.5f);
            // Without coins the range would be empty, so the count shows 0 throughout.
            showCoinsText(coins > 0 ? GameRandom.Range(0, coins) : 0);
            yield return new WaitForSeconds(countStepSeconds);
        }
    }

    private void showCoinsText(int coins)
    {
        if (totalCoinsText != null) totalCoinsText.text = coins.ToString();
    }

    private void playStars()
    {
        foreach (var stars in starsParticles)
        {
            if (stars == null) continue;
            stars.gameObject.SetActive(true);
            stars.Play();
        }
    }

    // ---- rewarded video ----

    /// <summary>The video on the complete dialog was watched: twice the level's coins, once.</summary>
    public void rewardOnRewardedVideo()
    {
        // A report that comes before the complete dialog, on a failed level or a second time pays
        // nothing.
        if (!isCompleteShown || isVideoPaid || table == null) return;
        isVideoPaid = true;
        // Based on the level's own coins without the combo bonus: 120 coins give a reward of 240.
        int reward = 2 * table.currentCoins;
        StartCoroutine(countUpVideoReward(reward));
        if (GameEconomy.instance != null) GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME = reward;
        table.showCoins();
        sound?.coinsCountSound(1);
        nextButtons.ElementAtOrDefault(1)?.SetActive(false);
    }

    private IEnumerator countUpVideoReward(int reward)
    {
        yield return popRow(0);
        settleRow(0);
        yield return countCoins(reward);
        showCoinsText(reward);
        sound?.coinsAddSound(1);
    }

    // ---- level failed ----

    public void levelFailed()
    {
        if (isResultShown || table == null) return;
        isResultShown = true;
        if (earnedCoinsOnLevelFail != null) earnedCoinsOnLevelFail.text = table.currentCoins.ToString();
        // Stands after the isResultShown guard, so a repeated call takes no further energy.
        GameEconomy.instance?.SUBTRACT_TOTAL_ENERGY_OF_GAME(1);
        showBrokenSideTarget(table.sideTarget);
        sound?.stopMusic();
        sound?.levelFailSound(1);
        setText(levelText, 1, levelTitle(table));
        showMissedTarget(table);
        openDialog(levelFailDialogue, pauses: true);
        table.showGems();
        table.showCoins();
    }

    private void showBrokenSideTarget(int sideTargetNumber)
    {
        // Number 0 means the level has no side target. A number outside the sprite array still
        // shows the image, with the sprite it already has.
        if (sideTargetNumber == 0 || sideTarget == null) return;
        if (sideTargetNumber > 0 && sideTargetNumber < sideTargetSprite.Length) sideTarget.sprite = sideTargetSprite[sideTargetNumber];
        sideTarget.SetNativeSize();
        sideTarget.gameObject.SetActive(true);
    }

    /// <summary>
    /// Sets the score beside the target that Table chose in setTargetInForce: with task 1, 14
    /// dishes out of 20 give "14" and "/20". An unknown task leaves picture and texts as they are.
    /// </summary>
    private void showMissedTarget(Table level)
    {
        int task = level.currentTask;
        if (targetImageOnLevelFail != null && task >= 0 && task < targetImageSprite.Length && targetImageSprite[task] != null)
            targetImageOnLevelFail.sprite = targetImageSprite[task];
        (int score, int target)? progress = task switch
        {
            0 => (level.currentCoins, level.targetLCoins),
            1 => (level.serveDishes, level.targetLDishes),
            2 => (level.thumbsUp, level.targetLThumbsUp),
            _ => null,
        };
        // A null progress fails the pattern and returns; otherwise the pair is unpacked into score
        // and target.
        if (progress is not var (score, target)) return;
        setText(targetTextForLevelFail, 0, score.ToString());
        setText(targetTextForLevelFail, 1, "/" + target);
    }

    // ---- buttons ----

    public void clickOnReplay()
    {
        pressButton();
        // Written before the scene changes, so the flag is there when the level map loads; the
        // home and next buttons leave it alone.
        PlayerPrefs.SetInt(GameConstants.shouldTargetScreenOn, 1);
        table?.changeScene(SceneNames.LevelMap);
    }

    public void clickOnHome()
    {
        pressButton();
        table?.changeScene(SceneNames.LevelMap);
    }

    public void clickOnNext()
    {
        pressButton();
        table?.changeScene(SceneNames.LevelMap);
    }

    private static void pressButton()
    {
        // Undoes the pause set by the failed dialog. The time scale is global, so it would
        // otherwise stay at 0 in the next scene.
        Time.timeScale = 1;
        sound?.buttonSound(1);
    }

    // ---- shared ----

    private static string levelTitle(Table level) => "Level " + level.levelNumber + " - " + (level.subLevelNumber + 1);

    private static void setText(Text?[] texts, int index, string value)
    {
        var text = texts.ElementAtOrDefault(index);
        if (text != null) text.text = value;
    }

    private static void openDialog(GameObject? dialog, bool pauses)
    {
        if (dialog == null) return;
        // The parent is switched on as well, because a child of an inactive object does not show.
        dialog.transform.parent?.gameObject.SetActive(true);
        dialog.SetActive(true);
        var t = dialog.transform;
        // Stops any scaling still running on this dialog, so that two tweens do not pull at the
        // same scale.
        t.DOKill();
        DOTween.Sequence().SetTarget(t).SetUpdate(true)
            .Append(t.DOScale(1.2f, dialogPopSeconds).SetEase(Ease.OutQuad).SetUpdate(true))
            .Append(t.DOScale(1f, dialogPopSeconds).SetEase(Ease.InOutQuad).SetUpdate(true))
            .OnComplete(() =>
            {
                // Runs after both scalings, 0.3 + 0.3 = 0.6 s after opening. SetUpdate(true) makes
                // the tweens ignore the time scale, so the opening finishes even if time already
                // stands still.
                if (pauses) Time.timeScale = 0;
            });
    }
}
