/*
 * Tells which Paint fields matter: Angle for Linear, Focus for Radial.
 */
namespace ThreeKitchens.Engine.Drawing;

public enum PaintKind
{
    Solid,
    Linear,
    Radial,
}
