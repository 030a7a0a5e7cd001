using System.Numerics;

namespace Cubefolk.Tools.Lab;

/// <summary>A swipe a player makes: press the face <see cref="Face"/> of the cube in <see cref="Slot"/> and drag toward <see cref="Toward"/>.</summary>
public readonly record struct Swipe(CubeletDirection Face, (int X, int Y, int Z) Slot, CubeletDirection Toward)
{
    static readonly CubeletDirection[] Sides =
    {
        CubeletDirection.Top, CubeletDirection.South, CubeletDirection.East,
        CubeletDirection.North, CubeletDirection.West, CubeletDirection.Bottom,
    };

    /// <summary>
    /// The swipe that makes <paramref name="move"/>, on the face <paramref name="preferred"/> when one
    /// works there, found by asking the board's own input classification (the free play of the levels
    /// after the tutorial) about every face and drag.
    /// </summary>
    public static Swipe? For(Move move, InputController input, int n, CubeletDirection preferred)
    {
        var sides = new List<CubeletDirection> { preferred };
        sides.AddRange(Sides.Where(s => s != preferred));
        foreach (var side in sides)
        {
            var normal = CubeletDirections.Normal(side);
            if (normal == Vector3.Zero) continue;
            foreach (var toward in Sides)
            {
                var drag = CubeletDirections.Normal(toward);
                if (MathF.Abs(Vector3.Dot(drag, normal)) > 0.5f) continue;
                if (!input.ClassifyFree(normal, drag, out int axis, out float angle)) continue;
                if (axis != move.Axis || MathF.Sign(angle) != move.Dir) continue;
                return new Swipe(side, PressedCube(move, normal, n), toward);
            }
        }
        return null;
    }

    /// <summary>A cube of the turned layer on that face: the layer is the pressed cube's own coordinate on the turn's axis.</summary>
    static (int, int, int) PressedCube(Move move, Vector3 normal, int n)
    {
        int mid = (n - 1) / 2;
        var c = new[] { mid, mid, mid };
        c[move.Axis] = move.Layer;
        int faceAxis = normal.X != 0 ? 0 : normal.Y != 0 ? 1 : 2;
        c[faceAxis] = (normal.X + normal.Y + normal.Z) > 0 ? n - 1 : 0;
        return (c[0], c[1], c[2]);
    }

    public override string ToString()
    {
        string way = Toward switch
        {
            CubeletDirection.Top => "up",
            CubeletDirection.Bottom => "down",
            _ => "toward " + Toward,
        };
        return $"press the {Face} face of cube ({Slot.X},{Slot.Y},{Slot.Z}) and drag {way}";
    }
}
