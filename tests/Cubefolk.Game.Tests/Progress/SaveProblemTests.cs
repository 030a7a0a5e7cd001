/*
 * Seeds a data folder with a record through a separate settings store, starts the game on it, and
 * follows the save from memory to the screen and back from disk. Two tests make the folder refuse
 * writes while the game runs; the other two start on a newest save that holds no usable record.
 * The good record has to go in before writing is blocked, and a frame runs after each change
 * before the notice is read.
 */
using Cubefolk.Game.Tests.Home;
using Cubefolk.Tests.Common;
using Engine;

namespace Cubefolk.Game.Tests.Progress;

/// <summary>
/// The whole game on a data folder that refuses saves: it plays on from memory, shows the notice along
/// the bottom for as long as saving fails, leaves the last good record on disk, and writes everything
/// at the first save that succeeds.
/// </summary>
public class SaveProblemTests
{
    [ReadOnlyFolderFact]
    public void A_folder_turned_read_only_keeps_the_game_running_with_a_lasting_notice_until_a_save_succeeds()
    {
        // Declared before the game so that it is disposed after it, since using declarations are
        // undone in reverse order.
        using var folder = FaultyFolder.Lockable();
        Saved(folder.Path, gold: 100);
        using var game = new GameFixture(dataFolder: folder.Path);
        game.GoHomeAndSettle();
        Assert.Null(Notice());

        folder.MakeReadOnly();
        GameManager.Player.AddGold(7);
        game.Host.Step();
        Assert.StartsWith("Progress cannot be saved: ", Notice());
        game.Host.RunFor(10);
        Assert.StartsWith("Progress cannot be saved: ", Notice());
        Assert.Equal(107, GameManager.Player.gold);
        Assert.Equal(100, GoldOnDisk(folder.Path));

        folder.MakeWritable();
        // The next change brings on another save. The expected 108 is 100 + 7 + 1, so the gold
        // that could not be written earlier must be in it.
        GameManager.Player.AddGold(1);
        game.Host.Step();
        Assert.Null(Notice());
        Assert.Equal(108, GoldOnDisk(folder.Path));
    }

    [FullDiskFact]
    public void A_win_on_a_full_disk_is_kept_in_memory_and_saved_whole_once_there_is_room()
    {
        using var disk = FaultyFolder.SmallDisk();
        Saved(disk.Path, gold: 100);
        using var game = new GameFixture(dataFolder: disk.Path);
        game.Host.Step();
        var row = Table.GameTableManager.instance.GetTable<Table.GameLevelTable>()!.getConfig(2)!;
        disk.Fill();

        var reward = GameWinReward.Apply(GameManager.Player, row, 3);
        game.Host.Step();
        Assert.Contains("No space left on device", Notice());
        Assert.Equal(100, GoldOnDisk(disk.Path));

        disk.Free();
        // Leaves the stamina as it is but brings on another save, which must carry the win made
        // while the disk was full.
        GameManager.Player.AddPs(0);
        game.Host.Step();
        Assert.Null(Notice());
        var saved = PlayerStorage.Parse(new SettingsStore(disk.Path).GetString(PlayerStorage.PLAYER_INFO_KEY), out _)!;
        Assert.Equal((100 + reward.gold, 2, 3), (saved.gold, saved.gameLevel, saved.GetGameLevelInfo(2)!.star));
    }

    [Fact]
    public void A_recovered_record_is_told_once_on_the_home_screen()
    {
        using var folder = new SaveFolder();
        // The texts are saved in order, so {} is the newest save and the record with 100 gold is
        // the one before it.
        folder.Saved(Record(gold: 100), "{}");
        using var game = new GameFixture(dataFolder: folder.Path);

        game.GoHomeAndSettle();
        var dialog = GameObject.FindObjectOfType<StartupNoticeDialog>();
        Assert.NotNull(dialog);
        Assert.Contains("went on from the save before it", dialog.messageText!.Content);
        Assert.True(game.Host.Click("OkButton"));
        game.Host.Step();
        Assert.Null(GameObject.FindObjectOfType<StartupNoticeDialog>());

        game.GoHomeAndSettle();
        Assert.Null(GameObject.FindObjectOfType<StartupNoticeDialog>());
    }

    [Fact]
    public void A_player_started_afresh_reads_why_before_the_first_level_starts()
    {
        using var folder = new SaveFolder();
        // With {} as the one save there is no earlier record to go back to, so a new player is
        // made.
        folder.Saved("{}");
        using var game = new GameFixture(dataFolder: folder.Path);

        game.GoHome();
        Assert.Equal(GameState.GAME_HOME, game.Root.currentState);
        Assert.Contains("starts afresh", GameObject.FindObjectOfType<StartupNoticeDialog>()!.messageText!.Content);

        Assert.True(game.Host.Click("OkButton"));
        game.Host.Step();
        Assert.Equal(GameState.GAME_WAR, game.Root.currentState);
        Assert.Equal(1, game.Root.gameLevel);
    }

    /// <summary>The text of the save notice on screen, or null when none shows.</summary>
    static string? Notice()
    {
        var banner = GameObject.FindObjectOfType<SaveProblemBanner>();
        Assert.NotNull(banner);
        // The banner object is present even when nothing is wrong; whether its strip is active
        // tells if the notice shows.
        return banner.strip!.ActiveSelf ? banner.messageText!.Content : null;
    }

    /// <summary>A player who won level 1 with three stars (so the home screen stays on the map).</summary>
    static string Record(int gold)
    {
        var player = GamePlayer.CreateNewPlayer(new Table.OptionConfig { InitGold = gold, InitStrength = 30 }, coin: 0);
        player.gameLevel = 1;
        player.GameLevelDic[1] = new GameLevelInfo { id = 1, star = 3, count = 1 };
        return PlayerStorage.ToJson(player);
    }

    static void Saved(string folder, int gold)
    {
        var store = new SettingsStore(folder);
        store.SetString(PlayerStorage.PLAYER_INFO_KEY, Record(gold));
        // A seed that was not written would make the later disk checks meaningless, so the test
        // stops here.
        Assert.True(store.Save());
    }

    /// <summary>
    /// Opens a new store on each call, so the figure comes from the folder and not from the running
    /// game's memory.
    /// </summary>
    static int GoldOnDisk(string folder) =>
        PlayerStorage.Parse(new SettingsStore(folder).GetString(PlayerStorage.PLAYER_INFO_KEY), out _)!.gold;
}
