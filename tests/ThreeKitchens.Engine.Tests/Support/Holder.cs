/*
 * Gives copy tests one component with references to a child, to itself and to an outside object,
 * beside collections, plain values and private fields with and without SerializeField.
 */
namespace ThreeKitchens.Engine.Tests.Support;

/// <summary>A component with every kind of field a copy must handle.</summary>
public sealed class Holder : Component
{
    public GameObject? child;
    public Transform? childTransform;
    public Image? childImage;
    public Holder? self;
    public GameObject? outside;
    public List<GameObject> items = new();
    public GameObject?[] slots = Array.Empty<GameObject?>();
    public List<int> numbers = new();
    public int score;
    public Slot slot = new();
    [SerializeField] private string label = "";
    private int bumps;

    public GameObject? childAtAwake { get; private set; }
    public int Bumps => bumps;
    public string Label { get => label; set => label = value; }

    public void Bump() => bumps++;

    /// <summary>
    /// Keeps the child reference as it stood when Awake ran, so a test can tell whether references
    /// were already in place by then.
    /// </summary>
    protected internal override void Awake() => childAtAwake = child;
}
