namespace ThreeKitchens.Game.data;

/// <summary>The JSON shape a key of the level record holds.</summary>
public enum RecordFieldKind
{
    /// <summary>One integer within the field's range.</summary>
    Integer,

    /// <summary>An array of integers within the field's range.</summary>
    IntegerList,

    /// <summary>An array of customer objects whose keys are "Order 1" to "Order n".</summary>
    Customers,
}
