/*
 * Pins down how the player record is written, read back and rescued when it is damaged. Some tests
 * call PlayerStorage directly on a text; others prepare a save folder, start a whole game on it,
 * and look at the player, the settings, the log and the startup notice. Starting a second game on
 * the same folder stands for a restart, so the first must be disposed before the next one opens.
 * Describe gives a compact line for comparing records, while ToJson is used where the exact text
 * matters.
 */
using Table;
using Utils;

namespace Cubefolk.Game.Tests.Progress;

public class PlayerSaveTests
{
    // A player who played level 1 once, won it with three stars, unlocked item 3 and has 30 stamina.
    const string ExampleRecord =
        """{"target":{"level":1,"exp":0,"gold":100,"diamond":0,"ps":30,"totalStar":0,"collectionValue":0,"name":"","psTime":0,"tipsItemCount":0,"guideTipsItemCount":0,"btest":false,"tipsItemNum":2,"gameLevel":1}"""
        + ""","NpcInfoKeys":[3],"NpcInfoValues":[{"id":3,"buy":false}],"GameLevelKeys":[1],"GameLevelValues":[{"id":1,"star":3,"count":1}]"""
        + ""","NpcCubeInfoKeys":[1000,101000],"NpcCubeInfoValues":[{"id":1,"x":0,"y":1,"z":0,"dir":0},{"id":2,"x":1,"y":1,"z":0,"dir":0}],"HomeInfoKeys":[],"HomeInfoValues":[]}""";

    /// <summary>
    /// The fixed text guards the save format: renaming, reordering or adding a member changes it
    /// and fails here, before saves already on disk stop matching.
    /// </summary>
    [Fact]
    public void The_example_record_is_written_byte_for_byte_and_reads_back_the_same()
    {
        // The two cube placements in the example are not added below. They come from
        // CreateNewPlayer, and coin 0 gives the false btest.
        var player = GamePlayer.CreateNewPlayer(new OptionConfig { InitGold = 100, InitStrength = 30 }, coin: 0);
        player.tipsItemNum = 2;
        player.gameLevel = 1;
        player.NpcInfoDic[3] = new NpcInfo { id = 3, buy = false };
        player.GameLevelDic[1] = new GameLevelInfo { id = 1, star = 3, count = 1 };

        Assert.Equal(ExampleRecord, PlayerStorage.ToJson(player));
        var restored = PlayerStorage.Parse(ExampleRecord, out var problem);
        Assert.Null(problem);
        Assert.Equal(ExampleRecord, PlayerStorage.ToJson(restored!));
        Assert.Equal(101000, restored!.GetNpcCubeInfoById(2)!.Key);
    }

    [Fact]
    public void Every_member_survives_a_save_and_a_restore()
    {
        // The values are picked to strain the writer: a name with quotes and a non-ASCII
        // character, and a tipsItemCount of five billion, which does not fit in 32 bits.
        var player = new GamePlayer
        {
            level = 3, exp = 17, gold = 4321, diamond = 9, ps = 12, totalStar = 40, collectionValue = 55, name = "Ann \"A\" 星",
            psTime = 638_000_000_000_000_000, tipsItemCount = 5_000_000_000, guideTipsItemCount = 2, btest = true, tipsItemNum = 6, gameLevel = 14,
        };
        player.NpcInfoDic[9] = new NpcInfo { id = 9, buy = true };
        player.NpcInfoDic[4] = new NpcInfo { id = 4 };
        player.GameLevelDic[14] = new GameLevelInfo { id = 14, star = 2, count = 7 };
        player.NpcCubeInfoDic[200015] = new NpcCubeInfo(9, 2, 0, 1, 5);
        player.HomeInfoDic[1] = new HomeInfo { id = 1, progress = 3 };

        var text = PlayerStorage.ToJson(player);

        Assert.Equal(text, PlayerStorage.ToJson(PlayerStorage.Parse(text, out _)!));
        // Comparing texts alone would miss a member that the writer leaves out, since both texts
        // would lack it. Describe compares the members it lists on the objects themselves.
        Assert.Equal(Describe(player), Describe(PlayerStorage.Parse(text, out _)!));
        // Keys are written in the order they were added, 9 before 4, and not sorted.
        Assert.Contains("\"NpcInfoKeys\":[9,4]", text);
    }

