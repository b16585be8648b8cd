using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen;

/// <summary>
/// An ingredient cooked on a stove: raw, cooked and burnt looks in <see cref="imagesTransforamtion"/>. On the
/// counter a tap sends a dressed copy to a stove; the cooked copy goes to a plate on a tap, the burnt copy to
/// the bin.
/// </summary>
public class CookingItem : Item
{
    public const string clickItemAnimation = "Click Item";

    public ItemManager? itemManager;
    public Stove? occupiesStove;
    public GameObject? itemClone;
    public Sprite[] imagesTransforamtion = new Sprite[3];
    public Sprite[] Upgraded0mages = Array.Empty<Sprite>();
    public Sprite[] Upgraded1Images = Array.Empty<Sprite>();
    public Sprite[] upgraded2Images = Array.Empty<Sprite>();
    public bool isCooked;
    public bool isBurnt;
    public bool HastutorialRun;

    public override void OnTap()
    {
        if (isClickable && !isBurnt && !isCooked) sendCopyToStove();
        else if (isCooked) sendToPlate();
        else if (isBurnt) throwAway();
        GetComponent<ProceduralAnimation>()?.Play(clickItemAnimation);
    }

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

    /// <summary>The level's looks, price and name of a cooking ingredient, read when the level starts.</summary>
    protected void upgradeCookingItem(string upgradeKey, string nameConstant)
    {
        applyUpgradeLooks(upgradeKey);
        applyCookingLooks();
        setPrice();
        nameOfItem = nameConstant;
    }

    private void sendCopyToStove()
    {
        if (!HastutorialRun)
        {
            HastutorialRun = true;
            ITutorialGuide.current?.offTutorial();
        }
        transform.localScale = Vector3.One;
        GetComponent<ProceduralAnimation>()?.Stop();

        var copy = Instantiate(gameObject, transform.position, transform.parent);
        var cooking = copy.GetComponent<CookingItem>()!;
        itemClone = copy;
        cooking.isClickable = false;
        cooking.HastutorialRun = false;
        cooking.dressForStove();
        cooking.setPrice();
        itemManager?.assignMeatToStove(copy);
    }

    /// <summary>Raw look on the copy, cooked look waiting in its first child, both glowing hot.</summary>
    protected virtual void dressForStove()
    {
        var raw = GetComponent<Image>();
        var cooked = firstChildImage;
        if (cooked != null && imagesTransforamtion.Length > 1)
        {
            cooked.sprite = imagesTransforamtion[1];
            cooked.SetNativeSize();
            cooked.glow = true;
        }
        if (raw != null && imagesTransforamtion.Length > 0)
        {
            raw.sprite = imagesTransforamtion[0];
            raw.SetNativeSize();
            raw.glow = true;
        }
        transform.localScale = new Vector3(0.7f, 0.7f, 0.7f);
    }

    private void sendToPlate()
    {
        if (!HastutorialRun) ITutorialGuide.current?.offTutorial();
        itemManager?.placeMeatInPlate(gameObject);
    }

    private void throwAway()
    {
        SoundManager.instance?.trashSound(1);
        var image = GetComponent<Image>();
        if (image != null) image.raycastTarget = false;
        var cooked = firstChildImage;
        if (cooked != null) cooked.raycastTarget = false;
        isBurnt = false;
        doFreeStove();
        itemManager?.itemIsInBin(GameEconomy.instance.binStatusNumber);
        itemManager?.trashItem(gameObject);
    }

    private Image? firstChildImage => transform.childCount > 0 ? transform.GetChild(0).gameObject.GetComponent<Image>() : null;
}
