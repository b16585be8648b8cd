namespace ThreeKitchens.Game.ads.platform;

/// <summary>
/// The consent step for personalised ads. Every callback is delivered on the main thread and
/// reports an error or none.
/// </summary>
public interface IConsentService
{
    ConsentStatus ConsentStatus { get; }

    /// <summary>Refreshes <see cref="ConsentStatus"/> and whether a form is available.</summary>
    void Update(ConsentRequestParameters request, Action<FormError?> onUpdated);

    bool IsConsentFormAvailable();

    /// <summary>Calls back once with the form, or with no form and the error.</summary>
    void LoadForm(Action<IConsentForm?, FormError?> onLoaded);
}
