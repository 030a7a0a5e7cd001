using System.Numerics;
using Engine;
using static Cubefolk.Art.GroundDecor;

namespace Cubefolk.Art;

/// <summary>The five grounds: grass, forest, desert, snow and stone.</summary>
public static class GroundStyles
{
    /// <summary>
    /// Has to stay above the styles that use it: static fields initialise in textual order and the
    /// tone arrays are filled at once, so further down it would still hold its default value when
    /// Grass and Forest read it.
    /// </summary>
    static readonly Color Shade = new(0.94f, 0.95f, 0.92f);

    public static readonly GroundStyle Grass = new("Grass", Color.FromHex("#4B3A33"),
        new[] { Color.White, Shade },
        () => new[] { Tile(Color.FromHex("#8BD366"), Color.FromHex("#5E9E45")) },
        () =>
        {
            // Decorations are placed in (x, z) from the face's centre, and the tile reaches 0.45
            // each way, so values near 0.3 lie towards the corners. GroundDress turns the piece by
            // quarter turns, so a corner chosen here can end up as any of the four.
            Color dark = Color.FromHex("#5DAA45"), light = Color.FromHex("#A6E07C");
            var a = new Sculpt();
            Tuft(a, new Vector2(0.3f, 0.28f), 0.12f, dark, light);
            Tuft(a, new Vector2(-0.32f, -0.26f), 0.09f, dark, light, 3);
            var b = new Sculpt();
            Tuft(b, new Vector2(-0.3f, 0.3f), 0.10f, dark, light);
            Flower(b, new Vector2(0.3f, -0.3f), Color.White);
            Flower(b, new Vector2(0.34f, -0.22f), Color.FromHex("#F6A6C1"));
            var c = new Sculpt();
            Pebbles(c, new Vector2(0.3f, 0.3f), Color.FromHex("#B8B4AC"));
            Tuft(c, new Vector2(-0.3f, 0.31f), 0.09f, dark, light, 3);
            var d = new Sculpt();
            Flower(d, new Vector2(-0.3f, -0.3f), Color.FromHex("#FFE066"));
            // Each null is a bare face, and repeating it makes bare faces more common. Two of six
            // entries leave about a third bare: a hash byte of 8 gives 8 % 6 = 2, which is null.
            return new Mesh?[] { a.Build("GrassA"), b.Build("GrassB"), null, c.Build("GrassC"), d.Build("GrassD"), null };
        });

    public static readonly GroundStyle Forest = new("Forest", Color.FromHex("#3A2E2A"),
        new[] { Color.White, Shade, new Color(0.9f, 0.95f, 0.9f) },
        () => new[] { Tile(Color.FromHex("#5FA453"), Color.FromHex("#3F7A3A")) },
        () =>
        {
            Color fern = Color.FromHex("#3E8A43"), fernLight = Color.FromHex("#79C26A");
            Color red = Color.FromHex("#E04B3C"), brown = Color.FromHex("#B9804A");
            Color leafA = Color.FromHex("#E9A23B"), leafB = Color.FromHex("#D2693A");
            var a = new Sculpt();
            Mushroom(a, new Vector2(0.3f, 0.3f), 1f, red);
            Mushroom(a, new Vector2(0.36f, 0.2f), 0.7f, red);
            Tuft(a, new Vector2(-0.32f, 0.28f), 0.14f, fern, fernLight, 5);
            var b = new Sculpt();
            Leaves(b, new Vector2(-0.28f, -0.28f), leafA, leafB);
            Tuft(b, new Vector2(0.31f, -0.3f), 0.15f, fern, fernLight, 5);
            var c = new Sculpt();
            Mushroom(c, new Vector2(-0.3f, 0.3f), 0.9f, brown);
            // Leaves lays three leaves coloured first, second, first, so swapping the arguments
            // gives two of leafB and one of leafA, the reverse of the mix in b.
            Leaves(c, new Vector2(0.28f, -0.25f), leafB, leafA);
            var d = new Sculpt();
            Tuft(d, new Vector2(0.3f, 0.3f), 0.14f, fern, fernLight, 5);
            Tuft(d, new Vector2(-0.3f, -0.32f), 0.12f, fern, fernLight, 4);
            Flower(d, new Vector2(0.32f, -0.3f), Color.FromHex("#B39DDB"));
            return new Mesh?[] { a.Build("ForestA"), b.Build("ForestB"), c.Build("ForestC"), d.Build("ForestD"), null };
        });

