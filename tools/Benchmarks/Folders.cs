namespace ThreeKitchens.Benchmarks;

/// <summary>Copies of a closed store's folder, so every run (and a recording and its replay) starts from the same saves.</summary>
public static class Folders
{
    public static void Copy(string from, string to)
    {
        if (Directory.Exists(to)) Directory.Delete(to, true);
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }
}
