/*
 * Checks how a ScrollView turns its value, a fraction from 0 to 1, into a content offset, and
 * which input changes that value. The constructor parents the content to the viewport, sets a
 * range of 2000, runs one frame and leaves the pointer over the content. Tests then set the value
 * directly or queue input, run a frame and read the value back.
 */
using System.Numerics;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Engine.Tests.Support;

namespace ThreeKitchens.Engine.Tests.UI;

public sealed class ScrollViewTests : IDisposable
{
    private const float Range = 2000;
    private static readonly Vector2 OverContent = new(960, 540);
    private readonly HeadlessHost host = TestHost.Create();
    private readonly ScrollView view;
    private readonly Transform content;

    public ScrollViewTests()
    {
        var viewport = new GameObject("viewport");
        content = new GameObject("content").transform;
        content.SetParent(viewport.transform, worldPositionStays: false);
        view = viewport.AddComponent<ScrollView>();
        view.content = content;
        view.range = Range;
        host.Step();
        host.SetPointer(OverContent);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0.25f, 0.25f, -500f)]
    [InlineData(-3f, 0f, 0f)]
    [InlineData(7f, 1f, -2000f)]
    [InlineData(float.NaN, 0f, 0f)]
    public void The_value_is_kept_between_the_ends_and_places_the_content(float set, float expected, float contentX)
    {
        // The content's x is minus value times range: 0.25 gives -500. Out-of-range values are
        // clamped first, so 7 becomes 1 and gives -2000, while NaN becomes 0.
        view.value = set;
        Assert.Equal(expected, view.value);
        Assert.Equal(contentX, content.localPosition.X);
    }

    [Fact]
    public void The_wheel_a_drag_and_the_keys_move_the_content()
    {
        host.QueueScroll(1);
        host.Step();
        Assert.Equal(view.wheelStep / Range, view.value, 4);

        host.QueueDrag(new Vector2(-100, 0));
        host.Step();
        // Dragging left raises the value by the distance over the range, here 100 / 2000 = 0.05,
        // on top of the wheel's step. The expected values in this test build on each other, so the
        // order of the inputs matters.
        Assert.Equal((view.wheelStep + 100) / Range, view.value, 4);

        host.PressKey(KeyCode.LeftArrow);
        Assert.Equal((view.wheelStep + 100 - view.keyStep) / Range, view.value, 4);
    }

    [Fact]
    public void Nothing_moves_it_while_a_dialog_is_up_and_everything_does_again_once_it_closes()
    {
        var dialog = new GameObject("dialog");
        dialog.AddComponent<Image>().size = new Vector2(1920, 1080);
        dialog.transform.position = OverContent;
        dialog.AddComponent<ModalPanel>();
        host.Step();

        host.QueueScroll(1);
        host.PressKey(KeyCode.RightArrow);
        Assert.Equal(0f, view.value);

        dialog.SetActive(false);
        // The value must equal exactly one key step, which also shows that the wheel and key input
        // given while the dialog was up was dropped and not kept for later.
        host.PressKey(KeyCode.RightArrow);
        Assert.Equal(view.keyStep / Range, view.value, 4);
    }
}
