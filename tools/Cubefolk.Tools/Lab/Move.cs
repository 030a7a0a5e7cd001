namespace Cubefolk.Tools.Lab;

/// <summary>One layer turn: axis (0 X, 1 Y, 2 Z), layer index and the sign of the quarter turn.</summary>
public readonly record struct Move(int Axis, int Layer, int Dir)
{
    public float Angle => Dir < 0 ? -90f : 90f;

    public char AxisName => "XYZ"[Axis];

    /// <summary>Every turn of an n-board, in a fixed order: axis, then layer, then +90 before -90.</summary>
    public static Move[] All(int n)
    {
        var moves = new Move[3 * n * 2];
        int k = 0;
        for (int axis = 0; axis < 3; axis++)
            for (int layer = 0; layer < n; layer++)
            {
                moves[k++] = new Move(axis, layer, 1);
                moves[k++] = new Move(axis, layer, -1);
            }
        return moves;
    }

    /// <summary>"X1+90" for a +90 turn of layer 1 about X.</summary>
    public override string ToString() => $"{AxisName}{Layer}{(Dir < 0 ? "-90" : "+90")}";
}
