/*
 * Builds one shared triangle mesh at type initialisation, made of concentric bands whose vertex
 * alphas fall from opaque at the centre to zero at the rim.
 */
using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>
/// A soft white disc of diameter 1 that fades to nothing at its edge; drawn tinted, scaled and
/// additive behind hot food.
/// </summary>
public static class GlowHalo
{
    private static readonly float[] Radii = [0f, 0.18f, 0.32f, 0.5f];
    /// <summary>
    /// Paired with Radii by index, so both arrays need the same length.
    /// </summary>
    private static readonly float[] Alphas = [1f, 0.7f, 0.3f, 0f];

    /// <summary>
    /// Must stay below both arrays: static initialisers run in textual order, and BuildMesh reads
    /// them.
    /// </summary>
    public static SpriteMesh Mesh { get; } = BuildMesh();

    private static SpriteMesh BuildMesh()
    {
        var mesh = new MeshBuilder();
        const int segments = 48;
        for (int ring = 0; ring + 1 < Radii.Length; ring++)
        {
            var inner = new Color(1, 1, 1, Alphas[ring]);
            var outer = new Color(1, 1, 1, Alphas[ring + 1]);
            for (int i = 0; i < segments; i++)
            {
                var d0 = Curves.Direction(2 * MathF.PI * i / segments);
                var d1 = Curves.Direction(2 * MathF.PI * (i + 1) / segments);
                Vector2 a = d0 * Radii[ring], b = d0 * Radii[ring + 1], c = d1 * Radii[ring + 1], d = d1 * Radii[ring];
                mesh.Add(a, inner, b, outer, c, outer);
                // In the innermost band a and d coincide at the centre, so this triangle would
                // have no area.
                if (Radii[ring] > 0) mesh.Add(a, inner, c, outer, d, inner);
            }
        }
        return mesh.ToMesh();
    }
}
