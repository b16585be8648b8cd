using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>Small builders for the objects every scene is made of: pictures, labels and buttons.</summary>
public static class SceneKit
{
    /// <summary>The registered sprite called <paramref name="name"/>; an unknown name throws, so a misspelt picture fails the scene's build.</summary>
    public static Sprite Sprite(string name) => SpriteRegistry.Get(name);

    public static GameObject Node(string name, Transform? parent, Vector2 localPosition)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, worldPositionStays: false);
        go.transform.localPosition = localPosition;
        return go;
    }

    /// <summary>A picture from the registry at its natural size (or <paramref name="size"/>); no taps unless asked.</summary>
    public static Image Picture(string name, Transform? parent, Vector2 localPosition, string spriteName, Vector2? size = null, bool tappable = false)
    {
        var image = Node(name, parent, localPosition).AddComponent<Image>();
        var sprite = Sprite(spriteName);
        image.sprite = sprite;
        image.size = size ?? sprite.size;
        image.raycastTarget = tappable;
        return image;
    }

    /// <summary>A flat tinted rectangle, such as a background or a veil.</summary>
    public static Image Rect(string name, Transform? parent, Vector2 localPosition, Vector2 size, Color color, bool blocksTaps = false)
    {
        var image = Node(name, parent, localPosition).AddComponent<Image>();
        image.size = size;
        image.color = color;
        image.raycastTarget = blocksTaps;
        return image;
    }

    public static Text Label(string name, Transform? parent, Vector2 localPosition, string text, float fontSize,
        Color? color = null, TextAnchor alignment = TextAnchor.Center, Vector2? box = null)
    {
        var label = Node(name, parent, localPosition).AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color ?? Palette.TextWhite;
        label.outlineColor = Palette.TextOutline;
        label.alignment = alignment;
        label.size = box ?? Vector2.Zero;
        label.bestFit = box is not null;
        return label;
    }

    /// <summary>A button with a picture and an optional caption; <paramref name="onClick"/> runs on a tap.</summary>
    public static Button Button(string name, Transform? parent, Vector2 localPosition, string spriteName, Vector2 size,
        string caption, Action onClick, float fontSize = 44)
    {
        var image = Picture(name, parent, localPosition, spriteName, size, tappable: true);
        var button = image.gameObject.AddComponent<Button>();
        button.onClick.AddListener(onClick);
        if (caption.Length > 0) Label(name + " Caption", image.transform, new Vector2(0, -2), caption, fontSize, box: size * new Vector2(0.86f, 1));
        return button;
    }

    /// <summary>Gives <paramref name="target"/> a looping procedural animation that starts on its own.</summary>
    public static ProceduralAnimation Animate(GameObject target, ProceduralClip clip)
    {
        var animation = target.GetComponent<ProceduralAnimation>() ?? target.AddComponent<ProceduralAnimation>();
        animation.AddClip(clip);
        animation.defaultClip = clip.name;
        animation.playAutomatically = true;
        return animation;
    }

    /// <summary>Stars that twinkle up out of an area for as long as the object is shown.</summary>
    public static ParticleEffect Sparkles(string name, Transform parent, Vector2 localPosition, Vector2 area, float perSecond, float starSize)
    {
        var sparkles = Node(name, parent, localPosition).AddComponent<ParticleEffect>();
        sparkles.sprite = Sprite("icon_star");
        sparkles.size = new Vector2(starSize);
        sparkles.loop = true;
        sparkles.burst = 0;
        sparkles.rate = perSecond;
        sparkles.emitterSize = area;
        sparkles.speed = new FloatRange(10, 50);
        sparkles.gravity = new Vector2(0, -35);
        sparkles.lifetime = new FloatRange(0.7f, 1.5f);
        sparkles.startScale = new FloatRange(0.4f, 0.9f);
        sparkles.endScale = 0.1f;
        return sparkles;
    }

    // ---- small parts of every kitchen ----

    /// <summary>The three upgrade looks "prefix_0" to "prefix_2".</summary>
    public static Sprite[] Looks(string prefix) => Enumerable.Range(0, 3).Select(i => Sprite($"{prefix}_{i}")).ToArray();

    /// <summary>A stove's ring timer: its own picture is the ring, child 0 the radial fill, child 1 the centre mark.</summary>
    public static GameObject StoveTimer(Transform stove, Vector2 at)
    {
        var ring = MachineTimer(stove, at);
        var mark = Picture("Timer Mark", ring.transform, Vector2.Zero, "ui_circle", new Vector2(14, 14));
        mark.color = Palette.PanelBrown;
        return ring;
    }

    /// <summary>A machine's ring timer: its own picture is the ring, its first child the radial fill; hidden until it runs.</summary>
    public static GameObject MachineTimer(Transform machine, Vector2 at)
    {
        var ring = Picture("Timer", machine, at, "kitchen_timer_ring_bg", new Vector2(80, 80));
        var fill = Picture("Timer Fill", ring.transform, Vector2.Zero, "kitchen_timer_ring_fill", new Vector2(80, 80));
        fill.fillMethod = FillMethod.Radial360;
        fill.fillAmount = 0;
        ring.transform.localScale = new Vector3(0.7f, 0.7f, 1);
        ring.gameObject.SetActive(false);
        return ring.gameObject;
    }

    /// <summary>The object under <paramref name="root"/> (not the root itself) with the name, shown or hidden, or null.</summary>
    public static GameObject? Descendant(Transform root, string name)
    {
        var pending = new Stack<Transform>();
        pending.Push(root);
        while (pending.Count > 0)
        {
            var t = pending.Pop();
            if (t.gameObject.name == name && t != root) return t.gameObject;
            foreach (var child in t.EnumerateChildren()) pending.Push(child);
        }
        return null;
    }

    /// <summary>A dimmed padlock over a station that is not bought yet.</summary>
    public static GameObject Lock(Transform station)
    {
        var veil = Picture("Lock", station, Vector2.Zero, "ui_circle", new Vector2(120, 120));
        veil.color = new Color(0, 0, 0, 0.45f);
        Picture("Lock Icon", veil.transform, Vector2.Zero, "icon_lock", new Vector2(80, 80));
        return veil.gameObject;
    }

    /// <summary>Steam or smoke rising over a stove.</summary>
    public static GameObject Puff(string name, Transform stove, string sprite)
    {
        var puff = Picture(name, stove, new Vector2(0, -95), sprite, new Vector2(96, 128));
        var animation = puff.gameObject.AddComponent<ProceduralAnimation>();
        animation.AddClip(ProceduralClips.Bob("Rise", 8f, 1.2f));
        animation.defaultClip = "Rise";
        animation.playAutomatically = true;
        return puff.gameObject;
    }

    /// <summary>The burst of sparkles a counter object shows the first time it is unlocked; hidden until then.</summary>
    public static GameObject UnlockSparkle(Transform parent)
    {
        var go = Node("Unlock Sparkle", parent, Vector2.Zero);
        var effect = go.AddComponent<ParticleEffect>();
        effect.sprite = Sprite("fx_sparkle");
        effect.size = new Vector2(48, 48);
        effect.burst = 18;
        effect.gravity = new Vector2(0, 200);
        go.SetActive(false);
        return go;
    }

    /// <summary>The sparkling streak behind a dish on its way to a customer; the customer side switches it on for the flight.</summary>
    public static void ServingTrail(Transform dish)
    {
        var trail = Node("Serving Trail", dish, Vector2.Zero).AddComponent<TrailEffect>();
        trail.emitting = false;
        // A short, soft streak behind the flying dish, not a beam across the customers' faces.
        trail.time = 0.12f;
        trail.startWidth = 14;
        trail.startColor = Palette.StarYellow.WithAlpha(0.5f);
        trail.endColor = Palette.StarYellow.WithAlpha(0);
    }
}
