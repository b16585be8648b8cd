using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.kitchen;

namespace ThreeKitchens.Game.frontend.keys;

/// <summary>
/// Where a player clicks to use a station: on the food a stove holds, on a plate's resting place (not where a
/// served plate is flying), on a piece of food a holder or tray keeps (a board of chickens or a tray of cucumber
/// portions may have any of its places filled), on a holder's resting place, and on the middle of anything else.
/// </summary>
public static class StationTapPoint
{
    public static Vector2 Of(GameObject station)
    {
        if (station.GetComponent<Stove>() is { positionOfItem: { } onStove }) return onStove.position;
        if (station.GetComponent<Plate>() is { originalPosition: { } rest }) return rest.position;
        if (HeldPiece(station) is { } piece) return piece.transform.position;
        if (station.GetComponent<ReadyToServeItemHolder>() is { positionOfItem.Length: > 0 } holder) return holder.positionOfItem[^1];
        return station.transform.position;
    }

    /// <summary>The first shown piece of food that takes taps kept by a holder or tray, or null.</summary>
    private static GameObject? HeldPiece(GameObject station)
    {
        if (station.GetComponent<ReadyToServeItemHolder>() == null && station.GetComponent<Plate>() == null) return null;
        return FirstTappable<TappingItems>(station) ?? FirstTappable<ReadyToServeItems>(station);
    }

    private static GameObject? FirstTappable<TPiece>(GameObject station) where TPiece : Component
    {
        foreach (var piece in station.GetComponentsInChildren<TPiece>())
            if (piece.gameObject != station && piece.GetComponent<Image>() is { raycastTarget: true }) return piece.gameObject;
        return null;
    }
}
