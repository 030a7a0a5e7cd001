using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The settings file format: one UTF-8 JSON object whose values are strings, integers (int) or
/// numbers with a fraction or exponent (float). The JSON kind of a value is its type, so floats are
/// always written with a '.' or an exponent.
/// </summary>
internal static class SettingsFile
{
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // The file is never embedded in a web page, so non-ASCII text may stay readable in it.
    static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Reads a whole file. Throws <see cref="InvalidDataException"/> saying why it cannot be used.</summary>
    public static Dictionary<string, object> Parse(byte[] bytes)
    {
        var values = Parse(bytes, out var damaged);
        if (damaged.Count > 0) throw new InvalidDataException(damaged[0].Reason);
        return values;
    }

    /// <summary>
    /// Reads a file whose values may be damaged one by one: a value of a kind the store cannot hold is
    /// left out of the result and named in <paramref name="damaged"/>, so one bad setting never costs
    /// the others. Throws <see cref="InvalidDataException"/> when the file as a whole cannot be used.
    /// </summary>
    public static Dictionary<string, object> Parse(byte[] bytes, out List<(string Key, string Reason)> damaged)
    {
        damaged = new List<(string Key, string Reason)>();
        string text;
        try
        {
            text = StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            throw new InvalidDataException("not valid UTF-8");
        }
        // Editors on some systems put a byte order mark in front; it carries no data.
        if (text.StartsWith('\uFEFF')) text = text[1..];

        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException($"the top level is a JSON {Kind(document.RootElement)}, not an object");
            var values = new Dictionary<string, object>(StringComparer.Ordinal);
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var property in document.RootElement.EnumerateObject())
            {
                // A repeated key would silently drop one of its values, so the file is not trusted.
                if (!seen.Add(property.Name))
                    throw new InvalidDataException($"the key {Quote(property.Name)} appears twice");
                try
                {
                    values.Add(property.Name, ReadValue(property));
                }
                catch (InvalidDataException e)
                {
                    damaged.Add((property.Name, e.Message));
                }
                catch (InvalidOperationException e)
                {
                    // Raised for escapes such as an unpaired "\uD800" that no .NET string can hold faithfully.
                    damaged.Add((property.Name, $"the key {Quote(property.Name)} holds unreadable text: {e.Message}"));
                }
            }
            return values;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"not valid JSON: {e.Message}");
        }
        catch (InvalidOperationException e)
        {
            // Raised for escapes such as an unpaired "\uD800" that no .NET string can hold faithfully.
            throw new InvalidDataException($"unreadable text: {e.Message}");
        }
    }

    /// <summary>Whether <paramref name="bytes"/> is a file <see cref="Parse(byte[], out List{ValueTuple{string, string}})"/> accepts, damaged values and all.</summary>
    public static bool IsReadable(byte[] bytes)
    {
        try
        {
            Parse(bytes, out _);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    public static byte[] Serialize(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            // Sorted, so the same settings always give the same file.
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                switch (value)
                {
                    case string text: writer.WriteString(key, text); break;
                    case int number: writer.WriteNumber(key, number); break;
                    case float number:
                        writer.WritePropertyName(key);
                        writer.WriteRawValue(FormatFloat(number));
                        break;
                    default: throw new InvalidOperationException($"Unexpected setting type {value.GetType()}.");
                }
            }
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>The shortest text that reads back as the same float, always marked as a float.</summary>
    public static string FormatFloat(float value)
    {
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        return text.AsSpan().IndexOfAny('.', 'E', 'e') >= 0 ? text : text + ".0";
    }

    static object ReadValue(JsonProperty property)
    {
        var element = property.Value;
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                return element.GetString()!;
            case JsonValueKind.Number:
                var raw = element.GetRawText();
                if (raw.AsSpan().IndexOfAny('.', 'E', 'e') >= 0)
                {
                    if (float.TryParse(raw, NumberStyles.Float, CultureInfo.InvariantCulture, out var single) && float.IsFinite(single))
                        return single;
                    throw new InvalidDataException($"the key {Quote(property.Name)} holds {raw}, which does not fit a float");
                }
                if (element.TryGetInt32(out var integer)) return integer;
                throw new InvalidDataException($"the key {Quote(property.Name)} holds {raw}, which does not fit a 32-bit integer");
            default:
                throw new InvalidDataException($"the key {Quote(property.Name)} holds a JSON {Kind(element)}, not a string or a number");
        }
    }

    static string Kind(JsonElement element) => element.ValueKind.ToString().ToLowerInvariant();

    // Keys may hold line breaks and quotes; the escaped form keeps a report on one line.
    static string Quote(string key) => "\"" + JsonEncodedText.Encode(key, JavaScriptEncoder.UnsafeRelaxedJsonEscaping) + "\"";
}
