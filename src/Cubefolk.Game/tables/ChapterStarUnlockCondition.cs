namespace Table;

/// <summary>Met when the best stars of the levels of <see cref="chapter"/> add up to <see cref="star"/>.</summary>
public sealed class ChapterStarUnlockCondition : UnlockCondition
{
    public int chapter;
    public int star;

    public ChapterStarUnlockCondition(int chapter, int star) : base(CollectionTable.UNLOCK_TYPE_CHAPTER_STAR)
    {
        this.chapter = chapter;
        this.star = star;
    }

    public override bool Check(IUnlockProgress? progress)
    {
        int sum = 0;
        var levels = GameTableManager.instance.GetTable<GameLevelTable>()?.GetChapterLevelList(chapter);
        if (levels != null && progress != null)
            foreach (int level in levels) sum += progress.GetLevelStar(level) ?? 0;
        return sum >= star;
    }
}
