using System.Reflection;

namespace ThreeKitchens.Game.progression.upgrades;

/// <summary>Finds the table row that a concrete item class keeps in its static <c>row</c> field.</summary>
public static class UpgradeRows
{
    public static UpgradeRow Of(Type itemType) =>
        itemType.GetField("row", BindingFlags.Public | BindingFlags.Static)?.GetValue(null) as UpgradeRow
        ?? throw new ArgumentException($"{itemType.Name} keeps no upgrade row.", nameof(itemType));

    public static UpgradeRow Of(UpgradeItems item) => Of(item.GetType());
}
