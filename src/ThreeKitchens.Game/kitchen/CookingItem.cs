using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.kitchen;

/// <summary>An ingredient cooked on a stove: raw, cooked and burnt looks in <see cref="imagesTransforamtion"/>.</summary>
public class CookingItem : Item
{
    public Stove? occupiesStove;
    public GameObject? itemClone;
    public Sprite[] imagesTransforamtion = new Sprite[3];
    public Sprite[] Upgraded0mages = Array.Empty<Sprite>();
    public Sprite[] Upgraded1Images = Array.Empty<Sprite>();
    public Sprite[] upgraded2Images = Array.Empty<Sprite>();
    public bool isCooked;
    public bool isBurnt;
    public bool HastutorialRun;

    public virtual void disableTouch() => isClickable = false;

    public virtual void enaableTouch() => isClickable = true;

    public virtual void doFreeStove()
    {
        if (occupiesStove == null) return;
        occupiesStove.doFreeStoves();
        GetComponent<ProceduralAnimation>()?.Stop();
        occupiesStove = null;
    }

    /// <summary>Copies the raw/cooked/burnt set of the current upgrade level into <see cref="imagesTransforamtion"/>.</summary>
    protected void applyCookingLooks()
    {
        var set = upgradeNumber switch { 2 => upgraded2Images, 1 => Upgraded1Images, _ => Upgraded0mages };
        for (var i = 0; i < imagesTransforamtion.Length && i < set.Length; i++) imagesTransforamtion[i] = set[i];
    }
}
