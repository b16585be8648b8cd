using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.kitchen;

/// <summary>Every ingredient the player taps on a counter. The counter item never moves; a tap hands on a copy.</summary>
public class TappingItems : Component
{
    public int priceOfItem;
    public string nameOfItem = "";
    public bool isClickable;
    public bool byDefaultUnlock;
    public GameObject? unlockParticles;

    /// <summary>Shows the object when it is unlocked; the unlock sparkle and sound play once per object, ever.</summary>
    public virtual void DoActiveItems() => UnlockRule.Apply(gameObject, byDefaultUnlock, unlockParticles);

    public override void OnTap() { }
}
