/*
 * Writes four samples to memory with WavWriter and reads the bytes back at the fixed offsets of a
 * 44-byte WAV header followed by 16-bit little-endian data.
 */
using System.Buffers.Binary;
using System.Text;
using ThreeKitchens.Engine.Audio;

namespace ThreeKitchens.Engine.Tests.Audio;

public sealed class WavWriterTests
{
    [Fact]
    public void Writes_a_16_bit_pcm_header_and_rounded_clamped_samples()
    {
        using var stream = new MemoryStream();
        WavWriter.Write(stream, [0f, 0.5f, -1f, 2f], 22050);
        var b = stream.ToArray();

        Assert.Equal("RIFF", Encoding.ASCII.GetString(b, 0, 4));
        // The RIFF size leaves out its own eight bytes, the tag and the size field: 44 + 8 bytes
        // of data make 52, so 44 is stored here.
        Assert.Equal(b.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(4)));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(b, 8, 8));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(20)));      // PCM
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(22)));      // mono
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(24)));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(28)));  // bytes a second
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(34)));
        Assert.Equal("data", Encoding.ASCII.GetString(b, 36, 4));
        Assert.Equal(8, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(40)));
        short Sample(int i) => BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(44 + 2 * i));
        // Samples scale by 32767. 0.5 gives 16383.5, which must round to 16384 where truncation
        // would give 16383; -1 gives -32767, not -32768; and 2 is clamped to full scale instead of
        // wrapping round to a negative value.
        Assert.Equal([0, 16384, -32767, 32767], Enumerable.Range(0, 4).Select(i => (int)Sample(i)));
    }
}
