using System.Collections;
using System.Numerics;
using System.Reflection;

namespace ThreeKitchens.Engine;

/// <summary>
/// Deep-copies an object with its children and components. Public (and [SerializeField])
/// fields are copied; lists and arrays are copied, not shared; references into the copied
/// subtree point at the copies, references outside stay as they are; private state starts fresh.
/// Values of the game's own [Serializable] classes and structs are copied member by member too.
/// </summary>
internal sealed class ObjectCloner
{
    private static readonly Dictionary<Type, FieldCopyPlan> MembersByType = new();
    private readonly EngineRuntime runtime;

    public ObjectCloner(EngineRuntime runtime) { this.runtime = runtime; }

    // The last copy's map, so Instantiate<T> can find the counterpart of a component. Maps are reused: a
    // copy made while another is being made (in an Awake) takes a map of its own from the spares.
    private Dictionary<object, object> lastMap = NewMap();
    private readonly Stack<Dictionary<object, object>> spareMaps = new();
    // "Name(Clone)" once per name, not once per copy.
    private readonly Dictionary<string, string> cloneNames = new();

    private static Dictionary<object, object> NewMap() => new(ReferenceEqualityComparer.Instance);

    public GameObject Clone(GameObject original, Transform? parent, Vector2? worldPosition)
    {
        var map = spareMaps.Count > 0 ? spareMaps.Pop() : NewMap();
        var components = ScratchLists<Component>.Rent();
        runtime.Lifecycle.BeginDeferredAwake();
        GameObject copy;
        try
        {
            copy = CopyTree(original, null, map, components);
            copy.name = CloneName(original.name);
            foreach (var c in components) CopyMembers(c, (Component)map[c], map);
            if (parent is not null) copy.transform.SetParent(parent, worldPositionStays: false);
            if (worldPosition is { } p) copy.transform.position = p;
        }
        finally
        {
            ScratchLists<Component>.Return(components);
            runtime.Lifecycle.EndDeferredAwake();
        }
        lastMap.Clear();
        spareMaps.Push(lastMap);
        lastMap = map;
        return copy;
    }

    private string CloneName(string name)
    {
        if (!cloneNames.TryGetValue(name, out var cloneName)) cloneNames[name] = cloneName = name + "(Clone)";
        return cloneName;
    }

    public Component Counterpart(GameObject original, GameObject copy, Component component) =>
        lastMap.TryGetValue(component, out var c) ? (Component)c : throw new InvalidOperationException("Component was not copied.");

    // Copies the tree's objects and makes its components, listing the originals whose members are copied next.
    private GameObject CopyTree(GameObject original, GameObject? parentCopy, Dictionary<object, object> map, List<Component> components)
    {
        var copy = new GameObject(original.name, runtime);
        copy.SetActiveRaw(original.activeSelf);
        var t = copy.transform;
        t.localPosition = original.transform.localPosition;
        t.localScale = original.transform.localScale;
        t.localRotation = original.transform.localRotation;
        t.sortingOrder = original.transform.sortingOrder;
        if (parentCopy is not null)
        {
            runtime.RemoveRoot(copy);
            t.SetParentRaw(parentCopy.transform);
            parentCopy.transform.AddChildRaw(t);
        }
        map[original] = copy;
        map[original.transform] = t;
        foreach (var c in original.Components)
        {
            if (c.isDestroyed) continue;
            var cc = (Component)Activator.CreateInstance(c.GetType())!;
            cc.enabled = c.enabled;
            copy.AttachComponent(cc, deferAwake: true);
            map[c] = cc;
            components.Add(c);
        }
        foreach (var child in original.transform.Children)
            if (!child.gameObject.isDestroyed) CopyTree(child.gameObject, copy, map, components);
        return copy;
    }

    // Plain values nested deeper than this are shared rather than copied (a guard against cycles).
    private const int MaxValueDepth = 8;

