namespace Engine;

/// <summary>
/// Where an animator's play head is: the state, its normalized time (the whole part counts loops; a
/// held non-looping state stays at 1 or above), the clip length and whether it loops.
/// </summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, bool Loop)
{
    public bool IsName(string name) => string.Equals(Name, name, StringComparison.Ordinal);
}
