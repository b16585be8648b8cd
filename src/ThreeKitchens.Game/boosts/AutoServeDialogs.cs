/*
 * Puts together, in code, the objects that an AutoServeCustomerBoost component switches and fills
 * while the level runs. Build makes the veil and the icon, adds the component to the icon, then
 * has each helper build one subtree; the helpers either return the object to keep or store it in
 * the component's own fields. Both icon looks, the sparkles, the veil and the two dialog panels
 * start inactive, so what shows later depends on the component reached through those fields. Taps
 * come back the same way: the icon and the dialog buttons call its methods.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;

namespace ThreeKitchens.Game.boosts;

/// <summary>
/// Builds the auto-serve power-up in a level's screen: the dimming veil of the free first use, the icon with its
/// active and idle looks, the sparkles, and the information and buy dialogs on one modal backdrop.
/// </summary>
public static class AutoServeDialogs
{
    /// <summary>
    /// The looks scale from this: the ring at 1.15 is 149.5 wide, so it stands out around the 130
    /// icon, and the bubble at 0.7 is 91.
    /// </summary>
    public static readonly Vector2 iconSize = new(130, 130);
    /// <summary>
    /// Sizes the buy panel only; the info panel has its own 720 by 420. The offsets inside the
    /// panel do not follow this value: half the size is 410 by 280, and the 90-wide close button at
    /// (380, -250) overhangs that corner by 15 each way, so a new size means moving the contents
    /// too.
    /// </summary>
    public static readonly Vector2 dialogSize = new(820, 560);

    /// <summary>
    /// Each call creates a full new set of objects and points powerUp.autoServe at the new
    /// component. A null shopDialogue is accepted and stored as it is.
    /// </summary>
    public static AutoServeCustomerBoost Build(Transform screen, Vector2 iconAt, PowerUp powerUp, GameObject? shopDialogue)
    {
        var veil = SceneKit.Rect("Auto Serve Highlight", screen, new Vector2(960, 540), new Vector2(1920, 1080),
            new Color(0, 0, 0, 0.55f), blocksTaps: true);
        veil.gameObject.SetActive(false);

        var icon = SceneKit.Picture("Auto Serve Power Up", screen, iconAt, "icon_auto_serve", iconSize, tappable: true);
        // The component has to exist before the next line, because the click listener is bound to
        // this very instance.
        var boost = icon.gameObject.AddComponent<AutoServeCustomerBoost>();
        icon.gameObject.AddComponent<Button>().onClick.AddListener(boost.clickOnPowerUp);
        boost.powerUp = powerUp;
        powerUp.autoServe = boost;
        boost.HighlightBG = veil.gameObject;
        boost.shopDialogue = shopDialogue;

        // These two calls must stay first and in this order: a child's number comes from when it
        // was added, and the sparkles then become child 2.
        activeLook(icon.transform);
        boost.textForNumberOfBoosts = idleLook(icon.transform);
        boost.Particles = sparkles(icon.transform);

        var backdrop = DialogueKit.Backdrop("Auto Serve Dialogs", screen);
        infoDialogue(backdrop.transform, boost);
        buyDialogue(backdrop.transform, boost);
        return boost;
    }

    // Child 0 of the icon: shown while auto-serve runs.
    private static void activeLook(Transform icon)
    {
        var look = SceneKit.Node("Active", icon, Vector2.Zero);
        var ring = SceneKit.Picture("Active Ring", look.transform, Vector2.Zero, "ui_circle", iconSize * 1.15f);
        ring.color = Palette.EnergyGreen.WithAlpha(0.45f);
        ring.glow = true;
        ring.glowColor = Palette.EnergyGreen.WithAlpha(0.8f);
        SceneKit.Picture("Active Bubble", look.transform, new Vector2(0, -6), "kitchen_order_bubble", iconSize * 0.7f);
        SceneKit.Label("Active Caption", look.transform, new Vector2(0, 52), "ON", 34, Palette.TextWhite);
        look.SetActive(false);
    }

    // Child 1 of the icon: shown while auto-serve is unlocked and not running; carries the stock count.
    private static Text idleLook(Transform icon)
    {
        var look = SceneKit.Node("Idle", icon, Vector2.Zero);
        SceneKit.Picture("Idle Bubble", look.transform, new Vector2(0, -6), "kitchen_order_bubble", iconSize * 0.7f);
        var badge = SceneKit.Picture("Stock Badge", look.transform, new Vector2(48, 48), "ui_circle", new Vector2(56));
        badge.color = Palette.DangerRed;
        // The label hangs under the badge, which hangs under the look, so the count hides with the
        // idle look. It reads "+" until the component writes to the returned label.
        var count = SceneKit.Label("Stock Count", badge.transform, Vector2.Zero, "+", 34);
        look.SetActive(false);
        return count;
    }

    /// <summary>
    /// The emitter is set up while its object is active and is switched off last; the caller keeps
    /// the object, so turning it on is what starts the effect showing. It runs on unscaled time, so
    /// slowing or stopping the game clock does not hold it.
    /// </summary>
    private static GameObject sparkles(Transform icon)
    {
        var go = SceneKit.Node("Auto Serve Particles", icon, Vector2.Zero);
        var effect = go.AddComponent<ParticleEffect>();
        effect.sprite = SceneKit.Sprite("fx_sparkle");
        effect.size = new Vector2(36);
        effect.loop = true;
        effect.rate = 12;
        effect.burst = 8;
        effect.gravity = new Vector2(0, -60);
        effect.speed = new(40, 120);
        effect.unscaledTime = true;
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// The text stays empty here and is filled through boost.infoText. The close button hands over
    /// its own panel, which lets one close method serve both dialogs.
    /// </summary>
    private static void infoDialogue(Transform backdrop, AutoServeCustomerBoost boost)
    {
        var panel = SceneKit.Picture("Auto Serve Info", backdrop, Vector2.Zero, "ui_panel", new Vector2(720, 420), tappable: true);
        boost.infoDialogue = panel.gameObject;
        SceneKit.Label("Info Title", panel.transform, new Vector2(0, -150), "Auto Serve", 60, Palette.TextWhite);
        boost.infoText = SceneKit.Label("Info Text", panel.transform, new Vector2(0, 10), "", 48, Palette.TextOutline, box: new Vector2(620, 160));
        boost.infoText.outlineWidth = 0;
        SceneKit.Button("Info Close", panel.transform, new Vector2(330, -180), "ui_close", new Vector2(90, 90), "",
            () => boost.clickOnCrossButtonOfDialogue(panel.gameObject));
        panel.gameObject.SetActive(false);
    }

    private static void buyDialogue(Transform backdrop, AutoServeCustomerBoost boost)
    {
        var panel = SceneKit.Picture("Auto Serve Buy", backdrop, Vector2.Zero, "ui_panel", dialogSize, tappable: true);
        var p = panel.transform;
        boost.buyDialogue = panel.gameObject;
        SceneKit.Label("Buy Title", p, new Vector2(0, -220), "Auto Serve", 60, Palette.TextWhite);
        SceneKit.Picture("Buy Picture", p, new Vector2(0, -95), "icon_auto_serve", new Vector2(140, 140));
        boost.buyInfoText = SceneKit.Label("Buy Info", p, new Vector2(0, 30), "", 44, Palette.TextOutline, box: new Vector2(700, 110));
        boost.buyInfoText.outlineWidth = 0;

        // Price and shortage both sit under this node, so neither can show until it is active as
        // well. They occupy nearly the same place, with both labels at x 20, so showing them
        // together would overlap. Each gem picture is a child of its own group and hides with it.
        var info = SceneKit.Node("Information", p, new Vector2(0, 120));
        boost.dialogueInformationPart = info;
        var price = SceneKit.Label("Price", info.transform, new Vector2(20, 0), "", 52, Palette.TextWhite);
        SceneKit.Picture("Price Gem", price.transform, new Vector2(-70, 0), "icon_gem", new Vector2(56));
        boost.priceText = price;
        var more = SceneKit.Node("More Gems Required", info.transform, Vector2.Zero);
        SceneKit.Picture("Need Gem", more.transform, new Vector2(-90, 0), "icon_gem", new Vector2(56));
        boost.moreCoinsRequiredObject = more;
        boost.textOfInformation = SceneKit.Label("Need Text", more.transform, new Vector2(20, 0), "", 48, Palette.DangerRed);

        // The three buttons share one position and one handler, so only one should be active at a
        // time, and clickOnOkButton must tell buy, get gems and free apart from the component's
        // state, not from the button tapped.
        boost.buyBoostButton = SceneKit.Button("Buy Button", p, new Vector2(0, 215), "ui_button_green", new Vector2(300, 100), "Buy", boost.clickOnOkButton).gameObject;
        boost.buyGemsButton = SceneKit.Button("Get Gems Button", p, new Vector2(0, 215), "ui_button_blue", new Vector2(300, 100), "Get Gems", boost.clickOnOkButton).gameObject;
        boost.buyFreeButton = SceneKit.Button("Free Button", p, new Vector2(0, 215), "ui_button_green", new Vector2(300, 100), "Free", boost.clickOnOkButton).gameObject;
        SceneKit.Button("Buy Close", p, new Vector2(380, -250), "ui_close", new Vector2(90, 90), "",
            () => boost.clickOnCrossButtonOfDialogue(panel.gameObject));
        // Each part is switched off by itself, not just through the panel: activating the panel
        // alone brings up the title, picture, text and close button, and whoever opens it must
        // also activate the information node and the parts that fit the offer.
        foreach (var hidden in new[] { more, price.gameObject, boost.buyBoostButton, boost.buyGemsButton, boost.buyFreeButton, info, panel.gameObject })
            hidden.SetActive(false);
    }
}
