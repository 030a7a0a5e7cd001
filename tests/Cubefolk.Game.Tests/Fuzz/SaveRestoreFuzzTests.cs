using System.Text;
using Cubefolk.Game.Tests.Progress;
using Engine;

namespace Cubefolk.Game.Tests.Fuzz;

/// <summary>
/// Mutated saved records: restoring one gives either a whole record, which saves again and reads back
/// as the same text, or no record with the reason; never a failure, and never a record the settings
/// store would refuse at the next save. On a real folder, no mutated record ever replaces the good
/// record of the backup.
/// </summary>
public class SaveRestoreFuzzTests
{
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    static readonly string[] Tokens =
    {
        "{", "}", "[", "]", ",", ":", "\"", "\\", "\\u0000", "\\uD800", "\\uDC00", "null", "true", "false", "[]", "{}",
        "-", ".", "e", "1e3", "2147483648", "-2147483649", "9223372036854775808", "\"target\"", "\"name\"",
        "\"NpcInfoKeys\"", "\"NpcInfoValues\"", "\"GameLevelKeys\"", "\"GameLevelValues\"", "\"NpcCubeInfoValues\"",
        "\"HomeInfoValues\"", "\"NpcInfoDic\"", "\"btest\"", "\"psTime\"", "[null]", "[{}]", "\"\\uD83D\\uDE00\"",
    };

    [Fact]
    public void Mutated_saves_restore_as_a_whole_record_or_as_none_with_the_reason()
    {
        var seeds = Records().Select(PlayerStorage.ToJson).ToArray();
        FuzzRun.Check(3, Mutator.Inputs(seeds.Length), input => Mutator.Show(Mutator.Apply(seeds, Tokens, input.Seed, input.Edits)), input =>
        {
            var text = Mutator.Apply(seeds, Tokens, input.Seed, input.Edits);
            var player = PlayerStorage.Parse(text, out var problem);
            if (player == null)
            {
                Assert.False(string.IsNullOrEmpty(problem));
                return;
            }
            AssertWhole(player);
            var saved = PlayerStorage.ToJson(player);
            StrictUtf8.GetByteCount(saved);
            Assert.Equal(saved, PlayerStorage.ToJson(PlayerStorage.Parse(saved, out _)!));
        });
    }

    /// <summary>Of the inputs above, every this many is also tried on a real folder (each try writes and flushes files).</summary>
    const int FolderEvery = 500;

    [Fact]
    public void A_mutated_record_on_a_real_folder_never_replaces_the_good_record_of_the_backup()
    {
        var seeds = Records().Select(PlayerStorage.ToJson).ToArray();
        var good = seeds[1];
        var inputs = Enumerable.Range(0, FuzzRun.Inputs / FolderEvery)
            .Select(i => Mutator.Inputs(seeds.Length).Generate(new CsCheck.PCG(3, (ulong)(i * FolderEvery)), null, out _))
            .Select(input => Mutator.Apply(seeds, Tokens, input.Seed, input.Edits))
            .ToList();
        FuzzRun.CheckInOrder(inputs, Mutator.Show, text =>
        {
            using var folder = new SaveFolder();
            folder.Saved(good, text);
            bool isRecord = PlayerStorage.Parse(text, out _) != null;
            using (var host = new GameHost(new HostOptions { DataFolder = folder.Path }))
            {
                var player = PlayerStorage.Load(host, null, out _);
                // The next change saves again, and only this save may move the mended file into the backup.
                Assert.True(PlayerStorage.Save(player, host.Settings));
                Assert.Equal(isRecord ? PlayerStorage.ToJson(PlayerStorage.Parse(text, out _)!) : good, PlayerStorage.ToJson(player));
            }
            var backup = new SettingsStore(folder.Path).GetBackupString(PlayerStorage.PLAYER_INFO_KEY);
            if (!isRecord) Assert.Equal(good, backup);
        });
    }

    [Theory]
    // Found by the fuzzer: half of a surrogate pair written as it is (not escaped) made the reader
    // throw an argument error out of the restore instead of giving its reason. The half stands
    // where the template has '%' (an attribute cannot hold it).
    [InlineData("{\"target\":{\"level\":3,\"name\":\"%\"}}", 0xD800)]
    [InlineData("{\"target\":{\"level\":3,\"name\":\"a%b\"}}", 0xDC00)]
    [InlineData("%{\"target\":{\"level\":3}}", 0xDE61)]
    // Escaped, the reader already refused it; nothing to put in.
    [InlineData("{\"target\":{\"level\":3,\"name\":\"\\uD800\"}}", '%')]
    public void A_text_with_half_a_surrogate_pair_is_no_record_and_says_why(string template, int half)
    {
        var text = template.Replace('%', (char)half);
        Assert.Null(PlayerStorage.Parse(text, out var problem));
        Assert.False(string.IsNullOrEmpty(problem));
    }

    static void AssertWhole(GamePlayer player)
    {
        Assert.NotNull(player.name);
        Assert.All(new System.Collections.IDictionary[] { player.NpcInfoDic, player.GameLevelDic, player.NpcCubeInfoDic, player.HomeInfoDic },
            map => Assert.All(map.Values.Cast<object?>(), Assert.NotNull));
    }

    static IEnumerable<GamePlayer> Records()
    {
        yield return GamePlayer.CreateNewPlayer(null, 0);
        var player = GamePlayer.CreateNewPlayer(null, 1);
        player.name = "星 player";
        player.gold = 1234;
        player.psTime = 638000000000000000;
        player.gameLevel = 12;
        for (int level = 1; level <= 12; level++) player.GameLevelDic[level] = new GameLevelInfo { id = level, star = level % 4, count = level };
        player.NpcInfoDic[3] = new NpcInfo { id = 3, buy = true };
        player.HomeInfoDic[1] = new HomeInfo { id = 1, progress = 2 };
        yield return player;
    }
}
