using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using static ThreeKitchens.Game.art.CustomerArt;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The harbour crowd of the seafood house, "t2_customer_N_body": fishermen in knitted caps and oilskins, sailors
/// in striped tops and caps, tourists in sun hats. Men are 0, 2, 4 and 6.
/// </summary>
internal static class Table2CustomerArt
{
    public const int Count = 8;

    private static readonly Color Navy = Color.FromHex("#23406B");
    private static readonly Color Oilskin = Color.FromHex("#F2C230");
    private static readonly Color Knit = Color.FromHex("#C8413A");
    private static readonly Color Straw = Color.FromHex("#E8C777");

    public static string NameOf(int index) => $"t2_customer_{index}_body";

    public static bool IsMan(int index) => index % 2 == 0;

    private static readonly (Figure figure, Action<SpriteBuilder> over)[] Crowd =
    [
        // A fisherman in a yellow oilskin and a red knitted cap.
        (new(Color.FromHex("#E9B48C"), Hair.Bald, Color.FromHex("#8A6A4A"), Clothes.Jacket, Oilskin, Navy), b => Beanie(b, Knit)),
        // A sailor in a striped top and a white cap.
        (new(Color.FromHex("#FFDCC4"), Hair.Bob, Color.FromHex("#B5522E"), Clothes.Collar, Color.FromHex("#F4F1EA"), Navy), b => SailorCap(b)),
        // A tourist in a sun hat and a flowered shirt.
        (new(Color.FromHex("#FFD2B0"), Hair.SidePart, Color.FromHex("#D8B25A"), Clothes.Polo, Color.FromHex("#39B0C9"), Color.FromHex("#FFE15C")), b => SunHat(b, Straw)),
        // A fisherwoman in a navy oilskin and a teal cap.
        (new(Color.FromHex("#7A4A30"), Hair.Curly, Color.FromHex("#1C1412"), Clothes.Hoodie, Navy, Color.FromHex("#F4F1EA")), b => Beanie(b, Palette.SeaTeal)),
        // An old captain with a white beard and a peaked cap.
        (new(Color.FromHex("#F3C9A6"), Hair.Bald, Color.FromHex("#EDEDED"), Clothes.Vest, Navy, Palette.Gold), b => CaptainCap(b)),
        // A tourist with sunglasses pushed up and a red top.
        (new(Color.FromHex("#C98B60"), Hair.Long, Color.FromHex("#3A2418"), Clothes.Necklace, Color.FromHex("#E8564A"), Palette.Gold), b => Sunglasses(b)),
        // A young deckhand in a blue hoodie and a navy cap.
        (new(Color.FromHex("#5C3826"), Hair.Quiff, Color.FromHex("#1A1210"), Clothes.Hoodie, Palette.SeaBlue, Color.FromHex("#F4F1EA")), b => Beanie(b, Navy)),
        // A fish-market trader in a striped apron top and a headscarf.
        (new(Color.FromHex("#F6D0B0"), Hair.Bun, Color.FromHex("#6A3A24"), Clothes.Cardigan, Color.FromHex("#6FB7A8"), Color.FromHex("#FFF3D8")), b => Headscarf(b)),
    ];

    public static IEnumerable<Sprite> Create() => Crowd.Select((c, i) => Body(NameOf(i), c.figure, c.over));

    private static float Top => FaceCentreY - HeadRy;

    private static void Beanie(SpriteBuilder b, Color knit)
    {
        b.Blob(ArtKit.Shaded(knit, 1.1f, 0.85f), -54, Top + 34, -50, Top + 4, -26, Top - 14, 0, Top - 18, 26, Top - 14, 50, Top + 4, 54, Top + 34).Outline(3f, knit.Shade(0.55f));
        b.Rect(0, Top + 32, 112, 18, 8, ArtKit.Shaded(knit.Shade(0.85f))).Outline(2.5f, knit.Shade(0.5f));
        for (float x = -44; x <= 44; x += 11) b.Line(x, Top + 26, x, Top + 38, 2f, knit.Shade(0.65f));
    }

    private static void SailorCap(SpriteBuilder b)
    {
        b.Ellipse(0, Top + 10, 56, 16, ArtKit.Shaded(Color.white, 1f, 0.88f)).Outline(3f, Navy);
        b.Rect(0, Top + 22, 96, 12, 6, ArtKit.Shaded(Navy)).Outline(2f, Navy.Shade(0.5f));
    }

    private static void CaptainCap(SpriteBuilder b)
    {
        b.Ellipse(0, Top + 6, 58, 18, ArtKit.Shaded(Navy, 1.2f, 0.85f)).Outline(3f, Navy.Shade(0.5f));
        b.Rect(0, Top + 22, 100, 14, 6, ArtKit.Shaded(Color.white)).Outline(2f, Navy);
        b.Ellipse(0, Top + 34, 44, 8, ArtKit.Shaded(Color.FromHex("#1A1A22"))).Outline(2f);
        b.Circle(0, Top + 12, 7, ArtKit.Lit(Palette.Gold)).Outline(2f, Palette.Gold.Shade(0.5f));
        // A white beard round the chin.
        b.Blob(ArtKit.Shaded(Color.FromHex("#F2F2F2"), 1f, 0.9f), -44, FaceCentreY + 10, -30, FaceCentreY + 50, 0, FaceCentreY + 66, 30, FaceCentreY + 50, 44, FaceCentreY + 10, 20, FaceCentreY + 34, -20, FaceCentreY + 34).Outline(2.5f, Color.FromHex("#B8B8B8"));
    }

    private static void SunHat(SpriteBuilder b, Color straw)
    {
        b.Ellipse(0, Top + 26, 86, 20, ArtKit.Shaded(straw, 1.1f, 0.85f)).Outline(3f, straw.Shade(0.55f));
        b.Ellipse(0, Top + 6, 44, 26, ArtKit.Shaded(straw, 1.15f, 0.9f)).Outline(3f, straw.Shade(0.55f));
        b.Rect(0, Top + 22, 88, 10, 4, ArtKit.Shaded(Palette.SeaBlue)).Outline(2f, Palette.SeaBlue.Shade(0.5f));
    }

    private static void Sunglasses(SpriteBuilder b)
    {
        foreach (float s in new[] { -1f, 1f })
            b.Ellipse(s * 20, Top + 18, 16, 10, Color.FromHex("#1E2430")).Outline(2.5f, Palette.Gold.Shade(0.7f));
        b.Line(-4, Top + 16, 4, Top + 16, 3f, Palette.Gold.Shade(0.7f));
    }

    private static void Headscarf(SpriteBuilder b)
    {
        var scarf = Palette.DangerRed.Shade(1.1f);
        b.Blob(ArtKit.Shaded(scarf, 1.1f, 0.85f), -54, Top + 40, -48, Top + 6, -20, Top - 10, 20, Top - 10, 48, Top + 6, 54, Top + 40, 0, Top + 24).Outline(3f, scarf.Shade(0.55f));
        foreach (var (x, y) in new[] { (-26f, Top + 10), (0f, Top + 2), (26f, Top + 10) }) b.Circle(x, y, 4, Color.white.WithAlpha(0.85f));
        b.Polygon(ArtKit.Shaded(scarf), 44, Top + 30, 64, Top + 44, 56, Top + 58).Outline(2f, scarf.Shade(0.55f));
    }
}
