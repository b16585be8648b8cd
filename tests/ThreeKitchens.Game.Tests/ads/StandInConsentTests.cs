using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.ads.platform;
using ThreeKitchens.Game.ads.standin;

namespace ThreeKitchens.Game.Tests.ads;

public sealed class StandInConsentTests : IDisposable
{
    /// <summary>
    /// The random name gives each test its own saved state, while launches within one test share
    /// it.
    /// </summary>
    private readonly string dataDirectory = Path.Combine(Path.GetTempPath(), "tk-consent-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataDirectory)) Directory.Delete(dataDirectory, recursive: true);
    }

    // One launch of the game on the same saved state: the consent step runs in the first scene.
    private HeadlessHost Launch(params string[] flags)
    {
        var host = new HeadlessHost(new HostOptions { Seed = 1, DataDirectory = dataDirectory, Flags = flags });
        host.RegisterScene("Menu", 0, () => new GameObject("GDPR").AddComponent<GDPRScript>());
        host.LoadScene("Menu");
        // Gives the consent step time to run and put up its dialog before the test looks.
        host.Advance(0.5);
        return host;
    }

    private static GameObject? Dialog(HeadlessHost host) => host.FindByName("StandInConsentDialog");

    private static void Answer(HeadlessHost host, string button)
    {
        Assert.True(host.Tap(host.FindByName(button)!));
        // Leaves time for the dialog to close, and for another one to appear if the script wrongly
        // asked again.
        host.Advance(1);
    }

    [Fact]
    public void The_form_asks_until_answered_and_sits_on_top_of_everything()
    {
        using var host = Launch();

        var dialog = Dialog(host)!;
        Assert.NotNull(dialog.GetComponent<ModalPanel>());
        // The dialog has to sort above an interstitial card so that an ad cannot cover the
        // question.
        Assert.True(dialog.transform.sortingOrder > StandInInterstitialCard.SortingOrder);
        Assert.Equal(ConsentStatus.Required, AdServices.consent.ConsentStatus);
        // Unlike an ad card, the consent dialog does not freeze the game's time.
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Accepting_is_kept_for_later_launches()
    {
        // The block ends the first session before the second begins, so the Obtained status below
        // can only come from the data folder.
        using (var first = Launch())
        {
            Answer(first, "AcceptButton");
            Assert.Null(Dialog(first));
            Assert.Equal(ConsentStatus.Obtained, AdServices.consent.ConsentStatus);
        }

        using var second = Launch();
        Assert.Null(Dialog(second));
        Assert.Equal(ConsentStatus.Obtained, AdServices.consent.ConsentStatus);
    }

    [Fact]
    public void Declining_ends_the_questions_for_this_session_only()
    {
        using (var first = Launch())
        {
            Answer(first, "DeclineButton");
            first.Advance(5);
            Assert.Null(Dialog(first));
            // Loading the scene again creates a new GDPRScript and runs the consent step afresh,
            // but the refusal still holds within this session.
            first.LoadScene("Menu");
            first.Advance(1);
            Assert.Null(Dialog(first));
        }

        using var second = Launch();
        // The refusal was not saved, so a new launch on the same folder asks again.
        Assert.NotNull(Dialog(second));
    }

    [Fact]
    public void With_no_ads_nothing_is_asked()
    {
        using var host = Launch("no-ads");

        Assert.Null(Dialog(host));
        Assert.Equal(ConsentStatus.NotRequired, AdServices.consent.ConsentStatus);
    }
}
