/*
 * Draws three icons in code and registers each under a resource path. Each factory passes an
 * outline of points in 0..1 coordinates to FromPolygon, which turns the share of samples that
 * Contains finds inside it into the alpha of a white pixel.
 */
using Engine;

namespace Cubefolk.Art;

/// <summary>White icons with soft edges, tinted by the images that show them: the star, the stamina bolt and the settings gear.</summary>
public static class IconSprites
{
    public const string StarPath = "UI/Star";
    public const string BoltPath = "UI/Bolt";
    public const string GearPath = "UI/Gear";

    const int Size = 128;

    public static void Register(ResourceRegistry resources)
    {
        resources.RegisterSprite(StarPath, () => FromPolygon("Star", StarPoints()));
        resources.RegisterSprite(BoltPath, () => FromPolygon("Bolt", new (float, float)[]
        {
            (0.62f, 0.02f), (0.2f, 0.56f), (0.47f, 0.56f), (0.36f, 0.98f), (0.8f, 0.42f), (0.53f, 0.42f),
        }));
        resources.RegisterSprite(GearPath, () => FromPolygon("Gear", GearPoints()));
    }

    /// <summary>A cog of eight teeth; its round hole is left out where the sprite is filled.</summary>
    static (float X, float Y)[] GearPoints()
    {
        const int teeth = 8;
        var points = new List<(float X, float Y)>();
        for (int i = 0; i < teeth; i++)
        {
            float a = i * MathF.Tau / teeth;
            // Offsets are fractions of the 45° tooth pitch, so -0.30 is -13.5°. They must ascend
            // to keep the outline from crossing itself; the next tooth starts at 0.70, leaving a
            // root gap between.
            foreach (var (da, r) in new[] { (-0.30f, 0.36f), (-0.17f, 0.48f), (0.17f, 0.48f), (0.30f, 0.36f) })
            {
                float angle = a + da * MathF.Tau / teeth;
                points.Add((0.5f + r * MathF.Cos(angle), 0.5f + r * MathF.Sin(angle)));
            }
        }
        return points.ToArray();
    }

    static (float X, float Y)[] StarPoints()
    {
        var points = new (float X, float Y)[10];
        for (int i = 0; i < 10; i++)
        {
            // Even points are tips, odd ones notches, 36° apart. Point 0 lands at (0.5, 0.03), the
            // top, because the sine is subtracted where y grows downward.
            float radius = i % 2 == 0 ? 0.5f : 0.21f;
            float angle = MathF.PI / 2 + i * MathF.PI / 5;
            points[i] = (0.5f + radius * MathF.Cos(angle), 0.53f - radius * MathF.Sin(angle));
        }
        return points;
    }

    /// <summary>A polygon in 0..1 coordinates (y from the top); four samples a pixel each way soften its edges.</summary>
    static Sprite FromPolygon(string name, (float X, float Y)[] polygon) =>
        Sprite.FromFunction(name, Size, Size, (x, y) =>
        {
            int inside = 0;
            for (int sy = 0; sy < 4; sy++)
                for (int sx = 0; sx < 4; sx++)
                {
                    float px = (x + (sx + 0.5f) / 4) / Size, py = (y + (sy + 0.5f) / 4) / Size;
                    // The hole depends on the exact name "Gear"; renaming that sprite would fill
                    // it in.
                    bool hole = name == "Gear" && (px - 0.5f) * (px - 0.5f) + (py - 0.5f) * (py - 0.5f) < 0.15f * 0.15f;
                    if (!hole && Contains(polygon, px, py)) inside++;
                }
            // With 8 of 16 samples inside, alpha is 0.5.
            return Color.White.WithAlpha(inside / 16f);
        });

    /// <summary>
    /// Even-odd test: each edge crossed to the right of the point flips the result, so winding
    /// direction doesn't matter.
    /// </summary>
    static bool Contains((float X, float Y)[] polygon, float x, float y)
    {
        bool inside = false;
        // j trails i, starting at the last point, so the closing edge is tested too.
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (xi, yi) = polygon[i];
            var (xj, yj) = polygon[j];
            // The first condition skips horizontal edges, so the division never meets yj == yi.
            if ((yi > y) != (yj > y) && x < (xj - xi) * (y - yi) / (yj - yi) + xi) inside = !inside;
        }
        return inside;
    }
}
