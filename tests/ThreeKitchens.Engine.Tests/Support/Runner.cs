namespace ThreeKitchens.Engine.Tests.Support;

/// <summary>A plain component to run routines on.</summary>
public sealed class Runner : Component
{
}
