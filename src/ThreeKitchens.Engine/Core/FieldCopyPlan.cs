using System.Reflection;
using System.Reflection.Emit;

namespace ThreeKitchens.Engine;

/// <summary>
/// How the cloner copies the members of one class. A class copied again and again (a food item sent to a stove, a
/// dessert out of its machine) gets a method of its own for the fields a copy takes as they are — plain values,
/// texts, pictures — so they are copied without boxing a value per field; the rest (references into the copied
/// tree, lists, arrays) still goes through the cloner's remapping. Rarely copied classes, and classes with copied
/// properties (whose setters may read other members), keep copying every member by reflection in order.
/// </summary>
internal sealed class FieldCopyPlan
{
    // The method costs a compilation; a class copied only while a scene is built never needs one.
    private const int CopiesBeforeCompiling = 8;

    private readonly Type type;
    private readonly Func<Type, bool> needsRemap;
    private readonly bool compilable;
    private int copies;
    private Action<object, object>? copyPlain;
    private MemberInfo[]? remapped;

    public FieldCopyPlan(Type type, MemberInfo[] members, Func<Type, bool> needsRemap)
    {
        this.type = type;
        this.needsRemap = needsRemap;
        Members = members;
        compilable = !type.IsValueType && Array.TrueForAll(members, m => m is FieldInfo);
    }

    /// <summary>Every copied member, in the order reflection copies them.</summary>
    public MemberInfo[] Members { get; }

    /// <summary>
    /// Copies the plain fields of <paramref name="from"/> onto <paramref name="to"/> when the class has its method,
    /// returning the members left to copy by reflection: all of them while it has none.
    /// </summary>
    public MemberInfo[] CopyPlain(object from, object to)
    {
        if (copyPlain is null && (!compilable || !TryCompile())) return Members;
        copyPlain!(from, to);
        return remapped!;
    }

    private bool TryCompile()
    {
        lock (this)
        {
            if (copyPlain is not null) return true;
            if (++copies < CopiesBeforeCompiling) return false;
            var plain = Members.OfType<FieldInfo>().Where(f => !needsRemap(f.FieldType)).ToArray();
            remapped = Members.Where(m => m is FieldInfo f && needsRemap(f.FieldType)).ToArray();
            copyPlain = Compile(plain);
            return true;
        }
    }

    private Action<object, object> Compile(FieldInfo[] fields)
    {
        var method = new DynamicMethod("Copy" + type.Name, null, [typeof(object), typeof(object)], typeof(FieldCopyPlan).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        foreach (var field in fields)
        {
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Castclass, type);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Castclass, type);
            il.Emit(OpCodes.Ldfld, field);
            il.Emit(OpCodes.Stfld, field);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }
}
