namespace ThreeKitchens.Engine;

/// <summary>Marks a non-public field that <c>Instantiate</c> copies like a public one.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SerializeField : Attribute { }
