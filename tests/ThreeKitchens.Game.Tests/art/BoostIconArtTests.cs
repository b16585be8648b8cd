/*
 * Checks the drawn pictures for the boost badges, the plate shine and the cake cutting animation.
 * Pictures are fetched from SpriteRegistry by name and turned into meshes by SpriteTessellator,
 * and the checks compare size, bounds and vertices, so no renderer is needed. Cutting frames are
 * addressed by look and frame number through CakeCuttingArt.NameOf, both counted from 0.
 */
using System.Numerics;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;

namespace ThreeKitchens.Game.Tests.art;

public class BoostIconArtTests
{
    private static readonly Vector2 Window = new(CakeCuttingArt.WindowWidth, CakeCuttingArt.WindowHeight);

    /// <summary>
    /// Gives one row per picture: the badges, the shine, and three looks times FrameCount frames.
    /// With nine frames that is 27 cutting rows, sized to the cake maker's window.
    /// </summary>
    public static TheoryData<string, float, float> EveryPictureWithItsSize()
    {
        var data = new TheoryData<string, float, float>();
        foreach (var name in BoostIconArt.Names) data.Add(name, 110, 110);
        data.Add("t1_plate_shine", 80, 80);
        for (int look = 0; look < 3; look++)
            for (int frame = 0; frame < CakeCuttingArt.FrameCount; frame++)
                data.Add(CakeCuttingArt.NameOf(look, frame), Window.X, Window.Y);
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryPictureWithItsSize))]
    public void Each_picture_is_registered_at_its_size_and_draws_inside_its_box(string name, float width, float height)
    {
        // Stops with the picture's name if it is missing, before the sprite is used below.
        Assert.True(SpriteRegistry.TryGet(name, out var sprite), $"{name} is not registered");
        Assert.Equal(new Vector2(width, height), sprite.size);

        var mesh = SpriteTessellator.Tessellate(sprite);
        Assert.False(mesh.IsEmpty, $"{name} draws nothing");
        // Meshes are centred on the origin, so a picture 110 wide may reach from -55 to 55.
        // Touching the edge is allowed.
        var half = sprite.size / 2;
        Assert.True(mesh.Min.X >= -half.X && mesh.Min.Y >= -half.Y && mesh.Max.X <= half.X && mesh.Max.Y <= half.Y,
            $"{name} spills out of its box: {mesh.Min}..{mesh.Max}");
    }

    [Fact]
    public void The_six_badges_are_six_different_pictures()
    {
        AssertAllDiffer(BoostIconArt.Names);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_nine_cutting_frames_of_a_look_all_differ_and_there_is_no_tenth(int look)
    {
        AssertAllDiffer(Enumerable.Range(0, CakeCuttingArt.FrameCount).Select(frame => CakeCuttingArt.NameOf(look, frame)).ToArray());
        // Frames count from 0, so the number FrameCount is one past the last. Code that plays
        // frames until a name is missing would run on if it existed.
        Assert.False(SpriteRegistry.Contains(CakeCuttingArt.NameOf(look, CakeCuttingArt.FrameCount)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(8)]
    public void A_frame_differs_from_look_to_look_and_there_is_no_fourth_look(int frame)
    {
        // Holds the frame fixed and varies the look, which the test above does not do: two looks
        // could each have nine distinct frames and still share the same ones.
        AssertAllDiffer([CakeCuttingArt.NameOf(0, frame), CakeCuttingArt.NameOf(1, frame), CakeCuttingArt.NameOf(2, frame)]);
        Assert.False(SpriteRegistry.Contains(CakeCuttingArt.NameOf(3, frame)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_frames_are_the_size_of_the_cake_makers_window(int look)
    {
        var maker = SpriteRegistry.Get($"t1_cake_maker_{look}");

        // The maker's picture has to contain a rounded rectangle of exactly the frame size.
        // Changing the window in only one of the two drawings breaks the fit, and this catches it.
        Assert.Contains(maker.primitives, p => p is RoundedRectPrimitive rect && rect.Size == Window);
    }

    /// <summary>
    /// Compares every pair once, with j starting after i, so six names make 15 comparisons.
    /// Vertices are compared in order, so two names that draw the same picture are caught.
    /// </summary>
    private static void AssertAllDiffer(string[] names)
    {
        var meshes = names.Select(n => SpriteTessellator.Tessellate(SpriteRegistry.Get(n))).ToArray();
        for (int i = 0; i < meshes.Length; i++)
            for (int j = i + 1; j < meshes.Length; j++)
                Assert.False(meshes[i].Vertices.SequenceEqual(meshes[j].Vertices), $"{names[i]} and {names[j]} are the same picture");
    }
}
