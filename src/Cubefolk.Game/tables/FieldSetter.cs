using System.Reflection;
using System.Reflection.Emit;

namespace Table;

/// <summary>
/// A typed store into one field of a row, made once per field: the loader then writes each cell's
/// value without reflection and without boxing it.
/// </summary>
internal static class FieldSetter
{
    // The setters are bound to this as their first argument: a delegate bound so calls its method
    // directly, where an unbound one over a static method goes through a thunk that shifts the arguments.
    static readonly object Target = new();

    /// <summary>Whether fields can get setters here; without run-time code every cell takes the reflection path.</summary>
    public static bool Available => System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeCompiled;

    public static Action<object, TValue> For<TValue>(FieldInfo field)
    {
        var method = new DynamicMethod("store_" + field.Name, null, new[] { typeof(object), typeof(object), typeof(TValue) }, typeof(FieldSetter).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        // No cast of the row: a binding is only made for the row class that declares or inherits the
        // field, and the reader stores only into rows of that class, so the cast could never fail, and
        // checking a derived row against its base class costs more than the store itself.
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Ldarg_2);
        il.Emit(OpCodes.Stfld, field);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, TValue>>(Target);
    }
}
