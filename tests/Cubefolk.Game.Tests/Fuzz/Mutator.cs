using System.Buffers.Binary;
using System.Text;
using CsCheck;

namespace Cubefolk.Game.Tests.Fuzz;

/// <summary>
/// Makes mutated inputs from a few good ones: a seed picked by index, then one to six edits (bit flips,
/// inserted and deleted runs, a run repeated up to 16384 times, truncation, boundary numbers, tokens
/// of the input's own syntax, splices from another seed). An input never grows past a size limit
/// (a repeat stops there), so every input is bounded work, whatever the machine.
/// </summary>
static class Mutator
{
    /// <summary>Binary inputs: a table asset of a megabyte, far beyond what ships.</summary>
    public const int MaxBytes = 1 << 20;

    /// <summary>Text inputs: sixty-four thousand characters, far beyond any saved record or JSON text the game writes.</summary>
    public const int MaxChars = 1 << 16;

    static readonly int[] Boundaries = { 0, 1, -1, 2, 3, 127, 128, 255, 32767, -32768, 65535, int.MaxValue, int.MinValue, 1 << 24 };

    /// <summary>
    /// Position and span are fractions, not offsets, because the length an edit will meet depends
    /// on the edits before it.
    /// </summary>
    static readonly Gen<Edit> AnEdit = Gen.Select(Gen.Enum<EditKind>(), Gen.Double[0, 1], Gen.Double[0, 1], Gen.Int,
        (kind, at, span, value) => new Edit(kind, at, span, value));

    /// <summary>A seed index below <paramref name="seeds"/> and the edits to make to it.</summary>
    public static Gen<(int Seed, Edit[] Edits)> Inputs(int seeds) => Gen.Select(Gen.Int[0, seeds - 1], AnEdit.Array[1, 6]);

    public static byte[] Apply(byte[][] seeds, int seed, Edit[] edits)
    {
        var data = new List<byte>(seeds[seed]);
        foreach (var edit in edits) Apply(data, edit, seeds, value => BigEndian(value, (edit.Value & 1) == 0 ? 4 : 2), Cell, MaxBytes);
        return data.ToArray();
    }

    public static string Apply(string[] seeds, string[] tokens, int seed, Edit[] edits, int maxChars = MaxChars)
    {
        var data = new List<char>(seeds[seed]);
        var seedUnits = Array.ConvertAll(seeds, s => s.ToCharArray());
        foreach (var edit in edits)
            Apply(data, edit, seedUnits, value => value.ToString(System.Globalization.CultureInfo.InvariantCulture).ToCharArray(),
                value => tokens[(int)((uint)value % (uint)tokens.Length)].ToCharArray(), maxChars);
        return new string(data.ToArray());
    }

    static void Apply<T>(List<T> data, Edit edit, T[][] seeds, Func<int, T[]> number, Func<int, T[]> token, int max) where T : struct
    {
        Change(data, edit, seeds, number, token, max);
        if (data.Count > max) data.RemoveRange(max, data.Count - max);
    }

    static void Change<T>(List<T> data, Edit edit, T[][] seeds, Func<int, T[]> number, Func<int, T[]> token, int max) where T : struct
    {
        int at = Place(edit.At, data.Count);
        int span = 1 + (int)(edit.Span * edit.Span * Math.Min(data.Count, 64));
        switch (edit.Kind)
        {
            case EditKind.FlipBit when data.Count > 0:
                data[Math.Min(at, data.Count - 1)] = Flip(data[Math.Min(at, data.Count - 1)], edit.Value);
                break;
            case EditKind.SetUnit when data.Count > 0:
                data[Math.Min(at, data.Count - 1)] = Unit<T>(Boundaries[(uint)edit.Value % Boundaries.Length]);
                break;
            case EditKind.Insert:
                data.InsertRange(at, Units<T>(edit.Value, span));
                break;
            case EditKind.Delete:
                data.RemoveRange(at, Math.Min(span, data.Count - at));
                break;
            case EditKind.Repeat:
                {
                    var run = data.GetRange(at, Math.Min(span, data.Count - at)).ToArray();
                    int times = Math.Min(1 << (int)((uint)edit.Value % 15), Math.Max(1, (max - data.Count) / Math.Max(1, run.Length)));
                    var copies = new List<T>(run.Length * times);
                    for (int k = 0; k < times; k++) copies.AddRange(run);
                    data.InsertRange(at, copies);
                    break;
                }
            case EditKind.Truncate:
                data.RemoveRange(at, data.Count - at);
                break;
            case EditKind.Number:
                Overwrite(data, at, number(Boundaries[(uint)edit.Value % Boundaries.Length]));
                break;
            case EditKind.Token:
                data.InsertRange(at, token(edit.Value));
                break;
            case EditKind.Header:
                // The first two 32-bit words of a binary asset are its counts.
                Overwrite(data, (edit.Value & 1) * 4, number(Boundaries[(uint)(edit.Value >> 1) % Boundaries.Length]));
                break;
            case EditKind.Splice:
                {
                    var other = seeds[(uint)edit.Value % seeds.Length];
                    int from = Place(edit.Span, other.Length);
                    data.InsertRange(at, other.AsSpan(from, Math.Min(span, other.Length - from)).ToArray());
                    break;
                }
        }
    }

