namespace Cubefolk;

/// <summary>One recorded layer turn: axis (0 X, 1 Y, 2 Z), sign of the angle and layer index.</summary>
public class StepInfo
{
    public int type;
    public int dir;
    public int index;

    public StepInfo()
    {
    }

    public StepInfo(int type, float angle, int index)
    {
        this.type = type;
        dir = angle < 0 ? -1 : 1;
        this.index = index;
    }

    public float GetAngle() => dir < 0 ? -90f : 90f;
}
