/*
 * Acts as both the consent service and the form it loads, answering updates and loads at once
 * inside the call, while a shown form waits until the test calls Dismiss.
 */
using ThreeKitchens.Game.ads.platform;

namespace ThreeKitchens.Game.Tests.ads;

/// <summary>A consent service whose status stays what the test sets; forms are dismissed by hand.</summary>
internal sealed class FakeConsentService : IConsentService, IConsentForm
{
    public ConsentStatus ConsentStatus { get; set; } = ConsentStatus.Required;
    public FormError? updateError;
    public bool formAvailable = true;
    public ConsentRequestParameters? lastRequest;
    public int formLoads;
    public int formShows;
    private Action<FormError?>? pendingDismiss;

    public void Update(ConsentRequestParameters request, Action<FormError?> onUpdated)
    {
        lastRequest = request;
        onUpdated(updateError);
    }

    public bool IsConsentFormAvailable() => formAvailable;

    public void LoadForm(Action<IConsentForm?, FormError?> onLoaded)
    {
        formLoads++;
        onLoaded(this, null);
    }

    public void Show(Action<FormError?> onDismissed)
    {
        formShows++;
        pendingDismiss = onDismissed;
    }

    public void Dismiss(FormError? error = null)
    {
        // The callback may show the form again before it returns, which stores a new pending
        // callback. Clearing the field first keeps that new one; clearing it afterwards would wipe
        // it out.
        var dismiss = pendingDismiss;
        pendingDismiss = null;
        dismiss?.Invoke(error);
    }
}
