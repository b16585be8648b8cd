using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.motion;
using ThreeKitchens.Game.progression;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// Builds the energy counter on the level map's top bar (the bolt, which bounces as the amount is
/// shown, the amount, the refill countdown under it and a "+" that opens the energy dialog) and the
/// energy dialog (the offer, the buy-for-gems button, the "+1" video button and a close cross), and
/// wires the handler.
/// </summary>
public static class EnergyPanelBuilder
{
    /// <summary>Where the counter goes when the top bar has left no slot for it.</summary>
    public static readonly Vector2 FallbackSlotAt = new(1080, 62);
    public static readonly Vector2 DialogueSize = new(860, 640);
    public static readonly Vector2 DialogueButtonSize = new(320, 116);

    public static void Build(LevelMapParts parts)
    {
        var handler = parts.energyHandler;
        handler.ui = parts.ui;
        handler.energyBuyAndAdd = EnergyValues.energyBuyAndAdd;
        handler.energyRefillTimer = EnergyValues.energyRefillTimer;
        handler.gemsPerEnergy = EnergyValues.gemsPerEnergy;
        var slot = parts.energySlot ?? SceneKit.Node("Energy Slot", parts.screen, FallbackSlotAt).transform;
        BuildCounter(handler, slot);
        BuildDialogue(handler, parts.dialogs);
    }

    // ---- the counter on the top bar ----

    private static void BuildCounter(EnergyHandler handler, Transform slot)
    {
        var back = SceneKit.Picture("Energy Bar", slot, new Vector2(-40, 0), "energy_bar_back");
        handler.energyForShowOnBar = SceneKit.Picture("Energy Bar Icon", back.transform, new Vector2(-150, 0), "icon_energy", new Vector2(96, 96));
        SceneKit.Animate(handler.energyForShowOnBar.gameObject, ProceduralClips.Bounce("bounce", 0.18f, 0.3f)).playAutomatically = false;

        var amount = SceneKit.Node("Energy Amount", back.transform, new Vector2(20, -12));
        handler.textForEnergy = SceneKit.Label("Energy Amount Text", amount.transform, Vector2.Zero, "0", 46, box: new Vector2(200, 50));
        handler.textForEnergy.outlineWidth = 4;
        handler.textForEnergyRefillTimer = SceneKit.Label("Energy Refill Timer Text", back.transform, new Vector2(20, 22),
            EnergyHandler.timerStoppedText, 22, Palette.EnergyGreen.Shade(1.25f), box: new Vector2(236, 28));

        SceneKit.Button("Energy Plus Button", slot, new Vector2(170, 0), "energy_plus", new Vector2(90, 90), "", handler.clickOnBuyEnergyDialogue);
    }

    // ---- the energy dialog ----

    private static void BuildDialogue(EnergyHandler handler, Transform dialogs)
    {
        var panel = DialogueKit.Dialogue("Energy Buy", dialogs, DialogueSize, "Energy");
        handler.energyBuyDialogue = panel;
        SceneKit.Picture("Energy Buy Picture", panel.transform, new Vector2(0, -115), "energy_charged_bolt", new Vector2(190, 190));
        handler.fullEnergyText = DialogueKit.Body("Energy Offer Text", panel.transform, new Vector2(0, 35), EnergyHandler.fullEnergyMessage, 46,
            new Vector2(720, 70));
        handler.buyButtonOfBuyEnergy = BuildBuyButton(handler, panel.transform, new Vector2(-180, 175));
        handler.watchVideoButton = BuildWatchVideoButton(handler, panel.transform, new Vector2(180, 175));
        // With no video on offer the buy button stands alone in the middle.
        LineUp.Add(panel, new Vector2(0, 175), new Vector2(360, 0), handler.buyButtonOfBuyEnergy.transform, handler.watchVideoButton.transform);
        SceneKit.Button("Energy Buy Close Button", panel.transform, new Vector2(DialogueSize.X / 2 - 40, -DialogueSize.Y / 2 + 40), "ui_close",
            new Vector2(96, 96), "", () => handler.clickOnCrossOfDialogues(panel));
    }

    private static GameObject BuildBuyButton(EnergyHandler handler, Transform panel, Vector2 at)
    {
        var button = DialogueKit.Button("Energy Buy Button", panel, at, "ui_button_blue", "",
            DialoguePop.WhileUp(panel.gameObject, handler.clickOnBuyEnergyButton), DialogueButtonSize);
        SceneKit.Picture("Energy Buy Gem Icon", button.transform, new Vector2(-70, 0), "icon_gem", new Vector2(66, 66));
        handler.energyBuyInfo = SceneKit.Label("Energy Buy Price", button.transform, new Vector2(40, -2), "0", 48, box: new Vector2(170, 70));
        PriceLook.Watch(handler.energyBuyInfo, () => GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME);
        return button.gameObject;
    }

    /// <summary>Plays a rewarded video; its reward goes to the energy handler.</summary>
    private static GameObject BuildWatchVideoButton(EnergyHandler handler, Transform panel, Vector2 at)
    {
        var button = DialogueKit.Button("Energy Video Button", panel, at, "ui_button_green", "", () => SoundManager.instance?.buttonSound(1),
            DialogueButtonSize);
        SceneKit.Picture("Energy Video Icon", button.transform, new Vector2(-80, 0), "icon_video", new Vector2(72, 63));
        SceneKit.Label("Energy Video Amount", button.transform, new Vector2(18, -2), "+1", 50, box: new Vector2(90, 70));
        SceneKit.Picture("Energy Video Bolt", button.transform, new Vector2(90, 0), "icon_energy", new Vector2(60, 60));
        var rewarded = button.gameObject.AddComponent<Vantrel_Rewarded_Canvas>();
        rewarded.energyHandler = handler;
        return button.gameObject;
    }
}
