using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads.platform;

namespace ThreeKitchens.Game.ads;

/// <summary>
/// Asks for consent to personalised ads when its scene starts, and asks again each time the
/// form is dismissed while consent is still required. Errors are logged and end the step.
/// </summary>
public class GDPRScript : Component
{
    public const string TestDeviceId = "THREE-KITCHENS-DESKTOP-TEST";

    public IConsentForm? _consentForm;

    private static IConsentService consent => AdServices.consent;

    protected override void Start()
    {
        var debugSettings = new ConsentDebugSettings
        {
            DebugGeography = DebugGeography.Eea,
            TestDeviceHashedIds = { TestDeviceId },
        };
        var request = new ConsentRequestParameters
        {
            TagForUnderAgeOfConsent = false,
            ConsentDebugSettings = debugSettings,
        };
        consent.Update(request, OnConsentInfoUpdated);
    }

    private void OnConsentInfoUpdated(FormError? error)
    {
        if (error is not null)
        {
            Debug.LogError(error);
            return;
        }
        if (consent.IsConsentFormAvailable()) LoadConsentForm();
    }

    public void LoadConsentForm() => consent.LoadForm(OnFormLoaded);

    private void OnFormLoaded(IConsentForm? form, FormError? error)
    {
        if (error is not null)
        {
            Debug.LogError(error);
            return;
        }
        _consentForm = form;
        if (form is not null && consent.ConsentStatus == ConsentStatus.Required) form.Show(OnFormDismissed);
    }

    private void OnFormDismissed(FormError? error)
    {
        if (error is not null)
        {
            Debug.LogError(error);
            return;
        }
        LoadConsentForm();
    }
}
