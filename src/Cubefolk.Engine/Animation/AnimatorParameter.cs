namespace Engine;

/// <summary>A parameter declared on a controller; booleans and triggers hold 0 or 1.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, int DefaultValue);
