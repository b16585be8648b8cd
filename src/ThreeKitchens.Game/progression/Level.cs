/*
 * Draws one numbered map stone from saved progress and turns a tap on it into the choice of a
 * sub-level. LevelManager sets levelNumber before it calls playAnimations, because the stone's
 * saved-state keys are built from that number. That pass may pay out one key, and it leaves isOpen
 * and subLevelNumbers ready for selectLevel. A tap then either stores the choice and opens the
 * target screen, or has LevelManager show why it can't.
 */
using System.Collections;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.progression;

/// <summary>
/// One level stone on the map: its look (locked, current or completed with its stars), whether the
/// keys open it, the key it adds once earned, and the tap that selects its next sub-level.
/// </summary>
public class Level : Component
{
    public const int allSubLevelsDone = 4;
    public const float keyFadeSeconds = 1f;
    public const float keyFlightSeconds = 5f;

    public LevelManager levelManager = null!;
    public GameObject? starParent;
    public GameObject? profilePic;
    public GameObject? circle;
    public GameObject? particles;
    public GameObject?[] nextKeyDoor = [];
    public GameObject? text;
    public GameObject? keyObject;
    public GameObject?[] keyMovePosition = new GameObject?[2];
    public int levelNumber;
    public int subLevelNumbers;
    public int requiredKeys;
    public int slotKeys;
    public float valueOfScroll;
    public bool isOpen;
    public bool isAutoKeyAdded;
    public Sprite? completeLevelStone;
    public Sprite? unlockLevelStone;
    public Sprite? lockImage;
    public Image? selfImage;
    public Text? keyStatus;

    private static GameEconomy economy => GameEconomy.instance;
    private static SoundManager? sound => SoundManager.instance;

    private string keyGotKey => GameConstants.keyGot + levelNumber;
    private string keyAddedKey => GameConstants.keyGot + GameConstants.keyAdded + levelNumber;

    protected override void Awake() => GetComponent<Button>()?.onClick.AddListener(selectLevel);

    /// <summary>
    /// With levelValue 3, stones 1 to 3 look completed, stone 4 is current, and stone 5 matches
    /// neither branch and keeps the lock sprite set first.
    /// </summary>
    public void playAnimations(int levelValue)
    {
        if (selfImage != null) selfImage.sprite = lockImage;
        if (PlayerPrefs.GetInt(GameConstants.keyValue, 0) >= requiredKeys) openByKeys(levelValue);
        // Read anew on each pass because showStars raises the field: otherwise a second pass over
        // a completed stone with 1 stored would show two stars.
        subLevelNumbers = PlayerPrefs.GetInt(GameConstants.levelNumber + GameConstants.subLevels + levelNumber, 1);
        checkIsLevelOpen();
        if (levelValue + 1 == levelNumber) showAsCurrent();
        else if (levelNumber <= levelValue) showAsCompleted();
        if (keyStatus != null)
        {
            // Read after the completed branch, so a key paid in this pass is counted; 7 keys
            // against 5 slots show as 5/5.
            int keys = PlayerPrefs.GetInt(GameConstants.keyValue, 0);
            keyStatus.text = Math.Min(keys, slotKeys) + "/" + slotKeys;
        }
        if (text?.GetComponent<Text>() is { } number) number.text = levelNumber.ToString();
    }

    private void openByKeys(int levelValue)
    {
        gameObject.SetActive(true);
        // Must run before showAsCompleted, which pays the key only when this flag is stored.
        if (isAutoKeyAdded && levelValue >= levelNumber) PlayerPrefs.SetInt(keyGotKey, 1);
        // Ends a pulse left from an earlier pass, so two sequences don't scale the stone at once.
        transform.DOKill();
        DOTween.Sequence().SetTarget(transform)
            .Append(transform.DOScale(1.2f, 0.3f))
            .Append(transform.DOScale(1f, 0.3f));
        foreach (var door in nextKeyDoor) door?.SetActive(true);
    }

    /// <summary>
    /// An unstored key count reads as 1 here, so a stone needing one key is open on a new save.
    /// </summary>
    public void checkIsLevelOpen() => isOpen = PlayerPrefs.GetInt(GameConstants.keyValue, 1) >= requiredKeys;