    /// <summary>
    /// Each row is a saved text and the Describe line expected after reading it. Keys and values
    /// are paired by position: keys 1, 2, 3 with two values lose key 3, and one key with two values
    /// loses the second value. Out-of-range numbers are clamped, so star 7 becomes 3, star -1
    /// becomes 0 and count -1 becomes 0.
    /// </summary>
    public static TheoryData<string, string> Restored { get; } = new()
    {
        // A member the text lacks keeps the value of a fresh record, not of a new player.
        { """{"target":{"level":1,"gold":100,"ps":30,"btest":true,"gameLevel":1}}""", "L1 g100 ps30 tips0 name'' B won1 | levels  | npcs  | cubes  | homes " },
        { """{"target":{"gold":5},"GameLevelKeys":[1,2,3],"GameLevelValues":[{"id":1,"star":3,"count":1},{"id":2,"star":1,"count":4}]}""",
            "L0 g5 ps0 tips0 name'' A won0 | levels 1:3/1,2:1/4 | npcs  | cubes  | homes " },
        { """{"target":{"exp":0},"NpcInfoKeys":[3],"NpcInfoValues":[{"id":3,"buy":true},{"id":4,"buy":false}]}""", "L0 g0 ps0 tips0 name'' A won0 | levels  | npcs 3:True | cubes  | homes " },
        // A key given twice keeps its first pair; a missing value drops its pair.
        { """{"target":{"exp":0},"NpcCubeInfoKeys":[1000,1000,101000],"NpcCubeInfoValues":[{"id":1,"y":1},{"id":9},{"id":2,"x":1,"y":1}]}""",
            "L0 g0 ps0 tips0 name'' A won0 | levels  | npcs  | cubes 1000:1,101000:2 | homes " },
        { """{"target":{"exp":0},"GameLevelKeys":[1,2],"GameLevelValues":[null,{"id":2,"star":2}],"HomeInfoKeys":null,"HomeInfoValues":[{"id":1,"progress":2}]}""",
            "L0 g0 ps0 tips0 name'' A won0 | levels 2:2/0 | npcs  | cubes  | homes " },
        // Numbers out of the range the game can show and add to are brought into it.
        { """{"target":{"ps":-50,"gold":-5,"tipsItemNum":-2,"gameLevel":-1},"GameLevelKeys":[1,2],"GameLevelValues":[{"id":1,"star":7,"count":-1},{"id":2,"star":-1,"count":2147483647}]}""",
            $"L0 g0 ps0 tips0 name'' A won0 | levels 1:3/0,2:0/{GamePlayer.MAX_LOADED_COUNT} | npcs  | cubes  | homes " },
        // Members the record does not know are ignored; a null name reads as empty.
        { """{"extra":[1],"target":{"gold":7,"vip":true,"name":null},"HomeInfoKeys":[4],"HomeInfoValues":[{"id":4,"progress":1}]}""",
            "L0 g7 ps0 tips0 name'' A won0 | levels  | npcs  | cubes  | homes 4:1" },
    };

    [Theory]
    [MemberData(nameof(Restored))]
    public void Restoring_fills_what_the_text_lacks_with_fresh_values_and_pairs_keys_up_to_the_shorter_list(string text, string expected)
    {
        var player = PlayerStorage.Parse(text, out var problem);

        // Gaps and odd numbers are repaired silently; a problem is reported only for a text that
        // holds no usable record.
        Assert.Null(problem);
        Assert.Equal(expected, Describe(player!));
    }

