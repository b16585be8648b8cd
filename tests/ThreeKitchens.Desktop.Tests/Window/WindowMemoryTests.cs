/*
 * Checks WindowMemory by saving and loading through the player preferences of a headless host. One
 * launch is imitated by making a host and the end of a run by disposing it, with the data folder
 * shared between them.
 */
using ThreeKitchens.Desktop.Window;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;

namespace ThreeKitchens.Desktop.Tests.Window;

/// <summary>The window's place, size and fullscreen state, kept in the store between runs.</summary>
public sealed class WindowMemoryTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("window-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Hosts made in one test use the same folder, which is how the second finds what the first
    /// stored.
    /// </summary>
    private HeadlessHost Launch() => new(new HostOptions { DataDirectory = folder, Seed = 1 });

    [Fact]
    public void A_first_launch_remembers_nothing_and_a_saved_window_comes_back_on_the_next()
    {
        var state = new WindowState(new ScreenArea(-40, 60, 1600, 900), Fullscreen: true);
        // The block disposes the first host before the next one starts.
        using (var first = Launch())
        {
            Assert.Null(WindowMemory.Load());
            WindowMemory.Save(state);
        }
        using var next = Launch();

        Assert.Equal(state, WindowMemory.Load());
    }

    [Theory]
    [InlineData(0, 900)]
    [InlineData(1600, -1)]
    public void A_window_without_a_size_is_not_kept(int width, int height)
    {
        using var host = Launch();

        WindowMemory.Save(new WindowState(new ScreenArea(0, 0, width, height), false));

        Assert.Null(WindowMemory.Load());
        // Load returning null could also mean that a bad size was stored and then rejected; the
        // missing key shows that nothing was written.
        Assert.False(PlayerPrefs.HasKey(WindowMemory.XKey));
    }
}
