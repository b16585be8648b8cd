/*
 * Checks that the build output holds the bundled font face, with its licence text in OFL.txt in
 * the same folder.
 */
using ThreeKitchens.Desktop.Rendering;

namespace ThreeKitchens.Desktop.Tests.Rendering;

public class BundledFontTests
{
    [Fact]
    public void The_build_puts_the_face_and_its_licence_beside_the_game()
    {
        var face = FontLibrary.Bundled();

        Assert.NotNull(face);
        Assert.Contains("SIL Open Font License", File.ReadAllText(Path.Combine(Path.GetDirectoryName(face)!, "OFL.txt")));
    }
}