    [Theory]
    [InlineData(0, "A", "老版本")]
    [InlineData(1, "B", "简单版本")]
    public void A_new_player_starts_from_the_option_row_and_is_not_written_until_its_first_change(int coin, string variant, string firstEvent)
    {
        using var folder = new SaveFolder();
        // The inner block disposes the first game before the second opens the same folder, as a
        // real restart would.
        using (var game = new GameFixture(dataFolder: folder.Path, newPlayerCoin: coin))
        {
            var option = OptionTable.Config;
            Assert.Equal($"L1 g{option.InitGold} ps{option.InitStrength} tips0 name'' {variant} won0 | levels  | npcs  | cubes 1000:1,101000:2 | homes ",
                Describe(GameManager.Player));
            Assert.Equal("OnEvent " + firstEvent, game.Analytics.Calls[0]);
            // Creating the player saves nothing. The AddGold below is the first change and is what
            // puts the record on disk.
            Assert.False(game.Host.Settings.HasKey(PlayerStorage.PLAYER_INFO_KEY));

            GameManager.Player.AddGold(1);
        }

        // The second start gets the opposite coin. If the player were created anew, btest would
        // flip and the gold would be back at InitGold, so the checks below prove that the record
        // was loaded.
        using var again = new GameFixture(dataFolder: folder.Path, newPlayerCoin: 1 - coin);
        Assert.Equal(coin == 1, GameManager.Player.btest);
        Assert.Equal(OptionTable.Config.InitGold + 1, GameManager.Player.gold);
        Assert.DoesNotContain(again.Analytics.Calls, c => c is "OnEvent 简单版本" or "OnEvent 老版本");
    }

    /// <summary>
    /// The rows cover text that is not JSON, a value of the wrong type, a truncated text, and JSON
    /// without a usable target. Member names are case-sensitive: a record under Target, or a target
    /// holding only Gold and PS, counts as unreadable and not as a player with zeros.
    /// </summary>
    [Theory]
    [InlineData("not a record")]
    [InlineData("""{"target":{"gold":"lots"}}""")]
    [InlineData("""{"target":{"gold":1},"GameLevelKeys":[1""")]
    [InlineData("null")]
    // Texts that read as JSON but hold no record: read as records, they would pass for a player with nothing.
    [InlineData("{}")]
    [InlineData("""{"target":5}""")]
    [InlineData("""{"target":null,"GameLevelKeys":[1],"GameLevelValues":[{"id":1,"star":3,"count":1}]}""")]
    [InlineData("""{"Target":{"level":1,"gold":100,"ps":30,"gameLevel":1},"GameLevelKeys":[1],"GameLevelValues":[{"id":1,"star":3,"count":1}]}""")]
    [InlineData("""{"target":{"Gold":100,"PS":30}}""")]
    [InlineData("[]")]
    // The game never writes an empty record: one gone while the backup holds a record is lost, not new.
    [InlineData("")]
    public void An_unreadable_record_is_kept_and_the_game_goes_on_from_the_backup_which_no_later_save_replaces(string corrupt)
    {
        using var folder = new SaveFolder();
        // Leaves the corrupt text as the current record and the good one in the backup, the
        // starting point for everything checked below.
        folder.Saved(ExampleRecord, corrupt);
        using var log = new LogCapture();

        using (var game = new GameFixture(dataFolder: folder.Path))
        {
            Assert.Equal(ExampleRecord, PlayerStorage.ToJson(GameManager.Player));
            var settings = game.Host.Settings;
            // The unreadable text is kept twice, under its own settings key and in a separate
            // file, while the good record takes its place under the normal key.
            Assert.Equal(corrupt, settings.GetString(PlayerStorage.CORRUPT_KEY));
            Assert.Equal(ExampleRecord, settings.GetString(PlayerStorage.PLAYER_INFO_KEY));
            var copy = Assert.Single(folder.Files("playerInfo.corrupt-*.json"));
            Assert.Equal(corrupt, File.ReadAllText(Path.Combine(folder.Path, copy)));
            Assert.Contains(log.Lines, l => l.StartsWith("Error The saved player record could not be read", StringComparison.Ordinal)
                                            && l.Contains(copy) && l.EndsWith("the record of the settings backup.", StringComparison.Ordinal));
            Assert.DoesNotContain(game.Analytics.Calls, c => c is "OnEvent 简单版本" or "OnEvent 老版本");
            Assert.Contains("went on from the save before it", game.Root.TakeStartupNotice());
            // The notice is handed out once; taking it clears it, so the player is not told twice.
            Assert.Null(game.Root.TakeStartupNotice());
            // The repair has itself written the settings, yet the backup must still hold the good
            // record. If the corrupt text had moved into it, a second failure would leave nothing
            // to return to.
            Assert.Equal(ExampleRecord, settings.GetBackupString(PlayerStorage.PLAYER_INFO_KEY));
            GameManager.Player.AddGold(1);
        }

        // Two more starts and saves: both files hold the good record, never the unreadable one.
        for (int start = 0; start < 2; start++)
        {
            using var again = new GameFixture(dataFolder: folder.Path);
            // Each run saves one more gold: the first game left 101, so the two starts read 101
            // and then 102.
            Assert.Equal(101 + start, GameManager.Player.gold);
            Assert.Equal(3, GameManager.Player.GetGameLevelInfo(1)!.star);
            Assert.Null(again.Root.TakeStartupNotice());
            GameManager.Player.AddGold(1);
            // The backup is parsed after the save of this start, and its three stars show that a
            // good record, not the corrupt text, was rotated into it.
            var backup = PlayerStorage.Parse(again.Host.Settings.GetBackupString(PlayerStorage.PLAYER_INFO_KEY)!, out _)!;
            Assert.Equal(3, backup.GetGameLevelInfo(1)!.star);
        }
    }

