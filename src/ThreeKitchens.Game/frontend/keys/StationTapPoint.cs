using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.kitchen;

namespace ThreeKitchens.Game.frontend.keys;

/// <summary>
/// Where a player clicks to use a station: on the food a stove holds, on a plate's resting place (not where a
/// served plate is flying), on the product a holder keeps, and on the middle of anything else.
/// </summary>
public static class StationTapPoint
{
    public static Vector2 Of(GameObject station)
    {
        if (station.GetComponent<Stove>() is { positionOfItem: { } onStove }) return onStove.position;
        if (station.GetComponent<Plate>() is { originalPosition: { } rest }) return rest.position;
        if (station.GetComponent<ReadyToServeItemHolder>() is { positionOfItem.Length: > 0 } holder) return holder.positionOfItem[^1];
        return station.transform.position;
    }
}
