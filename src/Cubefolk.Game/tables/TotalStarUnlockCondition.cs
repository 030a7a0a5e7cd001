namespace Table;

/// <summary>Met when the player's star total reaches <see cref="totalStar"/>.</summary>
public sealed class TotalStarUnlockCondition : UnlockCondition
{
    public int totalStar;

    public TotalStarUnlockCondition(int totalStar) : base(CollectionTable.UNLOCK_TYPE_TOTAL_STAR) => this.totalStar = totalStar;

    public override bool Check(IUnlockProgress? progress) => (progress?.totalStar ?? 0) >= totalStar;
}
