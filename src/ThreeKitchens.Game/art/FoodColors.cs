/*
 * Keeps one base colour per ingredient so that sprites showing the same food agree. Drawing code
 * reads these fields and derives gradients, outlines and transparent tints from them with calls
 * such as Shade and WithAlpha, as the cupcake and the fish skewer do. Changing a value therefore
 * also shifts the tones derived from it. The fields are set once, when the class is initialised,
 * and are readonly.
 */
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.art;

/// <summary>Colours of the food itself, cooked as it is served.</summary>
internal static class FoodColors
{
    public static readonly Color Steak = Color.FromHex("#9C4A27");
    public static readonly Color SteakSeared = Color.FromHex("#6B2C16");
    public static readonly Color Fat = Color.FromHex("#F0D2A2");
    /// <summary>
    /// The darkest of three browns: red falls from 9C in Steak to 6B in SteakSeared and 4A here, so
    /// marks stand out on either surface.
    /// </summary>
    public static readonly Color GrillMark = Color.FromHex("#4A1F10");
    public static readonly Color Tikka = Color.FromHex("#E0622C");
    /// <summary>
    /// On a cooked piece of fish this is the outline, the flake lines and the charred spots, so it
    /// has to stay clearly darker than Tikka.
    /// </summary>
    public static readonly Color TikkaChar = Color.FromHex("#8A2E12");
    /// <summary>
    /// A burnt skewer darkens this first and then derives its border from the darkened steel.
    /// </summary>
    public static readonly Color Skewer = Color.FromHex("#B9C2C9");
    public static readonly Color Herb = Color.FromHex("#4DAA3C");
    public static readonly Color HerbDeep = Color.FromHex("#2F7D2A");
    public static readonly Color Butter = Color.FromHex("#FBE38C");
    public static readonly Color CucumberSkin = Color.FromHex("#3F8E3C");
    public static readonly Color CucumberFlesh = Color.FromHex("#D3EDA4");
    public static readonly Color Tomato = Color.FromHex("#E8402E");
    public static readonly Color TomatoFlesh = Color.FromHex("#F77A5E");
    public static readonly Color Seeds = Color.FromHex("#F6E3A8");
    public static readonly Color Ketchup = Color.FromHex("#D92B22");
    public static readonly Color BrownSauce = Color.FromHex("#7A3F1E");
    public static readonly Color OrangeJuice = Color.FromHex("#FFA21F");
    /// <summary>
    /// Very close to OrangeJuice, with green lower by 8 and blue by 5, so fruit drawn against juice
    /// needs an outline or shading to show.
    /// </summary>
    public static readonly Color Orange = Color.FromHex("#FF9A1A");
    public static readonly Color Glass = Color.FromHex("#DDF3FA");
    public static readonly Color Sponge = Color.FromHex("#EDBB72");
    /// <summary>
    /// Colours all three tiers of the cupcake's swirl, and a darker shade of it separates them.
    /// </summary>
    public static readonly Color Frosting = Color.FromHex("#F7A2C0");
    public static readonly Color Cream = Color.FromHex("#FFF7E8");
    /// <summary>
    /// The cupcake drawing reads this directly just for scales below 0.5, where the cherry is a
    /// plain disc.
    /// </summary>
    public static readonly Color Cherry = Color.FromHex("#D7223A");
    public static readonly Color Onion = Color.FromHex("#A8559F");
    public static readonly Color OnionFlesh = Color.FromHex("#F6E6F1");
    public static readonly Color WhiteSauce = Color.FromHex("#FBF6E4");
    public static readonly Color Pasta = Color.FromHex("#F4CB5C");
    public static readonly Color Lobster = Color.FromHex("#E4472C");
    public static readonly Color LobsterLight = Color.FromHex("#FF8A5C");
    public static readonly Color Octopus = Color.FromHex("#C45FA4");
    public static readonly Color OctopusLight = Color.FromHex("#F2A6D2");
    public static readonly Color Lemon = Color.FromHex("#FFE04A");
    /// <summary>
    /// Lemon with more green and blue and the same full red, which makes it paler without leaving
    /// yellow.
    /// </summary>
    public static readonly Color Lemonade = Color.FromHex("#FFF08A");
    public static readonly Color Carrot = Color.FromHex("#FF8A24");
    public static readonly Color Celery = Color.FromHex("#8BCB4A");
    public static readonly Color Lime = Color.FromHex("#9CDB3A");
    public static readonly Color Pastry = Color.FromHex("#EAA64A");
    public static readonly Color PastryDeep = Color.FromHex("#C47A26");
    public static readonly Color Chimichurri = Color.FromHex("#5FA83A");
    /// <summary>
    /// Differs from Tomato by 8 in red and 10 in green, so the two hardly separate when they touch.
    /// </summary>
    public static readonly Color Salsa = Color.FromHex("#E04A2E");
    public static readonly Color PistaShell = Color.FromHex("#E6D1A3");
    public static readonly Color PistaKernel = Color.FromHex("#8CC63F");
    public static readonly Color Mango = Color.FromHex("#FFB22E");
    public static readonly Color MangoBlush = Color.FromHex("#F2643A");
    public static readonly Color Strawberry = Color.FromHex("#EE3345");
    public static readonly Color ChickenSkin = Color.FromHex("#D9893A");
    public static readonly Color Bone = Color.FromHex("#F8EFDD");
    public static readonly Color Corn = Color.FromHex("#FFD33D");
    public static readonly Color Husk = Color.FromHex("#8FC24A");
    public static readonly Color Broth = Color.FromHex("#F2B845");
    public static readonly Color Vanilla = Color.FromHex("#FFF1C9");
    public static readonly Color Wafer = Color.FromHex("#E3A85A");
    /// <summary>
    /// More neutral than Cream or WhiteSauce: blue is 8 below red here but 23 below in those, which
    /// keeps pale food visible on it.
    /// </summary>
    public static readonly Color Porcelain = Color.FromHex("#FAF8F2");
}
