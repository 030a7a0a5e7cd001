using System.Globalization;
using System.Reflection;
using Engine;
using Utils;

namespace Table;

/// <summary>
/// Stores a cell's text in the row field its column names, converted by the field's type. A cell
/// that does not convert is logged and leaves the field as it was; reading goes on.
/// </summary>
internal sealed class TableCellBinder
{
    readonly Dictionary<Type, FieldInfo?[]> fieldsByRowType = new();

    public TableCellBinder(string tableName) => TableName = tableName;

    /// <summary>The table class's qualified name, which every loader line begins with.</summary>
    public string TableName { get; }

    /// <summary>The public field each column names on rows of <paramref name="rowType"/> (base classes count), or null.</summary>
    public FieldInfo?[] FieldsFor(Type rowType, string[] names)
    {
        if (fieldsByRowType.TryGetValue(rowType, out var fields)) return fields;
        fields = new FieldInfo?[names.Length];
        for (int j = 0; j < names.Length; j++)
            fields[j] = string.IsNullOrEmpty(names[j]) ? null : rowType.GetField(names[j], BindingFlags.Public | BindingFlags.Instance);
        fieldsByRowType[rowType] = fields;
        return fields;
    }

    /// <summary>Converts and stores one cell of asset row <paramref name="i"/>, column <paramref name="j"/> (both 0-based).</summary>
    public void Store(object row, FieldInfo field, string cell, int i, int j)
    {
        try
        {
            field.SetValue(row, Convert(field.FieldType, cell));
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException)
        {
            Log.Error($"{TableName} {i + 1} rows {j + 1} cols {cell} error    {e.Message}");
        }
    }

    object Convert(Type type, string cell)
    {
        if (type == typeof(int)) return ToInt(cell);
        if (type == typeof(float)) return ToFloat(cell);
        if (type == typeof(bool)) return ToBool(cell);
        if (type == typeof(FFloat)) return new FFloat(ToFloat(cell));
        return cell;
    }

    int ToInt(string cell)
    {
        try
        {
            return int.Parse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Log.Error($"{TableName} {cell} is error");
            throw;
        }
    }

    static float ToFloat(string cell) => float.Parse(cell, NumberStyles.Float, CultureInfo.InvariantCulture);

    // "True" and "false" read by name; one character reads as a number, so only "1" is true.
    static bool ToBool(string cell)
    {
        var lower = cell.ToLowerInvariant();
        if (lower.Length >= 2) return lower == "true";
        return int.Parse(lower, NumberStyles.Integer, CultureInfo.InvariantCulture) == 1;
    }
}
