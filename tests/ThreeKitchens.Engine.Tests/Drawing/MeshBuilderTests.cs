/*
 * Runs MeshBuilders with overlapping and successive lifetimes and inspects the meshes they finish.
 * Each builder's triangles are placed at an X of their own, so a vertex outside that range betrays
 * data from another builder.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Engine.Tests.Drawing;

/// <summary>Builders share a thread's spare list: no mesh may get another's triangles, whatever order they finish in.</summary>
public class MeshBuilderTests
{
    private static readonly Color Red = new(0.9f, 0.2f, 0.2f);

    private static void AddTriangles(MeshBuilder builder, int count, float x)
    {
        // Each triangle spans x to x + 1, and the index stacks them along Y so that no two are
        // alike.
        for (int i = 0; i < count; i++) builder.Add(new Vector2(x, i), new Vector2(x + 1, i), new Vector2(x, i + 1), Red);
    }

    [Fact]
    public void A_builder_opened_while_another_is_open_and_the_next_one_after_keep_their_own_triangles()
    {
        var outer = new MeshBuilder();
        AddTriangles(outer, 3, 0);
        var inner = new MeshBuilder();
        AddTriangles(inner, 2, 100);
        var innerMesh = inner.ToMesh();
        // The outer builder goes on after the inner one has finished, so its count must come to 3
        // + 1 = 4.
        AddTriangles(outer, 1, 0);
        var outerMesh = outer.ToMesh();
        // This builder opens when both others are done; a count of 1 shows that it starts with
        // nothing left over from them.
        var next = new MeshBuilder();
        AddTriangles(next, 1, 200);
        var nextMesh = next.ToMesh();

        Assert.Equal((4, 2, 1), (outerMesh.TriangleCount, innerMesh.TriangleCount, nextMesh.TriangleCount));
        Assert.All(outerMesh.Vertices.ToArray(), v => Assert.InRange(v.Position.X, 0, 1));
        Assert.All(innerMesh.Vertices.ToArray(), v => Assert.InRange(v.Position.X, 100, 101));
        Assert.All(nextMesh.Vertices.ToArray(), v => Assert.InRange(v.Position.X, 200, 201));
    }

    [Fact]
    public void A_finished_mesh_is_not_changed_by_the_builders_after_it()
    {
        var first = new MeshBuilder();
        AddTriangles(first, 5, 0);
        var mesh = first.ToMesh();
        // The copy is taken before the second builder runs, because the mesh itself is what might
        // change.
        var before = mesh.Vertices.ToArray();

        var second = new MeshBuilder();
        // The count is in triangles, so three times LargestKeptVertices vertices are added, enough
        // to write over the first builder's 15 if they shared storage.
        AddTriangles(second, MeshBuilder.LargestKeptVertices, 50);
        second.ToMesh();

        Assert.Equal(before, mesh.Vertices.ToArray());
    }
}
