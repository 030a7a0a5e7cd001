using System.Globalization;
using System.Reflection;
using System.Text;
using Utils;

namespace Table;

/// <summary>
/// One bound column: the row field it names and a typed setter for it. A cell that parses the quick
/// way (straight from its UTF-8 bytes) is stored here; any other, and every field of a kind without
/// a quick way, goes back to the binder's text conversion, which fails and logs as it always has.
/// </summary>
internal sealed class ColumnBinding
{
    readonly Action<object, int>? setInt;
    readonly Action<object, float>? setFloat;
    readonly Action<object, bool>? setBool;
    readonly Action<object, FFloat>? setFixed;
    readonly Action<object, string>? setText;
    readonly Action<object, TableText>? setLazyText;

    public ColumnBinding(FieldInfo field)
    {
        Field = field;
        if (field.IsInitOnly || field.IsLiteral || !FieldSetter.Available) return;
        var type = field.FieldType;
        if (type == typeof(int)) setInt = FieldSetter.For<int>(field);
        else if (type == typeof(float)) setFloat = FieldSetter.For<float>(field);
        else if (type == typeof(bool)) setBool = FieldSetter.For<bool>(field);
        else if (type == typeof(FFloat)) setFixed = FieldSetter.For<FFloat>(field);
        else if (type == typeof(string)) setText = FieldSetter.For<string>(field);
        else if (type == typeof(TableText)) setLazyText = FieldSetter.For<TableText>(field);
    }

    public FieldInfo Field { get; }

    /// <summary>
    /// Stores the cell if it parses the quick way; false leaves the row as it was. The cell lies at
    /// <paramref name="start"/> in <paramref name="asset"/>, where a text kept undecoded finds it.
    /// </summary>
    public bool TryStore(object row, ReadOnlySpan<byte> cell, byte[] asset, int start)
    {
        if (setLazyText != null)
        {
            setLazyText(row, new TableText(asset, start, cell.Length));
            return true;
        }
        if (setText != null)
        {
            setText(row, TableCells.Text(cell));
            return true;
        }
        if (setInt != null)
        {
            if (!TryPlainInt(cell, out int value) && !int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out value)) return false;
            setInt(row, value);
            return true;
        }
        if (setFloat != null || setFixed != null)
        {
            if (!float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)) return false;
            if (setFloat != null) setFloat(row, value);
            else setFixed!(row, new FFloat(value));
            return true;
        }
        if (setBool != null && TryBool(cell, out bool flag))
        {
            setBool(row, flag);
            return true;
        }
        return false;
    }

    // Most cells are a plain decimal of a few digits; up to nine cannot overflow, and read as the general parser reads them.
    static bool TryPlainInt(ReadOnlySpan<byte> cell, out int value)
    {
        value = 0;
        int first = cell.Length > 0 && cell[0] == '-' ? 1 : 0;
        if (cell.Length == first || cell.Length - first > 9) return false;
        for (int p = first; p < cell.Length; p++)
        {
            uint digit = (uint)(cell[p] - '0');
            if (digit > 9) return false;
            value = value * 10 + (int)digit;
        }
        if (first == 1) value = -value;
        return true;
    }

    // As the text conversion reads it: two characters or more are true only as "true" in any case,
    // one is a number that is true as 1. Cells not of plain ASCII are left to the text conversion.
    static bool TryBool(ReadOnlySpan<byte> cell, out bool flag)
    {
        flag = false;
        if (!Ascii.IsValid(cell)) return false;
        if (cell.Length >= 2)
        {
            flag = Ascii.EqualsIgnoreCase(cell, "true"u8);
            return true;
        }
        if (cell.Length == 1 && cell[0] is >= (byte)'0' and <= (byte)'9')
        {
            flag = cell[0] == '1';
            return true;
        }
        return false;
    }
}
