using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>
/// The fryer: one empanada at a time, in its oil. It is always open; its upgrades make the batch a cooked empanada
/// fills: one free plate more per fryer upgrade bought (<see cref="Stove.unlockedNumber"/>).
/// </summary>
public class Table3_EmpanadaFryer : Table3_Stove
{
    /// <summary>The oil the frying empanada lies in.</summary>
    public GameObject? parentOfITem;

    public override void upgradeItems()
    {
        var bought = Math.Max(0, GameEconomy.instance.getPreffrenceValue(GameConstants.unlockTable3EmpanadaFryer));
        unlockedNumber = bought;
        isTutorialLevel = GameEconomy.instance.levelNumber == stoveManager?.tutorialLevel;
        var image = GetComponent<Image>();
        var look = Math.Min(bought, 2);
        if (image != null && look < upgradeLooks.Length) image.sprite = upgradeLooks[look];
    }

    public override void setTimes() => setTimesFrom(Table3Statistics.TIMER_OF_COOKING_TABLE_3_EMPANADA_FRYER, Table3Statistics.TIMER_OF_BURNING_TABLE_3_EMPANADA_FRYER);

    public override void playCookingSound() => SoundManager.instance?.boilingSound(1);

    public override Transform parentForCooking => parentOfITem != null ? parentOfITem.transform : transform;

    public override bool timerInFront => false;

    public override void playTutorial() => sendTutorialStep(Table3Stations.empanadaDishes);
}
