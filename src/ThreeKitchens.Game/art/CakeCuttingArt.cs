using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// What the cake maker's window shows while a batch is made, "t1_cake_cut_&lt;look&gt;_&lt;frame&gt;":
/// a knife cuts the cake in the oven in three cuts, each cut in three frames (knife over the
/// cake, knife down, knife lifted with the slice pushed apart). The last frame shows four slices,
/// and the loop starts again on a whole cake. Look 0 sits on a cream board, look 1 on a silver
/// board with sprinkles, look 2 on a gold board with strawberries and sparkles.
/// </summary>
internal static class CakeCuttingArt
{
    public const int FrameCount = 9;

    /// <summary>The glass of the cake maker's window, which the frames fill.</summary>
    public const float WindowWidth = 122f;
    public const float WindowHeight = 66f;

    private const int Slices = 4;
    private const float SliceWidth = 21f;
    private const float Gap = 4f;
    private const float CakeTop = 2f;
    private const float CakeBottom = 22f;

    private static readonly Color GlassDark = Color.FromHex("#3B2E2A");
    private static readonly Color Blade = Color.FromHex("#DDE5EC");

    public static string NameOf(int look, int frame) => $"t1_cake_cut_{look}_{frame}";

    public static IEnumerable<Sprite> Create()
    {
        for (int look = 0; look < IngredientLooks.Count; look++)
            for (int frame = 0; frame < FrameCount; frame++)
                yield return Frame(look, frame);
    }

    private static Sprite Frame(int look, int frame)
    {
        int cut = frame / 3;
        int step = frame % 3;
        int cutsDone = step == 2 ? cut + 1 : cut;
        var b = new SpriteBuilder(NameOf(look, frame), WindowWidth, WindowHeight);
        b.Rect(0, 0, WindowWidth, WindowHeight, 10, Paint.Radial(Palette.GrillEmber.Shade(1.1f), GlassDark, new(0, 0.4f)));
        Board(b, look);
        var lefts = SliceLefts(cutsDone);
        foreach (var (from, to) in Pieces(cutsDone))
            Piece(b, look, lefts[from], lefts[to - 1] + SliceWidth, from, to);
        float knifeX = lefts[cut + 1] - (cut + 1 <= cutsDone ? Gap / 2 : 0);
        if (step == 1) b.Line(knifeX, CakeTop - 2, knifeX, CakeBottom - 2, 2f, FoodColors.Sponge.Shade(0.45f));
        Knife(b, look, knifeX, step == 1 ? CakeBottom - 3 : CakeTop - 6);
        if (step == 2) Crumbs(b, knifeX);
        if (frame == FrameCount - 1) b.Sparkle(-50, -20, 7).Sparkle(50, -14, 6);
        b.Polygon(Color.white.WithAlpha(0.16f), -56, -30, -38, -30, -50, 30, -58, 30);
        return b.Build();
    }

    /// <summary>Left edges of the four slices once <paramref name="cutsDone"/> cuts are made, centred in the window.</summary>
    private static float[] SliceLefts(int cutsDone)
    {
        var lefts = new float[Slices];
        float width = Slices * SliceWidth + cutsDone * Gap;
        float x = -width / 2;
        for (int i = 0; i < Slices; i++)
        {
            lefts[i] = x;
            x += SliceWidth + (i < cutsDone ? Gap : 0);
        }
        return lefts;
    }

    /// <summary>The runs of slices still joined: the cut pieces, then the rest of the cake.</summary>
    private static IEnumerable<(int from, int to)> Pieces(int cutsDone)
    {
        for (int i = 0; i < cutsDone; i++) yield return (i, i + 1);
        yield return (cutsDone, Slices);
    }

    private static void Board(SpriteBuilder b, int look)
    {
        var board = look == 0 ? Palette.GrillCream : ArtKit.RimColor(look, Palette.GrillCream);
        b.Ellipse(0, CakeBottom + 3, 56, 6, ArtKit.Shaded(board)).Outline(2.5f, board.Shade(0.6f));
    }

