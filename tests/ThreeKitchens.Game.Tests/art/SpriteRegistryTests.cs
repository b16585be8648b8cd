using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;

namespace ThreeKitchens.Game.Tests.art;

public class SpriteRegistryTests
{
    public static TheoryData<string> IngredientsWithPictures() => new()
    {
        "TABLE1_STEAK_PLATE", "TABLE1_TIKKA_PLATE", "TABLE1_STEAK", "TABLE1_TIKKA", "TABLE1_CUCUMBER", "TABLE1_TOMATO",
        "TABLE1_RED_SAUCE", "TABLE1_BROWN_SAUCE", "TABLE1_JUICE", "TABLE1_CAKE",
        "TABLE2_CUCUMBER", "TABLE2_ONION", "TABLE2_WHITE_SAUCE", "TABLE2_PASTA", "TABLE2_LOBSTER", "TABLE2_OCTOPUS",
        "TABLE2_VEGI_CUP", "TABLE2_JUICE", "TABLE2_LOBSTER_PALTE", "TABLE2_OCTOPUS_PALTE",
        "TABLE3_JUICE", "TABLE3_EMPANADA", "TABLE3_GREEN_SAUCE", "TABLE3_PISTA", "TABLE3_MANGO", "TABLE3_STRAWBERRY",
        "TABLE3_RED_SAUCE", "TABLE3_CHICKEN", "TABLE3_CORN", "TABLE3_TOMATO", "TABLE3_PIE", "TABLE3_ICE_CREAM",
        "TABLE3_SOUP_PLATE", "TABLE3_EMPANADA_PLATE", "TABLE3_CREAM", "TABLE3_PIE_MANGO", "TABLE3_PIE_STRAWBERRY",
    };

    [Theory]
    [MemberData(nameof(IngredientsWithPictures))]
    public void Every_ingredient_has_three_looks_that_all_differ(string ingredient)
    {
        var looks = Enumerable.Range(0, 3).Select(look => SpriteRegistry.Get($"{ingredient}_{look}")).ToArray();

        var meshes = looks.Select(SpriteTessellator.Tessellate).ToArray();
        for (int i = 0; i < 3; i++)
            for (int j = i + 1; j < 3; j++)
                Assert.False(meshes[i].Vertices.SequenceEqual(meshes[j].Vertices), $"{ingredient}: looks {i} and {j} are the same picture");
        Assert.False(SpriteRegistry.Contains($"{ingredient}_3"));
    }

    [Theory]
    [InlineData("icon_coin")]
    [InlineData("icon_gem")]
    [InlineData("icon_energy")]
    [InlineData("icon_key")]
    [InlineData("icon_star")]
    [InlineData("icon_star_empty")]
    [InlineData("icon_thumbs_up")]
    [InlineData("icon_clock")]
    [InlineData("icon_customer")]
    [InlineData("icon_lock")]
    [InlineData("icon_no_angry")]
    [InlineData("icon_no_burn")]
    [InlineData("icon_no_bin")]
    [InlineData("ui_panel")]
    [InlineData("ui_button_green")]
    [InlineData("ui_button_blue")]
    [InlineData("ui_button_red")]
    [InlineData("ui_arrow_left")]
    [InlineData("ui_arrow_right")]
    [InlineData("ui_close")]
    [InlineData("ui_white")]
    [InlineData("ui_circle")]
    public void The_shared_ui_sprites_exist(string name)
    {
        Assert.True(SpriteRegistry.TryGet(name, out var sprite));
        Assert.Same(sprite, SpriteRegistry.Get(name));
    }

    [Fact]
    public void Every_sprite_has_a_size_and_a_picture_inside_it()
    {
        var faults = new List<string>();
        foreach (var sprite in SpriteRegistry.All)
        {
            var mesh = SpriteTessellator.Tessellate(sprite);
            var half = sprite.size / 2;
            if (!(sprite.size.X > 0 && sprite.size.Y > 0)) faults.Add($"{sprite.name} has no size");
            else if (mesh.IsEmpty) faults.Add($"{sprite.name} draws nothing");
            else if (mesh.Min.X < -half.X || mesh.Min.Y < -half.Y || mesh.Max.X > half.X || mesh.Max.Y > half.Y)
                faults.Add($"{sprite.name} spills out of its {sprite.size} box: {mesh.Min}..{mesh.Max}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Names_are_unique_and_the_order_is_stable()
    {
        var names = SpriteRegistry.All.Select(s => s.name).ToList();

        Assert.Equal(names.Count, names.Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(names, SpriteRegistry.All.Select(s => s.name));
        Assert.Equal("TABLE1_STEAK_PLATE_0", names[0]);
    }

    [Fact]
    public void An_unknown_name_is_reported_by_get_and_answered_no_by_try_get()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => SpriteRegistry.Get("TABLE9_NOTHING_0"));

        Assert.Contains("TABLE9_NOTHING_0", error.Message);
        Assert.False(SpriteRegistry.TryGet("TABLE9_NOTHING_0", out _));
    }
}
