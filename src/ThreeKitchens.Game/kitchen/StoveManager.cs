using ThreeKitchens.Engine;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen;

/// <summary>Chooses a stove for a raw copy: the first free, unlocked stove of the copy's kind.</summary>
public class StoveManager : Component
{
    public Table? table;
    public Stove[] stoves = Array.Empty<Stove>();

    /// <summary>Which stove kind cooks which item kind, in the order they are tested; the restaurant's station table gives them.</summary>
    public KindPair[] kindPairs = [];

    /// <summary>The restaurant's guided first level, on which nothing burns.</summary>
    public int tutorialLevel => table?.tutorialLevel ?? 0;

    public virtual void placeItemOnStove(GameObject item)
    {
        foreach (var stove in stoves)
        {
            if (!cooksKind(stove, item) || !stove.isFree || stove.isLocked) continue;
            SoundManager.instance?.itemTapSound(1);
            stove.getItem(item);
            return;
        }
        Destroy(item);
    }

    public virtual void noBurntPowerUp()
    {
        foreach (var stove in stoves) stove.noBurnMode = true;
    }

    public virtual void activeInstantCooking()
    {
        foreach (var stove in stoves) stove.isInstantCook = true;
    }

    public virtual void upgradeStoves()
    {
        foreach (var stove in stoves) stove.upgradeItems();
    }

    public virtual void itemIsBurnt(int number) => table?.setSideTargetStatus(number);

    public virtual void doFreeStoves()
    {
        foreach (var stove in stoves) stove.doFreeStoves();
    }

    /// <summary>The first pair naming the stove's kind decides.</summary>
    protected bool cooksKind(Stove stove, GameObject item) =>
        KindPair.FirstNamingTakes(kindPairs, stove, item);
}
