namespace ThreeKitchens.Engine;

/// <summary>Which value of its subject a tween changes.</summary>
internal enum TweenProperty
{
    None,
    Position,
    PositionX,
    PositionY,
    LocalPosition,
    LocalPositionX,
    LocalPositionY,
    Scale,
    PunchScale,
    Rotation,
    ImageAlpha,
    TextAlpha,
    ImageColor,
    TextColor,
    FillAmount,
    FloatValue,
    VectorValue,
    IntValue,
}
