/*
 * Keeps the tree of scene objects: each transform holds its parent and an ordered child list,
 * while the runtime holds the order of those without a parent. World values are not stored; each
 * read walks up the parent chain, so a moved parent shows in its descendants at once. SetParent
 * and SetSiblingIndex change the tree and tell the runtime that the update order may have changed.
 * The Raw methods each change one side of a parent link, so a caller must keep both sides in step.
 */
using System.Numerics;

namespace ThreeKitchens.Engine;

/// <summary>
/// Position, scale and rotation of a scene object relative to its parent, and its place among
/// its siblings. Later siblings draw on top. Logical canvas: 1920 × 1080, origin top-left, y down.
/// Once its object is destroyed it compares equal to null, like the object.
/// </summary>
public sealed class Transform : EngineObject
{
    private readonly List<Transform> children = new();
    private Vector2 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private float _localRotation;
    private int _sortingOrder;

    internal Transform(GameObject owner) { gameObject = owner; }

    public GameObject gameObject { get; }
    public override string name { get => gameObject.name; set => gameObject.name = value; }
    public Transform? parent { get; private set; }
    public int childCount => children.Count;
    internal List<Transform> Children => children;

    /// <summary>Only read on root objects: roots draw (and are hit) in ascending order.</summary>
    public int sortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value) return;
            _sortingOrder = value;
            gameObject.runtime.RootsChanged();
            if (parent is null) gameObject.runtime.UpdatesMayHaveChanged(gameObject);
        }
    }

    public Vector2 localPosition { get => _localPosition; set => _localPosition = value; }
    public Vector3 localScale { get => _localScale; set => _localScale = value; }
    /// <summary>Rotation about z in degrees, clockwise on screen (y points down).</summary>
    public float localRotation { get => _localRotation; set => _localRotation = value; }

    /// <summary>
    /// Row vectors multiply from the left, so scale applies first, then rotation, then translation.
    /// With scale 2, rotation 90 and position (10, 5), the point (1, 0) becomes (2, 0), then (0,
    /// 2), then (10, 7).
    /// </summary>
    public Matrix3x2 localMatrix =>
        Matrix3x2.CreateScale(_localScale.X, _localScale.Y) *
        Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f) *
        Matrix3x2.CreateTranslation(_localPosition);

    public Matrix3x2 localToWorldMatrix => parent is null ? localMatrix : localMatrix * parent.localToWorldMatrix;

    public Vector2 position
    {
        get => Vector2.Transform(Vector2.Zero, localToWorldMatrix);
        set => _localPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    /// <summary>Scale in world space (x, y), the product of every ancestor's scale.</summary>
    public Vector2 lossyScale
    {
        get
        {
            // Multiplied axis by axis without regard to rotation, so under a turned parent with
            // uneven scale it can differ from what localToWorldMatrix does.
            var s = new Vector2(_localScale.X, _localScale.Y);
            return parent is null ? s : s * parent.lossyScale;
        }
    }

    public float rotation => parent is null ? _localRotation : _localRotation + parent.rotation;

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, localToWorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        // A zero scale anywhere up the chain leaves no inverse; the answer is then (0, 0), which
        // the position setter stores as the local position.
        return Matrix3x2.Invert(localToWorldMatrix, out var inv) ? Vector2.Transform(world, inv) : Vector2.Zero;
    }

    public Transform GetChild(int index) => children[index];

    /// <summary>
    /// Looks at direct children only and returns the first match in sibling order.
    /// </summary>
    public Transform? Find(string childName)
    {
        foreach (var c in children)
            if (c.name == childName && !c.gameObject.isDestroyed) return c;
        return null;
    }

    /// <summary>
    /// True for the transform itself too, which is how SetParent also refuses to make an object its
    /// own parent.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parent)
            if (ReferenceEquals(t, other)) return true;
        return false;
    }

    public int GetSiblingIndex() => parent is null ? gameObject.runtime.RootIndex(gameObject) : parent.IndexOfChild(this);

    public void SetSiblingIndex(int index)
    {
        if (parent is null) { gameObject.runtime.SetRootIndex(gameObject, index); return; }
        parent.RemoveChildRaw(this);
        // The index counts the list without this child: moving A to 2 in A, B, C leaves B, C, and
        // the insert gives B, C, A. Clamping lets SetAsLastSibling pass int.MaxValue.
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
        gameObject.runtime.UpdatesMayHaveChanged(gameObject);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(newParent, parent)) return;
        if (newParent is not null && newParent.IsChildOf(this))
            throw new InvalidOperationException($"Cannot parent '{name}' under its own descendant '{newParent.name}'.");
        // Active state and world values depend on the parent chain, so they must be read before
        // the link changes.
        bool wasActive = gameObject.activeInHierarchy;
        Vector2 world = position;
        Vector2 worldScale = lossyScale;
        float worldRotation = rotation;

        if (parent is null) gameObject.runtime.RemoveRoot(gameObject);
        else parent.RemoveChildRaw(this);
        // Set between the removal and the add, as both branches test the parent current at that
        // moment. The object becomes the last child of a new parent.
        parent = newParent;
        if (parent is null) gameObject.runtime.AddRoot(gameObject);
        else parent.children.Add(this);
        gameObject.runtime.UpdatesMayHaveChanged(gameObject);

        if (worldPositionStays)
        {
            position = world;
            var ps = parent?.lossyScale ?? Vector2.One;
            // World scale 2 under a parent of scale 4 gives local 0.5; a parent scale of 0 gives 0
            // instead of dividing by it.
            _localScale = new Vector3(ps.X == 0 ? 0 : worldScale.X / ps.X, ps.Y == 0 ? 0 : worldScale.Y / ps.Y, _localScale.Z);
            _localRotation = worldRotation - (parent?.rotation ?? 0);
        }
        gameObject.OnHierarchyActiveMaybeChanged(wasActive);
    }

    /// <summary>
    /// Walks a copy, so the caller may reparent or reorder children during the loop.
    /// </summary>
    public IEnumerable<Transform> EnumerateChildren() => children.ToArray();

    internal void AddChildRaw(Transform child)
    {
        children.Add(child);
        gameObject.runtime.UpdatesMayHaveChanged(child.gameObject);
    }
    // By reference: a destroyed transform equals every other destroyed one.
    internal void RemoveChildRaw(Transform child)
    {
        int index = IndexOfChild(child);
        if (index >= 0) children.RemoveAt(index);
    }

    internal int IndexOfChild(Transform child)
    {
        for (int i = 0; i < children.Count; i++)
            if (ReferenceEquals(children[i], child)) return i;
        return -1;
    }
    internal void SetParentRaw(Transform? p) => parent = p;
}