    private static void CopyMembers(object from, object to, Dictionary<object, object> map, int depth = 0)
    {
        var plan = PlanFor(from.GetType());
        foreach (var member in plan.CopyPlain(from, to))
        {
            switch (member)
            {
                case FieldInfo f: f.SetValue(to, Remap(f.GetValue(from), map, depth)); break;
                case PropertyInfo p: p.SetValue(to, Remap(p.GetValue(from), map, depth)); break;
            }
        }
    }

    private static object? Remap(object? value, Dictionary<object, object> map, int depth)
    {
        switch (value)
        {
            case null: return null;
            case string: return value;
            case EngineObject: return map.TryGetValue(value, out var copy) ? copy : value;
            case ICopyOnInstantiate c: return c.CopyForInstantiate();
            case Array array when !NeedsRemap(array.GetType().GetElementType()!):
                return (Array)array.Clone();
            case Array array:
            {
                var result = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
                for (int i = 0; i < array.Length; i++) result.SetValue(Remap(array.GetValue(i), map, depth), i);
                return result;
            }
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var result = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list) result.Add(Remap(item, map, depth));
                return result;
            }
            default:
                return depth < MaxValueDepth && IsCopiedValue(value.GetType()) ? CopyValue(value, map, depth + 1) : value;
        }
    }

    private static readonly Dictionary<Type, bool> CopiedValueTypes = new();
    private static readonly Dictionary<Type, bool> RemappedTypes = new();

    private static bool IsCopiedValue(Type type) => Remembered(CopiedValueTypes, type, static type =>
        !type.IsPrimitive && !type.IsEnum && type.IsDefined(typeof(SerializableAttribute), inherit: false)
        && !(type.Namespace ?? "").StartsWith("System", StringComparison.Ordinal));

    // Whether a value of a declared type can come out of Remap as anything but itself; an array of such
    // elements is copied whole.
    private static bool NeedsRemap(Type type) => Remembered(RemappedTypes, type, static type =>
    {
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        bool unchanged = plain == typeof(string)
            || ((plain.IsValueType || plain.IsSealed) && !plain.IsArray && !typeof(EngineObject).IsAssignableFrom(plain)
                && !typeof(ICopyOnInstantiate).IsAssignableFrom(plain) && !typeof(IList).IsAssignableFrom(plain)
                && !IsCopiedValue(plain));
        return !unchanged;
    });

    // A type's answer worked out once; copies run on more than one host's thread.
    private static bool Remembered(Dictionary<Type, bool> answers, Type type, Func<Type, bool> workOut)
    {
        lock (answers)
        {
            if (!answers.TryGetValue(type, out bool answer)) answers[type] = answer = workOut(type);
            return answer;
        }
    }

    private static object CopyValue(object value, Dictionary<object, object> map, int depth)
    {
        var type = value.GetType();
        object? copy = type.IsValueType ? Activator.CreateInstance(type) : CreateOrNull(type);
        // A class without a parameterless constructor cannot be created here, so the copy shares
        // the original instance.
        if (copy is null) return value;
        CopyMembers(value, copy, map, depth);
        return copy;
    }

    private static object? CreateOrNull(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is { } ctor
            ? ctor.Invoke(null)
            : null;

    private static FieldCopyPlan PlanFor(Type type)
    {
        lock (MembersByType)
        {
            if (MembersByType.TryGetValue(type, out var cached)) return cached;
            return MembersByType[type] = new FieldCopyPlan(type, Members(type), NeedsRemap);
        }
    }

    private static MemberInfo[] Members(Type type)
    {
        {
            var members = new List<MemberInfo>();
            for (var t = type; t is not null && t != typeof(Component) && t != typeof(object); t = t.BaseType)
            {
                const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
                foreach (var f in t.GetFields(flags))
                    if (!f.IsInitOnly && !f.IsLiteral && (f.IsPublic || f.IsDefined(typeof(SerializeField))) && !f.Name.Contains('<'))
                        members.Add(f);
                foreach (var p in t.GetProperties(flags))
                    if (p.GetMethod?.IsPublic == true && p.SetMethod?.IsPublic == true && p.GetIndexParameters().Length == 0 && p.IsDefined(typeof(SerializeField)))
                        members.Add(p);
            }
            return members.ToArray();
        }
    }
}
