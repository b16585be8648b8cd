namespace ThreeKitchens.Game.ads.platform;

public enum ConsentStatus
{
    Unknown,
    /// <summary>The player must be asked: the form is to be shown.</summary>
    Required,
    NotRequired,
    Obtained,
}
