/*
 * Checks the target panel on its own: what it shows once a target is set, and how its bar and
 * number follow progress. Panel builds one by hand with its texts, images and sprite lists, and
 * each test then calls setTargetIconAndText before anything else, since the total given there is
 * what progress is measured against. The started level supplies the host that moves game time.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.Tests.level;

public class TargetedScriptTests
{
    private static TargetedScript Panel()
    {
        var panel = new GameObject("Target Panel").AddComponent<TargetedScript>();
        panel.targetTotalText = new GameObject("Total").AddComponent<Text>();
        panel.targetCurrentText = new GameObject("Current").AddComponent<Text>();
        panel.targetedIcon = new GameObject("Icon").AddComponent<Image>();
        panel.sideTargetImage = new GameObject("Side Target").AddComponent<Image>();
        panel.fillBar = new GameObject("Fill").AddComponent<Image>();
        // The three sizes differ, so the size assertion can tell whether the icon took the
        // dimensions of its own sprite.
        panel.targetIconSprite = [Icon("coins", 60), Icon("dishes", 70), Icon("thumbs", 80)];
        // Index 0 is empty because side target 0 means there is none; the panel then hides the
        // image.
        panel.sideTargetSprites = [null, Icon("angry", 50), Icon("burnt", 50), Icon("bin", 50)];
        return panel;
    }

    private static Sprite Icon(string name, float size) => new(name, new System.Numerics.Vector2(size, size), []);

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 2, true)]
    public void The_panel_shows_the_target_kind_its_total_and_the_side_target_when_there_is_one(int kind, int sideTarget, bool sideShown)
    {
        using var level = new TableFixture().Level().Start();
        var panel = Panel();

        panel.setTargetIconAndText(kind, 25, sideTarget);

        Assert.Equal("/25", panel.targetTotalText!.text);
        Assert.Equal("0", panel.targetCurrentText!.text);
        Assert.Same(panel.targetIconSprite[kind], panel.targetedIcon!.sprite);
        Assert.Equal(panel.targetIconSprite[kind]!.size, panel.targetedIcon.size);
        Assert.Equal(sideShown, panel.sideTargetImage!.gameObject.activeSelf);
        if (sideShown) Assert.Same(panel.sideTargetSprites[sideTarget], panel.sideTargetImage.sprite);
    }

    /// <summary>
    /// The share is amount / 40: 10 gives 0.25 and 40 gives 1. 55 would give 1.375 and is held at
    /// 1, while the number still reads 55.
    /// </summary>
    [Theory]
    [InlineData(10, 0.25f)]
    [InlineData(40, 1f)]
    [InlineData(55, 1f)]
    public void The_bar_fills_to_the_share_of_the_target_reached_and_no_further(int amount, float fill)
    {
        using var level = new TableFixture().Level().Start();
        var panel = Panel();
        panel.setTargetIconAndText(0, 40, 0);

        panel.addToTarget(amount);
        // The bar and the icon's scale are read after 0.3 s of game time, by which point the icon
        // must be back at its normal size.
        level.Host.Advance(0.3);

        Assert.Equal(fill, panel.fillBar!.fillAmount, 3);
        Assert.Equal(amount.ToString(), panel.targetCurrentText!.text);
        Assert.Equal(1f, panel.targetedIcon!.transform.localScale.X, 3);
    }
}
