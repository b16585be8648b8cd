using System.Buffers.Binary;

namespace ThreeKitchens.Benchmarks;

/// <summary>The size of a PNG, from its header.</summary>
public static class Png
{
    /// <summary>"WxH", read from the header chunk that every PNG starts with.</summary>
    public static string Size(string path)
    {
        var header = new byte[24];
        using (var file = File.OpenRead(path)) file.ReadExactly(header);
        return $"{BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(16))}x{BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(20))}";
    }
}
