using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.ads;

namespace ThreeKitchens.Game.Tests.ads;

/// <summary>
/// A headless run with one scene holding the <see cref="AdsManager"/>, talking to a fake
/// network (or the stand-in) and a fake consent service.
/// </summary>
internal sealed class AdsTestHost : IDisposable
{
    public const string SceneName = "AdsScene";
    // The manager starts the network after 1 s and loads 4 s later.
    public const double UntilAdsLoaded = 5.1;

    public AdsTestHost(bool useStandInNetwork = false, params string[] flags)
    {
        Host = new HeadlessHost(new HostOptions { Seed = 1, Flags = flags });
        // Installed after the host: a new host puts the stand-ins back.
        if (!useStandInNetwork)
        {
            AdServices.network = Network;
            AdServices.consent = Consent;
        }
        Host.RegisterScene(SceneName, 0, () => new GameObject("AdsManager").AddComponent<AdsManager>());
        Host.LoadScene(SceneName);
    }

    public HeadlessHost Host { get; }
    public FakeAdNetwork Network { get; } = new();
    public FakeConsentService Consent { get; } = new();
    public AdsManager Manager => Host.Find<AdsManager>()!;

    public AdsTestHost WithAdsLoaded()
    {
        Host.Advance(UntilAdsLoaded);
        return this;
    }

    public int LogCount(string line) => Host.Log.Count(l => l == line);
    public bool Logged(string line) => Host.Log.Contains(line);

    public void Dispose() => Host.Dispose();
}
