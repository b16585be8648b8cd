namespace ThreeKitchens.Engine;

/// <summary>
/// While its object is active, taps reach only objects inside it; the top-most active modal
/// panel wins. Dialogs carry one.
/// </summary>
public sealed class ModalPanel : Component
{
}
