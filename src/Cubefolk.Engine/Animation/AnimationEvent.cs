namespace Engine;

/// <summary>
/// A call made by name on the animated object when the play head passes <see cref="Time"/> (seconds
/// into the clip), with an optional argument.
/// </summary>
public sealed record AnimationEvent(float Time, string MethodName, object? Argument = null);