    // Pale grounds (sand, snow) get a darker body, deeper tile edges and slightly smaller tiles, so the
    // seams between cubes, and a layer turning against the rest, stand out as on the darker grounds.
    public static readonly GroundStyle Desert = new("Desert", Color.FromHex("#3B2418"),
        new[] { Color.White, new Color(0.97f, 0.94f, 0.9f) },
        () => new[] { Tile(Color.FromHex("#EFCF8E"), Color.FromHex("#A9743F"), size: 0.87f) },
        () =>
        {
            var ridge = Color.FromHex("#DDB776");
            var a = new Sculpt();
            Ripples(a, ridge);
            var b = new Sculpt();
            Ripples(b, ridge, 2);
            Pebbles(b, new Vector2(0.3f, 0.3f), Color.FromHex("#B98A5A"));
            var c = new Sculpt();
            Cactus(c, new Vector2(0.31f, 0.3f));
            Pebbles(c, new Vector2(-0.3f, -0.3f), Color.FromHex("#C49A6C"), 2);
            var d = new Sculpt();
            Pebbles(d, new Vector2(-0.3f, 0.3f), Color.FromHex("#B98A5A"));
            return new Mesh?[] { a.Build("DesertA"), b.Build("DesertB"), null, c.Build("DesertC"), d.Build("DesertD") };
        });

    public static readonly GroundStyle Snow = new("Snow", Color.FromHex("#1F2940"),
        new[] { Color.White, new Color(0.95f, 0.97f, 1f) },
        () => new[] { Tile(Color.FromHex("#F3F7FC"), Color.FromHex("#7E9CC4"), size: 0.87f, bevel: 0.045f) },
        () =>
        {
            Color snow = Color.FromHex("#FFFFFF"), shade = Color.FromHex("#D6E4F5"), ice = Color.FromHex("#9FD3F0");
            var a = new Sculpt();
            Mounds(a, new Vector2(0.28f, 0.28f), snow, shade);
            var b = new Sculpt();
            Crystals(b, new Vector2(-0.3f, 0.3f), ice);
            Mounds(b, new Vector2(0.28f, -0.28f), snow, shade);
            var c = new Sculpt();
            Tuft(c, new Vector2(0.3f, -0.3f), 0.10f, Color.FromHex("#2E7D5B"), Color.FromHex("#3F9A6A"), 5);
            Mounds(c, new Vector2(0.3f, -0.3f), snow, shade);
            return new Mesh?[] { a.Build("SnowA"), b.Build("SnowB"), null, c.Build("SnowC"), null };
        });

    public static readonly GroundStyle Stone = new("Stone", Color.FromHex("#393C45"),
        new[] { Color.White, new Color(0.93f, 0.94f, 0.96f), new Color(0.97f, 0.95f, 0.92f) },
        () =>
        {
            // In each layout the rectangles, given by centre and size, exactly fill the square
            // from -0.45 to 0.45. In the second, the large slab spans x from -0.15 - 0.3 = -0.45
            // to 0.15, where the two small ones begin. Slabs trims 0.03 from each width and depth,
            // which opens the joints, so give the sizes here without gaps.
            Color top = Color.FromHex("#ABB0B8"), side = Color.FromHex("#7B808A");
            return new[]
            {
                Slabs(top, side, (-0.225f, -0.225f, 0.45f, 0.45f), (0.225f, -0.225f, 0.45f, 0.45f), (-0.225f, 0.225f, 0.45f, 0.45f), (0.225f, 0.225f, 0.45f, 0.45f)),
                Slabs(top, side, (-0.15f, 0f, 0.6f, 0.9f), (0.3f, -0.225f, 0.3f, 0.45f), (0.3f, 0.225f, 0.3f, 0.45f)),
                Slabs(top, side, (0f, -0.3f, 0.9f, 0.3f), (-0.2f, 0.15f, 0.5f, 0.6f), (0.25f, 0.15f, 0.4f, 0.6f)),
            };
        },
        () =>
        {
            Color moss = Color.FromHex("#6DA55A"), mossLight = Color.FromHex("#94C77A");
            var a = new Sculpt();
            a.Ball(new Vector3(0.3f, Top, 0.3f), new Vector3(0.12f, 0.02f, 0.1f), moss);
            a.Ball(new Vector3(0.36f, Top, 0.22f), new Vector3(0.06f, 0.018f, 0.06f), mossLight);
            var b = new Sculpt();
            Pebbles(b, new Vector2(-0.3f, 0.3f), Color.FromHex("#8E939C"));
            var c = new Sculpt();
            // Sits by the middle of one edge rather than in a corner, so the quarter turns carry
            // it from edge to edge.
            Tuft(c, new Vector2(0f, 0.44f), 0.09f, moss, mossLight, 3);
            return new Mesh?[] { a.Build("StoneA"), null, b.Build("StoneB"), c.Build("StoneC") };
        });

    /// <summary>
    /// Has to come after the five styles, since an initialiser placed above them would collect
    /// nulls. A new ground must be added here too, or GroundArt.Register won't register its prefab.
    /// </summary>
    public static readonly IReadOnlyList<GroundStyle> All = new[] { Grass, Forest, Desert, Snow, Stone };
}
