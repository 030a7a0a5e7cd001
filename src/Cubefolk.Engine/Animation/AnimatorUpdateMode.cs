namespace Engine;

/// <summary>Which frame time an animator advances by on its own.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Scaled time: the animator stands still while the time scale is 0.</summary>
    Normal,
    UnscaledTime,
}
