using ThreeKitchens.Engine;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>
/// The street kitchen's stoves: an empanada to the fryer, a soup base to a soup stove without one, and what goes into
/// a soup to the first stove whose base has cooked. A copy that finds no stove is thrown away; a chicken stays in its
/// holder.
/// </summary>
public class Table3_StoveManager : StoveManager
{
    public override void placeItemOnStove(GameObject item)
    {
        if (item.GetComponent<Table3_SoupAddOn>() != null)
        {
            placeInSoup(item);
            return;
        }
        foreach (var stove in stoves)
        {
            if (!cooksKind(stove, item) || !stove.isFree || stove.isLocked) continue;
            if (stove is Table3_SoupStove { isMixtureAdded: true }) continue;
            SoundManager.instance?.itemTapSound(1);
            stove.getItem(item);
            return;
        }
        Destroy(item);
    }

    private void placeInSoup(GameObject addition)
    {
        foreach (var stove in stoves)
        {
            if (stove is not Table3_SoupStove soupStove || !soupStove.canAdOnAdded()) continue;
            SoundManager.instance?.itemTapSound(1);
            soupStove.addAdonInSoup(addition);
            return;
        }
        if (addition.GetComponent<Table3_Chicken>() == null) Destroy(addition);
    }
}
