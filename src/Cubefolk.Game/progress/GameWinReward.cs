using Table;

/// <summary>
/// What a win gives, applied to the player record by the win panels: the highest level won, the
/// reward gold (only the improvement over the best stars so far) and the first-win hint items. The
/// gold is computed here but paid by the panel that shows it, with <see cref="GamePlayer.AddGold"/>.
/// </summary>
public sealed class GameWinReward
{
    public const int FIRST_WIN_TIPS_ITEMS = 2;

    /// <summary>The win raised the player's highest level won.</summary>
    public bool levelRose;

    /// <summary>The reward gold to show and pay.</summary>
    public int gold;

    /// <summary>This was the first win of the level: the hint items were added.</summary>
    public bool isReward;

    /// <summary>
    /// Raises the highest level won, reads the reward from the record as it was, adds the first-win hint
    /// items, then records the stars (which refreshes the collection and saves the record).
    /// </summary>
    public static GameWinReward Apply(GamePlayer player, GameLevelConfig level, int star)
    {
        var reward = new GameWinReward();
        if (player.gameLevel < level.id)
        {
            player.gameLevel = level.id;
            reward.levelRose = true;
        }

        var record = player.GetGameLevelInfo(level.id);
        int gold = level.GetStarGold(star);
        if (record != null) gold = Math.Max(0, gold - level.GetStarGold(record.star));
        reward.gold = gold;
        if (record == null || record.star == 0)
        {
            player.tipsItemNum += FIRST_WIN_TIPS_ITEMS;
            reward.isReward = true;
        }

        player.UpdateGameLevelInfo(level.id, star);
        return reward;
    }
}
