using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using Engine;

namespace Table;

/// <summary>
/// The table registry: builds tables from their binary assets and keeps them in load order. An asset
/// is a big-endian row count R and column count C, then R x C cells, each a big-endian 16-bit byte
/// length and that many bytes of UTF-8. Row 0 names the columns, rows 1 and 2 are ignored, and every
/// further row becomes one row object whose public fields are bound by column name.
/// </summary>
public class GameTableManager
{
    const int CellLengthBytes = TableCells.CellLengthBytes;

    // Column names, types and descriptions come before the data rows.
    const int HeaderRows = 3;

    /// <summary>Where this registry keeps each class's table; the process-wide registry also sets the classes' <c>CONFIG_INDEX</c>.</summary>
    readonly Dictionary<Type, int> indexByClass = new();

    /// <summary>The loaded tables; a table's position here is its registry index.</summary>
    public List<GameTable> __gameTables = new();

    /// <summary>A registry that becomes the process-wide one.</summary>
    public GameTableManager()
        : this(processWide: true)
    {
    }

    /// <summary>
    /// A registry; one that is not <paramref name="processWide"/> builds and holds its own tables
    /// (an asset checked on its own, on any thread) without touching the game's.
    /// </summary>
    public GameTableManager(bool processWide)
    {
        if (processWide) RunState.Current.Tables = this;
    }

    public static GameTableManager instance => RunState.Current.Tables ?? new GameTableManager();

    /// <summary>Whether this is the registry the game reads, the one <see cref="instance"/> gives.</summary>
    public bool IsProcessWide => RunState.Current.Tables == this;

    /// <summary>Forgets the process-wide registry, as a fresh process starts without one.</summary>
    public static void ResetProcessWide() => RunState.Current.Tables = null;

    public static int ReadInt(BinaryReader reader) => BinaryPrimitives.ReadInt32BigEndian(ReadExactly(reader, 4));

    public static string ReadString(BinaryReader reader)
    {
        int length = BinaryPrimitives.ReadInt16BigEndian(ReadExactly(reader, CellLengthBytes));
        if (length < 0) throw new InvalidDataException($"a cell claims a length of {length} bytes");
        return Encoding.UTF8.GetString(ReadExactly(reader, length));
    }

    public void AddTable<T>(TextAsset? asset) where T : TGameTable<T>, new()
    {
        if (asset == null) return;
        // The asset's bytes never change, so its texts may stay undecoded in them.
        if (!MemoryMarshal.TryGetArray(asset.Memory, out var bytes)) bytes = asset.Bytes;
        Load<T>(bytes, seekable: true);
    }

    /// <summary>Builds one table of class <typeparamref name="T"/> from the reader and registers it; the reader is left after its cells.</summary>
    public void AddTable<T>(BinaryReader? reader) where T : TGameTable<T>, new()
    {
        if (reader == null) return;
        var stream = reader.BaseStream;
        if (!stream.CanSeek)
        {
            using var rest = new MemoryStream();
            stream.CopyTo(rest);
            Load<T>(new ArraySegment<byte>(rest.GetBuffer(), 0, (int)rest.Length), seekable: false);
            return;
        }
        long start = stream.Position;
        var bytes = reader.ReadBytes((int)Math.Min(int.MaxValue, Math.Max(0, stream.Length - start)));
        int used = Load<T>(bytes, seekable: true);
        stream.Position = start + used;
    }

    /// <summary>Builds and registers a table from an asset's bytes; how many of them it read.</summary>
    /// <remarks>Texts of the table may keep slices of <paramref name="data"/>, which must not change afterwards.</remarks>
    int Load<T>(ArraySegment<byte> data, bool seekable) where T : TGameTable<T>, new()
    {
        var table = new T();
        var binder = new TableCellBinder(typeof(T).FullName ?? typeof(T).Name);
        var cells = new TableCells(data);
        int rows = cells.ReadCount();
        int columns = cells.ReadCount();
        CheckHeader(cells.Remaining, seekable, rows, columns);
        // Only an asset with rows has column names to keep.
        var rowsRead = new RowReader(table, binder, data, new string[rows > 0 ? columns : 0]);
        // The header was checked against the asset's length, so the count cannot ask for more room than the asset could fill.
        if (seekable && rows > HeaderRows && columns > 0) table.ExpectRows(rows - HeaderRows);
        // One call a row keeps this loop short: a loop that runs long is recompiled on the spot while
        // it runs, and the first loads are the ones start-up waits for.
        for (int i = 0; i < rows; i++) rowsRead.Read(ref cells, i, columns);
        binder.Finish();
        table.CellFailures = binder.CellErrors;
        table.FirstCellFailure = binder.FirstFailure;
        table.OnReadComplete();
        // Registered only now, so a table cannot find itself during its own completion.
        indexByClass[typeof(T)] = __gameTables.Count;
        if (IsProcessWide) TGameTable<T>.CONFIG_INDEX = __gameTables.Count;
        __gameTables.Add(table);
        return cells.Position;
    }

    public T? GetTable<T>() where T : TGameTable<T>
    {
        int index = IsProcessWide ? TGameTable<T>.CONFIG_INDEX : indexByClass.GetValueOrDefault(typeof(T), -1);
        if (index < 0 || index >= __gameTables.Count) return null;
        return __gameTables[index] as T;
    }

    public void ReadAllComplete()
    {
        foreach (var table in __gameTables) table.DefferedParse();
    }

    /// <summary>Empties the registry; the tables' registry indexes are left as they were.</summary>
    public void Destroy() => __gameTables.Clear();

    /// <summary>
    /// A header that promises more cells than the asset could hold is damage, not a short read. Rows
    /// without cells take no bytes, so their count is bounded apart: without an id column every data
    /// row has the id 0, and a second one would repeat it.
    /// </summary>
    static void CheckHeader(long left, bool seekable, int rows, int columns)
    {
        if (columns < 0) throw new InvalidDataException($"its header gives {columns} columns");
        if (columns == 0 && rows > HeaderRows + 1) throw new InvalidDataException($"its header gives {rows} rows without a single cell");
        if (rows <= 0 || columns == 0 || !seekable) return;
        if ((long)rows * columns * CellLengthBytes > left)
            throw new InvalidDataException($"its header promises {rows} rows of {columns} cells, more than its {left} remaining bytes can hold");
    }

    static byte[] ReadExactly(BinaryReader reader, int count)
    {
        var bytes = reader.ReadBytes(count);
        if (bytes.Length < count) throw new EndOfStreamException($"the asset ends {count - bytes.Length} bytes early");
        return bytes;
    }
}
