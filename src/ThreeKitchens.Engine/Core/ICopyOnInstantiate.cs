namespace ThreeKitchens.Engine;

/// <summary>A field value that <c>Instantiate</c> copies instead of sharing (a button's listeners, say).</summary>
public interface ICopyOnInstantiate
{
    object CopyForInstantiate();
}
