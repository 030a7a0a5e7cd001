using System.Text.Json.Serialization;

namespace Cubefolk;

/// <summary>
/// The saved form of a <see cref="GamePlayer"/>: the record itself and its four maps as parallel key
/// and value lists, because the serializer writes lists but not maps. The member order is the order
/// of the saved text.
/// </summary>
public class PlayerSerialization : IJsonOnSerializing, IJsonOnDeserialized
{
    public GamePlayer target = new();
    public List<int> NpcInfoKeys = new();
    public List<NpcInfo> NpcInfoValues = new();
    public List<int> GameLevelKeys = new();
    public List<GameLevelInfo> GameLevelValues = new();
    public List<int> NpcCubeInfoKeys = new();
    public List<NpcCubeInfo> NpcCubeInfoValues = new();
    public List<int> HomeInfoKeys = new();
    public List<HomeInfo> HomeInfoValues = new();

    public PlayerSerialization()
    {
    }

    public PlayerSerialization(GamePlayer target) => this.target = target;

    public GamePlayer ToPlayer() => target;

    void IJsonOnSerializing.OnSerializing()
    {
        Flatten(target.NpcInfoDic, NpcInfoKeys, NpcInfoValues);
        Flatten(target.NpcCubeInfoDic, NpcCubeInfoKeys, NpcCubeInfoValues);
        Flatten(target.GameLevelDic, GameLevelKeys, GameLevelValues);
        Flatten(target.HomeInfoDic, HomeInfoKeys, HomeInfoValues);
    }

    /// <summary>
    /// Rebuilds the maps pair by pair up to the shorter list; surplus keys or values are dropped. A key
    /// given twice keeps its first pair, and a missing value (null) drops its pair.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        // Members missing from the text, or written as null, keep the fresh default.
        target ??= new GamePlayer();
        target.name ??= "";
        target.NpcInfoDic = Rebuild(NpcInfoKeys, NpcInfoValues);
        target.NpcCubeInfoDic = Rebuild(NpcCubeInfoKeys, NpcCubeInfoValues);
        target.GameLevelDic = Rebuild(GameLevelKeys, GameLevelValues);
        target.HomeInfoDic = Rebuild(HomeInfoKeys, HomeInfoValues);
    }

    static void Flatten<T>(Dictionary<int, T> map, List<int> keys, List<T> values)
    {
        keys.Clear();
        values.Clear();
        foreach (var (key, value) in map)
        {
            keys.Add(key);
            values.Add(value);
        }
    }

    static Dictionary<int, T> Rebuild<T>(List<int>? keys, List<T>? values) where T : class
    {
        var map = new Dictionary<int, T>();
        if (keys == null || values == null) return map;
        int n = Math.Min(keys.Count, values.Count);
        for (int i = 0; i < n; i++)
            if (values[i] is T value) map.TryAdd(keys[i], value);
        return map;
    }
}