    [Theory]
    [InlineData(7)]
    [InlineData(1.5f)]
    public void A_record_stored_as_a_number_is_unreadable_and_the_backup_record_comes_back(object number)
    {
        using var folder = new SaveFolder();
        // The good record is saved first, so that the Save further down, which stores a number
        // under the same key, pushes it into the backup.
        folder.Saved(ExampleRecord);
        var store = new Engine.SettingsStore(folder.Path);
        // The parameter is an object so that one theory can pass a boxed int and a boxed float,
        // which the store writes through different setters.
        if (number is int whole) store.SetInt(PlayerStorage.PLAYER_INFO_KEY, whole);
        else store.SetFloat(PlayerStorage.PLAYER_INFO_KEY, (float)number);
        store.Save();

        using var game = new GameFixture(dataFolder: folder.Path);

        Assert.Equal(ExampleRecord, PlayerStorage.ToJson(GameManager.Player));
        // There is no string to keep here, so the store's description of the value is kept in its
        // place, and it must contain the number.
        Assert.Equal(game.Host.Settings.Describe(PlayerStorage.CORRUPT_KEY), game.Host.Settings.GetString(PlayerStorage.CORRUPT_KEY));
        Assert.Contains(number is int ? "7" : "1.5", game.Host.Settings.GetString(PlayerStorage.CORRUPT_KEY));
        Assert.Equal(ExampleRecord, game.Host.Settings.GetBackupString(PlayerStorage.PLAYER_INFO_KEY));
    }

    [Fact]
    public void A_damaged_unrelated_setting_keeps_the_player_record_and_takes_its_own_value_from_the_backup()
    {
        using var folder = new SaveFolder();
        var store = new Engine.SettingsStore(folder.Path);
        store.SetInt(Constant.SHOW_GAME_DIALOG_KEY, 0);
        // Two saves with different levels tell the files apart: the backup holds level 6 and the
        // current file level 8. Reading 8 later proves that the player was not taken from the
        // backup along with the damaged setting.
        store.SetString(PlayerStorage.PLAYER_INFO_KEY, ExampleRecord.Replace("\"gameLevel\":1", "\"gameLevel\":6"));
        store.Save();
        store.SetString(PlayerStorage.PLAYER_INFO_KEY, ExampleRecord.Replace("\"gameLevel\":1", "\"gameLevel\":8"));
        store.Save();
        var file = Path.Combine(folder.Path, "settings.json");
        // 99999999999 is above the int limit of 2147483647, so this one entry becomes unreadable
        // while the file is still valid JSON.
        File.WriteAllText(file, File.ReadAllText(file).Replace("\"sgd_k\": 0", "\"sgd_k\": 99999999999"));

        using var game = new GameFixture(dataFolder: folder.Path);

        Assert.Equal(8, GameManager.Player.gameLevel);
        // The fallback of -1 would show up if the setting had simply been dropped; 0 is the value
        // saved in the backup.
        Assert.Equal(0, game.Host.Settings.GetInt(Constant.SHOW_GAME_DIALOG_KEY, -1));
        Assert.Contains("sgd_k", game.Root.TakeStartupNotice());
    }

