using System.Numerics;
using Engine;

namespace Cubefolk.Art;

/// <summary>
/// Paints a piece of the level map from its plan: the ground with its patches, the road, the scenery
/// beside the road, the wavy edge where one land meets the next, and the clouds over the top piece.
/// Positions are the plan's, from the piece's bottom centre. The scenery reaches well past the
/// portrait width, so a wide window shows land on both sides too. Cosmetic randomness only: each
/// piece is seeded by its chapter and place, so it looks the same every time.
/// </summary>
public static class MapScenery
{
    public const float RoadWidth = 66;
    const float EdgeWidth = 88;
    const float Span = 1250;
    const float EdgeReach = 80;

    public static Random RandomFor(MapPiecePlan plan) => new(plan.ChapterId * 7919 + plan.PieceIndex * 104729 + 17);

    /// <summary>The ground takes presses, so a drag anywhere on the land scrolls the map.</summary>
    public static void Ground(RectTransform piece, MapTheme theme, MapPiecePlan plan, Random random)
    {
        UiKit.Panel(UiKit.Fill(piece, "Ground"), theme.Ground);
        var layer = UiKit.Fill(piece, "Patches");
        foreach (var patch in theme.Patches)
        {
            int count = (int)MathF.Round(patch.PerThousand * plan.Height / 1000f * (2 * Span / 1080f));
            for (int i = 0; i < count; i++)
            {
                float size = Between(random, patch.MinSize, patch.MaxSize);
                var at = new Vector2(Between(random, -Span, Span), Between(random, 0, plan.Height));
                if (patch.Rimmed && !Clear(plan, at, size * 0.55f + 60)) continue;
                var stretch = new Vector2(size * Between(random, 1.1f, 1.6f), size);
                float turn = Between(random, -20, 20);
                if (patch.Rimmed) Picture(layer, "Rim", SoftSprites.BlobPath, at, stretch * 1.12f, Color.White.WithAlpha(0.6f), turn);
                Picture(layer, patch.Rimmed ? "Pond" : "Patch", SoftSprites.BlobPath, at, stretch, patch.Color, turn);
                if (patch.Rimmed)
                    Picture(layer, "Shine", SoftSprites.BlobPath, at + new Vector2(-stretch.X * 0.18f, stretch.Y * 0.18f),
                        stretch * 0.28f, Color.White.WithAlpha(0.45f), turn);
            }
        }
    }

    /// <summary>
    /// The road as overlapping rounded strips: the dark edge first, then the surface, then a dashed
    /// middle. It is cut off square where the piece ends, so it joins the road of the next piece
    /// without a seam; where the next land begins it reaches on over the wavy edge.
    /// </summary>
    public static void Road(RectTransform piece, MapTheme theme, MapPiecePlan plan, bool reachAbove)
    {
        var points = new List<Vector2>(plan.Road);
        if (reachAbove) points.Add(new Vector2(0, plan.Height + EdgeReach + RoadWidth));
        var layer = new GameObject("Road", ui: true, piece).RectTransform!;
        layer.AnchorMin = Vector2.Zero;
        layer.AnchorMax = new Vector2(1, 0);
        layer.Pivot = new Vector2(0.5f, 0);
        layer.SizeDelta = new Vector2(0, plan.Height + (reachAbove ? EdgeReach : 0));
        layer.AnchoredPosition = Vector2.Zero;
        layer.GameObject.AddComponent<RectMask>();
        for (int pass = 0; pass < 3; pass++)
        {
            for (int k = 0; k + 1 < points.Count; k++)
            {
                var a = points[k];
                var b = points[k + 1];
                var along = b - a;
                float length = along.Length();
                if (length <= 0.01f) continue;
                float degrees = MathF.Atan2(along.Y, along.X) * 180 / MathF.PI;
                var mid = (a + b) / 2;
                if (pass == 0) Strip(layer, "Edge", mid, length + EdgeWidth, EdgeWidth, theme.RoadEdge, degrees);
                else if (pass == 1) Strip(layer, "Surface", mid, length + RoadWidth, RoadWidth, theme.Road, degrees);
                else if (k % 2 == 0) Strip(layer, "Dash", mid, 22, 10, theme.RoadDash, degrees);
            }
        }
    }

