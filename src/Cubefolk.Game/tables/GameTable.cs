namespace Table;

/// <summary>
/// Base of every table. The registry builds a table from its asset through these hooks: rows bound
/// by column name when reflection is enabled (every table of the game), cell by cell otherwise.
/// </summary>
public partial class GameTable
{
    /// <summary>Cells of the asset that could not be read or converted (their fields kept their defaults).</summary>
    public int CellFailures { get; internal set; }

    /// <summary>Where the first of them is and why, or null.</summary>
    public string? FirstCellFailure { get; internal set; }

    public virtual bool IsReflectionEnable() => true;

    /// <summary>Told before the rows are read how many data rows the asset holds, so a table can make room for them at once.</summary>
    internal virtual void ExpectRows(int count)
    {
    }

    /// <summary>A new row object for the next data row; the base table has none.</summary>
    public virtual object? CreateConfig() => null;

    /// <summary>One cell of a table that does not bind by reflection.</summary>
    public virtual void OnPraseLine(int rowIndex, int index, string values)
    {
    }

    /// <summary>Called once after the last row was read, before the table is registered.</summary>
    public virtual void OnReadComplete()
    {
    }

    /// <summary>Called once after all tables are loaded.</summary>
    public virtual void DefferedParse()
    {
    }
}