    /// <summary>
    /// Maps a fraction to a position from 0 to length inclusive. For length 10, 0.5 gives 5, while
    /// 1.0 gives 11 and is clamped to 10.
    /// </summary>
    static int Place(double fraction, int length) => Math.Clamp((int)(fraction * (length + 1)), 0, length);

    /// <summary>
    /// Units that reach past the end are appended: four units written at 3 into four existing ones
    /// replace one and add three.
    /// </summary>
    static void Overwrite<T>(List<T> data, int at, T[] units)
    {
        for (int k = 0; k < units.Length; k++)
        {
            if (at + k < data.Count) data[at + k] = units[k];
            else data.Add(units[k]);
        }
    }

    /// <summary>
    /// The mask keeps the bit number inside the unit's width, for negative values too. The casts go
    /// through object because C# has no direct conversion between a type parameter and byte or
    /// char.
    /// </summary>
    static T Flip<T>(T unit, int value) where T : struct => unit switch
    {
        byte b => (T)(object)(byte)(b ^ (1 << (value & 7))),
        char c => (T)(object)(char)(c ^ (1 << (value & 15))),
        _ => unit,
    };

    static T Unit<T>(int value) where T : struct => typeof(T) == typeof(byte) ? (T)(object)(byte)value : (T)(object)(char)(ushort)value;

    /// <summary>
    /// Gives at most 16 pseudo-random units, the same ones for the same value, so an edit can be
    /// replayed.
    /// </summary>
    static T[] Units<T>(int value, int count) where T : struct
    {
        var units = new T[Math.Min(count, 16)];
        // Setting the low bit keeps the state from being zero, where the xor shifts below would
        // stay for good.
        uint state = (uint)value | 1;
        for (int k = 0; k < units.Length; k++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            // Text gets printable ASCII mostly, with an occasional unit from anywhere in the 16-bit range.
            units[k] = typeof(T) == typeof(byte) ? (T)(object)(byte)state
                : (T)(object)(char)((state & 0xF00) == 0 ? (ushort)(state >> 16) : (ushort)(32 + state % 95));
        }
        return units;
    }

    /// <summary>A whole, well-formed cell of a table asset: it shifts the rest by cells rather than bytes.</summary>
    static byte[] Cell(int value)
    {
        // Bits 8 to 11 of the value give the length, 0 to 15 characters: 0x300 gives three.
        var text = Units<char>(value, (value >> 8) & 15);
        var bytes = Encoding.UTF8.GetBytes(text);
        // The prefix counts UTF-8 bytes, not characters: two ASCII characters and one of three
        // bytes give a prefix of 5.
        return BigEndian(bytes.Length, 2).Concat(bytes).ToArray();
    }

    /// <summary>
    /// Two bytes keep only the low 16 bits, so 65535 becomes FF FF and 1 &lt;&lt; 24 becomes 00 00.
    /// </summary>
    static byte[] BigEndian(int value, int width)
    {
        var bytes = new byte[width];
        if (width == 4) BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        else BinaryPrimitives.WriteInt16BigEndian(bytes, unchecked((short)value));
        return bytes;
    }

    /// <summary>A printable, bounded view of an input for a failure message.</summary>
    public static string Show(string text) =>
        (text.Length > 600 ? text[..300] + $"...({text.Length} chars)..." + text[^300..] : text).ReplaceLineEndings("\\n");

    /// <summary>
    /// Shows the first and last 150 bytes in hex once there are more than 300.
    /// </summary>
    public static string Show(byte[] bytes) =>
        bytes.Length > 300 ? Convert.ToHexString(bytes, 0, 150) + $"...({bytes.Length} bytes)..." + Convert.ToHexString(bytes, bytes.Length - 150, 150)
            : Convert.ToHexString(bytes);
}
