using System.Numerics;

namespace Cubefolk;

/// <summary>The world normal of each direction (+X East, +Y Top, +Z North).</summary>
public static class CubeletDirections
{
    public static Vector3 Normal(CubeletDirection direction) => direction switch
    {
        CubeletDirection.Top => Vector3.UnitY,
        CubeletDirection.Bottom => -Vector3.UnitY,
        CubeletDirection.North => Vector3.UnitZ,
        CubeletDirection.South => -Vector3.UnitZ,
        CubeletDirection.West => -Vector3.UnitX,
        CubeletDirection.East => Vector3.UnitX,
        _ => Vector3.Zero,
    };
}
