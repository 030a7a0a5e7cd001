namespace Table;

/// <summary>A collection row with its unlock conditions parsed.</summary>
public class CollectionConfig : CollectionConfigBase
{
    public List<UnlockCondition> unlockConditions = new();

    /// <summary>
    /// '|'-separated conditions of '#'-separated numbers, the first the type: "1#stars", "2#chapter#stars",
    /// "3#level#stars". A condition of another type is skipped.
    /// </summary>
    public override void ProcessConfig()
    {
        if (Unlock == "-1") return;
        foreach (var text in Unlock.Split('|'))
        {
            var pieces = text.Split('#');
            UnlockCondition? condition = ParseInt(pieces[0]) switch
            {
                CollectionTable.UNLOCK_TYPE_LEVEL_STAR => new LevelStarUnlockCondition(ParseInt(pieces[1]), ParseInt(pieces[2])),
                CollectionTable.UNLOCK_TYPE_CHAPTER_STAR => new ChapterStarUnlockCondition(ParseInt(pieces[1]), ParseInt(pieces[2])),
                CollectionTable.UNLOCK_TYPE_TOTAL_STAR => new TotalStarUnlockCondition(ParseInt(pieces[1])),
                _ => null,
            };
            if (condition != null) unlockConditions.Add(condition);
        }
    }

    /// <summary>Whether the player record meets every condition (true without conditions).</summary>
    public bool CheckCondition() => CheckCondition(UnlockCondition.player);

    public bool CheckCondition(IUnlockProgress? progress)
    {
        foreach (var condition in unlockConditions)
            if (!condition.Check(progress)) return false;
        return true;
    }
}
