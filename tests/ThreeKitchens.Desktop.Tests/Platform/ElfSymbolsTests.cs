/*
 * Checks that ElfSymbols.Find locates named symbols in the real raylib library and refuses a file
 * of another format.
 */
using ThreeKitchens.Desktop.Platform;

namespace ThreeKitchens.Desktop.Tests.Platform;

public class ElfSymbolsTests
{
    /// <summary>
    /// The library may lie under runtimes or directly beside the tests; First throws when neither
    /// exists.
    /// </summary>
    private static string RaylibLibrary() =>
        new[] { Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so"), Path.Combine(AppContext.BaseDirectory, "libraylib.so") }
            .First(File.Exists);

    [Fact]
    public void Raylibs_library_names_the_GLFW_functions_the_click_events_are_read_through()
    {
        string[] names = ["InitWindow", "glfwSetMouseButtonCallback", "glfwGetCurrentContext"];

        var found = ElfSymbols.Find(RaylibLibrary(), names);

        Assert.Equal(names.Order(), found.Keys.Order());
        // Three distinct values show that no two names were given the same symbol.
        Assert.Equal(3, found.Values.Distinct().Count());
    }

    [Fact]
    public void A_file_that_is_not_ELF_is_refused()
    {
        var path = Path.GetTempFileName();
        File.WriteAllBytes(path, new byte[128]);

        Assert.Throws<InvalidDataException>(() => ElfSymbols.Find(path, ["InitWindow"]));
    }
}
