/*
 * Checks the consent step that GDPRScript runs when it starts: update the consent status, load a
 * form if one is available, and show it while consent is required. Tests set up the fake consent
 * service first, then start the script, then dismiss forms by hand to drive the loop. The load and
 * show counters reveal how far the step went, and errors are looked for in the host's log.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.ads.platform;

namespace ThreeKitchens.Game.Tests.ads;

public sealed class GDPRScriptTests : IDisposable
{
    private readonly AdsTestHost ads = new();

    public void Dispose() => ads.Dispose();

    private GDPRScript StartConsentStep()
    {
        var script = new GameObject("GDPR").AddComponent<GDPRScript>();
        // The fake service answers inside the call, so this one step carries the script through
        // update, load and first show.
        ads.Host.Step();
        return script;
    }

    [Fact]
    public void The_update_asks_with_the_debug_settings_of_the_economic_area_and_not_under_age()
    {
        StartConsentStep();

        var request = ads.Consent.lastRequest!;
        Assert.False(request.TagForUnderAgeOfConsent);
        Assert.Equal(DebugGeography.Eea, request.ConsentDebugSettings!.DebugGeography);
        Assert.Equal([GDPRScript.TestDeviceId], request.ConsentDebugSettings.TestDeviceHashedIds);
    }

    [Fact]
    public void The_form_is_shown_again_while_consent_stays_required()
    {
        var script = StartConsentStep();
        Assert.Equal(1, ads.Consent.formShows);
        Assert.Same(ads.Consent, script._consentForm);

        ads.Consent.Dismiss();
        // A dismissal while consent is still required loads and shows a new form, so one show at
        // the start and two dismissals make three.
        ads.Consent.Dismiss();
        Assert.Equal(3, ads.Consent.formShows);

        ads.Consent.ConsentStatus = ConsentStatus.Obtained;
        ads.Consent.Dismiss();
        // The last dismissal still loads a fourth form, but the status is now Obtained, so it is
        // not shown: four loads, three shows.
        Assert.Equal((4, 3), (ads.Consent.formLoads, ads.Consent.formShows));
    }

    [Theory]
    [InlineData(ConsentStatus.NotRequired)]
    [InlineData(ConsentStatus.Obtained)]
    [InlineData(ConsentStatus.Unknown)]
    public void The_form_is_loaded_but_not_shown_unless_consent_is_required(ConsentStatus status)
    {
        ads.Consent.ConsentStatus = status;

        var script = StartConsentStep();

        Assert.Equal((1, 0), (ads.Consent.formLoads, ads.Consent.formShows));
        Assert.NotNull(script._consentForm);
    }

    [Fact]
    public void No_form_is_loaded_when_none_is_available()
    {
        ads.Consent.formAvailable = false;

        StartConsentStep();

        Assert.Equal(0, ads.Consent.formLoads);
    }

    [Fact]
    public void An_update_error_is_logged_and_ends_the_step()
    {
        ads.Consent.updateError = new FormError(7, "consent server unreachable");

        StartConsentStep();

        Assert.Contains(new LogEntry(LogLevel.Error, "consent server unreachable"), ads.Host.LogEntries);
        // A form is available here, so zero loads proves that the error itself stopped the step.
        Assert.Equal(0, ads.Consent.formLoads);
    }

    [Fact]
    public void A_dismissal_error_is_logged_and_ends_the_step()
    {
        StartConsentStep();

        ads.Consent.Dismiss(new FormError(8, "form crashed"));

        Assert.Contains(new LogEntry(LogLevel.Error, "form crashed"), ads.Host.LogEntries);
        // Consent is still Required, so a dismissal without an error would have given (2, 2).
        Assert.Equal((1, 1), (ads.Consent.formLoads, ads.Consent.formShows));
    }
}
