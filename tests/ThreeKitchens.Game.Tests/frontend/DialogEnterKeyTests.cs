/*
 * Presses Enter on the level map with no dialog open, with the target screen open and with the
 * shop open. Enter acts only when exactly one green button is in front, so the tests set up none,
 * one and several.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend.keys;
using ThreeKitchens.Game.Tests.progression;

namespace ThreeKitchens.Game.Tests.frontend;

/// <summary>Enter presses the one green button of the dialog in front.</summary>
public class DialogEnterKeyTests
{
    [Fact]
    public void Enter_does_nothing_on_the_bare_map_and_plays_the_level_from_the_target_screen()
    {
        using var f = new LevelMapFixture();
        LevelMapFixture.Completed(2);
        PlayerPrefs.SetInt(GameConstants.keyValue, 3);
        PlayerPrefs.SetInt(GameConstants.totalEnergy, 5);
        f.OpenMap();

        f.Host.PressKey(KeyCode.Return);
        f.Host.Advance(LevelMapFixture.PopSeconds);
        Assert.Equal(SceneNames.LevelMap, f.Host.ActiveSceneName);

        // Two levels are completed and keys and energy are stored, so that stone 3 can be played
        // and its tap opens the target screen.
        Assert.True(f.Host.Tap(f.Stone(3).gameObject));
        f.Host.Advance(LevelMapFixture.PopSeconds);
        f.Host.PressKey(KeyCode.Return);
        f.Host.Advance(6);

        Assert.Equal(Restaurants.Grill.sceneName, f.Host.ActiveSceneName);
    }

    [Fact]
    public void A_dialog_with_several_green_buttons_takes_no_enter()
    {
        using var f = new LevelMapFixture();
        // gems for every pack: each buy button is green
        PlayerPrefs.SetInt(GameConstants.totalGems, 40);
        f.OpenMap();
        f.Hub.openShopDialogue();
        f.Host.Advance(LevelMapFixture.PopSeconds);

        // Makes sure that several green buttons really are showing; without this, the null below
        // could just mean that there were none.
        Assert.True(f.Host.FindAll<Button>().Count(b => b.gameObject.activeInHierarchy
            && b.GetComponent<Image>()?.sprite?.name == DialogEnterKey.defaultButtonSprite) > 1);
        Assert.Null(DialogEnterKey.defaultButton());
    }
}
