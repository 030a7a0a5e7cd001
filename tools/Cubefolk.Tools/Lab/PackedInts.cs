namespace Cubefolk.Tools.Lab;

/// <summary>
/// A run of integers packed in bytes, seven bits a byte and the sign folded into the lowest bit: the
/// values of a board are nearly all small, so a snapshot takes a quarter of the room of plain integers.
/// </summary>
public static class PackedInts
{
    public static byte[] Pack(ReadOnlySpan<int> values)
    {
        var bytes = new byte[values.Length * 5];
        int at = 0;
        foreach (int v in values)
        {
            uint u = (uint)((v << 1) ^ (v >> 31));
            while (u >= 0x80)
            {
                bytes[at++] = (byte)(u | 0x80);
                u >>= 7;
            }
            bytes[at++] = (byte)u;
        }
        return bytes.AsSpan(0, at).ToArray();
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
