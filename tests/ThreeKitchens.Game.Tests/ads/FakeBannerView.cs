/*
 * Records what a caller does to a banner: the constructor arguments, the load requests in call
 * order, and the hidden and destroyed flags, so a test can inspect them without any real ad being
 * drawn.
 */
using ThreeKitchens.Game.ads.platform;

namespace ThreeKitchens.Game.Tests.ads;

internal sealed class FakeBannerView : IBannerView
{
    public FakeBannerView(string unit, AdSize size, AdPosition position)
    {
        this.unit = unit;
        this.size = size;
        this.position = position;
    }

    public readonly string unit;
    public readonly AdSize size;
    public readonly AdPosition position;
    public readonly List<AdRequest> loads = new();
    public bool hidden;
    public bool destroyed;

    public void LoadAd(AdRequest request) => loads.Add(request);
    public void Hide() => hidden = true;
    public void Show() => hidden = false;
    public void Destroy() => destroyed = true;
}
