namespace ThreeKitchens.Engine.Drawing;

/// <summary>A closed, filled shape; its boundary can also be stroked by an <see cref="OutlinePrimitive"/>.</summary>
public abstract record ShapePrimitive(Paint Paint) : Primitive;
