using System.Text;

namespace ThreeKitchens.Desktop.Cli;

/// <summary>Reads an option's file as text, never more than a limit, whatever the file grew to since it was checked.</summary>
public static class BoundedFile
{
    /// <summary>The file's text, or null when it holds more than <paramref name="maxBytes"/>.</summary>
    public static string? ReadText(string path, long maxBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var text = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = stream.Read(chunk)) > 0)
        {
            if (text.Length + read > maxBytes) return null;
            text.Write(chunk, 0, read);
        }
        return Encoding.UTF8.GetString(text.GetBuffer(), 0, (int)text.Length);
    }
}
