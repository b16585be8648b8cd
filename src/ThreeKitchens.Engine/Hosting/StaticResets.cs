using System.Reflection;

namespace ThreeKitchens.Engine.Hosting;

/// <summary>
/// A new host is a fresh launch: static fields that hold scene objects, components or transforms
/// (the singletons' <c>instance</c> fields, also those declared on a generic base such as
/// <c>Singleton&lt;T&gt;</c>) are cleared, and registered resets run.
/// </summary>
public static class StaticResets
{
    private static readonly List<Action> Resets = new();
    private static readonly HashSet<Assembly> Scanned = new();
    private static readonly HashSet<FieldInfo> ObjectFields = new();

    /// <summary>Runs <paramref name="reset"/> whenever a new host starts (static state that is not a component).</summary>
    public static void Register(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    internal static void RunAll()
    {
        lock (Resets)
        {
            ScanNewAssemblies();
            foreach (var f in ObjectFields) f.SetValue(null, null);
            foreach (var r in Resets) r();
        }
    }

    private static void ScanNewAssemblies()
    {
        foreach (var asm in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (asm.IsDynamic || !(asm.GetName().Name ?? "").StartsWith("ThreeKitchens", StringComparison.Ordinal)) continue;
            if (!Scanned.Add(asm)) continue;
            foreach (var type in SafeTypes(asm))
            {
                if (!type.ContainsGenericParameters) AddObjectFields(type);
                // A generic base's statics exist once per closed type, found through the classes built on it.
                for (var b = type.BaseType; b is not null; b = b.BaseType)
                    if (b.IsConstructedGenericType && !b.ContainsGenericParameters) AddObjectFields(b);
            }
        }
    }

    private static void AddObjectFields(Type type)
    {
        foreach (var f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            if (!f.IsInitOnly && !f.IsLiteral && HoldsSceneObject(f.FieldType))
                ObjectFields.Add(f);
    }

    private static bool HoldsSceneObject(Type fieldType) => typeof(EngineObject).IsAssignableFrom(fieldType);

    private static Type[] SafeTypes(Assembly asm)
    {
        try { return asm.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.Where(t => t is not null).ToArray()!; }
    }
}
