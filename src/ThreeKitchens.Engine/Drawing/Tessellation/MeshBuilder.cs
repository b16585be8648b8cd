using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>
/// Collects triangles, dropping degenerate ones and giving all the same winding. The list it collects into is kept for
/// the thread's next mesh, so a picture drawn for the first time leaves only its finished mesh behind.
/// </summary>
internal sealed class MeshBuilder
{
    private const float DegenerateArea = 1e-7f;
    // A list that grew past this (a picture of many curves) is let go rather than held by the thread for ever.
    internal const int LargestKeptVertices = 1 << 14;

    [ThreadStatic] private static List<MeshVertex>? spare;

    // Taken from the thread's spare, so a builder made while another is open collects into a list of its own.
    private readonly List<MeshVertex> vertices = TakeSpare();

    public int VertexCount => vertices.Count;

    /// <summary>z of (b - a) × (c - a) in y-down coordinates.</summary>
    public static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>
    /// The winding every mesh triangle has: counter-clockwise as seen on a y-down screen, which
    /// is a negative cross product here and the front face for raylib.
    /// </summary>
    public static bool IsFrontFacing(Vector2 a, Vector2 b, Vector2 c) => Cross(a, b, c) < 0;

    public void Add(Vector2 a, Color ca, Vector2 b, Color cb, Vector2 c, Color cc)
    {
        float cross = Cross(a, b, c);
        if (MathF.Abs(cross) < DegenerateArea || float.IsNaN(cross)) return;
        vertices.Add(new MeshVertex(a, ca));
        if (cross < 0)
        {
            vertices.Add(new MeshVertex(b, cb));
            vertices.Add(new MeshVertex(c, cc));
        }
        else
        {
            vertices.Add(new MeshVertex(c, cc));
            vertices.Add(new MeshVertex(b, cb));
        }
    }

    public void Add(Vector2 a, Vector2 b, Vector2 c, Color color) => Add(a, color, b, color, c, color);

    public void AddQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color)
    {
        Add(a, b, c, color);
        Add(a, c, d, color);
    }

    public void AddFan(Vector2 centre, Color centreColor, IReadOnlyList<Vector2> rim, Color rimColor, bool closed)
    {
        int count = closed ? rim.Count : rim.Count - 1;
        for (int i = 0; i < count; i++)
            Add(centre, centreColor, rim[i], rimColor, rim[(i + 1) % rim.Count], rimColor);
    }

    /// <summary>The finished mesh; the builder is done with after this.</summary>
    public SpriteMesh ToMesh()
    {
        var mesh = vertices.Count == 0 ? SpriteMesh.Empty : new SpriteMesh(vertices.ToArray());
        if (vertices.Capacity <= LargestKeptVertices) spare = vertices;
        return mesh;
    }

    private static List<MeshVertex> TakeSpare()
    {
        var list = spare ?? new List<MeshVertex>();
        spare = null;
        list.Clear();
        return list;
    }
}
