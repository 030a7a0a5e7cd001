/*
 * Computes map sprites pixel by pixel from formulas, with the shape carried in the alpha channel.
 * Register hands each painter to PaintOnce under its path, so the painter runs when that path is
 * first requested and later requests share the sprite. The formulas sample pixel centres, hence
 * the added 0.5.
 */
using System.Numerics;
using Engine;

namespace Cubefolk.Art;

/// <summary>
/// White shapes with soft edges that the map tints and stretches: a wobbly blob for meadows, ponds and
/// drifts, a round glow, a cloud, and a vertical fade.
/// </summary>
public static class SoftSprites
{
    public const string BlobPath = "UI/Map/Blob";
    public const string GlowPath = "UI/Map/Glow";
    public const string CloudPath = "UI/Map/Cloud";
    public const string FadePath = "UI/Map/Fade";

    public static void Register(ResourceRegistry resources)
    {
        PaintOnce.Register(resources, BlobPath, Blob);
        PaintOnce.Register(resources, GlowPath, () => Sprite.FromFunction("Glow", 64, 64, (x, y) =>
        {
            float r = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(32, 32)) / 32;
            // The corners lie beyond radius 1, so without the clamp the curve below would give
            // them a wrong alpha.
            float a = Math.Clamp(1 - r, 0, 1);
            return Color.White.WithAlpha(a * a * (3 - 2 * a));
        }));
        PaintOnce.Register(resources, CloudPath, Cloud);
        // Opaque at the top, clear at the bottom.
        PaintOnce.Register(resources, FadePath, () => Sprite.FromFunction("Fade", 4, 64, (_, y) =>
        {
            // Runs from about 0.992 in row 0 to 0.008 in row 63, so no clamp is needed.
            float t = 1 - (y + 0.5f) / 64;
            return Color.White.WithAlpha(t * t * (3 - 2 * t));
        }));
    }

    static Sprite Blob()
    {
        const int size = 128;
        return Sprite.FromFunction("Blob", size, size, (x, y) =>
        {
            var p = new Vector2(x + 0.5f - size / 2f, y + 0.5f - size / 2f);
            float angle = MathF.Atan2(p.Y, p.X);
            // Whole multiples of the angle make the outline meet itself at ±π. The radius peaks at
            // 128 * 0.49 = 62.7, inside the 64-pixel half-width.
            float radius = size * (0.43f + 0.035f * MathF.Sin(3 * angle + 0.4f) + 0.025f * MathF.Sin(5 * angle + 2.1f));
            return Color.White.WithAlpha(Math.Clamp((radius - p.Length()) / 1.5f + 0.5f, 0, 1));
        });
    }

    static Sprite Cloud()
    {
        const int w = 192, h = 112;
        (float X, float Y, float R)[] puffs = { (50, 72, 32), (90, 52, 42), (136, 66, 34), (160, 82, 22), (28, 86, 20) };
        var shade = Color.FromHex("#D8E6F3");
        return Sprite.FromFunction("Cloud", w, h, (x, y) =>
        {
            var p = new Vector2(x + 0.5f, y + 0.5f);
            float d = float.MaxValue;
            // The smallest signed distance, negative inside a circle, merges the puffs into one
            // outline.
            foreach (var (cx, cy, r) in puffs) d = MathF.Min(d, Vector2.Distance(p, new Vector2(cx, cy)) - r);
            // A flat underside, as clouds have.
            d = MathF.Max(d, p.Y - 100);
            // Opaque from 0.6 pixels inside the edge, clear from 0.6 outside.
            float a = Math.Clamp(0.5f - d / 1.2f, 0, 1);
            var colour = Color.Lerp(Color.White, shade, Math.Clamp((p.Y - 58) / 42, 0, 1));
            return colour.WithAlpha(a);
        });
    }
}
