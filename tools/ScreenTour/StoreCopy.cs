namespace ThreeKitchens.ScreenTour;

/// <summary>Copies a closed store's folder, so the recording and the desktop game start from the same saves.</summary>
public static class StoreCopy
{
    public static void Copy(string from, string to)
    {
        if (Directory.Exists(to)) Directory.Delete(to, true);
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }
}
