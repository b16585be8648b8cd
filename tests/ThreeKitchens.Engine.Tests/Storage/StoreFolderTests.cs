/*
 * Checks what opening a store does with folders that are missing, unusable or read-only. A missing
 * folder is created; for the rest, each theory row names a situation that Arrange builds on disk
 * and the problem that the error must mention. AssertUnavailable then opens the store there and
 * checks the message from start to end.
 */
using ThreeKitchens.Engine.Storage;

namespace ThreeKitchens.Engine.Tests.Storage;

/// <summary>
/// xUnit makes a new instance for each test case, so every situation starts in an empty folder of
/// its own.
/// </summary>
public sealed class StoreFolderTests : IDisposable
{
    private readonly TempFolder temp = new();

    [Fact]
    public void MissingFolderIsCreated()
    {
        var directory = Path.Combine(temp.Path, "three-kitchens", "nested");

        // Creating the folder is normal on a first start, so a warning fails the test.
        using (var store = SqlitePreferenceStore.Open(directory, warning => Assert.Fail(warning)))
        {
            store.SetInt("LevelNumber", 3);
        }

        Assert.True(File.Exists(Path.Combine(directory, "prefs.db")));
    }

    [Theory]
    [InlineData("a file in place of the folder", "it is a file, not a folder")]
    [InlineData("a folder under a file", "the folder is missing and cannot be created")]
    [InlineData("a pipe named prefs.db", "its prefs.db is not a file but a pipe or a device")]
    public void UnusableFolderGivesOneClearMessage(string situation, string problem) =>
        AssertUnavailable(situation, problem);

    [ReadOnlyTheory]
    [InlineData("a read-only folder", "the folder is read-only")]
    [InlineData("a read-only store file", "its file prefs.db is read-only")]
    public void ReadOnlyFolderOrFileGivesOneClearMessage(string situation, string problem) =>
        AssertUnavailable(situation, problem);

    public void Dispose() => temp.Dispose();

    private void AssertUnavailable(string situation, string problem)
    {
        var (directory, readOnly) = Arrange(situation);
        // Write access comes back here, before Dispose removes the folder; a null is simply
        // skipped.
        using (readOnly)
        {
            // Runs on another thread so that an open that blocks, as on a pipe, fails the test
            // after 30 seconds and does not hang it.
            var opening = Task.Run(() => SqlitePreferenceStore.Open(directory, _ => { }));
            // Waits on the handle because Task.Wait would throw the very exception that is
            // examined next.
            Assert.True(((IAsyncResult)opening).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(30)), "the store open never came back");
            // The task wraps the error in an AggregateException. If the open succeeded, this is
            // null and the type check fails.
            var error = Assert.IsType<StoreUnavailableException>(opening.Exception?.InnerException);

            Assert.StartsWith($"Saved data cannot be kept in '{directory}': {problem}", error.Message);
            Assert.EndsWith("Choose a writable folder with --data-dir <folder>.", error.Message);
            Assert.DoesNotContain('\n', error.Message);
        }
    }

    private (string Directory, IDisposable? ReadOnly) Arrange(string situation)
    {
        var plainFile = temp.File("not-a-folder");
        switch (situation)
        {
            case "a file in place of the folder":
                File.WriteAllText(plainFile, "");
                return (plainFile, null);
            case "a folder under a file":
                File.WriteAllText(plainFile, "");
                // The parent is a plain file, so no folder can be created below it.
                return (Path.Combine(plainFile, "three-kitchens"), null);
            case "a pipe named prefs.db":
                // Opening it as a database would wait forever for someone to write into the pipe.
                System.Diagnostics.Process.Start("mkfifo", temp.File("prefs.db")).WaitForExit();
                return (temp.Path, null);
            case "a read-only folder":
                return (temp.Path, new ReadOnlyPath(temp.Path));
            case "a read-only store file":
                // The store file has to exist before it can be made read-only, so a first open
                // creates it.
                SqlitePreferenceStore.Open(temp.Path, _ => { }).Dispose();
                return (temp.Path, new ReadOnlyPath(temp.File("prefs.db")));
            default:
                throw new ArgumentException(situation);
        }
    }
}
