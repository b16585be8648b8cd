/*
 * Passes a show request, with its dismissal callback, to the consent service it was built with.
 */
using ThreeKitchens.Engine.Platform;

namespace ThreeKitchens.Game.ads.house;

internal sealed class HouseConsentForm : IConsentForm
{
    private readonly HouseConsentService service;

    public HouseConsentForm(HouseConsentService service) { this.service = service; }

    public void Show(Action<FormError?> onDismissed) => service.ShowForm(onDismissed);
}
