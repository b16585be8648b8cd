using System.Runtime.InteropServices;

namespace ThreeKitchens.Desktop.Cli;

/// <summary>
/// What a path names once its links are followed: .NET tells files from folders but not a regular file from a pipe
/// or a device, and it gives a link's own length rather than its target's. A pipe blocks whoever opens it, and a
/// device such as /dev/zero never ends, so an option's file is read only when this says it is a regular file.
/// </summary>
public readonly record struct FileKind(bool Exists, bool IsRegular, bool IsFolder, long Length)
{
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;

    public static FileKind Of(string path)
    {
        // No pipes nor devices stand under ordinary paths on Windows.
        if (OperatingSystem.IsWindows()) return AsDotNetSeesIt(path);
        try
        {
            // The runtime's own stat, which follows links; its status record begins with flags, mode, uid, gid, size.
            var status = new byte[256];
            if (Stat(path, status) != 0) return default;
            int type = BitConverter.ToInt32(status, 4) & TypeMask;
            return new FileKind(true, type == RegularType, type == FolderType, BitConverter.ToInt64(status, 16));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return AsDotNetSeesIt(path);
        }
    }

    private static FileKind AsDotNetSeesIt(string path)
    {
        if (Directory.Exists(path)) return new FileKind(true, false, true, 0);
        var file = new FileInfo(path);
        return file.Exists ? new FileKind(true, true, false, file.Length) : default;
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);
}
