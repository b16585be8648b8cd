using System.Numerics;
using Raylib_cs;
using ThreeKitchens.Engine.Drawing;
using EngineColor = ThreeKitchens.Engine.Color;

namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// Draws sprite meshes under a world matrix that maps sprite-local points to the current render
/// target. A sprite's own mesh is kept on the GPU and drawn with one call; a mesh cut by a fill
/// changes with the fill, so it goes through raylib's immediate triangles instead.
/// </summary>
public static class MeshDrawer
{
    /// <summary>The warm halo behind hot food.</summary>
    public static readonly EngineColor GlowColor = new(1f, 0.62f, 0.22f, 0.85f);

    /// <summary>How much larger than the sprite the halo is.</summary>
    public const float GlowSpread = 1.45f;

    // Well inside raylib's default batch, so a flush between chunks is all that is ever needed.
    private const int ChunkVertices = 3 * 2048;

    /// <summary>
    /// Draws <paramref name="sprite"/> stretched from its natural size to <paramref name="drawSize"/>,
    /// centred on the origin of <paramref name="world"/>, cut by <paramref name="mask"/> if given, with a
    /// halo of strength <paramref name="glow"/> (0 none, 1 full) behind it.
    /// </summary>
    public static void DrawSprite(Sprite sprite, Matrix3x2 world, Vector2 drawSize, EngineColor tint, FillMask? mask = null, float glow = 0f)
    {
        var local = Matrix3x2.CreateScale(drawSize / sprite.size) * world;
        if (glow > 0f) DrawGlow(local, sprite.size, tint.a * glow);
        if (tint.a <= 0f) return;
        if (mask is { IsFull: false } m)
        {
            Draw(SpriteTessellator.Tessellate(sprite, m), local, tint);
            return;
        }
        var mesh = SpriteTessellator.Tessellate(sprite);
        if (!mesh.IsEmpty) GpuMeshCache.Draw(mesh, local, tint);
    }

    /// <summary>Draws <paramref name="sprite"/> at its natural size under <paramref name="world"/>.</summary>
    public static void DrawSprite(Sprite sprite, Matrix3x2 world, EngineColor tint, FillMask? mask = null, float glow = 0f) =>
        DrawSprite(sprite, world, sprite.size, tint, mask, glow);

    /// <summary>A soft additive halo of <paramref name="size"/> (times <see cref="GlowSpread"/>) centred on the origin of <paramref name="world"/>.</summary>
    public static void DrawGlow(Matrix3x2 world, Vector2 size, float strength)
    {
        if (strength <= 0f) return;
        Raylib.BeginBlendMode(BlendMode.Additive);
        GpuMeshCache.Draw(GlowHalo.Mesh, Matrix3x2.CreateScale(size * GlowSpread) * world, GlowColor.WithAlpha(GlowColor.a * Math.Clamp(strength, 0f, 1f)));
        Raylib.EndBlendMode();
    }

    /// <summary>Draws <paramref name="mesh"/> with every vertex colour multiplied by <paramref name="tint"/>, through immediate triangles.</summary>
    public static void Draw(SpriteMesh mesh, Matrix3x2 world, EngineColor tint)
    {
        if (mesh.IsEmpty || tint.a <= 0f) return;
        // A mirrored transform turns every triangle over; swapping two corners keeps it facing the camera.
        bool mirrored = world.GetDeterminant() < 0f;
        var vertices = mesh.Vertices;
        for (int start = 0; start < vertices.Length; start += ChunkVertices)
        {
            var chunk = vertices.Slice(start, Math.Min(ChunkVertices, vertices.Length - start));
            Rlgl.CheckRenderBatchLimit(chunk.Length);
            Rlgl.Begin(DrawMode.Triangles);
            EmitTriangles(chunk, world, tint, mirrored);
            Rlgl.End();
        }
    }

    private static void EmitTriangles(ReadOnlySpan<MeshVertex> vertices, Matrix3x2 world, EngineColor tint, bool mirrored)
    {
        uint lastColour = 0;
        bool colourSet = false;
        for (int t = 0; t + 2 < vertices.Length; t += 3)
        {
            for (int corner = 0; corner < 3; corner++)
            {
                int i = t + (mirrored && corner > 0 ? 3 - corner : corner);
                var v = vertices[i];
                uint colour = Pack(v.Color, tint);
                if (!colourSet || colour != lastColour)
                {
                    Rlgl.Color4ub((byte)colour, (byte)(colour >> 8), (byte)(colour >> 16), (byte)(colour >> 24));
                    lastColour = colour;
                    colourSet = true;
                }
                var p = Vector2.Transform(v.Position, world);
                Rlgl.Vertex2f(p.X, p.Y);
            }
        }
    }

    private static uint Pack(EngineColor c, EngineColor tint) =>
        Byte(c.r * tint.r) | (uint)Byte(c.g * tint.g) << 8 | (uint)Byte(c.b * tint.b) << 16 | (uint)Byte(c.a * tint.a) << 24;

    private static byte Byte(float value) => (byte)(Math.Clamp(value, 0f, 1f) * 255f + 0.5f);
}
