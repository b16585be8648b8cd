using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.progression;

/// <summary>The blinking exclamation mark on the map's upgrade button: it shows while an upgrade is affordable or recommended.</summary>
public class ExclaimationAnimationHandler : Component
{
    public ProceduralAnimation? animationOfUpgradeButton;
    public UpgradesAndLevelUI? upgradeAndLevelUI;

    protected override void Start() => shouldUpgradeButtonAnimate();

    public void shouldUpgradeButtonAnimate()
    {
        bool show = upgradeAndLevelUI != null && upgradeAndLevelUI.isAnyRecommendationAvailable();
        gameObject.SetActive(show);
        if (show) animationOfUpgradeButton?.Play();
        else animationOfUpgradeButton?.Stop();
    }
}