    /// <summary>Scenery on a jittered grid, kept off the road, the nodes and the plaque, drawn back to front.</summary>
    public static void Decor(RectTransform piece, MapTheme theme, MapPiecePlan plan, Random random)
    {
        float totalWeight = theme.Decor.Sum(d => d.Weight);
        var placed = new List<(Vector2 At, float Size, string Sprite)>();
        for (float y = 50; y < plan.Height; y += 100)
            for (float x = -Span; x <= Span; x += 125)
            {
                var at = new Vector2(x + Between(random, -42, 42), y + Between(random, -38, 38));
                var kind = Pick(theme.Decor, totalWeight, random);
                float size = Between(random, kind.MinSize, kind.MaxSize);
                if (random.NextDouble() > 0.4 || !Clear(plan, at, size * 0.42f + RoadWidth / 2 + 18)) continue;
                if (!Clear(plan, at + new Vector2(0, size * 0.55f), size * 0.42f + RoadWidth / 2 + 10)) continue;
                placed.Add((at, size, kind.Sprite));
            }
        var layer = UiKit.Fill(piece, "Scenery");
        foreach (var (at, size, sprite) in placed.OrderByDescending(p => p.At.Y))
        {
            Picture(layer, "Shadow", SoftSprites.GlowPath, at + new Vector2(0, size * 0.05f), new Vector2(size * 0.8f, size * 0.22f),
                Color.Black.WithAlpha(0.2f));
            var image = Picture(layer, sprite[(sprite.LastIndexOf('/') + 1)..], sprite, at, new Vector2(size, size), Color.White,
                pivot: new Vector2(0.5f, 0.06f));
            image.PreserveAspect = true;
        }
    }

    /// <summary>A wavy band of this land's ground along the top edge, laid over the land above, where two chapters meet.</summary>
    public static void TopEdge(RectTransform piece, MapTheme theme, MapPiecePlan plan, Random random)
    {
        var layer = UiKit.Fill(piece, "TopEdge");
        for (float x = -Span; x <= Span; x += 105)
        {
            float size = Between(random, 170, 230);
            Picture(layer, "Wave", SoftSprites.BlobPath, new Vector2(x, plan.Height + Between(random, -25, EdgeReach - size / 2 + 10)),
                new Vector2(size * 1.2f, size), theme.Ground, Between(random, -15, 15));
        }
    }

    /// <summary>The cloud bank over the top of the highest piece, rising into the locked lands above; hidden until asked for.</summary>
    public static GameObject Clouds(RectTransform piece, MapPiecePlan plan, Random random)
    {
        var bank = UiKit.Fill(piece, "LockCloud");
        var mist = Picture(bank, "Mist", SoftSprites.FadePath, new Vector2(0, plan.Height - 420), new Vector2(2 * Span + 200, 600),
            LockMapArt.Mist, pivot: new Vector2(0.5f, 0));
        mist.RaycastTarget = false;
        for (float x = -Span; x <= Span; x += 190)
        {
            float width = Between(random, 300, 430);
            Picture(bank, "Cloud", SoftSprites.CloudPath, new Vector2(x + Between(random, -40, 40), plan.Height - Between(random, 40, 210)),
                new Vector2(width, width * 112 / 192), Color.White);
        }
        bank.GameObject.SetActive(false);
        return bank.GameObject;
    }

    /// <summary>Whether a round thing of <paramref name="radius"/> at <paramref name="at"/> keeps off the road, the nodes and the plaque.</summary>
    static bool Clear(MapPiecePlan plan, Vector2 at, float radius)
    {
        if (MapPath.DistanceTo(plan.Road, at) < radius) return false;
        foreach (var node in plan.Nodes)
            if (Vector2.Distance(node + new Vector2(0, 40), at) < radius + 120) return false;
        return !(plan.HasPlaque && MathF.Abs(at.X) < 390 + radius && at.Y < MapPiecePlan.PlaqueY + 200);
    }

    static MapDecor Pick(MapDecor[] decor, float totalWeight, Random random)
    {
        float roll = (float)random.NextDouble() * totalWeight;
        foreach (var d in decor)
        {
            roll -= d.Weight;
            if (roll <= 0) return d;
        }
        return decor[^1];
    }

    static Image Strip(Transform parent, string name, Vector2 at, float length, float width, Color color, float degrees)
    {
        var image = Picture(parent, name, null, at, new Vector2(length, width), color, degrees);
        image.CornerRadius = width / 2;
        return image;
    }

    /// <summary>A picture placed by the plan's coordinates; it never takes presses.</summary>
    internal static Image Picture(Transform parent, string name, string? sprite, Vector2 at, Vector2 size, Color color, float degrees = 0,
        Vector2? pivot = null)
    {
        var rt = new GameObject(name, ui: true, parent).RectTransform!;
        rt.Place(new Vector2(0.5f, 0f), at, size, pivot ?? new Vector2(0.5f, 0.5f));
        if (degrees != 0) rt.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180);
        var image = UiKit.Panel(rt, color, hits: false);
        if (sprite != null) image.Sprite = Resources.Load<Sprite>(sprite);
        return image;
    }

    static float Between(Random random, float min, float max) => min + (float)random.NextDouble() * (max - min);
}
