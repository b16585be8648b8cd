namespace ThreeKitchens.Game.ads.platform;

public interface IConsentForm
{
    /// <summary>Shows the form; <paramref name="onDismissed"/> runs once when the player has answered it, or with the error when it could not show.</summary>
    void Show(Action<FormError?> onDismissed);
}
