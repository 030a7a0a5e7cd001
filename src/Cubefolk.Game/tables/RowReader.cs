namespace Table;

/// <summary>
/// Reads an asset's rows one at a time for <see cref="GameTableManager"/>: row 0 names the columns,
/// rows 1 and 2 are skipped, and every further row becomes one row object bound by column name (or,
/// for a table that does not bind, is handed over cell by cell).
/// </summary>
internal sealed class RowReader
{
    // Column names, types and descriptions come before the data rows.
    const int HeaderRows = 3;

    readonly GameTable table;
    readonly TableCellBinder binder;
    readonly ArraySegment<byte> asset;
    readonly string[] names;
    readonly bool reflect;
    Type? rowType;
    ColumnBinding?[]? bound;

    /// <param name="asset">The bytes the cells are read from, which texts kept undecoded hold on to.</param>
    public RowReader(GameTable table, TableCellBinder binder, ArraySegment<byte> asset, string[] names)
    {
        this.table = table;
        this.binder = binder;
        this.asset = asset;
        this.names = names;
        reflect = table.IsReflectionEnable();
    }

    /// <summary>Reads row <paramref name="i"/> of the asset, <paramref name="columns"/> cells.</summary>
    public void Read(ref TableCells cells, int i, int columns)
    {
        if (i == 0)
        {
            for (int j = 0; j < columns; j++)
            {
                var name = TableCells.Text(ReadCell(ref cells, i, j));
                if (reflect) names[j] = name;
            }
        }
        else if (!reflect)
        {
            for (int j = 0; j < columns; j++) table.OnPraseLine(i - 1, j, TableCells.Text(ReadCell(ref cells, i, j)));
        }
        else if (i < HeaderRows)
        {
            for (int j = 0; j < columns; j++) ReadCell(ref cells, i, j);
        }
        else
        {
            var row = table.CreateConfig();
            if (row != null && row.GetType() != rowType)
            {
                rowType = row.GetType();
                bound = ColumnBindings.For(rowType, names);
            }
            if (row == null)
            {
                for (int j = 0; j < columns; j++) ReadCell(ref cells, i, j);
                return;
            }
            var array = asset.Array!;
            var columnsBound = bound!;
            for (int j = 0; j < columns; j++)
            {
                // Every cell is read, bound or not, so the reading stays on the cell boundaries.
                var cell = ReadCell(ref cells, i, j);
                var column = columnsBound[j];
                if (column != null && !column.TryStore(row, cell, array, asset.Offset + cells.Position - cell.Length))
                    binder.Store(row, column.Field, TableCells.Text(cell), i, j);
            }
        }
    }

    /// <summary>One cell; a cell that cannot be read is logged and read as an empty one.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    ReadOnlySpan<byte> ReadCell(ref TableCells cells, int i, int j) => cells.TryNext(out var cell) ? cell : ReadDamagedCell(ref cells, i, j);

    ReadOnlySpan<byte> ReadDamagedCell(ref TableCells cells, int i, int j)
    {
        var reason = cells.TryRead(out var cell);
        if (reason != null) binder.CellUnreadable(i, j, reason);
        return cell;
    }
}
