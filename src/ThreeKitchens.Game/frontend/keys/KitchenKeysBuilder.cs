/*
 * Build puts a key hint layer beside the screen, gives its KitchenKeys the layout and the kitchen
 * to search, and makes the keycaps, which that component later shows and moves onto their
 * stations.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;

namespace ThreeKitchens.Game.frontend.keys;

/// <summary>The kitchen's keyboard: its router and a hidden keycap for every key, on a layer over the kitchen and under the screen's panels and dialogs.</summary>
public static class KitchenKeysBuilder
{
    public const float capHeight = 56;
    public static readonly Color capColor = new(0.13f, 0.09f, 0.06f, 0.82f);

    public static KitchenKeys Build(Transform kitchen, Transform screen, KitchenKeyLayout layout)
    {
        var layer = SceneKit.Node("Key Hints", screen.parent, Vector2.Zero);
        // Taking the screen's own index pushes the screen one place later, so the layer is drawn
        // beneath it.
        layer.transform.SetSiblingIndex(screen.GetSiblingIndex());
        var keys = layer.AddComponent<KitchenKeys>();
        keys.layout = layout;
        keys.kitchen = kitchen;
        // KitchenKeys pairs keycap i with key i, so the layout's order must be kept.
        keys.keycaps = layout.keys.Select(k => Keycap(layer.transform, k)).ToArray();
        return keys;
    }

    private static GameObject Keycap(Transform parent, StationKey key)
    {
        string label = KeyLabels.Of(key.key);
        // One letter gives 26 + 24 = 50 and is widened to a 56 square; three letters give 102.
        float width = Math.Max(capHeight, 26 * label.Length + 24);
        var cap = SceneKit.Picture("Keycap " + label, parent, Vector2.Zero, "ui_white", new Vector2(width, capHeight));
        cap.color = capColor;
        var text = SceneKit.Label("Keycap Text", cap.transform, new Vector2(0, -2), label, 40, Palette.TextWhite);
        text.outlineWidth = 0;
        cap.gameObject.SetActive(false);
        return cap.gameObject;
    }
}
