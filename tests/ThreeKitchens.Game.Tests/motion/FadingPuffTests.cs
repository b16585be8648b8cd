/*
 * Follows the alpha of a smoke picture through FadingPuff's hold and fade, then switches the
 * object off and on to see the cycle begin again; CustomerFixture is used only for its host, which
 * moves time.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.motion;
using ThreeKitchens.Game.Tests.level;

namespace ThreeKitchens.Game.Tests.motion;

public class FadingPuffTests
{
    [Fact]
    public void Smoke_billows_for_its_hold_then_thins_away_and_starts_over_when_shown_again()
    {
        using var f = new CustomerFixture(figures: 1);
        var smoke = SceneKit.Picture("Smoke", null, new Vector2(500, 500), "fx_smoke");
        var puff = smoke.gameObject.AddComponent<FadingPuff>();
        smoke.gameObject.SetActive(false);
        smoke.gameObject.SetActive(true);

        f.Host.Advance(puff.holdSeconds - 0.2);
        Assert.Equal(1f, smoke.color.a);
        // This lands halfway through the fade, so the range is wide enough for frame steps. The
        // next advance overshoots the end by half a fade, where alpha must be exactly 0.
        f.Host.Advance(0.2 + puff.fadeSeconds / 2);
        Assert.InRange(smoke.color.a, 0.2f, 0.8f);
        f.Host.Advance(puff.fadeSeconds);
        Assert.Equal(0f, smoke.color.a);
        Assert.True(puff.hasFaded);

        smoke.gameObject.SetActive(false);
        smoke.gameObject.SetActive(true);
        f.Host.Step();
        Assert.Equal(1f, smoke.color.a);
    }
}
