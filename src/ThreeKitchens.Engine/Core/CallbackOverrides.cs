/*
 * Finds by reflection whether a type has its own Update and keeps the answer, so each type is
 * inspected once; the lock guards the shared dictionary.
 */
using System.Reflection;

namespace ThreeKitchens.Engine;

/// <summary>Which component types override <c>Update</c>; the frame loop calls only those.</summary>
internal static class CallbackOverrides
{
    private static readonly Dictionary<Type, bool> UpdateByType = new();

    public static bool OverridesUpdate(Type type)
    {
        lock (UpdateByType)
        {
            if (UpdateByType.TryGetValue(type, out bool overrides)) return overrides;
            var method = type.GetMethod("Update", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            // An override inherited from a class between this type and Component counts too.
            return UpdateByType[type] = method is not null && method.DeclaringType != typeof(Component);
        }
    }
}
