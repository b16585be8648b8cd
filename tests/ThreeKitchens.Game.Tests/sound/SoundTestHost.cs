using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Audio;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.Tests.sound;

/// <summary>A headless launch with the sound manager built and started.</summary>
internal sealed class SoundTestHost : IDisposable
{
    public SoundTestHost()
    {
        Host = new HeadlessHost(new HostOptions { DataDirectory = null, Seed = 1 });
        Manager = SoundManagerSetup.Create(SoundLibrary.shared);
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public SoundManager Manager { get; }
    public AudioSource Effects => Manager.soundAudioSource!;
    public AudioSource Music => Manager.musicAudioSource!;

    /// <summary>The clip the last effect call started, or null when it stayed silent.</summary>
    public AudioClip? Play(Action<SoundManager> effect)
    {
        Effects.Stop();
        effect(Manager);
        return Effects.playingClips.LastOrDefault();
    }

    public void Dispose() => Host.Dispose();
}
