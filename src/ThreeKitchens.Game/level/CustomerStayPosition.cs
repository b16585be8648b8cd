using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.level;

/// <summary>A place at the counter where one customer stands while it waits for its dishes.</summary>
public class CustomerStayPosition : Component
{
    public CustomerManager? customerManager;
    public Customer? customerHoldingSpace;
    public bool isOccupied;
    public float timeToReachPosition = 2f;
    public float timeToOutPosition = 2f;
}
