namespace ThreeKitchens.Engine.Drawing;

/// <summary>A stroke of <see cref="Width"/> centred on the boundary of <see cref="Shape"/>.</summary>
public sealed record OutlinePrimitive(ShapePrimitive Shape, float Width, Color Color) : Primitive;
