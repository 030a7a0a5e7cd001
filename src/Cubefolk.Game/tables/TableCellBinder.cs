using System.Globalization;
using System.Reflection;
using Engine;
using Utils;

namespace Table;

/// <summary>
/// Stores a cell's text in the row field its column names, converted by the field's type. A cell
/// that does not convert is logged and leaves the field as it was; reading goes on. Only the first
/// <see cref="DetailedCellErrors"/> cell errors of a table are written out; the rest are counted and
/// told in one closing line, so a badly damaged asset cannot flood the player's log.
/// </summary>
internal sealed class TableCellBinder
{
    /// <summary>Enough to show what is wrong; an asset damaged past that is told by its count.</summary>
    public const int DetailedCellErrors = 20;

    int cellErrors;
    (int Row, int Column) lastBadCell = (-1, -1);

    public TableCellBinder(string tableName) => TableName = tableName;

    /// <summary>The table class's qualified name, which every loader line begins with.</summary>
    public string TableName { get; }

    /// <summary>Cells of this table that could not be read or converted so far.</summary>
    public int CellErrors => cellErrors;

    /// <summary>Where the first of them is and why, or null.</summary>
    public string? FirstFailure { get; private set; }

    /// <summary>A cell that could not be read: logged as a plain line, and read as an empty text.</summary>
    public void CellUnreadable(int i, int j, string message)
    {
        if (Count(i, j, message)) Log.Info($"{TableName} {i + 1} rows {j} cols error   {message}");
    }

    /// <summary>The closing line of a table whose cell errors were not all written out.</summary>
    public void Finish()
    {
        if (cellErrors > DetailedCellErrors)
            Log.Error($"{TableName} {cellErrors} cells could not be read or converted; the first {DetailedCellErrors} are shown above");
    }

    /// <summary>Converts and stores one cell of asset row <paramref name="i"/>, column <paramref name="j"/> (both 0-based).</summary>
    public void Store(object row, FieldInfo field, string cell, int i, int j)
    {
        try
        {
            field.SetValue(row, Convert(field.FieldType, cell, i, j));
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException)
        {
            if (Count(i, j, $"\"{cell}\" is not a value of its column ({e.Message})")) Log.Error($"{TableName} {i + 1} rows {j + 1} cols {cell} error    {e.Message}");
        }
    }

    /// <summary>
    /// Counts a bad cell once, though a cell cut short is also one that does not convert; whether its
    /// lines are still among those written out.
    /// </summary>
    bool Count(int i, int j, string why)
    {
        if (lastBadCell != (i, j))
        {
            lastBadCell = (i, j);
            cellErrors++;
            FirstFailure ??= $"row {i + 1}, column {j + 1}: {why}";
        }
        return cellErrors <= DetailedCellErrors;
    }

    /// <summary>Whether the lines of the cell at (i, j) are among those written out, before it is counted.</summary>
    bool Shows(int i, int j) => (lastBadCell == (i, j) ? cellErrors : cellErrors + 1) <= DetailedCellErrors;

    object Convert(Type type, string cell, int i, int j) => type == typeof(int) ? ToInt(cell, i, j) : ConvertText(type, cell);

    /// <summary>Whether <paramref name="cell"/> converts to a field of <paramref name="type"/> as the loader converts it.</summary>
    public static bool Converts(Type type, string cell)
    {
        try
        {
            ConvertText(type, cell);
            return true;
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException)
        {
            return false;
        }
    }

    static object ConvertText(Type type, string cell)
    {
        if (type == typeof(int)) return int.Parse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture);
        if (type == typeof(float)) return ToFloat(cell);
        if (type == typeof(bool)) return ToBool(cell);
        if (type == typeof(FFloat)) return new FFloat(ToFloat(cell));
        if (type == typeof(TableText)) return new TableText(cell);
        return cell;
    }

    int ToInt(string cell, int i, int j)
    {
        try
        {
            return (int)ConvertText(typeof(int), cell);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            // Written with the conversion line that follows it, which counts the cell.
            if (Shows(i, j)) Log.Error($"{TableName} {cell} is error");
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
