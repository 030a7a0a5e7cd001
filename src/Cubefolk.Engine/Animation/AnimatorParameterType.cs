namespace Engine;

/// <summary>The kind of value an animator parameter holds.</summary>
public enum AnimatorParameterType
{
    Int,
    Bool,

    /// <summary>A boolean that a transition using it resets when it is taken.</summary>
    Trigger,
}
