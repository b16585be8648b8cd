namespace ThreeKitchens.Game.data;

/// <summary>
/// The web addresses the menus open. Only https addresses belong here; the host refuses anything
/// that is not a web address and opens the rest with the system's opener, without a shell.
/// </summary>
public static class GameLinks
{
    public const string moreApps = "https://three-kitchens.example/apps";
    public const string storePage = "https://three-kitchens.example/store";
    public const string privacyPolicy = "https://three-kitchens.example/privacy";
    public const string support = "https://three-kitchens.example/support";

    public static IReadOnlyList<string> All => [moreApps, storePage, privacyPolicy, support];

    public static bool IsSafe(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps && uri.Host.Length > 0;
}
