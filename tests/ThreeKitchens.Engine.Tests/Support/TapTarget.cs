namespace ThreeKitchens.Engine.Tests.Support;

/// <summary>A tap handler that counts the taps it takes.</summary>
public sealed class TapTarget : Component
{
    public int taps;

    public override void OnTap() => taps++;
}
