using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads.platform;

namespace ThreeKitchens.Game.ads.standin;

/// <summary>
/// The desktop's consent step. Consent is required until the player answers the stand-in form:
/// "Accept" is kept in the preference store for later launches; "Decline" counts for this
/// session only, so the form comes back at the next launch. With "no-ads" nothing is asked.
/// </summary>
public sealed class StandInConsentService : IConsentService
{
    // The saved key keeps its first name, so consent given in an earlier version still counts.
    public const string AcceptedKey = "HouseAdsConsentAccepted";
    public const int NotUpdatedCode = 1;
    public const int AlreadyShowingCode = 2;

    private bool updated;
    private bool declinedThisSession;
    private bool formShowing;

    public ConsentStatus ConsentStatus { get; private set; } = ConsentStatus.Unknown;

    public void Update(ConsentRequestParameters request, Action<FormError?> onUpdated) =>
        StandInAdRunner.After(0, () =>
        {
            updated = true;
            ConsentStatus = Evaluate(request);
            onUpdated(null);
        });

    private ConsentStatus Evaluate(ConsentRequestParameters request)
    {
        if (StandInAdNetwork.noFill) return ConsentStatus.NotRequired;
        if (declinedThisSession || PlayerPrefs.GetInt(AcceptedKey) == 1) return ConsentStatus.Obtained;
        if (request.ConsentDebugSettings?.DebugGeography == DebugGeography.NotEea) return ConsentStatus.NotRequired;
        return ConsentStatus.Required;
    }

    public bool IsConsentFormAvailable() => updated && !StandInAdNetwork.noFill;

    public void LoadForm(Action<IConsentForm?, FormError?> onLoaded) =>
        StandInAdRunner.After(0, () =>
        {
            if (!updated) onLoaded(null, new FormError(NotUpdatedCode, "Consent information has not been updated."));
            else onLoaded(new StandInConsentForm(this), null);
        });

    internal void ShowForm(Action<FormError?> onDismissed)
    {
        if (formShowing)
        {
            StandInAdRunner.After(0, () => onDismissed(new FormError(AlreadyShowingCode, "A consent form is already showing.")));
            return;
        }
        formShowing = true;
        StandInConsentDialog.Open(accepted =>
        {
            formShowing = false;
            Record(accepted);
            onDismissed(null);
        });
    }

    private void Record(bool accepted)
    {
        if (accepted) PlayerPrefs.SetInt(AcceptedKey, 1);
        else declinedThisSession = true;
        ConsentStatus = ConsentStatus.Obtained;
    }
}
