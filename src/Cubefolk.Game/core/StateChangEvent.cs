namespace Cubefolk;

/// <summary>Raised after a game-state change with the new state.</summary>
public delegate void StateChangEvent(int state);
