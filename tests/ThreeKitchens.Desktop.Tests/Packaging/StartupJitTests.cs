namespace ThreeKitchens.Desktop.Tests.Packaging;

public sealed class StartupJitTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tk-startup-jit-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(null, "shipped")] // a first launch starts from the release's record
    [InlineData("the player's own", "the player's own")] // a returning player's record is never overwritten
    [InlineData("", "shipped")] // an empty record, left by a launch that ended on a full disk, is no record
    public void A_data_folder_without_a_record_gets_the_shipped_one(string? own, string expected)
    {
        var shipped = Path.Combine(folder, "shipped.jitprofile");
        File.WriteAllText(shipped, "shipped");
        var data = Path.Combine(folder, "data");
        if (own != null)
        {
            Directory.CreateDirectory(data);
            File.WriteAllText(Path.Combine(data, StartupJit.ProfileFileName), own);
        }

        StartupJit.SeedFrom(shipped, data);

        Assert.Equal(expected, File.ReadAllText(Path.Combine(data, StartupJit.ProfileFileName)));
        Assert.Equal(new[] { StartupJit.ProfileFileName }, Directory.GetFiles(data).Select(Path.GetFileName));
    }

    [Fact]
    public void A_build_that_ships_no_record_leaves_the_data_folder_without_one()
    {
        var data = Path.Combine(folder, "data");

        StartupJit.SeedFrom(Path.Combine(folder, "none.jitprofile"), data);

        Assert.True(Directory.Exists(data));
        Assert.False(File.Exists(Path.Combine(data, StartupJit.ProfileFileName)));
    }
}
