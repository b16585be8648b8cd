namespace ThreeKitchens.Game.ads.platform;

public interface IBannerView
{
    /// <summary>Fetches an ad and shows it in the slot (unless hidden).</summary>
    void LoadAd(AdRequest request);
    void Hide();
    void Show();
    /// <summary>Removes the slot for good; the view does nothing afterwards.</summary>
    void Destroy();
}
