using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using static ThreeKitchens.Game.art.CustomerArt;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The city street crowd of the street kitchen, "t3_customer_N_body": a cyclist courier, office workers on their
/// lunch break, a skater in a backwards cap, a student with headphones, a painter in a beret. Men are 0, 2, 4 and 6.
/// </summary>
internal static class Table3CustomerArt
{
    public const int Count = 8;

    private static readonly Color Denim = Color.FromHex("#3D5A8C");
    private static readonly Color Charcoal = Color.FromHex("#3A3F4A");

    public static string NameOf(int index) => $"t3_customer_{index}_body";

    public static bool IsMan(int index) => index % 2 == 0;

    private static readonly (Figure figure, Action<SpriteBuilder> over)[] Crowd =
    [
        // A cycle courier in a helmet and a hi-vis jacket.
        (new(Color.FromHex("#C98B60"), Hair.Bald, Color.FromHex("#2A1A12"), Clothes.Jacket, Color.FromHex("#C8E83A"), Charcoal), b => Helmet(b, Palette.StreetPink.Shade(0.8f))),
        // An office worker with a lanyard and her hair up.
        (new(Color.FromHex("#FFDCC4"), Hair.Bun, Color.FromHex("#6A3A24"), Clothes.Collar, Color.FromHex("#F4F1EA"), Denim), b => { }),
        // A skater in a backwards cap and a hoodie.
        (new(Color.FromHex("#FFD2B0"), Hair.SidePart, Color.FromHex("#D8B25A"), Clothes.Hoodie, Palette.StreetMint.Shade(0.8f), Charcoal), b => BackwardsCap(b, Color.FromHex("#E8564A"))),
        // A student with big headphones.
        (new(Color.FromHex("#7A4A30"), Hair.Afro, Color.FromHex("#1C1412"), Clothes.Earrings, Palette.StreetSunflower, Color.FromHex("#F4F1EA")), b => Headphones(b)),
        // A man in a suit with a tie on his lunch break.
        (new(Color.FromHex("#F3C9A6"), Hair.SidePart, Color.FromHex("#4A3222"), Clothes.Vest, Charcoal, Palette.StreetPink), b => { }),
        // A painter in a beret.
        (new(Color.FromHex("#E9B48C"), Hair.Long, Color.FromHex("#3A2418"), Clothes.Necklace, Color.FromHex("#8E6CC8"), Palette.Gold), b => Beret(b, Color.FromHex("#C8413A"))),
        // A young man with a quiff and a denim jacket.
        (new(Color.FromHex("#5C3826"), Hair.Quiff, Color.FromHex("#1A1210"), Clothes.Jacket, Denim, Color.FromHex("#F4F1EA")), b => { }),
        // A woman with a bob and round sunglasses.
        (new(Color.FromHex("#F6D0B0"), Hair.Bob, Color.FromHex("#B5522E"), Clothes.Cardigan, Palette.StreetPink, Color.FromHex("#FFF3D8")), b => RoundShades(b)),
    ];

    public static IEnumerable<Sprite> Create() => Crowd.Select((c, i) => Body(NameOf(i), c.figure, c.over));

    private static float Top => FaceCentreY - HeadRy;

    private static void Helmet(SpriteBuilder b, Color shell)
    {
        b.Blob(ArtKit.Shaded(shell, 1.15f, 0.85f), -58, Top + 30, -52, Top + 2, -24, Top - 16, 0, Top - 20, 24, Top - 16, 52, Top + 2, 58, Top + 30).Outline(3f, shell.Shade(0.55f));
        foreach (float x in new[] { -24f, 0f, 24f }) b.Line(x, Top - 10, x, Top + 16, 4f, shell.Shade(0.7f));
    }

    private static void BackwardsCap(SpriteBuilder b, Color cap)
    {
        b.Ellipse(0, Top + 10, 56, 22, ArtKit.Shaded(cap, 1.1f, 0.85f)).Outline(3f, cap.Shade(0.55f));
        b.Rect(42, Top + 26, 40, 12, 6, ArtKit.Shaded(cap.Shade(0.85f)), 10).Outline(2f, cap.Shade(0.5f));
    }

    private static void Headphones(SpriteBuilder b)
    {
        var band = Charcoal;
        b.Arc(0, FaceCentreY - 10, 66, 6, 200, 140, band);
        foreach (float s in new[] { -1f, 1f }) b.Rect(s * 62, FaceCentreY, 22, 38, 10, ArtKit.Shaded(Palette.StreetPink)).Outline(2.5f, band);
    }

    private static void Beret(SpriteBuilder b, Color felt)
    {
        b.Ellipse(-8, Top + 8, 60, 18, ArtKit.Shaded(felt, 1.1f, 0.85f), -8).Outline(3f, felt.Shade(0.55f));
        b.Line(-8, Top - 10, -4, Top - 18, 3f, felt.Shade(0.6f));
    }

    private static void RoundShades(SpriteBuilder b)
    {
        foreach (float s in new[] { -1f, 1f }) b.Circle(s * 20, FaceCentreY - 8, 13, Color.FromHex("#1E2430").WithAlpha(0.9f)).Outline(2.5f, Palette.Gold.Shade(0.7f));
        b.Line(-7, FaceCentreY - 8, 7, FaceCentreY - 8, 2.5f, Palette.Gold.Shade(0.7f));
    }
}
