/*
 * Checks the rules for a player's level results without opening any panel: what a win pays, how
 * the highest won level moves, which collection items a result unlocks, and how cube placements
 * are keyed. Most tests build a GamePlayer by hand, apply one or more results and read back its
 * maps. The fixture supplies the running game and the settings into which a win is saved.
 */
using Cubefolk.Game.Tests.Tables;
using Table;

namespace Cubefolk.Game.Tests.Progress;

public sealed class LevelRecordTests : IDisposable
{
    readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    // Best stars so far (-1: never entered), stars of this win; gold shown, first-win bonus, best stars after.
    [InlineData(-1, 2, 20, true, 2)]
    [InlineData(0, 3, 40, true, 3)]
    [InlineData(0, 1, 10, true, 1)]
    [InlineData(1, 3, 30, false, 3)]
    [InlineData(2, 2, 0, false, 2)]
    [InlineData(3, 2, 0, false, 3)]
    public void A_win_pays_only_the_improvement_over_the_best_stars_and_the_first_win_brings_two_hint_items(
        int bestBefore, int star, int gold, bool firstWin, int bestAfter)
    {
        var player = GameManager.Player = new GamePlayer { level = 1, tipsItemNum = 1, gameLevel = 3 };
        // With -1 the level has no entry at all; with 0 it has been entered but not won. Both must
        // count as a first win.
        if (bestBefore >= 0) player.GameLevelDic[4] = new GameLevelInfo { id = 4, star = bestBefore, count = 1 };
        // The list holds the total for each star count, so improving from one star to three pays
        // 40 - 10 = 30, and an equal or lower result pays 0.
        var level = new GameLevelConfig { id = 4, starGoldList = { 10, 20, 40 } };

        var reward = GameWinReward.Apply(player, level, star);

        Assert.Equal((gold, firstWin), (reward.gold, reward.isReward));
        Assert.Equal(firstWin ? 3 : 1, player.tipsItemNum);
        Assert.Equal(bestAfter, player.GetGameLevelInfo(4)!.star);
        // The player starts with level 3 as the highest won, so winning level 4 raises it in each
        // row, even when no gold is paid.
        Assert.Equal((4, true), (player.gameLevel, reward.levelRose));
        Assert.Contains("\"GameLevelValues\":[{\"id\":4,\"star\":" + bestAfter, game.Host.Settings.GetString(PlayerStorage.PLAYER_INFO_KEY));
    }

    [Fact]
    public void Winning_a_level_below_the_highest_won_leaves_the_highest_as_it_is()
    {
        var player = GameManager.Player = new GamePlayer { gameLevel = 9 };

        var reward = GameWinReward.Apply(player, new GameLevelConfig { id = 4, starGoldList = { 10, 20, 40 } }, 3);

        Assert.Equal((9, false, 40), (player.gameLevel, reward.levelRose, reward.gold));
    }

    [Fact]
    public void Results_unlock_the_collection_rows_whose_conditions_hold_and_the_star_total_is_read_as_last_computed()
    {
        // Item 1 asks for nothing, item 3 for three stars on level 1, item 4 for a total of three stars.
        Assets.Load<CollectionTable>(["id", "Unlock"], ["1", "-1"], ["3", "3#1#3"], ["4", "1#3"]);
        var player = GameManager.Player = new GamePlayer();
        player.NpcInfoDic[1] = new NpcInfo { id = 1, buy = true };

        player.UpdateGameLevelCount(1);
        player.UpdateGameLevelInfo(1, 2);
        Assert.Equal([1], player.NpcInfoDic.Keys);

        player.UpdateGameLevelInfo(1, 3);
        Assert.Equal([1, 3], player.NpcInfoDic.Keys);
        Assert.True(player.GetNpcInfo(1)!.buy);

        // Item 4 was still locked after the three-star result because the star total had not been
        // recomputed. This call computes it as 3, and the next update, though it brings 0 stars,
        // then unlocks the item.
        Assert.Equal(3, player.GetTotalStar());
        player.UpdateGameLevelInfo(1, 0);
        Assert.Equal([1, 3, 4], player.NpcInfoDic.Keys);
        // The weaker result replaces neither the best stars nor the play count, which only
        // UpdateGameLevelCount raised.
        Assert.Equal((3, 1), (player.GetGameLevelInfo(1)!.star, player.GetGameLevelInfo(1)!.count));
        Assert.False(player.GetNpcInfo(4)!.buy);
    }

    [Theory]
    [InlineData(2, 0, 1, 5, 200015)]
    [InlineData(1, 1, 0, 0, 101000)]
    [InlineData(0, 1, 0, 0, 1000)]
    public void A_placement_is_keyed_by_its_cube_and_face(int x, int y, int z, int dir, int key)
    {
        var player = new GamePlayer();
        player.NpcCubeInfoDic[key] = new NpcCubeInfo(7, x, y, z, dir);

        // The key is x * 100000 + y * 1000 + z * 10 + dir. For (2, 0, 1) and face 5 that is 200000
        // + 0 + 10 + 5 = 200015.
        Assert.Equal(key, NpcCubeInfo.GetKey(x, y, z, dir));
        Assert.Same(player.GetNpcCubeInfo(key), player.GetNpcCubeInfoById(7));
        Assert.Equal(key, player.GetNpcCubeInfoById(7)!.Key);
        Assert.Null(player.GetNpcCubeInfoById(8));
    }
}
