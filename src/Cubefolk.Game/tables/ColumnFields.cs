using System.Reflection;

namespace Table;

/// <summary>
/// The field of a row class a column name binds to: a public instance field of that name (base
/// classes count), or else the <see cref="TableText"/> field marked with the name by
/// <see cref="TextColumnAttribute"/>. The loader and the build's check of the sources share it.
/// </summary>
internal static class ColumnFields
{
    public static FieldInfo? Find(Type rowType, string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        var field = rowType.GetField(name, BindingFlags.Public | BindingFlags.Instance);
        if (field != null) return field;
        // A base class's private fields are seen only from the class itself.
        for (var type = rowType; type != null; type = type.BaseType)
        {
            foreach (var candidate in type.GetFields(BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly))
                if (candidate.FieldType == typeof(TableText) && candidate.GetCustomAttribute<TextColumnAttribute>()?.Name == name) return candidate;
        }
        return null;
    }
}
