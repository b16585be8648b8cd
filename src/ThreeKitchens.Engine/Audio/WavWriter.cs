/*
 * Puts a 44-byte RIFF header in front of 16-bit samples. The path and float overloads both end in
 * the PCM one, which writes front to back without seeking, so sizes are computed before any sample
 * goes out.
 */
namespace ThreeKitchens.Engine.Audio;

/// <summary>Writes clips as 16-bit PCM WAV files.</summary>
public static class WavWriter
{
    public static void Write(string path, AudioClip clip)
    {
        using var stream = File.Create(path);
        Write(stream, clip.pcm, clip.frequency, clip.channels);
    }

    /// <summary>Writes samples in -1..1, rounded to 16 bits and clipped at full scale.</summary>
    public static void Write(Stream stream, ReadOnlySpan<float> samples, int sampleRate, int channels = 1) =>
        Write(stream, AudioClip.ToPcm(samples), sampleRate, channels);

    public static void Write(Stream stream, ReadOnlySpan<short> pcm, int sampleRate, int channels = 1)
    {
        const int bytesPerSample = 2;
        var dataBytes = pcm.Length * bytesPerSample;
        // Disposing the writer flushes it but leaves the stream open for its owner to close.
        using var writer = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for WAVE, 24 for the fmt chunk, 8 for the data
        // chunk's header, then the samples.
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        // Bytes per second: 44100 Hz stereo gives 44100 * 2 * 2 = 176400.
        writer.Write(sampleRate * channels * bytesPerSample);
        writer.Write((short)(channels * bytesPerSample));
        writer.Write((short)(bytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var s in pcm) writer.Write(s);
    }
}
