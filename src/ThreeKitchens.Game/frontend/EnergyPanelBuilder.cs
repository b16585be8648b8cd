using ThreeKitchens.Game.scenes;

namespace ThreeKitchens.Game.frontend;

/// <summary>Builds the energy counter on the top bar and the energy dialog on the level map.</summary>
public static class EnergyPanelBuilder
{
    public static void Build(LevelMapParts parts)
    {
    }
}
