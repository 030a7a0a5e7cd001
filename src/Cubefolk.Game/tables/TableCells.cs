using System.Buffers.Binary;
using System.Text;

namespace Table;

/// <summary>
/// Reads a table asset's counts and cells straight from its bytes. A cell comes back as a slice of
/// the asset, so numbers can be parsed without a string in between. A cell that cannot be read is
/// told by its reason, worded as a stream reader words it, and the reading stays on cell boundaries.
/// </summary>
internal ref struct TableCells
{
    public const int CellLengthBytes = 2;

    readonly ReadOnlySpan<byte> data;
    int position;

    public TableCells(ReadOnlySpan<byte> data) => this.data = data;

    /// <summary>How many bytes have been read.</summary>
    public readonly int Position => position;

    public readonly int Remaining => data.Length - position;

    /// <summary>A big-endian 32-bit count; one cut short stops the load.</summary>
    public int ReadCount()
    {
        if (Remaining < 4)
        {
            int missing = 4 - Remaining;
            position = data.Length;
            throw new EndOfStreamException($"the asset ends {missing} bytes early");
        }
        int value = BinaryPrimitives.ReadInt32BigEndian(data.Slice(position, 4));
        position += 4;
        return value;
    }

    /// <summary>
    /// The next cell, if it lies whole in the asset; otherwise false, and nothing is read, so that
    /// <see cref="TryRead"/> can tell why. Small enough to be inlined into the reader's loop.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    public bool TryNext(out ReadOnlySpan<byte> cell)
    {
        int at = position + CellLengthBytes;
        if ((uint)at <= (uint)data.Length)
        {
            int length = BinaryPrimitives.ReadInt16BigEndian(data.Slice(position, CellLengthBytes));
            if ((uint)length <= (uint)(data.Length - at))
            {
                cell = data.Slice(at, length);
                position = at + length;
                return true;
            }
        }
        cell = default;
        return false;
    }

    /// <summary>The next cell, or why it cannot be read (then <paramref name="cell"/> is empty).</summary>
    public string? TryRead(out ReadOnlySpan<byte> cell)
    {
        cell = default;
        if (Remaining < CellLengthBytes)
        {
            int missing = CellLengthBytes - Remaining;
            position = data.Length;
            return $"the asset ends {missing} bytes early";
        }
        int length = BinaryPrimitives.ReadInt16BigEndian(data.Slice(position, CellLengthBytes));
        position += CellLengthBytes;
        if (length < 0) return $"a cell claims a length of {length} bytes";
        if (length > Remaining)
        {
            int missing = length - Remaining;
            position = data.Length;
            return $"the asset ends {missing} bytes early";
        }
        cell = data.Slice(position, length);
        position += length;
        return null;
    }

    /// <summary>A cell as text; the empty and "-1" cells, the commonest, share one string each.</summary>
    public static string Text(ReadOnlySpan<byte> cell)
    {
        if (cell.IsEmpty) return "";
        if (cell.Length == 2 && cell[0] == '-' && cell[1] == '1') return "-1";
        return Encoding.UTF8.GetString(cell);
    }
}
