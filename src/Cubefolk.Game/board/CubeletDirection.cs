namespace Cubefolk;

/// <summary>The world side a face points to. Level data, camera tables and the rules use these values.</summary>
public enum CubeletDirection
{
    Top = 0,
    Bottom = 1,
    North = 2,
    South = 3,
    West = 4,
    East = 5,
    None = 6,
}
