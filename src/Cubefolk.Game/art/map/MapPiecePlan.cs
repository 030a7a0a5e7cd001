using System.Numerics;

namespace Cubefolk.Art;

/// <summary>
/// Where things go on one piece of the level map, in units from the piece's bottom centre (x to the
/// right, y up): its height, a point per level node, and the road that enters at the bottom centre,
/// winds through the nodes and leaves at the top centre, so the pieces of the map join up.
/// A piece grows with its levels, so few levels and many both fill it evenly.
/// </summary>
public sealed class MapPiecePlan
{
    public const float NodeSpacing = 300;
    public const float MinHeight = 1200;
    public const float RoadStep = 54;

    /// <summary>Room below the first node of a chapter's first piece, for the chapter's plaque.</summary>
    public const float PlaqueRoom = 760;

    public const float PlaqueY = 400;
    const float BottomRoom = 220;

    /// <summary>Above the last node; the clouds over the top piece of the map lie here.</summary>
    public const float TopRoom = 320;

    const float Swing = 250;
    const float StraightEnd = 130;

    public MapPiecePlan(int chapterId, int pieceIndex, IReadOnlyList<int> levels, int firstLevelIndex)
    {
        ChapterId = chapterId;
        PieceIndex = pieceIndex;
        Levels = levels;
        HasPlaque = pieceIndex == 0;
        float start = HasPlaque ? PlaqueRoom : BottomRoom;
        Height = MathF.Max(MinHeight, start + levels.Count * NodeSpacing + TopRoom);
        float spacing = levels.Count == 0 ? 0 : (Height - TopRoom - start) / levels.Count;
        var nodes = new Vector2[levels.Count];
        for (int i = 0; i < levels.Count; i++)
        {
            // The swing runs on over the chapter's pieces, so the road keeps winding the same way.
            float x = Swing * MathF.Sin((firstLevelIndex + i) * 1.35f + 0.5f + chapterId * 0.9f);
            nodes[i] = new Vector2(x, start + (i + 0.5f) * spacing);
        }
        Nodes = nodes;
        // Straight up for a stretch at both ends, so the roads of neighbouring pieces meet without a kink.
        var through = new List<Vector2> { Vector2.Zero, new(0, StraightEnd) };
        through.AddRange(nodes);
        through.Add(new Vector2(0, Height - StraightEnd));
        through.Add(new Vector2(0, Height));
        Road = MapPath.Through(through, new Vector2(0, -300), new Vector2(0, Height + 300), RoadStep);
    }

    public int ChapterId { get; }

    public int PieceIndex { get; }

    public IReadOnlyList<int> Levels { get; }

    public bool HasPlaque { get; }

    public float Height { get; }

    public IReadOnlyList<Vector2> Nodes { get; }

    public IReadOnlyList<Vector2> Road { get; }

    /// <summary>
    /// The levels of a chapter shared out over its pieces in order, the first ones on the lowest piece:
    /// the first level of piece <paramref name="pieceIndex"/> and how many it holds.
    /// </summary>
    public static (int First, int Count) Share(int levelCount, int pieceIndex, int pieceCount)
    {
        if (pieceCount <= 0) return (0, 0);
        int first = levelCount * pieceIndex / pieceCount;
        int end = levelCount * (pieceIndex + 1) / pieceCount;
        return (first, end - first);
    }
}