    [Fact]
    public void An_unreadable_record_without_a_good_backup_gives_a_new_player_and_the_text_is_still_kept()
    {
        using var folder = new SaveFolder();
        // Both the current record and the backup are unreadable, so there is nothing to go back
        // to.
        folder.Saved("{broken", "{broken");
        using var log = new LogCapture();

        using var game = new GameFixture(dataFolder: folder.Path);

        Assert.Equal(1, GameManager.Player.level);
        // The two placements are those of a newly created player. A fresh record, as Parse fills
        // it, has none.
        Assert.Equal(2, GameManager.Player.NpcCubeInfoDic.Count);
        Assert.Equal("{broken", game.Host.Settings.GetString(PlayerStorage.CORRUPT_KEY));
        Assert.Single(folder.Files("playerInfo.corrupt-*.json"));
        Assert.Contains(log.Lines, l => l.StartsWith("Error The saved player record", StringComparison.Ordinal) && l.EndsWith("a new player.", StringComparison.Ordinal));
        // This is the event of a newly created player with btest false. When the backup record is
        // used instead, no such event is sent.
        Assert.Equal("OnEvent 老版本", game.Analytics.Calls[0]);
    }

    [Fact]
    public void Loaded_gold_and_stamina_at_the_integer_ends_come_back_within_what_the_game_shows_and_add_to()
    {
        using var folder = new SaveFolder();
        // Gold is put at the largest int and stamina below zero. Loading must bring them to
        // TopGold and 0.
        folder.Saved(ExampleRecord.Replace("\"gold\":100", "\"gold\":2147483647").Replace("\"ps\":30", "\"ps\":-50"));
        using var game = new GameFixture(dataFolder: folder.Path);
        var player = GameManager.Player;
        int topGold = OptionTable.Config.TopGold;

        Assert.Equal((topGold, 0), (player.gold, player.ps));
        // Adding 10 at the top leaves the gold at TopGold. From the unclamped 2147483647 the same
        // addition would pass the int range. Stamina goes from 0 to 10, not from -50 to -40.
        player.AddGold(10);
        player.AddPs(10);
        Assert.Equal((topGold, 10), (player.gold, player.ps));
    }

    [Fact]
    public void Saving_logs_the_text_at_info_level_and_flushes_the_store()
    {
        using var folder = new SaveFolder();
        using var game = new GameFixture(dataFolder: folder.Path);
        using var log = new LogCapture();
        // The log level is static and shared with other tests, so it is put back in the finally
        // block even if saving throws.
        var level = LogUtil.logLevel;
        LogUtil.logLevel = LogLevel.Info;
        try
        {
            GameManager.SavePlayerInfo();
        }
        finally
        {
            LogUtil.logLevel = level;
        }

        var text = PlayerStorage.ToJson(GameManager.Player);
        Assert.Contains("Info 保存用户信息" + text, log.Lines);
        // A new store on the same folder reads from disk, so finding the text there proves that it
        // was flushed and not only held in the running game's settings.
        Assert.Equal(text, new Engine.SettingsStore(folder.Path).GetString(PlayerStorage.PLAYER_INFO_KEY));
    }

    /// <summary>The record on one line: its scalar members that matter here, then its four maps in order.</summary>
    internal static string Describe(GamePlayer p) =>
        $"L{p.level} g{p.gold} ps{p.ps} tips{p.tipsItemNum} name'{p.name}' {(p.btest ? "B" : "A")} won{p.gameLevel}"
        + $" | levels {string.Join(",", p.GameLevelDic.Select(e => $"{e.Key}:{e.Value.star}/{e.Value.count}"))}"
        + $" | npcs {string.Join(",", p.NpcInfoDic.Select(e => $"{e.Key}:{e.Value.buy}"))}"
        + $" | cubes {string.Join(",", p.NpcCubeInfoDic.Select(e => $"{e.Key}:{e.Value.id}"))}"
        + $" | homes {string.Join(",", p.HomeInfoDic.Select(e => $"{e.Key}:{e.Value.progress}"))}";
}
