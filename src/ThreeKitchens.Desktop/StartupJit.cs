using System.Runtime;

namespace ThreeKitchens.Desktop;

/// <summary>
/// Keeps a record, in the data folder, of the methods the game compiles as it starts; from the next launch on, .NET
/// compiles them ahead on the other cores while the start-up runs. A release ships such a record beside the program,
/// made when it was built, so a first launch (no record in its data folder yet) starts from that one. A folder that
/// cannot be written only loses that.
/// </summary>
public static class StartupJit
{
    public const string ProfileFileName = "startup.jitprofile";

    public static void Begin(string dataDirectory)
    {
        try
        {
            SeedFrom(Path.Combine(AppContext.BaseDirectory, ProfileFileName), dataDirectory);
            ProfileOptimization.SetProfileRoot(dataDirectory);
            ProfileOptimization.StartProfile(ProfileFileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>
    /// Copies the shipped record into a data folder that has none of its own; a player's own record is kept, unless it
    /// is empty (a launch that ended on a full disk writes nothing into it). The copy is made beside the record and
    /// renamed, so a copy cut short by a full disk never stands as a record.
    /// </summary>
    public static void SeedFrom(string shippedProfile, string dataDirectory)
    {
        Directory.CreateDirectory(dataDirectory);
        var profile = new FileInfo(Path.Combine(dataDirectory, ProfileFileName));
        if (profile.Exists && profile.Length == 0) profile.Delete();
        else if (profile.Exists) return;
        if (!File.Exists(shippedProfile)) return;
        var copy = profile.FullName + ".copy";
        try
        {
            File.Copy(shippedProfile, copy, overwrite: true);
            File.Move(copy, profile.FullName);
        }
        finally
        {
            File.Delete(copy);
        }
    }
}
