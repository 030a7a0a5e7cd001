using System.Numerics;
using Engine;

namespace Guide;

/// <summary>
/// The one swipe a slide step of the first levels accepts: the kind of face pressed (East/West or
/// North/South), the world direction of the drag, and the drag component it must outweigh. The
/// board's input turns only this swipe into a turn, and the swipe overlays draw it, so the two
/// always agree.
/// </summary>
public readonly record struct GuideSwipe(char FaceAxis, Vector3 Drag, Vector3 Across)
{
    /// <summary>The last level whose swipes the tutorial restricts.</summary>
    public const int LAST_GUIDED_LEVEL = 6;

    public static readonly GuideSwipe EastWestDown = new('X', -Vector3.UnitY, Vector3.UnitZ);
    public static readonly GuideSwipe EastWestNorth = new('X', Vector3.UnitZ, Vector3.UnitY);
    public static readonly GuideSwipe EastWestSouth = new('X', -Vector3.UnitZ, Vector3.UnitY);
    public static readonly GuideSwipe NorthSouthDown = new('Z', -Vector3.UnitY, Vector3.UnitX);
    public static readonly GuideSwipe NorthSouthUp = new('Z', Vector3.UnitY, Vector3.UnitX);

    // Compares the drag with its component along the face's own normal, which is about 0: any drag
    // toward the East qualifies, even a mostly vertical one.
    public static readonly GuideSwipe NorthSouthEast = new('Z', Vector3.UnitX, Vector3.UnitZ);

    /// <summary>
    /// The swipe a tutorial level accepts at a step; null when it accepts none there. Levels above
    /// <see cref="LAST_GUIDED_LEVEL"/> are not restricted and also give null.
    /// </summary>
    public static GuideSwipe? ForStep(int level, int step)
    {
        if (level > LAST_GUIDED_LEVEL) return null;
        bool downSlide = step is GuideConstant.SLIDE_CUBE_5_2 or GuideConstant.SLIDE_CUBE_6_2 or GuideConstant.SLIDE_CUBE_6_3 || level < 5;
        if (downSlide)
        {
            return step switch
            {
                GuideConstant.SLIDE_CUBE_2_1 or GuideConstant.SLIDE_CUBE_6_2 => NorthSouthDown,
                GuideConstant.SLIDE_CUBE_2_2 or GuideConstant.SLIDE_CUBE_5_2 => EastWestNorth,
                GuideConstant.SLIDE_CUBE_6_3 => EastWestSouth,
                GuideConstant.SLIDE_CUBE_3_2 or GuideConstant.SLIDE_CUBE_4_2 => NorthSouthEast,
                _ => EastWestDown,
            };
        }
        if (step == GuideConstant.SLIDE_CUBE_5_1) return NorthSouthUp;
        if (step == GuideConstant.SLIDE_CUBE_6_1) return EastWestNorth;
        return null;
    }

    /// <summary>
    /// A press on a face of normal <paramref name="n"/> dragged along <paramref name="m"/> is this swipe:
    /// the face is of the kind, the drag goes the right way and outweighs the compared component.
    /// </summary>
    public bool Accepts(Vector3 n, Vector3 m)
    {
        float along = Vector3.Dot(m, Drag);
        return FaceAxisOf(n) == FaceAxis && along > 0 && MathF.Abs(Vector3.Dot(m, Across)) < along;
    }

    /// <summary>The outward normals of the two faces of this swipe's kind.</summary>
    public (Vector3 Plus, Vector3 Minus) FaceNormals => FaceAxis == 'X' ? (Vector3.UnitX, -Vector3.UnitX) : (Vector3.UnitZ, -Vector3.UnitZ);

    /// <summary>The world axis a face's normal lies on, tested East/West, then Top/Bottom, then North/South; ' ' for none.</summary>
    public static char FaceAxisOf(Vector3 n)
    {
        if (Vec.Approximately(new Vector3(MathF.Abs(n.X), 0, 0), Vector3.UnitX)) return 'X';
        if (Vec.Approximately(new Vector3(0, MathF.Abs(n.Y), 0), Vector3.UnitY)) return 'Y';
        if (Vec.Approximately(new Vector3(0, 0, MathF.Abs(n.Z)), Vector3.UnitZ)) return 'Z';
        return ' ';
    }

    /// <summary>In words, for level designers and logs: "down on an East or West face".</summary>
    public override string ToString()
    {
        string face = FaceAxis == 'X' ? "an East or West face" : "a North or South face";
        string way = Drag switch
        {
            { Y: < 0 } => "down",
            { Y: > 0 } => "up",
            { X: > 0 } => "toward the East",
            { Z: > 0 } => "toward the North",
            _ => "toward the South",
        };
        return way + " on " + face;
    }
}
