/*
 * Checks the main menu's notice about a restored save by damaging a real preference store on disk
 * and launching the game on it. Each test has its own temporary directory, which hosts started one
 * after another share, so what one launch leaves there decides what the next one shows. The
 * remaining test needs no damage: it puts the longest texts into the notice's label and estimates
 * the size at which they are drawn.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Storage;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.frontend;

namespace ThreeKitchens.Game.Tests.frontend;

public sealed class MainMenuRecoveryNoticeTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test and each theory row, so no case sees the store of
    /// another.
    /// </summary>
    private readonly string dataDirectory = Directory.CreateTempSubdirectory("three-kitchens-data-").FullName;

    [Fact]
    public void A_restored_save_is_told_once_on_the_main_menu_with_the_time_of_the_progress()
    {
        // Two sessions are needed to leave a backup beside the store; without one there would be
        // nothing to restore.
        for (int session = 0; session < 2; session++)
            SqlitePreferenceStore.Open(dataDirectory, _ => { }).Dispose();
        // The notice takes its time from the backup's last write, so a fixed time here makes the
        // expected text exact.
        File.SetLastWriteTime(Path.Combine(dataDirectory, "prefs.backup1.db"), new DateTime(2025, 3, 14, 9, 30, 0));
        // 4096 zero bytes lack the SQLite header, so the next open can't read this as a database.
        File.WriteAllBytes(Path.Combine(dataDirectory, "prefs.db"), new byte[4096]);

        using var host = new HeadlessHost(new HostOptions { DataDirectory = dataDirectory, Seed = 1, Flags = ["no-ads"] });
        GameBootstrap.Configure(host);
        host.LoadScene(0);
        host.Advance(1);

        var notice = host.Find<MainMenuRecoveryNotice>()!;
        Assert.True(notice.dialogue!.activeInHierarchy);
        Assert.Equal("Your save was damaged. Progress from 14 March 2025, 09:30 was restored.", notice.message!.text);

        host.Tap(host.FindByName("Save Recovered OK Button")!);
        host.Advance(1);
        Assert.False(notice.dialogue.activeInHierarchy);

        // Loading the menu again in the same session must not bring back a notice that was already
        // answered.
        host.LoadScene(0);
        host.Advance(1);
        Assert.False(host.Find<MainMenuRecoveryNotice>()!.dialogue!.activeInHierarchy);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_notice_comes_back_at_the_next_launch_until_the_player_tapped_OK(bool tappedOk, bool shownAgain)
    {
        for (int session = 0; session < 2; session++)
            SqlitePreferenceStore.Open(dataDirectory, _ => { }).Dispose();
        File.WriteAllBytes(Path.Combine(dataDirectory, "prefs.db"), new byte[4096]);
        // The first host is disposed at the end of this block, before the second launch opens the
        // same directory.
        using (var first = MainMenu())
        {
            Assert.True(first.Find<MainMenuRecoveryNotice>()!.dialogue!.activeInHierarchy);
            if (tappedOk) first.Tap(first.FindByName("Save Recovered OK Button")!);
            first.Advance(1);
        }

        using var next = MainMenu();
        Assert.Equal(shownAgain, next.Find<MainMenuRecoveryNotice>()!.dialogue!.activeInHierarchy);
    }

    /// <summary>
    /// Starts a launch on the shared directory and runs the menu for 1 s. The caller owns the host
    /// and must dispose it.
    /// </summary>
    private HeadlessHost MainMenu()
    {
        var host = new HeadlessHost(new HostOptions { DataDirectory = dataDirectory, Seed = 1, Flags = ["no-ads"] });
        GameBootstrap.Configure(host);
        host.LoadScene(0);
        host.Advance(1);
        return host;
    }

    [Fact]
    public void A_launch_without_damage_shows_no_notice()
    {
        using var host = new HeadlessHost(new HostOptions { DataDirectory = dataDirectory, Seed = 1, Flags = ["no-ads"] });
        GameBootstrap.Configure(host);
        host.LoadScene(0);
        host.Advance(1);

        Assert.False(host.Find<MainMenuRecoveryNotice>()!.dialogue!.activeInHierarchy);
    }

    /// <summary>
    /// At 1280 x 720 the canvas is drawn at two thirds: the notice's text must still be at least 24 pixels high.
    /// Letters of the game's font are taken as 0.55 of the font size wide, a little wider than its average letter.
    /// </summary>
    [Fact]
    public void The_notice_text_stays_readable_in_a_small_window()
    {
        using var host = new HeadlessHost(new HostOptions { Seed = 1, Flags = ["no-ads"] });
        GameBootstrap.Configure(host);
        host.LoadScene(0);
        host.Step();
        var message = host.Find<MainMenuRecoveryNotice>()!.message!;

        foreach (var text in new[] { MainMenuRecoveryNotice.noBackupText, "Your save was damaged. Progress from 30 September 2026, 23:59 was restored." })
        {
            message.text = text;
            // The factor is two thirds, so a text passes only if its size on the canvas is at
            // least 36.
            float shownAt720 = ShownFontSize(message) * 720f / 1080f;
            Assert.True(shownAt720 >= 24, $"\"{text}\" is drawn {shownAt720:F1} px high at 1280 x 720");
        }
    }

    private const float letterWidth = 0.55f;

    // Lines as the text draws them (broken between words when it wraps), then shrunk so the longest fits the box.
    private static float ShownFontSize(Text label)
    {
        // Letters that fit across the box at full size: a box 660 wide with font size 40 holds 660
        // / 22 = 30. A longest line of 40 letters then shrinks the font to 40 * 30 / 40 = 30,
        // which is 20 px at 720 and too small.
        float perLine = label.size.X / (letterWidth * label.fontSize);
        var lines = label.text.Split('\n').SelectMany(line => label.wordWrap ? Wrap(line, (int)perLine) : [line]);
        int longest = lines.Max(line => line.Length);
        return label.fontSize * Math.Min(1f, perLine / longest);
    }

    /// <summary>
    /// Fills each line with as many words as fit, counting the space between them. At width 10,
    /// "Your save was" breaks after "Your save", because 9 + 1 + 3 exceeds 10. A word longer than
    /// the width keeps a line to itself, and the caller then shrinks the font for it.
    /// </summary>
    private static IEnumerable<string> Wrap(string line, int width)
    {
        var current = "";
        foreach (var word in line.Split(' '))
        {
            if (current.Length > 0 && current.Length + 1 + word.Length > width)
            {
                yield return current;
                current = word;
            }
            else current = current.Length == 0 ? word : current + " " + word;
        }
        yield return current;
    }

    public void Dispose() => Directory.Delete(dataDirectory, recursive: true);
}
