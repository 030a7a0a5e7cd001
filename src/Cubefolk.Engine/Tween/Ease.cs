namespace Engine;

/// <summary>The shape of a tween's progress over its duration.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,

    /// <summary>Pulls back a little before moving on.</summary>
    InBack,

    /// <summary>Overshoots the end a little and settles back, for panels that slide in.</summary>
    OutBack,
}
