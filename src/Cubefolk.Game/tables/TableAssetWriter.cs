using System.Buffers.Binary;
using System.Text;

namespace Table;

/// <summary>
/// Writes the binary table asset that <see cref="GameTableManager"/> reads: a big-endian row count and
/// column count, then every cell row after row as a big-endian 16-bit byte length and its UTF-8 bytes.
/// </summary>
public static class TableAssetWriter
{
    public const int MaxCellBytes = short.MaxValue;

    /// <summary>The asset of <paramref name="rows"/>, which all have <paramref name="columnCount"/> cells (by default the first row's count).</summary>
    public static byte[] Write(IReadOnlyList<IReadOnlyList<string>> rows, int? columnCount = null)
    {
        int columns = columnCount ?? (rows.Count > 0 ? rows[0].Count : 0);
        using var stream = new MemoryStream();
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, rows.Count);
        stream.Write(number);
        BinaryPrimitives.WriteInt32BigEndian(number, columns);
        stream.Write(number);
        for (int i = 0; i < rows.Count; i++)
        {
            if (rows[i].Count != columns)
                throw new ArgumentException($"row {i} has {rows[i].Count} cells, not {columns}", nameof(rows));
            foreach (var cell in rows[i]) WriteCell(stream, cell);
        }
        return stream.ToArray();
    }

    static void WriteCell(Stream stream, string cell)
    {
        var bytes = Encoding.UTF8.GetBytes(cell);
        if (bytes.Length > MaxCellBytes)
            throw new ArgumentException($"a cell of {bytes.Length} bytes is longer than the {MaxCellBytes} a table cell can hold");
        Span<byte> length = stackalloc byte[2];
        BinaryPrimitives.WriteInt16BigEndian(length, (short)bytes.Length);
        stream.Write(length);
        stream.Write(bytes);
    }
}
