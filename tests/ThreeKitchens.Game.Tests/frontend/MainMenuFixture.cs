using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.ads.platform;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.Tests.ads;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.frontend;

/// <summary>
/// The game started like the desktop does, on the main menu. With <c>withAds</c> the ads run on a
/// fake network whose consent is not required; without it the host has the "no-ads" flag.
/// </summary>
internal sealed class MainMenuFixture : IDisposable
{
    // The menu switches the music after 0.5 s and shows the play button 1 s later.
    public const double UntilPlayButton = 1.6;

    public MainMenuFixture(bool agreed = true, bool withAds = false)
    {
        Host = LaunchedGame.Start(seed: 3, secondsOnMenu: HeadlessHost.FrameSeconds, ads: withAds, beforeMenu: () =>
        {
            if (withAds)
            {
                AdServices.network = Network;
                AdServices.consent = new FakeConsentService { ConsentStatus = ConsentStatus.NotRequired };
            }
            if (agreed) PlayerPrefs.SetInt(MainMenu.hasAgreedWithPrivacy, 1);
        });
    }

    public HeadlessHost Host { get; }
    public FakeAdNetwork Network { get; } = new();
    public MainMenu Menu => Host.Find<MainMenu>()!;
    public MainMenuUI Ui => Host.Find<MainMenuUI>()!;

    public GameObject Object(string name) => Host.FindByName(name) ?? throw new InvalidOperationException($"no object '{name}'");

    public bool Tap(string name) => Host.Tap(Object(name));

    public void OpenFanOut()
    {
        Tap("Settings Button");
        Host.Advance(0.4);
    }

    /// <summary>Taps a slider's track at <paramref name="fraction"/> of its width, where the pointer is.</summary>
    public void TapSlider(VolumeSlider slider, float fraction)
    {
        var track = slider.track!;
        var point = track.transform.TransformPoint(new Vector2((fraction - 0.5f) * track.size.X, 0));
        Host.SetPointer(point);
        Host.TapAt(point);
    }

    public void Dispose() => Host.Dispose();
}
