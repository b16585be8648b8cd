/*
 * Loads a scene that builds a SoundManager, leaves it and loads it again, to show that the first
 * manager survives with its music playing and the second one goes away.
 */
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.Tests.sound;

public sealed class SoundManagerLifetimeTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { DataDirectory = null, Seed = 1 });

    public SoundManagerLifetimeTests()
    {
        // The setup runs on every load of this scene, so the second visit makes a rival manager.
        host.RegisterScene("menu", 0, () => SoundManagerSetup.Create(SoundLibrary.shared));
        host.RegisterScene("map", 1, () => { });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_first_manager_lives_on_across_scene_loads_and_later_copies_remove_themselves()
    {
        host.LoadScene("menu");
        host.Step();
        var first = SoundManager._instance;
        Assert.NotNull(first);
        first!.changeTrack(first.mainMenuMusic);

        host.LoadScene("map");
        // Each load is followed by a step before anything is checked or loaded next.
        host.Step();
        host.LoadScene("menu");
        host.Step();

        Assert.Same(first, SoundManager._instance);
        Assert.Same(first, SoundManager.instance);
        Assert.Single(host.FindAll<SoundManager>());
        Assert.True(first.musicAudioSource!.isPlaying);
    }
}
