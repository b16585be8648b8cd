/*
 * Guards the KeyboardInput.Keys table, which leads from a game KeyCode to a Raylib key. A KeyCode
 * added without an entry fails the first test, and the second pins single pairs that a shifted
 * table would get wrong.
 */
using ThreeKitchens.Desktop.Input;
using ThreeKitchens.Engine;

namespace ThreeKitchens.Desktop.Tests.Input;

public class KeyboardInputTests
{
    [Fact]
    public void Every_key_the_game_reads_comes_from_its_own_keyboard_key()
    {
        var gameKeys = Enum.GetValues<KeyCode>().Where(k => k != KeyCode.None).ToList();

        Assert.Empty(gameKeys.Where(k => !KeyboardInput.Keys.ContainsKey(k)));
        // Equal counts mean that no two game keys share a keyboard key.
        Assert.Equal(KeyboardInput.Keys.Count, KeyboardInput.Keys.Values.Distinct().Count());
    }

    [Theory]
    [InlineData(KeyCode.A, Raylib_cs.KeyboardKey.A)]
    [InlineData(KeyCode.Z, Raylib_cs.KeyboardKey.Z)]
    [InlineData(KeyCode.Alpha0, Raylib_cs.KeyboardKey.Zero)]
    [InlineData(KeyCode.Alpha9, Raylib_cs.KeyboardKey.Nine)]
    [InlineData(KeyCode.Quote, Raylib_cs.KeyboardKey.Apostrophe)]
    public void Letters_and_the_number_row_map_key_for_key(KeyCode key, Raylib_cs.KeyboardKey expected) =>
        Assert.Equal(expected, KeyboardInput.Keys[key]);
}
