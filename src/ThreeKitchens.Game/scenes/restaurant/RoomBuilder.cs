/*
 * Creates a restaurant's still pictures from the layout in one call: wall and floor with their
 * decor go under the room node, the counter under its own. Each decor entry brings its own
 * position and one scale for both axes. Floor pieces that name a station are collected on the way
 * and handed to a component on the room.
 */
using System.Numerics;
using ThreeKitchens.Game.art;

namespace ThreeKitchens.Game.scenes.restaurant;

/// <summary>A restaurant's room: the wall behind the customers with its decor, the kitchen floor with its own, and the counter.</summary>
public static class RoomBuilder
{
    public static void Build(RestaurantSceneParts parts)
    {
        var layout = parts.layout;
        SceneKit.Picture("Wall", parts.room, layout.wallAt, layout.wallSprite);
        foreach (var decor in layout.decor)
        {
            var image = SceneKit.Picture(decor.name, parts.room, decor.at, decor.sprite);
            image.transform.localScale = new Vector3(decor.scale, decor.scale, 1);
        }
        SceneKit.Picture("Kitchen Floor", parts.room, layout.floorAt, layout.floorSprite);
        var givingWay = new List<(Engine.GameObject, string)>();
        foreach (var decor in layout.floorDecor)
        {
            var image = SceneKit.Picture(decor.name, parts.room, decor.at, decor.sprite);
            image.transform.localScale = new Vector3(decor.scale, decor.scale, 1);
            if (decor.givesWayTo != null) givingWay.Add((image.gameObject, decor.givesWayTo));
        }
        // The component is added only when some piece names a station; the grill's four floor
        // pieces leave givesWayTo null, so its room gets none.
        if (givingWay.Count > 0)
        {
            var keeper = parts.room.gameObject.AddComponent<DecorGivingWay>();
            keeper.kitchen = parts.kitchen;
            keeper.pieces = [.. givingWay];
        }
        SceneKit.Picture("Counter", parts.counter, layout.counterAt, layout.counterSprite);
    }
}
