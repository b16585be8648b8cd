using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>
/// A fill cut of a picture's box, as a progress bar or a cooldown ring shows it. <see cref="Origin"/>
/// is read per method (see <see cref="FillMethod"/>); <see cref="Amount"/> is the kept part, 0..1;
/// a radial fill sweeps clockwise unless <see cref="Clockwise"/> is off.
/// </summary>
public readonly record struct FillMask(FillMethod Method, int Origin, float Amount, bool Clockwise = true)
{
    public const int OriginLeft = 0;
    public const int OriginRight = 1;
    public const int OriginBottom = 0;
    public const int OriginTop = 1;
    public const int RadialBottom = 0;
    public const int RadialRight = 1;
    public const int RadialTop = 2;
    public const int RadialLeft = 3;

    /// <summary>Largest sector clipped at once; wedges of at most 90° are convex.</summary>
    private const float WedgeRadians = MathF.PI / 2;

    public bool IsFull => Amount >= 1f;

    public bool IsEmpty => Amount <= 0f || float.IsNaN(Amount);

    public FillMask WithAmount(float amount) => this with { Amount = amount };

    /// <summary>Clips <paramref name="mesh"/> to the kept part of the box of <paramref name="size"/> centred on the origin.</summary>
    public SpriteMesh Apply(SpriteMesh mesh, Vector2 size)
    {
        if (IsFull) return mesh;
        if (IsEmpty || mesh.IsEmpty) return SpriteMesh.Empty;
        var output = new MeshBuilder();
        if (Method == FillMethod.Radial360) ClipRadial(mesh, output);
        else TriangleClipper.Clip(mesh, [BandEdge(size)], output);
        return output.ToMesh();
    }

    private HalfPlane BandEdge(Vector2 size)
    {
        var half = size / 2;
        return (Method, Origin) switch
        {
            (FillMethod.Horizontal, OriginRight) => new HalfPlane(new Vector2(1, 0), half.X - Amount * size.X),
            (FillMethod.Horizontal, _) => new HalfPlane(new Vector2(-1, 0), -(-half.X + Amount * size.X)),
            (FillMethod.Vertical, OriginTop) => new HalfPlane(new Vector2(0, -1), -(-half.Y + Amount * size.Y)),
            _ => new HalfPlane(new Vector2(0, 1), half.Y - Amount * size.Y),
        };
    }

    private void ClipRadial(SpriteMesh mesh, MeshBuilder output)
    {
        float start = StartRadians(Origin);
        float sweep = Amount * 2 * MathF.PI;
        int wedges = (int)MathF.Ceiling(sweep / WedgeRadians - 1e-4f);
        for (int w = 0; w < wedges; w++)
        {
            float near = w * WedgeRadians;
            float far = MathF.Min(sweep, (w + 1) * WedgeRadians);
            // a counter-clockwise wedge is the mirror of the clockwise one about the start ray
            float from = Clockwise ? start + near : start - far;
            float to = Clockwise ? start + far : start - near;
            TriangleClipper.Clip(mesh, [AfterRay(from), BeforeRay(to)], output);
        }
    }

    private static float StartRadians(int origin) => origin switch
    {
        RadialRight => 0f,
        RadialTop => -MathF.PI / 2,
        RadialLeft => MathF.PI,
        _ => MathF.PI / 2,
    };

    // On the y-down screen angles grow clockwise, so "after" a ray is the clockwise side.
    private static HalfPlane AfterRay(float radians)
    {
        var u = Curves.Direction(radians);
        return new HalfPlane(new Vector2(-u.Y, u.X), 0);
    }

    private static HalfPlane BeforeRay(float radians)
    {
        var u = Curves.Direction(radians);
        return new HalfPlane(new Vector2(u.Y, -u.X), 0);
    }
}
