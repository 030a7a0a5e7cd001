using System.Text;

namespace Engine;

/// <summary>The bytes of a content file (a compiled table, say), readable as UTF-8 text.</summary>
public sealed class TextAsset
{
    readonly byte[] bytes;
    string? text;

    public TextAsset(string name, byte[] bytes)
    {
        Name = name;
        this.bytes = (byte[])bytes.Clone();
    }

    public string Name { get; }

    /// <summary>A copy each time, so no reader can change what the next one loads.</summary>
    public byte[] Bytes => (byte[])bytes.Clone();

    public int Length => bytes.Length;

    /// <summary>The bytes themselves, read-only, for a reader that only parses them.</summary>
    public ReadOnlySpan<byte> Span => bytes;

    /// <summary>The bytes themselves, read-only, for a reader whose results keep slices of them (they never change).</summary>
    public ReadOnlyMemory<byte> Memory => bytes;

    /// <summary>The bytes as UTF-8, without a leading byte order mark.</summary>
    public string Text => text ??= WithoutByteOrderMark(Encoding.UTF8.GetString(bytes));

    public override string ToString() => $"TextAsset({Name}, {bytes.Length} bytes)";

    static string WithoutByteOrderMark(string s) => s.Length > 0 && s[0] == '\uFEFF' ? s[1..] : s;
}
