namespace Cubefolk;

/// <summary>How one face stands: its number on the board, the side it points to, and whether it is in play.</summary>
public readonly record struct FacePose(int Face, CubeletDirection Direction, bool InPlay);
