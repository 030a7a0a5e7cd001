using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Compact JSON for plain records: public fields and properties in declaration order, no white
/// space, text as it is (only what JSON requires is escaped).
/// </summary>
public static class JsonUtility
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string ToJson(object value) => JsonSerializer.Serialize(value, value.GetType(), Options);

    /// <summary>The record in the text, or null when the text is not JSON of that shape.</summary>
    public static T? FromJson<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
