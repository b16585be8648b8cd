using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.level;

/// <summary>
/// The dark track under a customer's patience bar. The customer shows and hides only the bar, which is the
/// track's child, so the track follows it from the figure: the bar never shows without its track.
/// </summary>
public class PatienceTrack : Component
{
    public Image? bar;
    public GameObject? track;

    protected override void Update()
    {
        if (bar == null || track == null) return;
        bool shown = bar.gameObject.activeSelf;
        if (track.activeSelf != shown) track.SetActive(shown);
    }
}
