/*
 * Cuts a finished mesh down to the area where all half-planes have a non-negative distance,
 * appending the result to a MeshBuilder. Classify sorts each triangle first, so those wholly
 * inside are copied and those wholly beyond one plane are skipped. Only the others go through
 * ClipPolygon, once per plane, and the remaining convex polygon is split into a fan.
 */
namespace ThreeKitchens.Engine.Drawing;

/// <summary>Clips mesh triangles to a convex region given as half-planes (Sutherland–Hodgman).</summary>
internal static class TriangleClipper
{
    public static void Clip(SpriteMesh mesh, ReadOnlySpan<HalfPlane> region, MeshBuilder output)
    {
        // Cutting a convex polygon by one plane adds at most one vertex, so a triangle can grow to
        // three plus the number of planes.
        int capacity = 3 + region.Length;
        Span<MeshVertex> a = stackalloc MeshVertex[capacity];
        Span<MeshVertex> b = stackalloc MeshVertex[capacity];
        var vertices = mesh.Vertices;
        for (int t = 0; t + 2 < vertices.Length; t += 3)
        {
            var side = Classify(vertices.Slice(t, 3), region);
            if (side == Side.Outside) continue;
            if (side == Side.Inside)
            {
                output.Add(vertices[t].Position, vertices[t].Color, vertices[t + 1].Position, vertices[t + 1].Color, vertices[t + 2].Position, vertices[t + 2].Color);
                continue;
            }
            vertices.Slice(t, 3).CopyTo(a);
            int count = 3;
            var source = a;
            var target = b;
            foreach (var plane in region)
            {
                count = ClipPolygon(source[..count], plane, target);
                // Leaves the fan loop below with nothing to emit. Otherwise the swap makes source
                // hold the newest polygon, also after the last plane.
                if (count < 3) break;
                var swap = source;
                source = target;
                target = swap;
            }
            for (int i = 1; i + 1 < count; i++)
                output.Add(source[0].Position, source[0].Color, source[i].Position, source[i].Color, source[i + 1].Position, source[i + 1].Color);
        }
    }

    private enum Side { Inside, Outside, Crossing }

    /// <summary>
    /// Crossing means only that no single plane settles the matter; such a triangle may still be
    /// clipped away entirely near a corner of the region.
    /// </summary>
    private static Side Classify(ReadOnlySpan<MeshVertex> triangle, ReadOnlySpan<HalfPlane> region)
    {
        bool inside = true;
        foreach (var plane in region)
        {
            int kept = 0;
            foreach (var v in triangle)
                if (plane.Distance(v.Position) >= 0) kept++;
            if (kept == 0) return Side.Outside;
            if (kept < 3) inside = false;
        }
        return inside ? Side.Inside : Side.Crossing;
    }

    private static int ClipPolygon(ReadOnlySpan<MeshVertex> polygon, HalfPlane plane, Span<MeshVertex> result)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var current = polygon[i];
            var next = polygon[(i + 1) % polygon.Length];
            float dc = plane.Distance(current.Position);
            float dn = plane.Distance(next.Position);
            if (dc >= 0) result[count++] = current;
            if ((dc >= 0) != (dn >= 0))
            {
                // The signs differ, so the divisor cannot be zero and t stays within 0 to 1:
                // distances 3 and -1 give 0.75. Position and colour use the same t, which keeps
                // gradients unbroken at the cut.
                float t = dc / (dc - dn);
                result[count++] = new MeshVertex(
                    current.Position + (next.Position - current.Position) * t,
                    Color.Lerp(current.Color, next.Color, t));
            }
        }
        return count;
    }
}
