using System.Numerics;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// Draws one picture inside another: every primitive of a registered sprite, scaled about its centre
/// and moved, so a machine can show its own product and a window picture can reuse a kitchen one.
/// </summary>
internal static class SpritePlacement
{
    // The registry is still being filled while a group builds, so the pictures drawn inside others
    // come from their own groups.
    private static readonly Lazy<Dictionary<string, Sprite>> sources = new(() =>
        RestaurantArts.All.SelectMany(r => r.placedInOthers.Prepend(r.ingredients)).Append(IconArt.Create)
            .SelectMany(group => group()).ToDictionary(sprite => sprite.name, StringComparer.Ordinal));

    /// <summary>A picture of the ingredient, kitchen or icon groups, by name.</summary>
    public static Sprite Source(string name) =>
        sources.Value.TryGetValue(name, out var sprite) ? sprite : throw new KeyNotFoundException($"No source picture is called '{name}'.");

    /// <summary>Adds the primitives of <paramref name="sprite"/> at <paramref name="at"/>, scaled by <paramref name="scale"/>.</summary>
    public static SpriteBuilder Place(this SpriteBuilder b, Sprite sprite, Vector2 at, float scale)
    {
        foreach (var primitive in sprite.primitives) b.Add(Moved(primitive, at, scale));
        return b;
    }

    /// <summary>A copy of <paramref name="source"/> called <paramref name="name"/>, shrunk or grown to fit <paramref name="box"/>.</summary>
    public static Sprite Fitted(Sprite source, string name, Vector2 box)
    {
        float scale = MathF.Min(box.X / source.size.X, box.Y / source.size.Y);
        var b = new SpriteBuilder(name, source.size.X * scale, source.size.Y * scale);
        return b.Place(source, Vector2.Zero, scale).Build();
    }

    private static Primitive Moved(Primitive primitive, Vector2 at, float s)
    {
        Vector2 P(Vector2 p) => at + p * s;
        IReadOnlyList<Vector2> Ps(IReadOnlyList<Vector2> points) => points.Select(P).ToArray();
        return primitive switch
        {
            CirclePrimitive c => c with { Center = P(c.Center), Radius = c.Radius * s },
            EllipsePrimitive e => e with { Center = P(e.Center), Radii = e.Radii * s },
            RoundedRectPrimitive r => r with { Center = P(r.Center), Size = r.Size * s, CornerRadius = r.CornerRadius * s },
            PolygonPrimitive p => p with { Points = Ps(p.Points) },
            BlobPrimitive p => p with { Points = Ps(p.Points) },
            OutlinePrimitive o => o with { Shape = (ShapePrimitive)Moved(o.Shape, at, s), Width = o.Width * s },
            RingPrimitive r => r with { Center = P(r.Center), Radius = r.Radius * s, Thickness = r.Thickness * s },
            ArcPrimitive a => a with { Center = P(a.Center), Radius = a.Radius * s, Thickness = a.Thickness * s },
            PolylinePrimitive l => l with { Points = Ps(l.Points), Width = l.Width * s },
            BezierPrimitive z => z with { P0 = P(z.P0), P1 = P(z.P1), P2 = P(z.P2), P3 = P(z.P3), Width = z.Width * s },
            _ => throw new NotSupportedException($"No placement for {primitive.GetType().Name}."),
        };
    }
}
