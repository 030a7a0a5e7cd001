using System.Buffers.Binary;

namespace Cubefolk.Desktop;

/// <summary>
/// A font file read just far enough for the font loader: which characters it has (its 'cmap'), where
/// its baseline sits (its 'hhea'), and, for a collection (.ttc), its first face as a plain font,
/// because raylib reads only the font at the start of a file.
/// </summary>
internal sealed class TrueTypeFile
{
    readonly int cmapOffset;
    readonly int cmapFormat;

    TrueTypeFile(string path, byte[] data, int cmapOffset, int cmapFormat, float baseline)
    {
        Path = path;
        Data = data;
        this.cmapOffset = cmapOffset;
        this.cmapFormat = cmapFormat;
        Baseline = baseline;
    }

    public string Path { get; }

    /// <summary>The bytes of a single font (the first face of a collection).</summary>
    public byte[] Data { get; }

    /// <summary>The baseline's depth below the top of a line, as a fraction of the line (ascent over ascent plus descent).</summary>
    public float Baseline { get; }

    public string FileType => Path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase) ? ".otf" : ".ttf";

    /// <summary>Reads a .ttf, .otf or .ttc file; null when it is missing or not a font this loader can use.</summary>
    public static TrueTypeFile? Load(string path)
    {
        try
        {
            var data = File.ReadAllBytes(path);
            if (data.Length >= 12 && Tag(data, 0) == "ttcf") data = FirstFace(data);
            if (data == null) return null;
            int cmap = FindTable(data, "cmap"), hhea = FindTable(data, "hhea");
            if (cmap < 0 || hhea < 0) return null;
            var (offset, format) = PickCmap(data, cmap);
            if (offset < 0) return null;
            float ascent = I16(data, hhea + 4), descent = I16(data, hhea + 6);
            float baseline = ascent - descent > 0 ? ascent / (ascent - descent) : 0.8f;
            return new TrueTypeFile(path, data, offset, format, baseline);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or IndexOutOfRangeException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>Whether the font has a glyph for the character.</summary>
    public bool Covers(int codepoint) => cmapFormat == 12 ? CoversFormat12(codepoint) : CoversFormat4(codepoint);

    bool CoversFormat4(int cp)
    {
        if (cp > 0xFFFF) return false;
        var d = Data;
        int segCount = U16(d, cmapOffset + 6) / 2;
        int ends = cmapOffset + 14, starts = ends + segCount * 2 + 2, deltas = starts + segCount * 2, ranges = deltas + segCount * 2;
        int lo = 0, hi = segCount - 1;
        while (lo < hi)
        {
            int mid = (lo + hi) / 2;
            if (U16(d, ends + mid * 2) < cp) lo = mid + 1;
            else hi = mid;
        }
        int start = U16(d, starts + lo * 2);
        if (cp < start || cp > U16(d, ends + lo * 2)) return false;
        int delta = U16(d, deltas + lo * 2), rangeAt = ranges + lo * 2, range = U16(d, rangeAt);
        if (range == 0) return ((cp + delta) & 0xFFFF) != 0;
        int glyphAt = rangeAt + range + (cp - start) * 2;
        return glyphAt + 1 < d.Length && U16(d, glyphAt) != 0;
    }

    bool CoversFormat12(int cp)
    {
        var d = Data;
        uint groups = U32(d, cmapOffset + 12);
        long lo = 0, hi = (long)groups - 1;
        while (lo <= hi)
        {
            long mid = (lo + hi) / 2;
            int at = cmapOffset + 16 + (int)mid * 12;
            uint first = U32(d, at), last = U32(d, at + 4);
            if (cp < first) hi = mid - 1;
            else if (cp > last) lo = mid + 1;
            else return U32(d, at + 8) + (uint)(cp - first) != 0;
        }
        return false;
    }

    /// <summary>The Unicode subtable to read: a full-range one (format 12) when there is one, else the basic one (format 4).</summary>
    static (int Offset, int Format) PickCmap(byte[] d, int cmap)
    {
        int count = U16(d, cmap + 2);
        int best = -1, bestFormat = 0;
        for (int i = 0; i < count; i++)
        {
            int rec = cmap + 4 + i * 8;
            int platform = U16(d, rec), encoding = U16(d, rec + 2);
            int offset = cmap + (int)U32(d, rec + 4);
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode) continue;
            int format = U16(d, offset);
            if (format == 12 && bestFormat != 12) (best, bestFormat) = (offset, 12);
            else if (format == 4 && best < 0) (best, bestFormat) = (offset, 4);
        }
        return (best, bestFormat);
    }

    /// <summary>
    /// The first face of a collection as a plain font: its table directory copied to the start of the
    /// file. Table offsets in a collection count from the start of the file, so they stay right.
    /// </summary>
    static byte[]? FirstFace(byte[] d)
    {
        if (U32(d, 8) == 0) return null;
        int face = (int)U32(d, 12);
        int tables = U16(d, face + 4);
        int size = 12 + tables * 16;
        for (int i = 0; i < tables; i++)
            if (U32(d, face + 12 + i * 16 + 8) < size) return null;
        var copy = (byte[])d.Clone();
        Array.Copy(d, face, copy, 0, size);
        return copy;
    }

    static int FindTable(byte[] d, string tag)
    {
        int tables = U16(d, 4);
        for (int i = 0; i < tables; i++)
        {
            int rec = 12 + i * 16;
            if (Tag(d, rec) == tag) return (int)U32(d, rec + 8);
        }
        return -1;
    }

    static string Tag(byte[] d, int at) => System.Text.Encoding.ASCII.GetString(d, at, 4);

    static int U16(byte[] d, int at) => BinaryPrimitives.ReadUInt16BigEndian(d.AsSpan(at, 2));

    static short I16(byte[] d, int at) => BinaryPrimitives.ReadInt16BigEndian(d.AsSpan(at, 2));

    static uint U32(byte[] d, int at) => BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(at, 4));
}
