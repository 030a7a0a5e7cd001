using Table;

namespace Cubefolk;

/// <summary>
/// What a win gives, applied to the player record by the win panels: the highest level won, the
/// reward gold (only the improvement over the best stars so far) and the first-win hint items. All of
/// it is written in one save: were the gold saved apart from the stars, a game stopped between the two
/// writes would lose the gold for good, since a later win pays only what the saved stars have not.
/// </summary>
public sealed class GameWinReward
{
    public const int FIRST_WIN_TIPS_ITEMS = 2;

    /// <summary>The win raised the player's highest level won.</summary>
    public bool levelRose;

    /// <summary>The reward gold, paid and shown.</summary>
    public int gold;

    /// <summary>This was the first win of the level: the hint items were added.</summary>
    public bool isReward;

    /// <summary>
    /// Raises the highest level won, reads the reward from the record as it was, pays it, adds the
    /// first-win hint items, then records the stars (which refreshes the collection and saves the record).
    /// </summary>
    public static GameWinReward Apply(GamePlayer player, GameLevelConfig level, int star) => Apply(player, level.id, level, star, true);

    /// <summary>
    /// The same for level number <paramref name="levelId"/> played on <paramref name="row"/> (an
    /// alternative board's row has another id); without <paramref name="firstWinBonus"/> no hint items
    /// are added, as on the first level.
    /// </summary>
    public static GameWinReward Apply(GamePlayer player, int levelId, GameLevelConfig row, int star, bool firstWinBonus)
    {
        var reward = new GameWinReward();
        if (player.gameLevel < levelId)
        {
            player.gameLevel = levelId;
            reward.levelRose = true;
        }

        var record = player.GetGameLevelInfo(levelId);
        int gold = row.GetStarGold(star);
        if (record != null) gold = Math.Max(0, gold - row.GetStarGold(record.star));
        reward.gold = gold;
        player.ChangeGold(gold);
        if (firstWinBonus && (record == null || record.star == 0))
        {
            player.tipsItemNum = (int)Math.Min((long)player.tipsItemNum + FIRST_WIN_TIPS_ITEMS, int.MaxValue);
            reward.isReward = true;
        }

        player.UpdateGameLevelInfo(levelId, star);
        return reward;
    }
}
