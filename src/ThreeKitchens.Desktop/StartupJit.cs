using System.Runtime;

namespace ThreeKitchens.Desktop;

/// <summary>
/// Keeps a record, in the data folder, of the methods the game compiles as it starts; from the next launch on, .NET
/// compiles them ahead on the other cores while the start-up runs. A folder that cannot be written only loses that.
/// </summary>
public static class StartupJit
{
    public const string ProfileFileName = "startup.jitprofile";

    public static void Begin(string dataDirectory)
    {
        try
        {
            Directory.CreateDirectory(dataDirectory);
            ProfileOptimization.SetProfileRoot(dataDirectory);
            ProfileOptimization.StartProfile(ProfileFileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
