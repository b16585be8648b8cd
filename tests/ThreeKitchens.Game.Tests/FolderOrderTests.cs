using ArchUnitNET.Domain;
using ArchUnitNET.Fluent;
using ArchUnitNET.Loader;
using ArchUnitNET.xUnit;
using static ArchUnitNET.Fluent.ArchRuleDefinition;

namespace ThreeKitchens.Game.Tests;

/// <summary>
/// The folders of the game depend downward only. A folder may use the folders of the layers below
/// its own, never a peer or anything above; the few pairs that must know each other are listed in
/// <see cref="Exceptions"/> with the reason, and nothing else crosses.
/// </summary>
public class FolderOrderTests
{
    /// <summary>The layers from the bottom up. Only <see cref="GameBootstrap"/> (the root namespace) uses scenes/.</summary>
    public static readonly string[][] Layers =
    [
        ["data", "motion"],          // keys, statistics, recipes, restaurant definitions, level data; small tweens
        ["art", "sound"],            // pictures and clips, by name
        ["ads"],                     // the ad networks and their stand-ins
        ["kitchen", "level"],        // the stations, and the level with its customers and Table
        ["progression"],             // upgrades, energy, shop, the level map's screen layer
        ["boosts"],                  // the boosts a level starts with, bought on the level map's target screen
        ["frontend"],                // screens, dialogs, HUD, tutorial
        ["scenes"],                  // builds every scene
    ];

    /// <summary>
    /// Uses that go sideways or up, each forced by the game's own references: <c>only</c> names the types of
    /// the other folder that may be used (none named: the whole folder).
    /// </summary>
    public static readonly (string from, string to, System.Type[] only, string reason)[] Exceptions =
    [
        ("kitchen", "level", [], "a station asks its restaurant's manager, the manager asks Table: stations hold their `table`"),
        ("level", "kitchen", [], "Table holds the restaurants' plate and ready-to-serve managers it hands orders to"),
        ("level", "frontend", [typeof(Game.frontend.UiMAnager)],
            "Table, TimerOrCustomer and Combo hold `uiManager`, the screen layer that shows what the level counts"),
        ("level", "boosts", [typeof(Game.boosts.PowerUp)], "Table holds `powerUps`: the chosen boosts switch on and reset through it"),
        ("progression", "boosts", [typeof(Game.boosts.BoostsManager)],
            "LevelAndUpgradeManager holds `BoostsManager`, the target screen's boosts, which hold `levelAndUpgradeManager` back"),
    ];

    private static readonly Architecture game = new ArchLoader().LoadAssemblies(typeof(GameBootstrap).Assembly).Build();

    public static TheoryData<string> Folders() => new(Layers.SelectMany(layer => layer));

    [Theory]
    [MemberData(nameof(Folders))]
    public void A_folder_uses_only_the_layers_below_it(string folder)
    {
        var forbidden = forbiddenFor(folder);
        var allowedTypes = Exceptions.Where(e => e.from == folder).SelectMany(e => e.only).ToArray();
        var forbiddenTypes = Types().That().ResideInNamespaceMatching(anyOf(forbidden));
        if (allowedTypes.Length > 0) forbiddenTypes = forbiddenTypes.And().AreNot(allowedTypes);
        IArchRule rule = Types().That().ResideInNamespaceMatching(namespaceOf(folder)).Should()
            .NotDependOnAny(forbiddenTypes)
            .Because($"{folder}/ may use only the folders below it, not {string.Join(", ", forbidden.Where(f => f != ""))} or the bootstrap");
        rule.Check(game);
    }

    // The compiled code does not show a constant's use or a using directive that names no type: the sources do.
    [Fact]
    public void No_using_directive_names_a_folder_the_layers_forbid()
    {
        var source = Path.Combine(repositoryRoot(), "src", "ThreeKitchens.Game");
        var wrongWay = Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(source, file))
            .Where(file => file.Contains(Path.DirectorySeparatorChar) && !file.StartsWith("obj", StringComparison.Ordinal) && !file.StartsWith("bin", StringComparison.Ordinal))
            .SelectMany(file => usedFolders(Path.Combine(source, file))
                .Where(used => !mayUse(file.Split(Path.DirectorySeparatorChar)[0], used))
                .Select(used => $"{file} uses {used}/"));
        Assert.Empty(wrongWay);
    }

    [Fact]
    public void Every_folder_of_the_game_has_its_layer()
    {
        var folders = game.Namespaces.Select(ns => ns.FullName).Where(name => name.StartsWith("ThreeKitchens.Game.", StringComparison.Ordinal))
            .Select(name => name.Split('.')[2]).Distinct();
        Assert.Empty(folders.Except(Layers.SelectMany(layer => layer)));
    }

    // A using directive names a folder, not a type: an exception for some of its types lets the directive stand.
    private static bool mayUse(string folder, string used) =>
        !forbiddenFor(folder).Contains(used) || Exceptions.Any(e => e.from == folder && e.to == used);

    private static IEnumerable<string> usedFolders(string file) =>
        File.ReadLines(file).Select(line => usingDirective.Match(line)).Where(m => m.Success).Select(m => m.Groups[1].Value).Distinct();

    private static readonly System.Text.RegularExpressions.Regex usingDirective =
        new(@"^using (?:static |\w+ = )?ThreeKitchens\.Game\.(\w+)");

    private static string repositoryRoot()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "ThreeKitchens.sln"))) directory = directory.Parent;
        return directory?.FullName ?? throw new DirectoryNotFoundException("ThreeKitchens.sln above " + AppContext.BaseDirectory);
    }

    private static string[] forbiddenFor(string folder)
    {
        int own = Array.FindIndex(Layers, layer => layer.Contains(folder));
        var allowed = Exceptions.Where(e => e.from == folder && e.only.Length == 0).Select(e => e.to).ToHashSet();
        var higher = Layers.Skip(own).SelectMany(layer => layer).Where(f => f != folder && !allowed.Contains(f));
        return [.. higher, ""];
    }

    // "" stands for the root namespace, where GameBootstrap lives.
    private static string anyOf(string[] folders) =>
        "^(" + string.Join("|", folders.Select(f => f == "" ? @"ThreeKitchens\.Game" : namespacePattern(f))) + ")$";

    private static string namespaceOf(string folder) => "^" + namespacePattern(folder) + "$";

    private static string namespacePattern(string folder) => @"ThreeKitchens\.Game\." + folder + @"(\..+)?";
}
