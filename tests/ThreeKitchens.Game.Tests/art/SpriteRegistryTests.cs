/*
 * Checks the registry that hands out the game's drawn sprites by name. Some tests look for
 * particular names, such as ingredient looks and shared UI sprites; others walk
 * SpriteRegistry.All, so a newly registered sprite is checked without being listed here. Together
 * they cover size and bounds, unique names, stable order, and clashes between the art groups that
 * feed the registry. The naming scheme is written as two patterns plus a list of areas and the
 * ingredients of the recipes, and it is tested on sample names before being applied to the whole
 * registry.
 */
using System.Text.RegularExpressions;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.Tests.art;

public class SpriteRegistryTests
{
    /// <summary>
    /// Names are given without the look number; the test below adds _0, _1 and _2. An ingredient
    /// missing from this list does not get the three-looks check.
    /// </summary>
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
        // Get throws for an unknown name, so a missing look fails here and the error names it.
        var looks = Enumerable.Range(0, 3).Select(look => SpriteRegistry.Get($"{ingredient}_{look}")).ToArray();

        var meshes = looks.Select(SpriteTessellator.Tessellate).ToArray();
        for (int i = 0; i < 3; i++)
            for (int j = i + 1; j < 3; j++)
                Assert.False(meshes[i].Vertices.SequenceEqual(meshes[j].Vertices), $"{ingredient}: looks {i} and {j} are the same picture");
        // Looks stop at 2, so a fourth one would be a picture that the scheme does not allow.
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
        // Both lookups must return the same object, not equal copies.
        Assert.Same(sprite, SpriteRegistry.Get(name));
    }

    [Fact]
    public void Every_sprite_has_a_size_and_a_picture_inside_it()
    {
        // Faults are gathered and reported together, so one run lists all the broken sprites
        // instead of stopping at the first.
        var faults = new List<string>();
        foreach (var sprite in SpriteRegistry.All)
        {
            var mesh = SpriteTessellator.Tessellate(sprite);
            var half = sprite.size / 2;
            // Writing the test as "not both above zero" also catches a NaN size, which a plain
            // "zero or less" would let through. The checks run in this order because bounds mean
            // little without a size or any vertices.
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

        // Ordinal comparison treats names that differ only in case as different, so only exact
        // repeats count.
        Assert.Equal(names.Count, names.Distinct(StringComparer.Ordinal).Count());
        // Walks the registry a second time; the order must not change between walks.
        Assert.Equal(names, SpriteRegistry.All.Select(s => s.name));
        // Pins the start of the order, so putting another sprite in front of the first ingredient
        // fails here.
        Assert.Equal("TABLE1_STEAK_PLATE_0", names[0]);
    }

    /// <summary>
    /// Calls the art groups one by one instead of reading the finished registry, so a clash can be
    /// reported with the classes that drew it.
    /// </summary>
    [Fact]
    public void No_two_art_groups_draw_a_picture_of_the_same_name()
    {
        var drawnBy = new Dictionary<string, string>(StringComparer.Ordinal);
        var clashes = new List<string>();
        foreach (var group in SpriteRegistry.Groups)
        {
            // A group is a delegate, and the class that declares its method serves as the group's
            // name in the report.
            var owner = group.Method.DeclaringType!.Name;
            foreach (var sprite in group())
                if (!drawnBy.TryAdd(sprite.name, owner)) clashes.Add($"{sprite.name}: {drawnBy[sprite.name]} and {owner}");
        }

        Assert.True(clashes.Count == 0, string.Join("\n", clashes));
        // The names from the groups must be exactly those in the registry, none lost and none
        // added elsewhere. Both sides are sorted because only the set of names matters here.
        Assert.Equal(SpriteRegistry.All.Select(s => s.name).Order(StringComparer.Ordinal), drawnBy.Keys.Order(StringComparer.Ordinal));
    }

    // The first words of the naming scheme written down on SpriteRegistry.
    private static readonly string[] Areas =
    [
        "ui", "icon", "fx", "t1", "t2", "t3", "kitchen", "customer", "tutorial",
        "menu", "map", "upgrade", "achievement", "mission", "boost", "energy",
    ];

    /// <summary>
    /// Needs at least two lowercase words joined by single underscores: "map" has only one word,
    /// and "map__stone" and "map_stone_" contain an empty one.
    /// </summary>
    private static readonly Regex PartAndWords = new("^([a-z0-9]+)(_[a-z0-9]+)+$");
    /// <summary>
    /// The ingredient part is lazy so that an optional _SET1 or _SET2 is left out of it:
    /// TABLE2_PASTA_SET1_2 gives TABLE2_PASTA. A greedy match would take the set suffix as part of
    /// the ingredient, and the lookup would then fail.
    /// </summary>
    private static readonly Regex IngredientAndLook = new("^(?<ingredient>[A-Z0-9_]+?)(_SET[12])?_[0-2]$");

    /// <summary>
    /// Taken from the recipes of all restaurants, so an ingredient added to a recipe is accepted as
    /// a sprite name without a change here.
    /// </summary>
    private static readonly HashSet<string> Ingredients =
        DishRecipes.ByRestaurant.SelectMany(recipes => recipes).SelectMany(recipe => recipe.Ingredients).ToHashSet(StringComparer.Ordinal);

    private static bool FollowsTheScheme(string name)
    {
        // Once a name has the ingredient shape, the recipes decide alone. TABLE9_NOTHING_0 has the
        // shape but no recipe uses it. TABLE1_STEAK_SET3_0 is read as the ingredient
        // TABLE1_STEAK_SET3, which is unknown as well.
        if (IngredientAndLook.Match(name) is { Success: true } picture) return Ingredients.Contains(picture.Groups["ingredient"].Value);
        // Group 1 is the first word and must be a known area, so "mm_sky" is well formed but still
        // refused.
        return PartAndWords.Match(name) is { Success: true } words && Areas.Contains(words.Groups[1].Value);
    }

    /// <summary>
    /// Most of the bad names break a single rule: capitals, a hyphen, an empty word, an unknown
    /// area, a missing or too high look number, or an unknown ingredient.
    /// </summary>
    [Theory]
    [InlineData("map_stone_done_1", true)]
    [InlineData("t1_cake_cut_2_5", true)]
    [InlineData("kitchen_coin_pile_small", true)]
    [InlineData("TABLE1_STEAK_PLATE_0", true)]
    [InlineData("TABLE2_PASTA_SET1_2", true)]
    [InlineData("mapStone", false)]
    [InlineData("Map_stone", false)]
    [InlineData("map-stone", false)]
    [InlineData("map__stone", false)]
    [InlineData("map_stone_", false)]
    [InlineData("map", false)]
    [InlineData("stone_done_1", false)]
    [InlineData("mm_sky", false)]
    [InlineData("TABLE1_STEAK", false)]
    [InlineData("TABLE1_STEAK_3", false)]
    [InlineData("TABLE1_STEAK_SET3_0", false)]
    [InlineData("TABLE9_NOTHING_0", false)]
    [InlineData("table1_steak_0", false)]
    public void The_naming_scheme_tells_good_names_from_bad(string name, bool follows) =>
        Assert.Equal(follows, FollowsTheScheme(name));

    [Fact]
    public void Every_registered_name_follows_the_naming_scheme()
    {
        // Collects the names that break the scheme, so that one failure lists them all.
        var breaking = SpriteRegistry.All.Select(s => s.name)
            .Where(name => !FollowsTheScheme(name)).ToList();

        Assert.True(breaking.Count == 0, "These names break the scheme: " + string.Join(", ", breaking));
    }

    [Fact]
    public void An_unknown_name_is_reported_by_get_and_answered_no_by_try_get()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => SpriteRegistry.Get("TABLE9_NOTHING_0"));

        // The message must contain the requested name, so a mistyped sprite name can be found from
        // the error alone.
        Assert.Contains("TABLE9_NOTHING_0", error.Message);
        Assert.False(SpriteRegistry.TryGet("TABLE9_NOTHING_0", out _));
    }
}
