using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using ThreeKitchens.Engine.Drawing;
using EngineColor = ThreeKitchens.Engine.Color;

namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// Keeps long-lived sprite meshes on the GPU and draws each with one call, tinted through the
/// material colour. Only meshes that live as long as their sprite belong here: a mesh once
/// uploaded stays for the life of the window.
/// </summary>
internal static unsafe class GpuMeshCache
{
    private static readonly ConditionalWeakTable<SpriteMesh, StrongBox<Mesh>> Uploaded = new();
    private static Material material;
    private static bool materialLoaded;

    public static void Draw(SpriteMesh mesh, Matrix3x2 world, EngineColor tint)
    {
        var gpu = Uploaded.GetValue(mesh, Upload).Value;
        if (!materialLoaded)
        {
            material = Raylib.LoadMaterialDefault();
            materialLoaded = true;
        }
        material.Maps[(int)MaterialMapIndex.Albedo].Color = ToRay(tint);
        // keeps the draw order with everything raylib has batched so far
        Rlgl.DrawRenderBatchActive();
        // a mirrored transform turns the triangles over; they must still be drawn
        Rlgl.DisableBackfaceCulling();
        Raylib.DrawMesh(gpu, material, ToRaylib(world));
        Rlgl.EnableBackfaceCulling();
    }

    private static StrongBox<Mesh> Upload(SpriteMesh source)
    {
        var vertices = source.Vertices;
        var mesh = new Mesh
        {
            VertexCount = vertices.Length,
            TriangleCount = vertices.Length / 3,
            Vertices = (float*)Raylib.MemAlloc((uint)(vertices.Length * 3 * sizeof(float))),
            TexCoords = (float*)Raylib.MemAlloc((uint)(vertices.Length * 2 * sizeof(float))),
            Colors = (byte*)Raylib.MemAlloc((uint)(vertices.Length * 4)),
        };
        for (int i = 0; i < vertices.Length; i++)
        {
            var v = vertices[i];
            mesh.Vertices[3 * i] = v.Position.X;
            mesh.Vertices[3 * i + 1] = v.Position.Y;
            mesh.Vertices[3 * i + 2] = 0f;
            mesh.TexCoords[2 * i] = 0f;
            mesh.TexCoords[2 * i + 1] = 0f;
            var c = ToRay(v.Color);
            mesh.Colors[4 * i] = c.R;
            mesh.Colors[4 * i + 1] = c.G;
            mesh.Colors[4 * i + 2] = c.B;
            mesh.Colors[4 * i + 3] = c.A;
        }
        Raylib.UploadMesh(ref mesh, false);
        return new StrongBox<Mesh>(mesh);
    }

    /// <summary>A 2D affine transform as raylib's 4x4 matrix (raylib keeps the translation in the last column).</summary>
    private static Matrix4x4 ToRaylib(Matrix3x2 m) => Matrix4x4.Transpose(new Matrix4x4(
        m.M11, m.M12, 0, 0,
        m.M21, m.M22, 0, 0,
        0, 0, 1, 0,
        m.M31, m.M32, 0, 1));

    private static Color ToRay(EngineColor c) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

    private static byte Byte(float value) => (byte)(Math.Clamp(value, 0f, 1f) * 255f + 0.5f);
}
