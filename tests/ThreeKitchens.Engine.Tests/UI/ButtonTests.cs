/*
 * Checks a Button's click count, its scale after taps and its interactable switch in a headless
 * host. The constructor builds one button, 120 by 60 at (400, 300), whose listener adds to clicks;
 * each test taps it through the host and reads that counter. xUnit makes a new instance for each
 * test case, so the count starts at zero and Dispose ends that case's host.
 */
using System.Numerics;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Engine.Tests.Support;

namespace ThreeKitchens.Engine.Tests.UI;

public sealed class ButtonTests : IDisposable
{
    private readonly HeadlessHost host = TestHost.Create();
    private readonly Button button;
    private int clicks;

    public ButtonTests()
    {
        var go = new GameObject("button");
        go.transform.position = new Vector2(400, 300);
        go.AddComponent<Image>().size = new Vector2(120, 60);
        button = go.AddComponent<Button>();
        button.onClick.AddListener(() => clicks++);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.6f, 1f)]
    [InlineData(1f, 0f)]
    public void Quick_taps_all_click_and_leave_the_button_at_its_own_scale(float restScale, float timeScale)
    {
        button.transform.localScale = new Vector3(restScale, restScale, 1);
        Time.timeScale = timeScale;

        for (int i = 0; i < 5; i++) Assert.True(host.Tap(button.gameObject));
        // A further second runs before the scale is read, so the check sees the settled scale,
        // also with timeScale at 0.
        host.Advance(1);

        Assert.Equal(5, clicks);
        Assert.Equal(new Vector3(restScale, restScale, 1), button.transform.localScale);
    }

    [Fact]
    public void A_button_that_is_not_interactable_neither_clicks_nor_shows_as_tappable()
    {
        // The point is 10 units off the button's centre on both axes, well inside it, so the null
        // hover target below comes from the switch and not from a miss.
        host.SetPointer(new Vector2(410, 310));
        Assert.Same(button.gameObject, host.HoverTarget);

        button.interactable = false;
        host.Tap(button.gameObject);

        Assert.Equal(0, clicks);
        Assert.Null(host.HoverTarget);
    }
}
