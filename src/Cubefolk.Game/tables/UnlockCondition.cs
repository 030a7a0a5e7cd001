namespace Table;

/// <summary>One condition a collection item needs before it unlocks, tested against the player record.</summary>
public abstract class UnlockCondition
{
    /// <summary>The player record the conditions read; without one, nothing has been earned yet.</summary>
    public static IUnlockProgress? player { get => RunState.Current.UnlockProgress; set => RunState.Current.UnlockProgress = value; }

    protected UnlockCondition(int type) => this.type = type;

    public int type { get; }

    public bool Check() => Check(player);

    public abstract bool Check(IUnlockProgress? progress);
}
