using System.Collections.Concurrent;
using System.Reflection;

namespace Table;

/// <summary>
/// The field of a row class a column name binds to: a public instance field of that name (base
/// classes count), or else the <see cref="TableText"/> field marked with the name by
/// <see cref="TextColumnAttribute"/>. The loader and the build's check of the sources share it.
/// </summary>
internal static class ColumnFields
{
    // The marked fields of each row class, found once: reading attributes is slow the first time, and start-up waits for it.
    static readonly ConcurrentDictionary<Type, Dictionary<string, FieldInfo>> textFields = new();

    public static FieldInfo? Find(Type rowType, string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        return rowType.GetField(name, BindingFlags.Public | BindingFlags.Instance)
            ?? textFields.GetOrAdd(rowType, MarkedFields).GetValueOrDefault(name);
    }

    static Dictionary<string, FieldInfo> MarkedFields(Type rowType)
    {
        var fields = new Dictionary<string, FieldInfo>(StringComparer.Ordinal);
        // A base class's private fields are seen only from the class itself.
        for (var type = rowType; type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            {
                if (field.FieldType != typeof(TableText)) continue;
                var name = field.GetCustomAttribute<TextColumnAttribute>()?.Name;
                if (name != null) fields.TryAdd(name, field);
            }
        }
        return fields;
    }
}
