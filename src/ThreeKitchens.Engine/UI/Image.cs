using System.Numerics;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Engine;

/// <summary>
/// A picture drawn centred on its object, stretched to <see cref="size"/>, tinted by
/// <see cref="color"/> and cut by its fill. Only images with <see cref="raycastTarget"/> on
/// take taps.
/// </summary>
public sealed class Image : Component
{
    private float _fillAmount = 1f;

    public Sprite? sprite;
    public Color color = Color.white;
    /// <summary>The rectangle's size in local units; zero means the sprite's natural size.</summary>
    public Vector2 size;
    public FillMethod fillMethod = FillMethod.Horizontal;
    public int fillOrigin;
    public bool fillClockwise = true;
    public bool raycastTarget = true;
    /// <summary>A soft warm halo behind the picture (hot food).</summary>
    public bool glow;
    public Color glowColor = new(1f, 0.6f, 0.2f, 0.8f);
    /// <summary>A gentle shimmer over the picture (drinks in glasses).</summary>
    public bool liquid;

    [SerializeField]
    public float fillAmount { get => _fillAmount; set => _fillAmount = Math.Clamp(value, 0f, 1f); }

    /// <summary>The size the picture is drawn at: <see cref="size"/>, or the sprite's natural size.</summary>
    public Vector2 drawSize => size != Vector2.Zero ? size : sprite?.size ?? Vector2.Zero;

    public void SetNativeSize() => size = sprite?.size ?? Vector2.Zero;

    /// <summary>Whether a point on the canvas falls inside the rectangle, after rotation and scale.
    /// A picture without an area (no sprite and no size) covers nothing.</summary>
    public bool Contains(Vector2 worldPoint)
    {
        var half = drawSize / 2;
        if (half.X <= 0 || half.Y <= 0) return false;
        var local = transform.InverseTransformPoint(worldPoint);
        return MathF.Abs(local.X) <= half.X && MathF.Abs(local.Y) <= half.Y;
    }

    /// <summary>The centre of the hit rectangle on the canvas.</summary>
    public Vector2 worldCenter => transform.position;
}
