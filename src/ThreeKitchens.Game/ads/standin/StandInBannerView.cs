/*
 * LoadAd schedules Fill on the runner, and Fill creates the strip once and reuses it on later
 * loads. Hide, Show and Destroy can come before or after that, so they record their effect in
 * flags which Fill reads.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads.platform;

namespace ThreeKitchens.Game.ads.standin;

/// <summary>A banner slot that draws the stand-in strip once its load completes (never without fill).</summary>
internal sealed class StandInBannerView : IBannerView
{
    private readonly AdSize size;
    private readonly AdPosition position;
    private GameObject? strip;
    private bool hidden;
    private bool destroyed;

    public StandInBannerView(AdSize size, AdPosition position)
    {
        this.size = size;
        this.position = position;
    }

    public GameObject? shownStrip => strip ? strip : null;

    public void LoadAd(AdRequest request)
    {
        if (destroyed) return;
        StandInAdRunner.After(StandInAdNetwork.LoadSeconds, Fill);
    }

    /// <summary>
    /// Runs after the load delay, so destroyed is checked again here; a Hide made during the wait
    /// gives a strip that exists but is inactive.
    /// </summary>
    private void Fill()
    {
        if (destroyed || StandInAdNetwork.noFill) return;
        if (!strip) strip = StandInBannerStrip.Create(size, position);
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