    private void showAsCurrent()
    {
        if (selfImage != null) selfImage.sprite = unlockLevelStone;
        setCurrentMarkers(true);
        keyAndButtonStatus();
    }

    private void showAsCompleted()
    {
        // The first flag says the key is earned, the second that it is already counted, so
        // repeated passes pay it once.
        if (PlayerPrefs.GetInt(keyGotKey, 0) == 1 && PlayerPrefs.GetInt(keyAddedKey, 0) == 0)
        {
            // the flag and the count in one commit: a crash between them would leave the count short for good
            PlayerPrefs.Batch(() =>
            {
                PlayerPrefs.SetInt(keyAddedKey, 1);
                economy.setPreffrenceValue(GameConstants.keyValue, PlayerPrefs.GetInt(GameConstants.keyValue, 0) + 1);
            });
            StartCoroutine(keyAddAnimation());
        }
        showStars();
        if (selfImage != null) selfImage.sprite = completeLevelStone;
        setCurrentMarkers(false);
        keyAndButtonStatus();
    }

    // The stored count is the number of sub-levels done; the next tap plays the one after it.
    private void showStars()
    {
        // A stored 2 shows two stars and makes sub-level 3 next; a stored 3 becomes 4, which
        // selectLevel refuses. Other values show no star and stay unchanged.
        int stars = subLevelNumbers is >= 1 and <= 3 ? subLevelNumbers : 0;
        if (starParent != null)
            for (int i = 0; i < stars && i < starParent.transform.childCount; i++)
                starParent.transform.GetChild(i).gameObject.SetActive(true);
        if (stars > 0) subLevelNumbers = stars + 1;
    }

    private void setCurrentMarkers(bool shown)
    {
        profilePic?.SetActive(shown);
        circle?.SetActive(shown);
        particles?.SetActive(shown);
    }

    public void keyAndButtonStatus()
    {
        text?.SetActive(true);
        // Completed and current stones each set the scroll bar, so in map order the furthest one
        // reached decides where the map rests.
        levelManager.changeScrollValue(this);
        if (GetComponent<Button>() is { } button) button.interactable = true;
        keyObject?.SetActive(PlayerPrefs.GetInt(keyAddedKey, 0) != 1);
    }

    public IEnumerator keyAddAnimation()
    {
        // keyAndButtonStatus hides the key right after this coroutine starts, so the key is shown
        // again only after the wait.
        yield return new WaitForSeconds(1f);
        if (keyObject == null) yield break;
        sound?.itemUnlockSound(1);
        var key = keyObject;
        key.GetComponent<ProceduralAnimation>()?.Stop();
        key.SetActive(true);
        key.GetComponent<Image>()?.DOFade(0, keyFadeSeconds);
        if (keyMovePosition.Length < 2 || keyMovePosition[0] == null) yield break;
        // The fade takes 1 second and the flight 5, so the key is already invisible when it lands,
        // is switched off and moves to its second position.
        key.transform.DOMove(keyMovePosition[0]!.transform.position, keyFlightSeconds).OnComplete(() =>
        {
            key.SetActive(false);
            levelManager.updateKeys();
            if (keyMovePosition[1] != null) key.transform.position = keyMovePosition[1]!.transform.position;
        });
    }

    public void selectLevel()
    {
        sound?.buttonSound(1);
        if (!isOpen)
        {
            levelManager.ShowWhyLevelCantOpen(requiredKeys, true);
            return;
        }
        if (economy.SET_GET_TOTAL_ENERGY_OF_GAME <= 0)
        {
            levelManager.showEnergyLowMsg();
            return;
        }
        if (subLevelNumbers > 3)
        {
            levelManager.showNoJobAvailableDialogue();
            return;
        }
        economy.initializeData(levelNumber, subLevelNumbers);
        // Saved so that the hub's restoreSelection can bring this pick back after a fresh launch.
        PlayerPrefs.SetInt(GameConstants.selectedLevelNumber, levelNumber);
        PlayerPrefs.SetInt(GameConstants.selectedSubLevelNumber, subLevelNumbers);
        levelManager.showTargetScreen();
    }
}
