namespace Engine;

/// <summary>
/// A way out of a state (or out of any state when <see cref="From"/> is null): taken when every
/// condition holds and, with an exit time, once the state has played up to <see cref="ExitTime"/>.
/// </summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(AnimatorState? from, AnimatorState to, AnimatorCondition[] conditions, bool hasExitTime, float exitTime)
    {
        From = from;
        To = to;
        Conditions = conditions;
        HasExitTime = hasExitTime;
        ExitTime = exitTime;
    }

    public AnimatorState? From { get; }

    public AnimatorState To { get; }

    public IReadOnlyList<AnimatorCondition> Conditions { get; }

    public bool HasExitTime { get; }

    /// <summary>Normalized time of the source state at which an exit-time transition may leave; 1 is its end.</summary>
    public float ExitTime { get; }

    public override string ToString() => $"AnimatorTransition({From?.Name ?? "any state"} -> {To.Name})";
}
