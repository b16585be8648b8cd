using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.kitchen;

/// <summary>The bin: burnt food and unwanted dishes fly into it; plates come back empty, copies are destroyed.</summary>
public class Dustbin : Component
{
    public Table? table;
    public Sprite[] openAndCloseImages = Array.Empty<Sprite>();

    public void trashItem(GameObject item)
    {
        item.transform.DOKill();
        item.transform.DOMove(transform.position, 0.3f).OnComplete(() => onArrivedInBin(item));
        // a punch springs back to the scale it started from: one still running is finished first, or the bin
        // would settle at that one's squashed scale
        transform.DOKill(complete: true);
        transform.DOPunchScale(new System.Numerics.Vector3(0.15f, -0.1f, 0), 0.3f);
    }

    private void onArrivedInBin(GameObject item)
    {
        // The item may have been destroyed during the flight.
        if (item == null) return;
        var served = item.GetComponent<OrderServingScript>();
        if (served != null) served.onServingAction();
        else Destroy(item);
        playWithAchievmentsORMissions();
    }

    public void playWithAchievmentsORMissions()
    {
        // The flag is raised only when the coins are exactly zero.
        if (table != null && table.currentCoins == 0 && AchievmentAndMissionHandler.instance != null)
            AchievmentAndMissionHandler.instance.OUT_OF_COINS = 1;
    }
}
