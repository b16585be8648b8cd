/*
 * Checks the kitchen sprites by name against SpriteRegistry: a listed picture must be registered,
 * have a positive size and tessellate to a mesh that is not empty. The names come from two
 * hand-kept lists and from CustomerArt's numbered figures, so a new kitchen picture is covered
 * only once its name is added to a list. Pictures that must look different are compared by their
 * tessellated vertices, and the faces are held within the head's radii.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;

namespace ThreeKitchens.Game.Tests.art;

public class Table1KitchenArtTests
{
    /// <summary>
    /// Base names only: EveryName appends _0 to _2, so "t1_bin" stands for t1_bin_0, t1_bin_1 and
    /// t1_bin_2.
    /// </summary>
    private static readonly string[] Stations =
    [
        "t1_steak_stove", "t1_tikka_stove", "t1_lettuce_bin", "t1_tomato_bin", "t1_brown_sauce_station", "t1_red_sauce_station",
        "t1_juicer", "t1_juice_holder", "t1_cake_maker", "t1_cake_holder", "t1_bin",
    ];

    /// <summary>
    /// Full names, used as they are. The two juice stream pictures belong here because a base name
    /// in Stations would also ask for a _2.
    /// </summary>
    private static readonly string[] Singles =
    [
        "t1_steak_raw", "t1_steak_cooked", "t1_steak_burnt", "t1_tikka_raw", "t1_tikka_cooked", "t1_tikka_burnt",
        "t1_steak_tray", "t1_tikka_tray", "t1_juice_stream_0", "t1_juice_stream_1", "kitchen_cupcake_box", "kitchen_cupcake", "kitchen_coin_pile", "kitchen_coin_pile_small",
        "fx_steam", "fx_smoke", "fx_sparkle", "fx_fire_glow", "kitchen_timer_ring_bg", "kitchen_timer_ring_fill", "kitchen_timer_ring_fill_burn",
        "kitchen_patience_bar_bg", "kitchen_patience_bar_fill", "kitchen_patience_bar_fill_angry", "kitchen_order_bubble", "kitchen_order_tick",
        "kitchen_combo_lamp_off", "kitchen_combo_lamp_on", "tutorial_hand",
        "customer_face_calm", "customer_face_happy", "customer_face_angry",
        "t1_wall", "t1_counter", "t1_kitchen_floor", "t1_window", "t1_menu_board",
    ];

    public static TheoryData<string> EveryName()
    {
        var data = new TheoryData<string>();
        foreach (var station in Stations)
            for (int look = 0; look < 3; look++) data.Add($"{station}_{look}");
        foreach (var name in Singles) data.Add(name);
        for (int i = 0; i < CustomerArt.Count; i++) data.Add(CustomerArt.NameOf(i));
        return data;
    }

    public static TheoryData<string> StationNames() => new(Stations);

    [Theory]
    [MemberData(nameof(EveryName))]
    public void Every_kitchen_picture_is_registered_and_draws_something(string name)
    {
        Assert.True(SpriteRegistry.TryGet(name, out var sprite), $"{name} is not registered");
        Assert.True(sprite.size.X > 0 && sprite.size.Y > 0);
        Assert.False(SpriteTessellator.Tessellate(sprite).IsEmpty, $"{name} draws nothing");
    }

    [Theory]
    [MemberData(nameof(StationNames))]
    public void The_three_looks_of_a_station_all_differ_and_there_is_no_fourth(string station)
    {
        AssertAllDiffer([$"{station}_0", $"{station}_1", $"{station}_2"]);
        // A registered _3 would be a look that EveryName never asks for, so it would go undrawn by
        // these tests.
        Assert.False(SpriteRegistry.Contains($"{station}_3"));
    }

    [Theory]
    [InlineData("t1_steak")]
    [InlineData("t1_tikka")]
    public void Raw_cooked_and_burnt_food_all_differ(string food) =>
        AssertAllDiffer([$"{food}_raw", $"{food}_cooked", $"{food}_burnt"]);

    [Fact]
    public void The_three_faces_and_the_eight_figures_all_differ()
    {
        AssertAllDiffer(["customer_face_calm", "customer_face_happy", "customer_face_angry"]);
        // Numbers run from 0 to CustomerArt.Count - 1, so a figure added there is compared without
        // a change here.
        AssertAllDiffer(Enumerable.Range(0, CustomerArt.Count).Select(CustomerArt.NameOf).ToArray());
    }

    [Theory]
    [InlineData("customer_face_calm")]
    [InlineData("customer_face_happy")]
    [InlineData("customer_face_angry")]
    public void A_face_stays_inside_the_head_it_is_put_on(string face)
    {
        var mesh = SpriteTessellator.Tessellate(SpriteRegistry.Get(face));

        // Both corners of the mesh's bounding box are checked on both axes, in coordinates where
        // the head is centred on the origin; touching the edge is allowed.
        Assert.InRange(mesh.Min.X, -CustomerArt.HeadRx, CustomerArt.HeadRx);
        Assert.InRange(mesh.Max.X, -CustomerArt.HeadRx, CustomerArt.HeadRx);
        Assert.InRange(mesh.Min.Y, -CustomerArt.HeadRy, CustomerArt.HeadRy);
        Assert.InRange(mesh.Max.Y, -CustomerArt.HeadRy, CustomerArt.HeadRy);
    }

    private static void AssertAllDiffer(string[] names)
    {
        var meshes = names.Select(n => SpriteTessellator.Tessellate(SpriteRegistry.Get(n))).ToArray();
        // Compares each pair once: three names give (0,1), (0,2) and (1,2). The meshes keep the
        // order of the names, which lets the message name the right two.
        for (int i = 0; i < meshes.Length; i++)
            for (int j = i + 1; j < meshes.Length; j++)
                Assert.False(meshes[i].Vertices.SequenceEqual(meshes[j].Vertices), $"{names[i]} and {names[j]} are the same picture");
    }
}
