using Raylib_cs;
using ThreeKitchens.Engine.Audio;

namespace ThreeKitchens.Desktop.Audio;

/// <summary>
/// Plays the engine's mixer through raylib's audio device as a float stereo stream, topped up once a frame on the
/// main thread (so the mixer needs no locks). Without a device the game runs silent after one warning.
/// </summary>
public sealed class RaylibAudioOutput : IDisposable
{
    // Raylib keeps two buffers of this many frames: about 46 ms each, enough to ride out a slow frame.
    public const int DefaultFramesPerBuffer = 2048;

    private readonly AudioMixer _mixer;
    private readonly Action<string> _warn;
    private readonly int _framesPerBuffer;
    private readonly float[] _buffer;
    private AudioStream _stream;
    private bool _deviceOpen;

    public RaylibAudioOutput(AudioMixer mixer, Action<string> warn, int framesPerBuffer = DefaultFramesPerBuffer)
    {
        _mixer = mixer;
        _warn = warn;
        _framesPerBuffer = framesPerBuffer;
        _buffer = new float[framesPerBuffer * 2];
    }

    /// <summary>True while samples go to a device.</summary>
    public bool isOpen { get; private set; }

    /// <summary>Opens the device and starts the stream; returns false (after one warning) when there is no device.</summary>
    public bool Open()
    {
        if (isOpen) return true;
        if (SoundDeviceProbe.PlainlyAbsent()) return Fail("No sound card or sound server found; the game runs without sound.");
        try
        {
            Raylib.InitAudioDevice();
            _deviceOpen = Raylib.IsAudioDeviceReady();
            if (!_deviceOpen) return Fail("No audio device could be opened; the game runs without sound.");

            Raylib.SetAudioStreamBufferSizeDefault(_framesPerBuffer);
            _stream = Raylib.LoadAudioStream((uint)_mixer.sampleRate, 32, 2);
            if (!Raylib.IsAudioStreamValid(_stream)) return Fail("The audio stream could not be created; the game runs without sound.");

            Raylib.PlayAudioStream(_stream);
            isOpen = true;
            _mixer.outputAttached = true;
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return Fail($"The audio library could not be loaded ({e.Message}); the game runs without sound.");
        }
    }

    /// <summary>Called once a frame: refills whichever stream buffers the device has played.</summary>
    public unsafe void Update()
    {
        if (!isOpen) return;
        while (Raylib.IsAudioStreamProcessed(_stream))
        {
            _mixer.Mix(_buffer);
            fixed (float* samples = _buffer) Raylib.UpdateAudioStream(_stream, samples, _framesPerBuffer);
        }
    }

    public void Close()
    {
        if (isOpen)
        {
            _mixer.outputAttached = false;
            Raylib.StopAudioStream(_stream);
            Raylib.UnloadAudioStream(_stream);
            isOpen = false;
        }
        if (_deviceOpen)
        {
            Raylib.CloseAudioDevice();
            _deviceOpen = false;
        }
    }

    public void Dispose() => Close();

    private bool Fail(string warning)
    {
        _warn(warning);
        Close();
        return false;
    }
}
