namespace ThreeKitchens.Engine.Tests.Support;

/// <summary>A plain serializable value inside a component, copied with it.</summary>
[Serializable]
public sealed class Slot
{
    public GameObject? occupant;
    public int amount;
}
