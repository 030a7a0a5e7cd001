using System.Text.Json.Serialization;
using Engine;
using Table;

namespace Cubefolk;

/// <summary>
/// The player's whole persistent progress. One record lives in <see cref="RunState.Player"/>; every
/// change made through its own operations is saved at once, and the application root runs its stamina
/// regeneration once per frame. The field order is the order of the saved form.
/// </summary>
public class GamePlayer : IUnlockProgress
{
    /// <summary>
    /// The most of any count a loaded record keeps (gold, stamina, hint items...): ten digits fit every
    /// label that shows one, and the game's own additions stay far from the integer's end.
    /// </summary>
    public const int MAX_LOADED_COUNT = 999_999_999;

    /// <summary>The most stamina a record holds: four digits fit the home screen's "ps/cap" label.</summary>
    public const int MAX_STAMINA = 9_999;

    /// <summary>The same as <see cref="MAX_LOADED_COUNT"/> for the 64-bit counters.</summary>
    public const long MAX_LOADED_LONG_COUNT = 999_999_999_999_999;

    public int level;
    public int exp;
    public int gold;
    public int diamond;

    /// <summary>Stamina; never negative.</summary>
    public int ps;

    /// <summary>The total of the last <see cref="GetTotalStar"/> call; the other operations leave it as it is.</summary>
    public int totalStar;

    public int collectionValue;
    public string name = "";

    /// <summary>
    /// Start of the running regeneration period as local wall-clock ticks; 0 or less when none runs.
    /// Local, because that is how saved records hold it.
    /// </summary>
    public long psTime;

    /// <summary>Hint items used in normal levels.</summary>
    public long tipsItemCount;

    /// <summary>Hint items lent by the tutorial.</summary>
    public long guideTipsItemCount;

    /// <summary>This player gets the alternative boards (reported as "B"); false reports "A".</summary>
    public bool btest;

    /// <summary>Hint items owned.</summary>
    public int tipsItemNum;

    /// <summary>The highest level won; the next playable level is one more.</summary>
    public int gameLevel;

    // The maps travel as parallel key and value lists of PlayerSerialization, not inside the record.
    [JsonIgnore]
    public Dictionary<int, NpcInfo> NpcInfoDic = new();

    [JsonIgnore]
    public Dictionary<int, GameLevelInfo> GameLevelDic = new();

    [JsonIgnore]
    public Dictionary<int, NpcCubeInfo> NpcCubeInfoDic = new();

    [JsonIgnore]
    public Dictionary<int, HomeInfo> HomeInfoDic = new();

    int IUnlockProgress.totalStar => totalStar;

    /// <summary>
    /// A new player: level 1, gold and stamina of the option row, the alternative boards when
    /// <paramref name="coin"/> is 1, and two figures on the showcase cube.
    /// </summary>
    public static GamePlayer CreateNewPlayer(OptionConfig? option, int coin)
    {
        var player = new GamePlayer
        {
            level = 1,
            exp = 0,
            gold = option?.InitGold ?? 0,
            ps = option?.InitStrength ?? 0,
            gameLevel = 0,
            btest = coin == 1,
        };
        player.AddNpcCubeInfo(new NpcCubeInfo(1, 0, 1, 0, (int)CubeletDirection.Top));
        player.AddNpcCubeInfo(new NpcCubeInfo(2, 1, 1, 0, (int)CubeletDirection.Top));
        return player;
    }

