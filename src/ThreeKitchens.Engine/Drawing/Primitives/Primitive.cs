namespace ThreeKitchens.Engine.Drawing;

/// <summary>One piece of a sprite. Angles are in degrees, clockwise on the y-down screen, 0 along +x.</summary>
public abstract record Primitive;
