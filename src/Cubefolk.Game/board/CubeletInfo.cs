namespace Cubefolk;

/// <summary>Where one placed role stands: its cube, its face and its kind.</summary>
public class CubeletInfo
{
    public SmallCube smallCube;
    public Cubelet Cubelet;
    public RoleType Type;

    public CubeletInfo(SmallCube smallCube, Cubelet cubelet, RoleType type)
    {
        this.smallCube = smallCube;
        Cubelet = cubelet;
        Type = type;
    }
}
