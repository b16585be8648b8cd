using System.Reflection;

namespace ThreeKitchens.Engine.Hosting;

/// <summary>
/// A new host is a fresh launch: static fields that hold scene objects, components or transforms
/// (the singletons' <c>instance</c> fields, also those declared on a generic base such as
/// <c>Singleton&lt;T&gt;</c>) are cleared, and registered resets run. The fields looked at are
/// those of the engine and of the loaded assemblies built on it, or only of those whose names
/// start with <see cref="HostOptions.StaticResetAssemblyPrefix"/> when the host names one.
/// </summary>
public static class StaticResets
{
    private static readonly Assembly EngineAssembly = typeof(EngineObject).Assembly;
    private static readonly List<Action> Resets = new();
    private static readonly Dictionary<Assembly, FieldInfo[]> ObjectFieldsByAssembly = new();
    private static readonly Dictionary<Assembly, (string name, string[] references)> NamesByAssembly = new();

    /// <summary>Runs <paramref name="reset"/> whenever a new host starts (static state that is not a component).</summary>
    public static void Register(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    internal static void RunAll(string? assemblyPrefix)
    {
        lock (Resets)
        {
            // Before the first world of the process there is no earlier launch whose objects a field could hold,
            // and looking through every type (running their static constructors) would only slow the start.
            if (EngineRuntime.HasCurrent)
                foreach (var asm in AssembliesToReset(assemblyPrefix))
                    foreach (var f in ObjectFieldsOf(asm)) f.SetValue(null, null);
            foreach (var r in Resets) r();
        }
    }

    private static IEnumerable<Assembly> AssembliesToReset(string? prefix)
    {
        var loaded = AppDomain.CurrentDomain.GetAssemblies().Where(a => !a.IsDynamic).ToArray();
        var builtOnEngine = NamesBuiltOnEngine(loaded);
        return loaded.Where(a => a == EngineAssembly
            || (builtOnEngine.Contains(NameOf(a)) && (prefix is null || NameOf(a).StartsWith(prefix, StringComparison.Ordinal))));
    }

    // An assembly can hold a scene object only if it refers to the engine, directly or through
    // another assembly that does; one that is not loaded has made no objects.
    private static HashSet<string> NamesBuiltOnEngine(Assembly[] loaded)
    {
        var names = new HashSet<string>(StringComparer.Ordinal) { NameOf(EngineAssembly) };
        bool grew = true;
        while (grew)
        {
            grew = false;
            foreach (var asm in loaded)
                if (!names.Contains(NameOf(asm)) && ReferencesOf(asm).Any(names.Contains))
                    grew |= names.Add(NameOf(asm));
        }
        return names;
    }

    private static string NameOf(Assembly asm) => Names(asm).name;
    private static string[] ReferencesOf(Assembly asm) => Names(asm).references;

    private static (string name, string[] references) Names(Assembly asm)
    {
        if (!NamesByAssembly.TryGetValue(asm, out var names))
            NamesByAssembly[asm] = names = (asm.GetName().Name ?? "", asm.GetReferencedAssemblies().Select(r => r.Name ?? "").ToArray());
        return names;
    }

    private static FieldInfo[] ObjectFieldsOf(Assembly asm)
    {
        if (ObjectFieldsByAssembly.TryGetValue(asm, out var known)) return known;
        var fields = new HashSet<FieldInfo>();
        foreach (var type in SafeTypes(asm))
        {
            if (!type.ContainsGenericParameters) AddObjectFields(type, fields);
            // A generic base's statics exist once per closed type, found through the classes built on it.
            for (var b = type.BaseType; b is not null; b = b.BaseType)
                if (b.IsConstructedGenericType && !b.ContainsGenericParameters) AddObjectFields(b, fields);
        }
        return ObjectFieldsByAssembly[asm] = fields.ToArray();
    }

    private static void AddObjectFields(Type type, HashSet<FieldInfo> fields)
    {
        foreach (var f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            if (!f.IsInitOnly && !f.IsLiteral && HoldsSceneObject(f.FieldType))
                fields.Add(f);
    }

    private static bool HoldsSceneObject(Type fieldType) => typeof(EngineObject).IsAssignableFrom(fieldType);

    private static Type[] SafeTypes(Assembly asm)
    {
        try { return asm.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.Where(t => t is not null).ToArray()!; }
    }
}
