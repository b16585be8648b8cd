/*
 * Hands Show to the service, which keeps the one-form-at-a-time rule and records the answer for
 * all forms.
 */
using ThreeKitchens.Game.ads.platform;

namespace ThreeKitchens.Game.ads.standin;

internal sealed class StandInConsentForm : IConsentForm
{
    private readonly StandInConsentService service;

    public StandInConsentForm(StandInConsentService service) { this.service = service; }

    public void Show(Action<FormError?> onDismissed) => service.ShowForm(onDismissed);
}