    /// <summary>Local wall-clock time in ticks, read from the host's clock.</summary>
    public static long GetNowTicks()
    {
        var utc = (GameHost.Current?.WallClock ?? new SystemWallClock()).UtcNow;
        return TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), TimeZoneInfo.Local).Ticks;
    }

    public void AddGold(int value)
    {
        ChangeGold(value);
        RunState.Current.SavePlayer();
    }

    /// <summary>
    /// Adds or spends stamina. Rewards may lift it above the regeneration cap, up to
    /// <see cref="MAX_STAMINA"/> (the most the game shows, never wrapping); spending below the cap
    /// starts the regeneration clock when it is stopped.
    /// </summary>
    public void AddPs(int value)
    {
        ps = Math.Min(SaturatingAdd(ps, value), MAX_STAMINA);
        if (psTime <= 0 && ps < TopStrength) psTime = GetNowTicks();
        RunState.Current.SavePlayer();
    }

    /// <summary>Gold changed as <see cref="AddGold"/> changes it, but not saved: for a change that is saved with others in one write.</summary>
    internal void ChangeGold(int value)
    {
        gold = SaturatingAdd(gold, value);
        var option = Option;
        if (option != null && gold > option.TopGold) gold = Math.Max(0, option.TopGold);
    }

    /// <summary>
    /// Brings the numbers of a record read from a save into the range the game can show and add to:
    /// no negative counts, gold up to the cap of <paramref name="option"/> when there is one, stamina
    /// up to <see cref="MAX_STAMINA"/>, nothing near the integer's end, stars 0 to 3. A save the game
    /// wrote itself is already in range and comes back unchanged.
    /// </summary>
    public void ClampLoadedValues(OptionConfig? option)
    {
        gold = Math.Clamp(gold, 0, option != null ? Math.Max(0, option.TopGold) : MAX_LOADED_COUNT);
        ps = Math.Clamp(ps, 0, MAX_STAMINA);
        diamond = ClampCount(diamond);
        exp = ClampCount(exp);
        totalStar = ClampCount(totalStar);
        collectionValue = ClampCount(collectionValue);
        tipsItemNum = ClampCount(tipsItemNum);
        gameLevel = ClampCount(gameLevel);
        tipsItemCount = Math.Clamp(tipsItemCount, 0, MAX_LOADED_LONG_COUNT);
        guideTipsItemCount = Math.Clamp(guideTipsItemCount, 0, MAX_LOADED_LONG_COUNT);
        foreach (var info in GameLevelDic.Values)
        {
            info.star = Math.Clamp(info.star, 0, 3);
            info.count = ClampCount(info.count);
        }
    }

    /// <summary>
    /// The per-frame step: credits every whole regeneration period since <see cref="psTime"/> (so also
    /// the time the game was closed), dropping the rest of the elapsed time, and stops the clock at the cap.
    /// </summary>
    public void Update()
    {
        if (psTime <= 0) return;
        var option = Option;
        long period = RestorePeriodSeconds;
        long now = GetNowTicks();
        long elapsed = (now - psTime) / TimeSpan.TicksPerSecond;
        if (option != null && period > 0 && elapsed >= period)
        {
            psTime = now;
            long credited = ps + (long)option.StrengthRestore * (elapsed / period);
            ps = credited > option.TopStrength ? option.TopStrength : (int)credited;
            RunState.Current.SavePlayer();
        }
        if (ps >= TopStrength)
        {
            psTime = 0;
            RunState.Current.SavePlayer();
        }
    }

    /// <summary>Seconds until the next stamina point; -1 when no regeneration runs.</summary>
    public long GetPsCdTime()
    {
        if (psTime <= 0) return -1;
        long elapsed = (GetNowTicks() - psTime) / TimeSpan.TicksPerSecond;
        return Math.Max(0, RestorePeriodSeconds - elapsed);
    }

    /// <summary>The sum of the best stars of all levels; also kept in <see cref="totalStar"/>.</summary>
    public int GetTotalStar()
    {
        int sum = 0;
        foreach (var info in GameLevelDic.Values) sum += info.star;
        totalStar = sum;
        return sum;
    }

    /// <summary>Counts one more entry into <paramref name="level"/>.</summary>
    public void UpdateGameLevelCount(int level)
    {
        var info = GetOrAddGameLevelInfo(level);
        info.count = SaturatingAdd(info.count, 1);
        RunState.Current.SavePlayer();
    }

    /// <summary>Records a result: the best stars only grow. Then the collection unlocks are refreshed.</summary>
    public void UpdateGameLevelInfo(int level, int star)
    {
        var info = GetOrAddGameLevelInfo(level);
        info.star = Math.Max(info.star, star);
        UpdateCollection();
        RunState.Current.SavePlayer();
    }

    /// <summary>Unlocks every collection row, in file order, whose conditions this record meets.</summary>
    public void UpdateCollection()
    {
        var table = GameTableManager.instance.GetTable<CollectionTable>();
        if (table == null) return;
        foreach (var row in table.configs)
            if (row.CheckCondition(this)) AddUnlockNpcInfo(row.id);
    }

    /// <summary>Unlocks item <paramref name="id"/> unless it is already unlocked or bought.</summary>
    public void AddUnlockNpcInfo(int id) => NpcInfoDic.TryAdd(id, new NpcInfo { id = id, buy = false });

    public GameLevelInfo? GetGameLevelInfo(int level) => GameLevelDic.GetValueOrDefault(level);

    public NpcInfo? GetNpcInfo(int id) => NpcInfoDic.GetValueOrDefault(id);

    public NpcCubeInfo? GetNpcCubeInfo(int key) => NpcCubeInfoDic.GetValueOrDefault(key);

    /// <summary>The first placement of item <paramref name="id"/> in the map's order.</summary>
    public NpcCubeInfo? GetNpcCubeInfoById(int id)
    {
        foreach (var info in NpcCubeInfoDic.Values)
            if (info.id == id) return info;
        return null;
    }

    int? IUnlockProgress.GetLevelStar(int level) => GetGameLevelInfo(level)?.star;

    static OptionConfig? Option => OptionTable.Config;

    /// <summary>A count plus a change, held between 0 and the integer's end instead of wrapping.</summary>
    static int SaturatingAdd(int count, int change) => (int)Math.Clamp((long)count + change, 0, int.MaxValue);

    static int ClampCount(int count) => Math.Clamp(count, 0, MAX_LOADED_COUNT);

    static int TopStrength => Option?.TopStrength ?? 0;

    static long RestorePeriodSeconds => (Option?.StrRestoreTime ?? 0) * 60L;

    void AddNpcCubeInfo(NpcCubeInfo info) => NpcCubeInfoDic[info.Key] = info;

    GameLevelInfo GetOrAddGameLevelInfo(int level)
    {
        if (!GameLevelDic.TryGetValue(level, out var info))
        {
            info = new GameLevelInfo { id = level, star = 0, count = 0 };
            GameLevelDic[level] = info;
        }
        return info;
    }
}
