using System.Runtime.CompilerServices;

namespace Table;

/// <summary>
/// A quick look at an encoded level cell in the asset's bytes: whether it is written the plain way
/// the tables are written (integers of up to nine digits, each separator where it belongs). Such a
/// cell parses; any other one is checked by the full parser, which fails with its own message. A
/// false answer only costs that slower check, so each form is kept strict and short.
/// </summary>
internal static class PlainCells
{
    /// <summary>Integers separated by <paramref name="separator"/> or <paramref name="recordSeparator"/>, each with an optional '-'.</summary>
    public static bool Ints(ReadOnlySpan<byte> cell, byte separator, byte recordSeparator)
    {
        int p = 0;
        while (true)
        {
            if (!SignedInt(cell, ref p)) return false;
            if (p == cell.Length) return true;
            byte c = cell[p++];
            if (c != separator && c != recordSeparator) return false;
        }
    }

    /// <summary>Dialogues "type-id-id;speaker#text,speaker#text" separated by '|'.</summary>
    public static bool Dialogs(ReadOnlySpan<byte> cell)
    {
        int p = 0;
        while (true)
        {
            do
            {
                if (!UnsignedInt(cell, ref p)) return false;
            } while (Take(cell, ref p, (byte)'-'));
            if (!Take(cell, ref p, (byte)';')) return false;
            do
            {
                if (!SignedInt(cell, ref p) || !Take(cell, ref p, (byte)'#') || !SignedInt(cell, ref p)) return false;
            } while (Take(cell, ref p, (byte)','));
            if (p == cell.Length) return true;
            if (!Take(cell, ref p, (byte)'|')) return false;
        }
    }

    /// <summary>Hints "type;id#id,picture" separated by '|', the picture name without ',', ';' or '|'.</summary>
    public static bool Prompts(ReadOnlySpan<byte> cell)
    {
        int p = 0;
        while (true)
        {
            if (!SignedInt(cell, ref p) || !Take(cell, ref p, (byte)';')) return false;
            do
            {
                if (!SignedInt(cell, ref p)) return false;
            } while (Take(cell, ref p, (byte)'#'));
            if (!Take(cell, ref p, (byte)',')) return false;
            while (p < cell.Length && cell[p] is not ((byte)',' or (byte)';' or (byte)'|')) p++;
            if (p == cell.Length) return true;
            if (!Take(cell, ref p, (byte)'|')) return false;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool Take(ReadOnlySpan<byte> cell, ref int p, byte c)
    {
        if (p == cell.Length || cell[p] != c) return false;
        p++;
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool SignedInt(ReadOnlySpan<byte> cell, ref int p)
    {
        if (p < cell.Length && cell[p] == '-') p++;
        return UnsignedInt(cell, ref p);
    }

    // One to nine digits, which cannot overflow. Inlined: the cells are mostly numbers, and a call per number costs as much as reading it.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool UnsignedInt(ReadOnlySpan<byte> cell, ref int p)
    {
        int start = p;
        while (p < cell.Length && (uint)(cell[p] - '0') <= 9) p++;
        return p > start && p - start <= 9;
    }
}
