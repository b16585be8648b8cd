/*
 * Keeps one banner slot whose strip is created only when the delayed Fill runs after LoadAd. Hide,
 * Show and Destroy may come before that, so they record their state in flags that Fill consults.
 * Destruction is final, while hiding can be undone.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Platform;

namespace ThreeKitchens.Game.ads.house;

/// <summary>A banner slot that draws the house strip once its load completes (never without fill).</summary>
internal sealed class HouseBannerView : IBannerView
{
    private readonly AdSize size;
    private readonly AdPosition position;
    private GameObject? strip;
    private bool hidden;
    private bool destroyed;

    public HouseBannerView(AdSize size, AdPosition position)
    {
        this.size = size;
        this.position = position;
    }

    public GameObject? shownStrip => strip ? strip : null;

    public void LoadAd(AdRequest request)
    {
        if (destroyed) return;
        HouseAdRunner.After(HouseAdNetwork.LoadSeconds, Fill);
    }

    private void Fill()
    {
        // The slot may have been destroyed during the load delay; without this check a strip would
        // appear that nobody owns.
        if (destroyed || HouseAdNetwork.noFill) return;
        if (!strip) strip = HouseBannerStrip.Create(size, position);
        // Applies a Hide that arrived before the strip existed.
        strip!.SetActive(!hidden);
    }

    public void Hide()
    {
        hidden = true;
        if (strip) strip!.SetActive(false);
    }

    public void Show()
    {
        hidden = false;
        if (strip && !destroyed) strip!.SetActive(true);
    }

    public void Destroy()
    {
        destroyed = true;
        if (strip) Component.Destroy(strip);
        strip = null;
    }
}
