using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// The gate in front of a world on the map: closed with its key counter until the world's first
/// level opens, then open. The stone of that level shows the open gate as the map starts, before
/// this gate starts and hides the closed one.
/// </summary>
public class WorldGate : Component
{
    public GameObject? closed;
    public GameObject? open;

    public void Set(GameObject closedGate, GameObject openGate)
    {
        closed = closedGate;
        open = openGate;
    }

    protected override void Start()
    {
        if (closed != null && open != null) closed.SetActive(!open.activeSelf);
    }
}
