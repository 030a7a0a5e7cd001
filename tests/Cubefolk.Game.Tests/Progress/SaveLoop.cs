using Engine;
using Utils;

namespace Cubefolk.Game.Tests.Progress;

/// <summary>
/// The child of the crash-safe save test: it goes on from the record in the folder and saves record
/// after record the way the game does, writing each one's number to its output once the save returned.
/// Every field of record n follows from n, and its size changes with n, so a torn or mixed record
/// shows as one that is not whole.
/// </summary>
static class SaveLoop
{
    public const string Command = "save-loop";

    public static int Run(string folder)
    {
        // The save's own info line would mix with the numbers on the output.
        LogUtil.logLevel = Utils.LogLevel.Error;
        var store = new SettingsStore(folder);
        var player = PlayerStorage.Parse(store.GetString(PlayerStorage.PLAYER_INFO_KEY), out _) ?? new GamePlayer();
        for (int n = player.gold + 1; ; n++)
        {
            Fill(player, n);
            PlayerStorage.Save(player, store);
            Console.Out.WriteLine(n);
            Console.Out.Flush();
        }
    }

    public static void Fill(GamePlayer player, int n)
    {
        player.gold = n;
        player.name = "record " + new string('*', n % 97);
        player.GameLevelDic.Clear();
        for (int level = 1; level <= n % 53; level++) player.GameLevelDic[level] = new GameLevelInfo { id = level, star = (level + n) % 4, count = n };
    }

    /// <summary>Whether <paramref name="player"/> is record number <c>gold</c> in every field.</summary>
    public static bool IsWhole(GamePlayer player)
    {
        var expected = new GamePlayer();
        Fill(expected, player.gold);
        return PlayerStorage.ToJson(expected) == PlayerStorage.ToJson(player);
    }
}
