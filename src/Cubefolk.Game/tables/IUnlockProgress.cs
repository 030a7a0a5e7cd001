namespace Table;

/// <summary>What the collection's unlock conditions read of the player record.</summary>
public interface IUnlockProgress
{
    /// <summary>The star total as last computed by the record.</summary>
    int totalStar { get; }

    /// <summary>The best stars of <paramref name="level"/>, or null when the player has no record of it.</summary>
    int? GetLevelStar(int level);
}
