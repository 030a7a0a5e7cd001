namespace Cubefolk.Tools.Lab;

/// <summary>
/// A run of integers packed in bytes, seven bits a byte and the sign folded into the lowest bit: the
/// values of a board are nearly all small, so a snapshot takes a quarter of the room of plain integers.
/// </summary>
public static class PackedInts
{
    /// <summary>The most bytes <paramref name="count"/> values can take.</summary>
    public static int MaxLength(int count) => count * 5;

    /// <summary>Packs <paramref name="values"/> into <paramref name="into"/> and returns how many bytes that took.</summary>
    public static int Pack(ReadOnlySpan<int> values, Span<byte> into)
    {
        int at = 0;
        foreach (int v in values)
        {
            uint u = (uint)((v << 1) ^ (v >> 31));
            while (u >= 0x80)
            {
                into[at++] = (byte)(u | 0x80);
                u >>= 7;
            }
            into[at++] = (byte)u;
        }
        return at;
    }

    /// <summary>Unpacks into <paramref name="into"/>, which is emptied first.</summary>
    public static void Unpack(ReadOnlySpan<byte> bytes, List<int> into)
    {
        into.Clear();
        int at = 0;
        while (at < bytes.Length)
        {
            uint u = 0;
            int shift = 0;
            byte b;
            do
            {
                b = bytes[at++];
                u |= (uint)(b & 0x7F) << shift;
                shift += 7;
            }
            while ((b & 0x80) != 0);
            into.Add((int)(u >> 1) ^ -(int)(u & 1));
        }
    }
}
