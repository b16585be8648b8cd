/*
 * Build makes one hidden window per catalog index and gathers the cards' items and their catalog
 * entries in two parallel lists. Only when all windows stand does it wire the entries, hand the
 * items to the upgrade manager and build the purchase dialogs. The index gp picks the catalog,
 * title, column count and grid of a window, so another window needs a row in each of those tables.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.progression.upgrades;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// Builds the three restaurants' upgrade windows, each on its own backdrop, and the purchase dialogs
/// on the level map. A window's child 0 is its content: the title, a grid of item cards, and the
/// close and continue buttons.
/// </summary>
public static class UpgradeWindowBuilder
{
    public static readonly Vector2 WindowSize = new(1840, 1000);
    public const string continueCaption = "Continue";

    /// <summary>Card size and grid spacing of the windows with two rows and of the one with three.</summary>
    private static readonly (Vector2 card, Vector2 step, float firstRowY)[] grids =
    [
        (new Vector2(235, 300), new Vector2(250, 320), -150),
        (new Vector2(235, 300), new Vector2(250, 320), -150),
        (new Vector2(205, 236), new Vector2(218, 250), -242),
    ];

    public static void Build(LevelMapParts parts)
    {
        var items = new List<UpgradeItems>();
        var entries = new List<UpgradeItemCatalog.Entry>();
        for (int gp = 0; gp < UpgradeItemCatalog.windows.Length; gp++)
            parts.ui.upgradeWindows[gp] = BuildWindow(parts, gp, items, entries);
        var finder = new UpgradeItemCatalog.ItemFinder(items);
        // Item i belongs to entry i because BuildWindow adds to both lists together. Wiring waits
        // for the last window so that the finder covers the items of all of them.
        for (int i = 0; i < items.Count; i++) entries[i].wire(items[i], finder);
        parts.upgradeItemsManager.upgradeItems = items.ToArray();
        UpgradePurchaseDialogBuilder.Build(parts);
    }

    private static GameObject BuildWindow(LevelMapParts parts, int gp, List<UpgradeItems> items, List<UpgradeItemCatalog.Entry> entries)
    {
        string title = UpgradeItemCatalog.windowTitles[gp];
        var backdrop = DialogueKit.Backdrop(title + " Backdrop", parts.dialogs);
        var window = SceneKit.Picture(title + " Window", backdrop.transform, Vector2.Zero, "ui_panel", WindowSize, tappable: true).gameObject;
        var content = SceneKit.Node(title + " Content", window.transform, Vector2.Zero);
        DialogueKit.Title(content.transform, new Vector2(0, -WindowSize.Y / 2 + DialogueKit.TitleDrop), title, 900);
        // Offsets run from the window's centre with y growing downwards, so this is the top right
        // corner: (920 - 62, -500 + 60) = (858, -440). It shares its handler with the continue
        // button.
        SceneKit.Button(title + " Close Button", content.transform, new Vector2(WindowSize.X / 2 - 62, -WindowSize.Y / 2 + 60), "ui_close",
            new Vector2(96, 96), "", parts.ui.clickOnContineuButton);
        DialogueKit.Button(title + " Continue Button", content.transform, new Vector2(0, WindowSize.Y / 2 - 50), "ui_button_green",
            continueCaption, parts.ui.clickOnContineuButton, new Vector2(360, 100));

        var catalog = UpgradeItemCatalog.windows[gp];
        var (card, step, firstRowY) = grids[gp];
        int columns = UpgradeItemCatalog.columns[gp];
        for (int i = 0; i < catalog.Length; i++)
        {
            int row = i / columns;
            // A short last row is centred on its own card count. With 8 cards in 3 columns, row 2
            // holds min(3, 8 - 6) = 2 cards, and a step of 250 puts them at x = -125 and 125.
            int inRow = Math.Min(columns, catalog.Length - row * columns);
            var at = new Vector2((i % columns - (inRow - 1) / 2f) * step.X, firstRowY + row * step.Y);
            var item = UpgradeCardBuilder.Build(content.transform, catalog[i], gp, at, card, parts.upgradeItemsManager);
            items.Add(item);
            entries.Add(catalog[i]);
        }
        // Content and window are switched off separately, so showing the cards takes activating
        // both.
        content.SetActive(false);
        window.SetActive(false);
        return window;
    }
}
