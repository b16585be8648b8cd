using System.Numerics;
using System.Runtime.CompilerServices;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>A mesh triangle in sample coordinates, with its edges ready for row-by-row filling.</summary>
internal readonly struct SampleTriangle
{
    private readonly Vector2 a, b, c;
    private readonly Vector4 colourA, colourB, colourC;
    private readonly float inverseArea;

    public SampleTriangle(Vector2 a, Vector2 b, Vector2 c, Vector4 colourA, Vector4 colourB, Vector4 colourC)
    {
        (this.a, this.b, this.c) = (a, b, c);
        (this.colourA, this.colourB, this.colourC) = (colourA, colourB, colourC);
        MinY = MathF.Min(a.Y, MathF.Min(b.Y, c.Y));
        MaxY = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
        Edge0 = new SampleEdge(a, b, c);
        Edge1 = new SampleEdge(b, c, a);
        Edge2 = new SampleEdge(c, a, b);
        Solid = colourA == colourB && colourB == colourC;
        PackedA = SpriteRasterizer.Pack(colourA);
        float area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        inverseArea = area == 0 ? 0 : 1f / area;
    }

    public float MinY { get; }
    public float MaxY { get; }
    public SampleEdge Edge0 { get; }
    public SampleEdge Edge1 { get; }
    public SampleEdge Edge2 { get; }
    public bool Solid { get; }
    public uint PackedA { get; }

    /// <summary>The vertex colours interpolated at <paramref name="p"/> (premultiplied).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 ColourAt(Vector2 p)
    {
        float wb = ((p.X - a.X) * (c.Y - a.Y) - (p.Y - a.Y) * (c.X - a.X)) * inverseArea;
        float wc = ((b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X)) * inverseArea;
        wb = Math.Clamp(wb, 0f, 1f);
        wc = Math.Clamp(wc, 0f, 1f - wb);
        return colourA + (colourB - colourA) * wb + (colourC - colourA) * wc;
    }
}

/// <summary>
/// One edge of a triangle. Its crossing with a row is computed from the endpoints in one fixed
/// order, so the two triangles sharing the edge get the very same crossing and split the samples
/// on it between them: a sample exactly on the edge belongs to the triangle on its right.
/// </summary>
internal readonly struct SampleEdge
{
    private readonly Vector2 low, high;
    private readonly bool level;
    /// <summary>True when the triangle lies to the right of the edge (the samples right of it are inside).</summary>
    private readonly bool insideRight;

    public SampleEdge(Vector2 p, Vector2 q, Vector2 opposite)
    {
        bool swap = q.Y < p.Y || (q.Y == p.Y && q.X < p.X);
        low = swap ? q : p;
        high = swap ? p : q;
        level = low.Y == high.Y;
        insideRight = !level && opposite.X > CrossingAt(opposite.Y);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float CrossingAt(float y) => low.X + (high.X - low.X) * ((y - low.Y) / (high.Y - low.Y));

    /// <summary>Narrows the half-open run [from, to) of sample columns (centres at i + 0.5 + shift) to this edge's inside at row y.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Narrow(float y, float shift, ref int from, ref int to)
    {
        if (level || y < low.Y || y >= high.Y) return;
        // first column whose centre is at or right of the crossing
        int first = (int)MathF.Ceiling(CrossingAt(y) - 0.5f - shift);
        if (insideRight) from = Math.Max(from, first);
        else to = Math.Min(to, first);
    }
}
