using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;

namespace ThreeKitchens.Game.ads.standin;

/// <summary>Builds the stand-in cards, dialogs and banner from engine pieces and the game's sprites.</summary>
internal static class StandInUi
{
    public static readonly Vector2 ScreenCentre = new(960, 540);
    public static readonly Vector2 ScreenSize = new(1920, 1080);
    public const float PopScale = 1.2f;
    public const float PopHalfSeconds = 0.2f;

    /// <summary>A full-screen layer kept across scene loads that takes every tap while it is up.</summary>
    public static GameObject CreateOverlay(string name, int sortingOrder)
    {
        var root = new GameObject(name);
        root.transform.localPosition = ScreenCentre;
        root.transform.sortingOrder = sortingOrder;
        Component.DontDestroyOnLoad(root);
        root.AddComponent<ModalPanel>();
        var dim = root.AddComponent<Image>();
        dim.size = ScreenSize;
        // No picture: a plain rectangle covers the whole canvas, corners included.
        dim.color = new Color(0.12f, 0.07f, 0.04f, 0.72f);
        return root;
    }

    public static GameObject CreatePanel(Transform parent, Vector2 size)
    {
        var panel = CreateChild("Panel", parent, Vector2.Zero);
        var image = panel.AddComponent<Image>();
        image.size = size;
        image.sprite = SpriteRegistry.Get("ui_panel");
        return panel;
    }

    public static Text CreateText(Transform parent, string name, string content, Vector2 position, float fontSize, Color color, float width)
    {
        var go = CreateChild(name, parent, position);
        var text = go.AddComponent<Text>();
        text.text = content;
        text.fontSize = fontSize;
        text.color = color;
        text.size = new Vector2(width, fontSize * 1.3f);
        text.bestFit = true;
        return text;
    }

    /// <summary>A title in the game's white-with-outline lettering.</summary>
    public static Text CreateTitle(Transform parent, string content, Vector2 position, float width)
    {
        var title = CreateText(parent, "Title", content, position, 60, Palette.TextWhite, width);
        title.outlineColor = Palette.TextOutline;
        title.outlineWidth = 4f;
        return title;
    }

    /// <summary>Body copy in dark brown on the cream panel.</summary>
    public static Text CreateBody(Transform parent, string name, string content, Vector2 position, float width)
    {
        var body = CreateText(parent, name, content, position, 40, Palette.TextOutline, width);
        body.outlineColor = Color.clear;
        return body;
    }

    public static Button CreateButton(Transform parent, string name, string spriteName, string label, Vector2 position, Vector2 size, Action onClick)
    {
        var go = CreateChild(name, parent, position);
        var image = go.AddComponent<Image>();
        image.size = size;
        image.sprite = SpriteRegistry.Get(spriteName);
        var button = go.AddComponent<Button>();
        button.onClick.AddListener(onClick);
        if (label.Length > 0)
        {
            var text = CreateText(go.transform, "Label", label, Vector2.Zero, 48, Palette.TextWhite, size.X - 24);
            text.outlineColor = Palette.TextOutline;
        }
        return button;
    }

    /// <summary>The quick pop of a dialog: up to 1.2 and back to 1, in real time.</summary>
    public static Tween Pop(Transform target) =>
        DOTween.Sequence()
            .Append(target.DOScale(PopScale, PopHalfSeconds).SetUpdate(true))
            .Append(target.DOScale(1f, PopHalfSeconds).SetUpdate(true))
            .SetUpdate(true);

    /// <summary>Pops, then destroys the layer and runs <paramref name="afterClose"/>.</summary>
    public static void PopAndClose(GameObject root, Transform popped, Action afterClose) =>
        Pop(popped).OnComplete(() =>
        {
            Component.Destroy(root);
            afterClose();
        });

    public static GameObject CreateChild(string name, Transform parent, Vector2 localPosition)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, worldPositionStays: false);
        go.transform.localPosition = localPosition;
        return go;
    }

    /// <summary>A plain shape tinted <paramref name="color"/>.</summary>
    public static void Tint(Image image, string spriteName, Color color)
    {
        image.sprite = SpriteRegistry.Get(spriteName);
        image.color = color;
    }
}
