using Engine;
using Table;
using Utils;

namespace Cubefolk.Game.Tests.Progress;

/// <summary>
/// The child of the crash-safe win test: it goes on from the record in the folder and wins level after
/// level the way the win panels do, writing each level's number to its output once the win returned.
/// Level n is won with 1 + n % 3 stars on a row paying 10 gold a star, so a whole record's gold, hint
/// items and highest level follow from its stars; a win saved in parts shows as a record that does not add up.
/// </summary>
static class WinLoop
{
    public const string Command = "win-loop";

    public static int Run(string folder)
    {
        LogUtil.logLevel = Utils.LogLevel.Error;
        using var host = new GameHost(new HostOptions { DataFolder = folder });
        GameManager.Player = PlayerStorage.Parse(host.Settings.GetString(PlayerStorage.PLAYER_INFO_KEY), out _) ?? new GamePlayer();
        var row = new GameLevelConfig();
        row.starGoldList.AddRange([10, 20, 30]);
        for (int n = GameManager.Player.gameLevel + 1; ; n++)
        {
            GameWinReward.Apply(GameManager.Player, n, row, Stars(n), firstWinBonus: true);
            Console.Out.WriteLine(n);
            Console.Out.Flush();
        }
    }

    public static int Stars(int level) => 1 + level % 3;

    /// <summary>Why <paramref name="player"/> is not the record of its wins, or null when it adds up.</summary>
    public static string? Mismatch(GamePlayer player)
    {
        var levels = player.GameLevelDic.Keys.Order().ToList();
        if (!levels.SequenceEqual(Enumerable.Range(1, player.gameLevel))) return $"levels {string.Join(",", levels)} for the highest level {player.gameLevel}";
        int gold = levels.Sum(level => 10 * Stars(level));
        if (player.gold != gold) return $"gold {player.gold} for stars worth {gold}";
        if (player.tipsItemNum != 2 * levels.Count) return $"{player.tipsItemNum} hint items for {levels.Count} first wins";
        return levels.Any(level => player.GameLevelDic[level].star != Stars(level)) ? "stars that were not won" : null;
    }
}
