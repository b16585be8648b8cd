using System.Numerics;
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.art;

/// <summary>
/// Builders for the level's dialogs: a dimmed backdrop that takes every tap while it is up, with a
/// cream panel on it; titles, body copy and buttons that play the button sound.
/// </summary>
public static class DialogueKit
{
    public static readonly Vector2 ScreenCentre = new(960, 540);
    public static readonly Vector2 ScreenSize = new(1920, 1080);
    public static readonly Vector2 ButtonSize = new(420, 110);
    public static readonly Color VeilColor = new(0.12f, 0.07f, 0.04f, 0.62f);

    /// <summary>A hidden dialog named "<paramref name="name"/> Dialogue" on its hidden backdrop; the title is its child "Title".</summary>
    /// <summary>How far below a panel's top edge its title's middle sits: under the panel's gloss line.</summary>
    public const float TitleDrop = 88;

    /// <summary>Shows an action's button green when the player can afford it, dull when not.</summary>
    public static void ShowAffordable(Button? button, bool affordable)
    {
        if (button?.GetComponent<Image>() is { } image)
            image.sprite = SceneKit.Sprite(affordable ? art.UiArt.GreenButton : art.UiArt.MutedButton);
    }

    public static GameObject Dialogue(string name, Transform parent, Vector2 size, string title)
    {
        var veil = Backdrop(name + " Backdrop", parent);
        var panel = SceneKit.Picture(name + " Dialogue", veil.transform, Vector2.Zero, "ui_panel", size, tappable: true).gameObject;
        Title(panel.transform, new Vector2(0, -size.Y / 2 + TitleDrop), title, size.X - 80);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A hidden full-screen dim veil (a plain rectangle) that blocks the level behind it.</summary>
    public static GameObject Backdrop(string name, Transform parent)
    {
        var veil = SceneKit.Rect(name, parent, ScreenCentre, ScreenSize, VeilColor, blocksTaps: true).gameObject;
        veil.AddComponent<ModalPanel>();
        veil.SetActive(false);
        return veil;
    }

    public static Text Title(Transform parent, Vector2 at, string text, float width)
    {
        var title = SceneKit.Label("Title", parent, at, text, 66, Palette.TextWhite, box: new Vector2(width, 80));
        title.outlineWidth = 5;
        return title;
    }

    /// <summary>Dark brown copy for the cream panel.</summary>
    public static Text Body(string name, Transform parent, Vector2 at, string text, float fontSize, Vector2? box = null)
    {
        var body = SceneKit.Label(name, parent, at, text, fontSize, Palette.TextOutline, box: box ?? new Vector2(660, fontSize * 1.4f));
        body.outlineColor = Color.clear;
        return body;
    }

    public static Button Button(string name, Transform parent, Vector2 at, string spriteName, string caption, Action onClick, Vector2? size = null) =>
        SceneKit.Button(name, parent, at, spriteName, size ?? ButtonSize, caption, onClick, 46);
}
