/*
 * Turns the boost flags saved through GameEconomy into running boosts. activeAnyPowerUpAvailable
 * tests four flags in a fixed order; takeIfChosen handles a flag of 1 by taking one from stock and
 * calling activePowerUp, which claims a resting place, tells the table and animates the icon.
 * Activation leaves the flags at 1, so resetPowerUps has to run before the next activation, or the
 * same choices are paid for again.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.boosts;

/// <summary>
/// Switches on, when a level starts, the boosts chosen on the target screen: takes one of each from the stock,
/// tells the table, and flies the boost's icon to the next free resting place.
/// </summary>
public class PowerUp : Component
{
    /// <summary>
    /// The four numbers double as indexes into powerUpImages and are passed on to the table, so
    /// renumbering one means reordering the images too.
    /// </summary>
    public const int noAngryCustomersPowerUp = 0;
    public const int noBurningPowerUp = 1;
    public const int instantCookingPowerUp = 2;
    public const int doubleCoinsPowerUp = 3;
    public const float iconFlightSeconds = 1f;

    /// <summary>
    /// Must be set before any boost is activated, because activePowerUp calls it without a null
    /// check.
    /// </summary>
    public Table table = null!;
    public GameObject[] positions = [];
    public AutoServeCustomerBoost? autoServe;
    /// <summary>
    /// Runs parallel to positions: true at index i means place i is taken. An empty array has no
    /// free entry, so icons then go to place 0.
    /// </summary>
    public bool[] positionStatus = [];
    public bool isDoubleCoins;
    public bool isInstantCooking;
    public bool isHappyCustomers;
    public bool isBurntSave;
    public GameObject? informationDialogue;
    public GameObject? boostDialogue;
    public Image?[] powerUpImages = new Image?[4];

    // The level flags in the order the boosts switch on; the order decides which resting place each icon takes.
    private static readonly string[] levelFlags =
    [
        GameConstants.noAngryCustomer,
        GameConstants.noBurnStove,
        GameConstants.instantCooking,
        GameConstants.doubleCoins,
    ];

    public void activeAnyPowerUpAvailable()
    {
        var economy = GameEconomy.instance;
        isHappyCustomers = takeIfChosen(GameConstants.noAngryCustomer, economy.SUBTRACT_TOTAL_BOOST_NO_CUSTOMER_ANGRY, noAngryCustomersPowerUp);
        isBurntSave = takeIfChosen(GameConstants.noBurnStove, economy.SUBTRACT_TOTAL_BOOST_NO_BURN, noBurningPowerUp);
        isInstantCooking = takeIfChosen(GameConstants.instantCooking, economy.SUBTRACT_TOTAL_BOOST_INSTANT_COOK, instantCookingPowerUp);
        isDoubleCoins = takeIfChosen(GameConstants.doubleCoins, economy.SUBTRACT_TOTAL_BOOST_DOUBLE_COINS, doubleCoinsPowerUp);
    }

    /// <summary>
    /// Claims a place and tells the table before checking the number and the icon, so a boost
    /// without an image still takes effect and still uses up a place.
    /// </summary>
    public void activePowerUp(int powerUpNumber)
    {
        int place = takeFreePosition();
        table.activePowerUp(powerUpNumber);
        if (powerUpNumber < 0 || powerUpNumber >= powerUpImages.Length) return;
        var icon = powerUpImages[powerUpNumber];
        if (icon == null) return;
        icon.gameObject.SetActive(true);
        SoundManager.instance?.powerUpActiveSound(1);
        if (place < positions.Length && positions[place] != null) flyIcon(icon.transform, positions[place].transform.position);
    }

    /// <summary>
    /// Frees the places and clears the choices together; icons already on screen are left as they
    /// are.
    /// </summary>
    public void resetPowerUps()
    {
        Array.Fill(positionStatus, false);
        foreach (var flag in levelFlags) GameEconomy.instance.setPreffrenceValue(flag, 0);
    }

    public void autoServePowerUpisActive() => table.autoServePowerUpisActive();

    public void clickOnAutoServePowerUp() => autoServe?.Particles?.SetActive(true);

    public void diableAutoServe()
    {
        if (autoServe == null) return;
        autoServe.unBoostItem();
        autoServe.Particles?.SetActive(false);
    }

    /// <summary>
    /// Returns whether the boost is on for this level. Any flag value other than 1 leaves the stock
    /// untouched.
    /// </summary>
    private bool takeIfChosen(string levelFlag, Action<int> takeFromStock, int powerUpNumber)
    {
        if (GameEconomy.instance.getPreffrenceValue(levelFlag) != 1) return false;
        takeFromStock(1);
        activePowerUp(powerUpNumber);
        return true;
    }

    // With every place taken, the extra icon shares place 0.
    private int takeFreePosition()
    {
        int free = Array.IndexOf(positionStatus, false);
        if (free < 0) return 0;
        positionStatus[free] = true;
        return free;
    }

    private static void flyIcon(Transform icon, Vector2 restingPlace)
    {
        // Ends an earlier flight first. This finds the whole sequence because SetTarget ties it to
        // the icon.
        icon.DOKill();
        icon.localScale = Vector3.One;
        // With a one-second flight, the icon moves from 0 to 1 s, grows to 1.3 until 0.5 s,
        // shrinks back to 1 by 1 s, and then punches for 0.3 s.
        DOTween.Sequence()
            .Append(icon.DOMove(restingPlace, iconFlightSeconds).SetEase(Ease.InOutQuad))
            .Join(icon.DOScale(1.3f, iconFlightSeconds / 2).SetEase(Ease.OutQuad))
            .Insert(iconFlightSeconds / 2, icon.DOScale(1f, iconFlightSeconds / 2).SetEase(Ease.InQuad))
            .Append(icon.DOPunchScale(new Vector3(0.2f, 0.2f, 0), 0.3f))
            .SetTarget(icon);
    }
}
