namespace ThreeKitchens.Benchmarks;

/// <summary>Copies of data folders, so every run starts from the same store.</summary>
public static class Folders
{
    public static void Copy(string from, string to)
    {
        if (Directory.Exists(to)) Directory.Delete(to, true);
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }
}