    /// <summary>One piece of cake from <paramref name="left"/> to <paramref name="right"/>: sponge, cream, frosting and a topping on each slice.</summary>
    private static void Piece(SpriteBuilder b, int look, float left, float right, int firstSlice, int endSlice)
    {
        var sponge = FoodColors.Sponge;
        var frosting = FoodColors.Frosting;
        float x = (left + right) / 2, w = right - left;
        b.Rect(x, (CakeTop + CakeBottom) / 2, w, CakeBottom - CakeTop, 4, Paint.Linear(sponge.Shade(1.08f), sponge.Shade(0.85f), 0))
            .Outline(2.5f, sponge.Shade(0.55f));
        b.Rect(x, CakeTop + 10, w - 2, 3.5f, 1.5f, FoodColors.Cream);
        b.Blob(ArtKit.Shaded(frosting), Drips(left, right)).Outline(2.5f, frosting.Shade(0.6f));
        for (int slice = firstSlice; slice < endSlice; slice++)
        {
            float cx = left + (slice - firstSlice) * SliceWidth + SliceWidth / 2;
            Topping(b, look, cx, slice);
        }
        if (look >= 1) Sprinkles(b, left, right);
    }

    /// <summary>The frosting cap with a drip on each slice.</summary>
    private static float[] Drips(float left, float right)
    {
        var xy = new List<float> { left - 1, CakeTop, left + 3, CakeTop - 5, right - 3, CakeTop - 5, right + 1, CakeTop };
        int drips = Math.Max(1, (int)MathF.Round((right - left) / SliceWidth));
        float step = (right - left) / drips;
        for (int i = drips - 1; i >= 0; i--)
        {
            float x0 = left + i * step;
            xy.AddRange([x0 + step * 0.75f, CakeTop + 4, x0 + step * 0.5f, CakeTop + 8, x0 + step * 0.25f, CakeTop + 3]);
        }
        return xy.ToArray();
    }

    private static void Topping(SpriteBuilder b, int look, float x, int slice)
    {
        if (look == 2 && slice % 2 == 1) b.StrawberryWhole(x, CakeTop - 9, 0.32f, slice == 1 ? -15 : 15);
        else b.Cherry(x, CakeTop - 8, 4.2f);
    }

    private static void Sprinkles(SpriteBuilder b, float left, float right)
    {
        var colours = new[] { Palette.GemCyan, Palette.StarYellow, Color.white, Palette.EnergyGreen };
        int i = 0;
        for (float x = left + 4; x < right - 3; x += 6, i++)
            b.Line(x, CakeTop - 2 + (i % 2) * 2, x + 2, CakeTop - 3 + ((i + 1) % 2) * 2, 1.6f, colours[i % colours.Length]);
    }

    /// <summary>A knife held point down, its tip at (x, tipY); the handle is wood, silver or gold by look.</summary>
    private static void Knife(SpriteBuilder b, int look, float x, float tipY)
    {
        var handle = look == 0 ? Palette.GrillWoodDeep : ArtKit.RimColor(look, Palette.Silver);
        float bladeTop = tipY - 14;
        b.Polygon(Paint.Linear(Color.white, Blade, 0), x - 1, tipY, x - 1, bladeTop, x + 7, bladeTop, x + 7, tipY - 6)
            .Outline(2.5f, Blade.Shade(0.5f));
        b.Line(x + 1.5f, bladeTop + 2, x + 1.5f, tipY - 3, 1.5f, Color.white);
        b.Rect(x + 3, bladeTop - 2, 12, 4, 2, ArtKit.Shaded(Palette.Silver)).Outline(2f, Palette.Silver.Shade(0.5f));
        b.Rect(x + 3, bladeTop - 7, 7, 10, 3, ArtKit.Shaded(handle, 1.15f, 0.85f)).Outline(2.5f, handle.Shade(0.5f));
    }

    private static void Crumbs(SpriteBuilder b, float x)
    {
        var crumb = FoodColors.Sponge.Shade(0.95f);
        b.Circle(x - 3, CakeBottom + 2, 1.6f, crumb).Circle(x + 2, CakeBottom + 3, 1.4f, crumb).Circle(x + 5, CakeBottom + 1, 1.2f, crumb);
    }
}
