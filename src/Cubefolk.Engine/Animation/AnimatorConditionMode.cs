namespace Engine;

/// <summary>How an <see cref="AnimatorCondition"/> tests its parameter.</summary>
public enum AnimatorConditionMode
{
    IntEqual,
    IntNotEqual,
    IntGreater,
    IntLess,
    BoolTrue,
    BoolFalse,
    Trigger,
}
