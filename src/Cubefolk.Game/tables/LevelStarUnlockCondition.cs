namespace Table;

/// <summary>Met when the player has earned at least <see cref="star"/> stars on <see cref="level"/>.</summary>
public sealed class LevelStarUnlockCondition : UnlockCondition
{
    public int level;
    public int star;

    public LevelStarUnlockCondition(int level, int star) : base(CollectionTable.UNLOCK_TYPE_LEVEL_STAR)
    {
        this.level = level;
        this.star = star;
    }

    public override bool Check(IUnlockProgress? progress) => progress?.GetLevelStar(level) is int best && best >= star;
}
