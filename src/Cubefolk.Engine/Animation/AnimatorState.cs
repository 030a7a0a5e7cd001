namespace Engine;

/// <summary>A named state of an <see cref="AnimatorController"/>: the clip it plays and a speed multiplier.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    /// <summary>Multiplies the animator's speed while this state plays.</summary>
    public float Speed { get; set; } = 1f;

    public override string ToString() => $"AnimatorState({Name})";
}
