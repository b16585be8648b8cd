using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.scenes;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.scenes;

public class ButtonsOnCanvasTests
{
    // Hidden dialogs count too: a button built off the canvas cannot be reached once its dialog opens.
    // The map's stones scroll into view, so its scrolling content is left out.
    private static IEnumerable<string> ButtonsOffCanvas(HeadlessHost host) =>
        host.FindAll<Button>()
            .Where(b => b.GetComponentInParent<ScrollView>() is null)
            .Where(b => b.transform.position is { X: < 0 or > 1920 } or { Y: < 0 or > 1080 })
            .Select(b => $"{b.name} at {b.transform.position}");

    [Fact]
    public void Every_button_of_the_menu_the_map_and_the_grill_lies_on_the_canvas()
    {
        using var host = LaunchedGame.Start(secondsOnMenu: 0.5);
        Assert.Empty(ButtonsOffCanvas(host));

        host.LoadScene(SceneNames.LevelMapIndex);
        host.Advance(1);
        Assert.Equal(SceneNames.LevelMap, host.ActiveSceneName);
        Assert.Empty(ButtonsOffCanvas(host));

        LevelEntry.Start(18, 1);
        host.Advance(1);
        Assert.Equal(SceneNames.Restaurant1, host.ActiveSceneName);
        Assert.Empty(ButtonsOffCanvas(host));
    }
}
