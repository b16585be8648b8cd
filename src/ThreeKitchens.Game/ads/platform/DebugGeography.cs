namespace ThreeKitchens.Game.ads.platform;

public enum DebugGeography
{
    Disabled,
    /// <summary>The European Economic Area, where consent is required.</summary>
    Eea,
    NotEea,
}
