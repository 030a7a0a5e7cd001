/*
 * Draws the level buttons pixel by pixel and registers one sprite per path. Paint stacks shadow,
 * ring, rim, face and shine with Over, using Distance and Coverage to give each disc a soft edge.
 * A pressed look differs from its raised one by a darker face that sits lower on the same rim.
 */
using System.Numerics;
using Engine;

namespace Cubefolk.Art;

/// <summary>
/// The round buttons of the level nodes: a face raised on a darker rim inside a light ring, in grey
/// (not yet reached), blue (played) and green (the level to play next), each with its pressed look.
/// </summary>
public static class NodeSprites
{
    public const string GreyPath = "UI/Map/NodeGrey";
    public const string GreyDownPath = "UI/Map/NodeGreyDown";
    public const string BluePath = "UI/Map/NodeBlue";
    public const string BlueDownPath = "UI/Map/NodeBlueDown";
    public const string GreenPath = "UI/Map/NodeGreen";
    public const string GreenDownPath = "UI/Map/NodeGreenDown";

    /// <summary>
    /// Paint's centres and radii are written for this size, with 80 as the middle, so they must
    /// change with it.
    /// </summary>
    const int Size = 160;

    static readonly (string Path, string Face, string Rim, bool Down)[] Looks =
    {
        (GreyPath, "#C3CAD6", "#8E98A8", false),
        (GreyDownPath, "#B3BBC8", "#8E98A8", true),
        (BluePath, "#5DB8F0", "#2F7FC0", false),
        (BlueDownPath, "#4EA6DE", "#2F7FC0", true),
        (GreenPath, "#6ACF6A", "#3A9A4A", false),
        (GreenDownPath, "#5CBD5D", "#3A9A4A", true),
    };

    public static void Register(ResourceRegistry resources)
    {
        foreach (var (path, face, rim, down) in Looks)
            PaintOnce.Register(resources, path, () => Paint(path[(path.LastIndexOf('/') + 1)..], Color.FromHex(face), Color.FromHex(rim), down));
    }

    static Sprite Paint(string name, Color face, Color rim, bool down)
    {
        var ring = Color.FromHex("#FFF8EC");
        // How far the face sits above the rim's centre, and so how much rim shows below it: 9
        // pixels raised, 3 pressed.
        float lift = down ? 3 : 9;
        return Sprite.FromFunction(name, Size, Size, (x, y) =>
        {
            // Measures from the middle of the pixel, not its corner.
            var p = new Vector2(x + 0.5f, y + 0.5f);
            var c = Color.Clear;
            c = Over(c, Color.Black.WithAlpha(0.22f), Coverage(Distance(p, new Vector2(80, 90), 72)));
            c = Over(c, ring, Coverage(Distance(p, new Vector2(80, 80), 74)));
            c = Over(c, rim, Coverage(Distance(p, new Vector2(80, 84), 64)));
            var faceCentre = new Vector2(80, 84 - lift);
            c = Over(c, face, Coverage(Distance(p, faceCentre, 64)));
            // A soft light across the upper half of the face.
            var q = (p - (faceCentre + new Vector2(0, -30))) / new Vector2(44, 20);
            float shine = Math.Clamp(1 - q.Length(), 0, 1);
            // The shine is full out to 0.6 of its ellipse and fades to nothing at the edge; the
            // disc of radius 60 keeps it 4 pixels inside the face.
            return Over(c, Color.White.WithAlpha(0.35f), Math.Min(shine * 2.5f, 1) * Coverage(Distance(p, faceCentre, 60)));
        });
    }

    /// <summary>
    /// Negative inside the disc, zero on its edge.
    /// </summary>
    static float Distance(Vector2 p, Vector2 centre, float radius) => Vector2.Distance(p, centre) - radius;

    /// <summary>
    /// Fades over one pixel: -0.5 gives 1, 0 gives 0.5, and 0.5 gives 0.
    /// </summary>
    static float Coverage(float d) => Math.Clamp(0.5f - d, 0, 1);

    /// <summary>
    /// Dividing by the resulting alpha keeps colours unmixed with the clear background: half
    /// coverage over nothing gives the top colour at half alpha.
    /// </summary>
    static Color Over(Color under, Color top, float coverage)
    {
        float a = top.A * coverage;
        float outA = a + under.A * (1 - a);
        if (outA <= 0) return Color.Clear;
        return new Color(
            (top.R * a + under.R * under.A * (1 - a)) / outA,
            (top.G * a + under.G * under.A * (1 - a)) / outA,
            (top.B * a + under.B * under.A * (1 - a)) / outA,
            outA);
    }
}
