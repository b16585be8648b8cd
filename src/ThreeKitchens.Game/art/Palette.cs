using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The colours of the game: the UI set shared by every screen, then one set per place. Outlines
/// are darker shades of a fill (<see cref="Color.Shade"/>), never black.
/// </summary>
public static class Palette
{
    // UI, shared by every screen
    public static readonly Color CoinGold = Color.FromHex("#FFC83A");
    public static readonly Color CoinDeep = Color.FromHex("#E59A1C");
    public static readonly Color GemMagenta = Color.FromHex("#E2389A");
    public static readonly Color GemCyan = Color.FromHex("#45DDEB");
    public static readonly Color EnergyGreen = Color.FromHex("#5CD64B");
    public static readonly Color KeyBronze = Color.FromHex("#CD8A48");
    public static readonly Color StarYellow = Color.FromHex("#FFD23C");
    public static readonly Color StarEmpty = Color.FromHex("#C9BBA6");
    public static readonly Color DangerRed = Color.FromHex("#E8453A");
    /// <summary>A price the player cannot pay yet: light enough to read on a coloured button.</summary>
    public static readonly Color ShortfallRed = Color.FromHex("#FF9A8F");
    public static readonly Color PanelCream = Color.FromHex("#FFF3D8");
    public static readonly Color PanelBrown = Color.FromHex("#8B5A34");
    public static readonly Color ButtonGreen = Color.FromHex("#5BC54A");
    public static readonly Color ButtonBlue = Color.FromHex("#3B9AE1");
    public static readonly Color ButtonRed = Color.FromHex("#E4493C");
    public static readonly Color TextWhite = Color.FromHex("#FFFFFF");
    public static readonly Color TextOutline = Color.FromHex("#4A2C1A");
    public static readonly Color Silver = Color.FromHex("#C3CFDA");
    public static readonly Color Gold = Color.FromHex("#F4BF3F");
    public static readonly Color Sparkle = Color.FromHex("#FFF8D6");
    // The big emblems on round badges (boosts, achievements): a smiling face, a heart, a flame.
    public static readonly Color EmblemSkin = Color.FromHex("#FFD04A");
    public static readonly Color EmblemHeart = Color.FromHex("#F0384E");
    public static readonly Color EmblemFlame = Color.FromHex("#FF7A1F");

    // Level map: a sunny town
    public static readonly Color MapGrass = Color.FromHex("#7CC84F");
    public static readonly Color MapGrassDeep = Color.FromHex("#58A83A");
    public static readonly Color MapSky = Color.FromHex("#8ED7F6");
    public static readonly Color MapPath = Color.FromHex("#EBD5A2");
    public static readonly Color MapStone = Color.FromHex("#BDB6A8");

    // Restaurant 1, the grill
    public static readonly Color GrillWood = Color.FromHex("#B97740");
    public static readonly Color GrillWoodDeep = Color.FromHex("#8C532B");
    public static readonly Color GrillTerracotta = Color.FromHex("#D0683F");
    public static readonly Color GrillEmber = Color.FromHex("#F28B27");
    public static readonly Color GrillCream = Color.FromHex("#FBEBD0");

    // Restaurant 2, seafood
    public static readonly Color SeaBlue = Color.FromHex("#2F86C3");
    public static readonly Color SeaTeal = Color.FromHex("#26B2A8");
    public static readonly Color SeaPlank = Color.FromHex("#F4F1EA");
    public static readonly Color SeaRope = Color.FromHex("#C9A56B");
    public static readonly Color SeaBrass = Color.FromHex("#C99A3A");

    // Restaurant 3, the street kitchen
    public static readonly Color StreetSunflower = Color.FromHex("#FFC72B");
    public static readonly Color StreetLime = Color.FromHex("#9DD23C");
    public static readonly Color StreetPink = Color.FromHex("#F7A9C5");
    public static readonly Color StreetMint = Color.FromHex("#A9E6CF");
    public static readonly Color StreetSkyPastel = Color.FromHex("#A9D9F1");
}
