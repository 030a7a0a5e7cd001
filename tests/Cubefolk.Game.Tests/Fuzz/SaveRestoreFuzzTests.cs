using System.Text;

namespace Cubefolk.Game.Tests.Fuzz;

/// <summary>
/// Mutated saved records: restoring one gives either a whole record, which saves again and reads back
/// as the same text, or no record with the reason; never a failure, and never a record the settings
/// store would refuse at the next save.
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
