using ThreeKitchens.Desktop.Audio;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Audio;
using ThreeKitchens.Engine.Hosting;

namespace ThreeKitchens.Desktop;

/// <summary>
/// Connects the engine's mixer to the sound card, paused while the window is in the background. A muted run opens
/// no device, so nothing pulls samples and no clip is ever rendered.
/// </summary>
public sealed class DesktopAudio : IDisposable
{
    private readonly EngineHost host;
    private readonly AudioMixer mixer;
    private readonly RaylibAudioOutput output;
    private readonly bool mute;

    public DesktopAudio(EngineHost host, bool mute)
    {
        this.host = host;
        this.mute = mute;
        mixer = AudioMixer.For(host.Runtime);
        if (mute) mixer.masterVolume = 0f;
        output = new RaylibAudioOutput(mixer, message => host.LogSink.Write(LogLevel.Warning, message));
    }

    /// <summary>True while the mixer plays through a device.</summary>
    public bool audible => output.isOpen;

    public void Open()
    {
        if (!mute) output.Open();
        host.FrameEnded += OnFrameEnded;
    }

    private void OnFrameEnded(double seconds)
    {
        // Set before the refill, so newly mixed samples already follow the pause.
        mixer.paused = host.Runtime.IsPaused;
        output.Update();
    }

    public void Dispose()
    {
        host.FrameEnded -= OnFrameEnded;
        output.Close();
    }
}
