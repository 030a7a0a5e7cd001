using System.Text.Json.Serialization;

namespace Cubefolk;

/// <summary>
/// A collection item placed on one face of the home showcase cube. Stored under its <see cref="Key"/>,
/// so one face holds at most one item.
/// </summary>
public class NpcCubeInfo
{
    public int id;
    public int x;
    public int y;
    public int z;

    /// <summary>The face, a <see cref="CubeletDirection"/> value.</summary>
    public int dir;

    public NpcCubeInfo()
    {
    }

    public NpcCubeInfo(int id, int x, int y, int z, int dir)
    {
        this.id = id;
        this.x = x;
        this.y = y;
        this.z = z;
        this.dir = dir;
    }

    // Derived from the other members, so the saved form leaves it out.
    [JsonIgnore]
    public int Key => GetKey(x, y, z, dir);

    public static int GetKey(int x, int y, int z, int dir) => x * 100000 + y * 1000 + z * 10 + dir;
}
