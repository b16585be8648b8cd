namespace ThreeKitchens.Engine;

/// <summary>
/// While its object is active, taps reach only objects inside it; the top-most active modal
/// panel wins. Dialogs carry one.
/// </summary>
public sealed class ModalPanel : Component
{
    /// <summary>True while any modal panel of the running game is up.</summary>
    public static bool anyActive => EngineRuntime.Current.ActiveModalPanels > 0;

    protected internal override void OnEnable() => EngineRuntime.Current.ActiveModalPanels++;

    protected internal override void OnDisable() => EngineRuntime.Current.ActiveModalPanels--;
}
