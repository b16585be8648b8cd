using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>A pie; it takes up to three toppings, one of each kind: cream, mango and strawberry.</summary>
public class Table3_Pie : Table3_Topped
{
    public bool adon1Added;
    public bool adon2Added;
    public bool adon3Added;
    /// <summary>Where cream, mango and strawberry sit on the pie, so that every mix can be told apart.</summary>
    public System.Numerics.Vector2[] toppingPlaces = [];

    protected override Func<int, string?> toppingSteps => Table3Stations.pieToppingSteps;

    public override void upgradeItem()
    {
        kitchen.UnlockRule.Apply(gameObject, byDefaultUnlock: true, unlockParticles);
        applyUpgradeLevel(GameConstants.upgradeTable3PieMaker);
        nameAs(GameConstants.table3Pie);
    }

    public bool canAddAdOn1() => !adon1Added;
    public bool canAddAdOn2() => !adon2Added;
    public bool canAddAdOn3() => !adon3Added;

    /// <summary>Puts the topping on when this pie has none of its kind yet.</summary>
    public bool takeTopping(GameObject item)
    {
        if (item.GetComponent<Table3_Cream>() != null && canAddAdOn1()) { adAdon1(item); return true; }
        if (item.GetComponent<Table3_PieMango>() != null && canAddAdOn2()) { adAdon2(item); return true; }
        if (item.GetComponent<Table3_PieStrawberry>() != null && canAddAdOn3()) { adAdon3(item); return true; }
        return false;
    }

    public void adAdon1(GameObject item) { adon1Added = true; addAt(item, 0); }
    public void adAdon2(GameObject item) { adon2Added = true; addAt(item, 1); }
    public void adAdon3(GameObject item) { adon3Added = true; addAt(item, 2); }

    private void addAt(GameObject item, int kind)
    {
        addAdon(item);
        if (kind < toppingPlaces.Length) item.transform.localPosition = toppingPlaces[kind];
    }

    public override void OnTap() => serveOnTap(GameConstants.table3PieCupClickedToturial);
}
