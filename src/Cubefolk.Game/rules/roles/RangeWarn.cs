using Engine;

namespace Cubefolk;

/// <summary>The attack-range marker of one face: shown while an enemy or a running machine reaches it.</summary>
public class RangeWarn : Behaviour
{
    public const string ResPath = "Prefabs/RangeWarn";

    /// <summary>The small cube of the marked face.</summary>
    public SmallCube? SmallCube { get; set; }

    /// <summary>The marked face.</summary>
    public Cubelet? Cubelet { get; set; }
}
