using System.Reflection;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades;

/// <summary>An item statistic of the economy (a price or a timer), read and written through its property.</summary>
public sealed class EconomyStatistic
{
    private readonly PropertyInfo property;

    /// <param name="propertyName">The <see cref="GameEconomy"/> property, given with nameof.</param>
    public EconomyStatistic(string propertyName)
    {
        property = typeof(GameEconomy).GetProperty(propertyName, typeof(int))
            ?? throw new ArgumentException($"GameEconomy has no int property '{propertyName}'.", nameof(propertyName));
    }

    public int read(GameEconomy economy) => (int)property.GetValue(economy)!;

    public void write(GameEconomy economy, int value) => property.SetValue(economy, value);

    public void add(GameEconomy economy, int amount) => write(economy, read(economy) + amount);
}
