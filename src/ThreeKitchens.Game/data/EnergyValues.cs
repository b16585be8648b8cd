namespace ThreeKitchens.Game.data;

/// <summary>The energy's values: the maximum (also the first-launch gift), minutes per unit, gems per unit.</summary>
public static class EnergyValues
{
    public const int energyBuyAndAdd = 5;
    public const int energyRefillTimer = 10;
    public const int gemsPerEnergy = 10;
}
