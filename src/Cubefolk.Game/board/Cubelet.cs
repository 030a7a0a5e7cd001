using Engine;

/// <summary>One face of a small cube. Roles stand on it as children of its object.</summary>
public class Cubelet : Behaviour
{
    /// <summary>The face lies on the board surface.</summary>
    public bool inPlay;

    /// <summary>The world side the face points to now.</summary>
    public CubeletDirection direction = CubeletDirection.None;

    public SmallCube? smallCube;
}
