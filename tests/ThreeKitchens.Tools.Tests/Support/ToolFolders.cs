namespace ThreeKitchens.Tools.Tests.Support;

/// <summary>
/// A temporary folder handed to a started tool as its own, where anything it leaves behind shows, and a scratch
/// folder for the files a case gives it or the folder it runs in; both go when the test ends.
/// </summary>
public abstract class ToolFolders : IDisposable
{
    protected readonly string temporary;
    protected readonly string scratch;

    protected ToolFolders(string prefix)
    {
        temporary = Directory.CreateTempSubdirectory($"{prefix}-temp-").FullName;
        scratch = Directory.CreateTempSubdirectory($"{prefix}-scratch-").FullName;
    }

    public void Dispose()
    {
        Directory.Delete(temporary, recursive: true);
        Directory.Delete(scratch, recursive: true);
        GC.SuppressFinalize(this);
    }
}
