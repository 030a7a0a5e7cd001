using System.Text.Json.Serialization;

namespace Common;

/// <summary>
/// A map in a form the serializer can write: it travels as the parallel lists <see cref="keys"/> and
/// <see cref="values"/>, filled just before writing and turned back into the map after reading.
/// </summary>
public class Serialization<TKey, TValue> : IJsonOnSerializing, IJsonOnDeserialized where TKey : notnull
{
    public List<TKey> keys = new();
    public List<TValue> values = new();

    [JsonIgnore]
    public Dictionary<TKey, TValue> target = new();

    public Serialization()
    {
    }

    public Serialization(Dictionary<TKey, TValue> target) => this.target = target;

    public Dictionary<TKey, TValue> ToDictionary() => target;

    void IJsonOnSerializing.OnSerializing()
    {
        keys = new List<TKey>(target.Keys);
        values = new List<TValue>(target.Values);
    }

    /// <summary>Pairs up to the shorter list; a key given twice keeps its first pair.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        target = new Dictionary<TKey, TValue>();
        if (keys == null || values == null) return;
        int n = Math.Min(keys.Count, values.Count);
        for (int i = 0; i < n; i++)
            if (keys[i] is TKey key) target.TryAdd(key, values[i]);
    }
}
