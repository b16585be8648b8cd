using System.Collections.Concurrent;
using System.Reflection;

namespace ThreeKitchens.Engine;

/// <summary>Which component types override <c>Update</c>; the frame loop calls only those.</summary>
internal static class CallbackOverrides
{
    private static readonly ConcurrentDictionary<Type, bool> UpdateByType = new();

    public static bool OverridesUpdate(Type type) => UpdateByType.GetOrAdd(type, static t =>
        t.GetMethod("Update", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is { } method
        && method.DeclaringType != typeof(Component));
}
