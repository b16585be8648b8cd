/*
 * Compares the resting places of the boost icons and the auto-serve button with the order bubbles
 * of a counter where each place is taken. No customers are awaited: the bubble boxes are computed
 * from the kitchen's layout values and the bubble picture's size, while the auto-serve position
 * comes from the running scene.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.boosts;
using ThreeKitchens.Game.scenes;
using ThreeKitchens.Game.scenes.restaurant;
using ThreeKitchens.Game.scenes.table1;
using ThreeKitchens.Game.scenes.table2;
using ThreeKitchens.Game.scenes.table3;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.scenes;

/// <summary>The boosts' icons and the auto-serve button stay clear of the order bubbles of a full counter.</summary>
public class CounterOverlaysTests
{
    public static TheoryData<int, string> Kitchens => new() { { 18, "grill" }, { 38, "seafood" }, { 78, "street" } };

    /// <summary>
    /// Names other than the first two get the street layout, so a further kitchen needs an arm of
    /// its own.
    /// </summary>
    private static RestaurantLayout LayoutOf(string kitchen) => kitchen switch
    {
        "grill" => Table1SceneValues.layout,
        "seafood" => Table2SceneValues.layout,
        _ => Table3SceneValues.layout,
    };

    private readonly record struct Box(string name, Vector2 min, Vector2 max)
    {
        public static Box Around(string name, Vector2 centre, Vector2 size) => new(name, centre - size / 2, centre + size / 2);

        /// <summary>
        /// Boxes clash only when they share more than 4 units both across and down; a shared edge
        /// gives 0.
        /// </summary>
        public bool Overlaps(Box other) =>
            MathF.Min(max.X, other.max.X) - MathF.Max(min.X, other.min.X) > 4 && MathF.Min(max.Y, other.max.Y) - MathF.Max(min.Y, other.min.Y) > 4;
    }

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void Boosts_and_the_auto_serve_button_rest_clear_of_every_order_bubble(int level, string kitchen)
    {
        using var host = LaunchedGame.Start(secondsOnMenu: 0.5);
        LevelEntry.Start(level, 1);
        host.Advance(1);
        var layout = LayoutOf(kitchen);

        var bubble = host.FindByName("Order Box")!.GetComponent<Image>()!;
        // Scaled to the open bubble, the size that matters while an order is shown.
        var bubbleSize = bubble.size * CustomerBuilder.OpenBubbleScale;
        // Each bubble is centred on its customer's place plus the layout's offset.
        var bubbles = layout.counterPlacesX
            .Select((x, i) => Box.Around("bubble " + i, new Vector2(x, layout.customerY) + layout.bubbleOffset, bubbleSize))
            .ToList();

        var autoServe = host.FindByName("Auto Serve Power Up")!.transform.position;
        // Lit, the auto-serve button wears a ring a little larger than itself.
        var overlays = RestaurantHudBuilder.boostRestingPlaces.Select((p, i) => Box.Around("boost place " + i, p, new Vector2(96)))
            .Append(Box.Around("auto serve", autoServe, AutoServeDialogs.iconSize * 1.15f))
            .ToList();

        var clashes = overlays.SelectMany(o => bubbles.Where(o.Overlaps).Select(b => $"{o.name} {o.min}..{o.max} covers {b.name} {b.min}..{b.max}"));
        Assert.True(!clashes.Any(), string.Join("\n", clashes));
        Assert.Empty(overlays.Where(o => o.min.X < 0 || o.min.Y < 0 || o.max.X > 1920 || o.max.Y > 1080).Select(o => o.name));
    }
}
