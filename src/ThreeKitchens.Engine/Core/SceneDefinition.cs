namespace ThreeKitchens.Engine;

/// <summary>A registered scene: its name, build number and the code that builds its objects.</summary>
internal sealed record SceneDefinition(string Name, int BuildIndex, Action Build);
