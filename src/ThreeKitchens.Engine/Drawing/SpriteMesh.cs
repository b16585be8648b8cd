using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>
/// Triangles with per-vertex colours in sprite-local space, three vertices per triangle. Every
/// triangle has the same winding (<see cref="MeshBuilder.IsFrontFacing"/>), the one raylib draws
/// under an unflipped transform.
/// </summary>
public sealed class SpriteMesh
{
    public static readonly SpriteMesh Empty = new(Array.Empty<MeshVertex>());

    private readonly MeshVertex[] vertices;

    internal SpriteMesh(MeshVertex[] vertices)
    {
        this.vertices = vertices;
        (Min, Max) = BoundsOf(vertices);
    }

    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    public int TriangleCount => vertices.Length / 3;

    public bool IsEmpty => vertices.Length == 0;

    /// <summary>Top-left corner of the box holding every vertex (zero when empty).</summary>
    public Vector2 Min { get; }

    /// <summary>Bottom-right corner of the box holding every vertex (zero when empty).</summary>
    public Vector2 Max { get; }

    /// <summary>The summed area of the triangles; overlapping triangles count twice.</summary>
    public float Area()
    {
        float sum = 0;
        for (int i = 0; i + 2 < vertices.Length; i += 3)
            sum += MathF.Abs(MeshBuilder.Cross(vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position)) / 2f;
        return sum;
    }

    private static (Vector2, Vector2) BoundsOf(MeshVertex[] vertices)
    {
        if (vertices.Length == 0) return (Vector2.Zero, Vector2.Zero);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var v in vertices)
        {
            min = Vector2.Min(min, v.Position);
            max = Vector2.Max(max, v.Position);
        }
        return (min, max);
    }
}
