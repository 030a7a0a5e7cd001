namespace Engine;

/// <summary>What a <see cref="ScrollRect"/> does at the ends of its content.</summary>
public enum ScrollMovement
{
    /// <summary>No ends: the content moves as far as it is dragged.</summary>
    Unrestricted,

    /// <summary>The content can be pulled past an end, harder the further it goes, and springs back.</summary>
    Elastic,

    /// <summary>The content stops at the ends.</summary>
    Clamped,
}
