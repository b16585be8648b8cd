/*
 * Builds an icon from two dummy pictures with IcoFile.Build, then follows the offsets and lengths
 * in its directory back to the picture bytes.
 */
using System.Buffers.Binary;
using ThreeKitchens.Desktop.Packaging;

namespace ThreeKitchens.Desktop.Tests.Packaging;

public class IcoFileTests
{
    [Fact]
    public void Each_size_has_an_entry_pointing_at_its_own_picture()
    {
        byte[] small = [1, 2, 3], large = [4, 5, 6, 7, 8];

        var ico = IcoFile.Build([(16, small), (256, large)]);

        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)));
        Assert.Equal(2, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4)));
        // Directory entries take 16 bytes each after a 6-byte header, hence 6 and 22. A side of
        // 256 does not fit in a byte, and the format writes it as 0.
        var entries = new[] { (Offset: 6, Size: (byte)16, Picture: small), (Offset: 22, Size: (byte)0, Picture: large) };
        foreach (var (at, size, picture) in entries)
        {
            Assert.Equal(size, ico[at]);
            Assert.Equal(size, ico[at + 1]);
            Assert.Equal((uint)picture.Length, BinaryPrimitives.ReadUInt32LittleEndian(ico.AsSpan(at + 8)));
            int start = (int)BinaryPrimitives.ReadUInt32LittleEndian(ico.AsSpan(at + 12));
            Assert.Equal(picture, ico.AsSpan(start, picture.Length).ToArray());
        }
        // 6 + 32 + 3 + 5 = 46 bytes, which leaves no room for padding.
        Assert.Equal(6 + 2 * 16 + small.Length + large.Length, ico.Length);
    }
}
