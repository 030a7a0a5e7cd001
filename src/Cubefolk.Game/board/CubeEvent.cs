namespace Cubefolk;

/// <summary>A board event without arguments (a turn started, a turn's rules ended).</summary>
public delegate void CubeEvent();
