namespace ThreeKitchens.Engine;

/// <summary>
/// Base of scene objects and components. A destroyed object compares equal to null, so game
/// code can write <c>if (customer == null)</c> after the customer has been destroyed.
/// </summary>
public abstract class EngineObject
{
    internal bool isDestroyed;
    internal bool destroyQueued;

    public abstract string name { get; set; }

    public static bool operator ==(EngineObject? x, EngineObject? y)
    {
        bool xNull = x is null || x.isDestroyed;
        bool yNull = y is null || y.isDestroyed;
        if (xNull || yNull) return xNull && yNull;
        return ReferenceEquals(x, y);
    }

    public static bool operator !=(EngineObject? x, EngineObject? y) => !(x == y);

    public static implicit operator bool(EngineObject? o) => o is not null && !o.isDestroyed;

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && isDestroyed;

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => name;
}
