namespace ThreeKitchens.Engine.Tests.Support;

/// <summary>On a tap, moves its object under another parent, as cooked food leaves its stove for a plate.</summary>
public sealed class MovesAwayOnTap : Component
{
    public Transform? destination;

    public override void OnTap() => transform.SetParent(destination, worldPositionStays: true);
}
