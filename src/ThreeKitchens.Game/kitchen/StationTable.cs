namespace ThreeKitchens.Game.kitchen;

/// <summary>
/// A restaurant's rule rows: which stove cooks which food, which plate takes which main item and which add-on in
/// which slot, which holder takes which product. The restaurant's scene hands them to its managers.
/// </summary>
public sealed class StationTable
{
    public KindPair[] stoveKinds { get; init; } = [];
    public PlateRule[] mainItemRules { get; init; } = [];
    public PlateRule[] adOnRules { get; init; } = [];
    public KindPair[] holderKinds { get; init; } = [];
    /// <summary>Which tray holds the portions that a topping is cut into before it goes on a plate.</summary>
    public KindPair[] trayKinds { get; init; } = [];

    public void handTo(StoveManager? stoves, PlateManager? plates, ReadyToServeItemHolderManager? holders)
    {
        if (stoves != null) stoves.kindPairs = stoveKinds;
        if (plates != null)
        {
            plates.mainItemRules = mainItemRules;
            plates.adOnRules = adOnRules;
            plates.trayKinds = trayKinds;
        }
        if (holders != null) holders.holderKinds = holderKinds;
    }
}
