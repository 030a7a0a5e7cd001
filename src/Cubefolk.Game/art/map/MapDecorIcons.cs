/*
 * Pairs sprite names with functions that draw them, and registers each pair under Root plus the
 * name, the key by which MapThemes picks its scenery. A painter starts a new IconCanvas and chains
 * Fill calls, so the order of the calls is the order of the layers, with later shapes covering
 * earlier ones. The shapes are centred around x = 48, and y grows downward. Painters with
 * parameters serve several names, with other colours or an added cap of snow.
 */
using Engine;
using static Cubefolk.Art.IconCanvas;
using static Cubefolk.Art.MapShapes;

namespace Cubefolk.Art;

/// <summary>
/// The scenery of the level map: trees, rocks and the like, one picture each, outlined like the item
/// icons so the map and the level screens read as one game.
/// </summary>
public static class MapDecorIcons
{
    /// <summary>
    /// MapThemes puts this same constant before its scenery names, so a new folder reaches both
    /// sides at once.
    /// </summary>
    public const string Root = "UI/Map/Decor/";
    /// <summary>
    /// The size handed to the canvas, not the unit of the shapes: they centre on 48, not on 64.
    /// </summary>
    const int Pixels = 128;

    static readonly Color Bark = Color.FromHex("#9A6A44");
    static readonly Color Leaf = Color.FromHex("#5DBB4E");
    static readonly Color LeafLight = Color.FromHex("#86D66A");
    static readonly Color Forest = Color.FromHex("#3E8F4F");
    static readonly Color ForestLight = Color.FromHex("#5BAA62");
    static readonly Color Stone = Color.FromHex("#A9B2BE");
    static readonly Color StoneLight = Color.FromHex("#C9D0D9");
    static readonly Color Snow = Color.FromHex("#FFFFFF");
    static readonly Color Ice = Color.FromHex("#A8E0F5");
    static readonly Color Sandstone = Color.FromHex("#D9925F");
    static readonly Color Cactus = Color.FromHex("#5FB36E");
    static readonly Color Berry = Color.FromHex("#E4576E");
    static readonly Color Sun = Color.FromHex("#FFC93C");
    static readonly Color Lilac = Color.FromHex("#C7BEDD");
    static readonly Color Roof = Color.FromHex("#7A5AA8");

    /// <summary>
    /// MapThemes repeats these names as plain strings, so renaming one only here breaks the lookup
    /// without a compiler error. The colours inside the lambdas are read when a picture is painted,
    /// not when the table is built.
    /// </summary>
    static readonly (string Name, Func<IconCanvas> Paint)[] icons =
    {
        ("RoundTree", () => RoundTree(Leaf, LeafLight)),
        ("Bush", () => Bush(Leaf, LeafLight)),
        ("Flowers", Flowers),
        ("Rock", () => Rock(Stone, StoneLight, null)),
        ("Pine", () => Pine(Forest, ForestLight, null)),
        ("DarkTree", () => RoundTree(Forest, ForestLight)),
        ("Mushroom", Mushroom),
        ("Stump", Stump),
        ("Cactus", CactusPlant),
        ("Palm", Palm),
        ("Mesa", () => Rock(Sandstone, Color.FromHex("#EBB07E"), null)),
        ("SnowPine", () => Pine(Forest, ForestLight, Snow)),
        ("Snowman", Snowman),
        ("Crystal", Crystal),
        ("SnowRock", () => Rock(Stone, StoneLight, Snow)),
        ("Tower", Tower),
        ("Banner", Banner),
        ("Lantern", Lantern),
        ("Hedge", () => Bush(Color.FromHex("#4C7F5C"), Color.FromHex("#679C74"))),
    };

    public static IEnumerable<string> Paths => icons.Select(i => Root + i.Name);

    public static void Register(ResourceRegistry resources)
    {
        // The painting is handed over as a function rather than run by the loop. Name and paint
        // are new variables in each round, so each function keeps its own pair.
        foreach (var (name, paint) in icons) PaintOnce.Register(resources, Root + name, () => paint().ToSprite(name));
    }

    /// <summary>
    /// The trunk goes first and reaches up to y = 59, while the middle of the crown comes down to
    /// 65, so the crown hides the trunk's upper end.
    /// </summary>
    static IconCanvas RoundTree(Color crown, Color light) => new IconCanvas(Pixels)
        .Fill(Box(48, 76, 14, 34, 4), Bark)
        .Fill(Union(Circle(48, 38, 27), Circle(28, 52, 19), Circle(68, 52, 19)), crown)
        .Fill(Circle(40, 30, 10), light, outlined: false)
        .Fill(Circle(62, 46, 6), light, outlined: false);

    /// <summary>
    /// The box cuts the undersides of the three circles, which end at 83 to 85, to one flat line at
    /// y = 82.
    /// </summary>
    static IconCanvas Bush(Color body, Color light) => new IconCanvas(Pixels)
        .Fill(Keep(Union(Circle(30, 66, 19), Circle(52, 58, 25), Circle(72, 68, 16)), Box(50, 62, 92, 40)), body)
        .Fill(Circle(46, 50, 8), light, outlined: false);

    static IconCanvas Flowers()
    {
        var canvas = new IconCanvas(Pixels);
        (float X, float Y, Color Petal)[] blooms =
        {
            (28, 58, Color.FromHex("#FF8FB8")), (60, 46, Snow), (68, 74, Sun), (38, 80, Color.FromHex("#B39DDB")),
        };
        foreach (var (x, y, petal) in blooms)
        {
            // Five petals sit 72 degrees apart, 8 units from the flower's centre. Neighbouring
            // centres are about 9.4 units apart, less than two radii (13), so the petals overlap
            // and their union is outlined as one shape.
            var petals = new Shape[5];
            for (int k = 0; k < 5; k++)
            {
                float a = k * MathF.Tau / 5;
                petals[k] = Circle(x + 8 * MathF.Cos(a), y + 8 * MathF.Sin(a), 6.5f);
            }
            canvas.Fill(Union(petals), petal).Fill(Circle(x, y, 4.5f), Sun, outlined: false);
        }
        return canvas;
    }

    static IconCanvas Rock(Color body, Color light, Color? cap)
    {
        var canvas = new IconCanvas(Pixels)
            .Fill(Union(Box(48, 66, 64, 34, 14), Circle(40, 56, 20), Circle(62, 60, 16)), body)
            .Fill(Circle(36, 50, 7), light, outlined: false);
        // The cap reuses the two circles of the body, so the snow follows the rock's silhouette;
        // the box keeps only the part above y = 55. A null cap leaves the rock bare.
        if (cap is Color snow) canvas.Fill(Keep(Union(Circle(40, 56, 20), Circle(62, 60, 16)), Box(48, 44, 80, 22)), snow);
        return canvas;
    }

    static IconCanvas Pine(Color needles, Color light, Color? snow)
    {
        // The tiers run from the lowest to the highest, so each upper one covers the tip of the
        // one below: the middle tier ends at 58, the lowest starts at 44.
        var canvas = new IconCanvas(Pixels).Fill(Box(48, 80, 12, 20, 3), Bark);
        (float Top, float Half, float Bottom)[] tiers = { (44, 32, 76), (28, 25, 58), (12, 18, 40) };
        foreach (var (top, half, bottom) in tiers)
        {
            canvas.Fill(Peak(48, top, half, bottom), needles);
            // The strip is wider than the tier, so the tier's own slopes shape the snow. It ends
            // 11 units below the apex, for example at y = 23 on the top tier.
            if (snow is Color white) canvas.Fill(Keep(Peak(48, top, half, bottom), Box(48, top + 5, 96, 12)), white, outlined: false);
            else canvas.Fill(Peak(42, top + 8, half * 0.35f, bottom - 6), light, outlined: false);
        }
        return canvas;
    }

    /// <summary>
    /// The box keeps the ellipse only down to y = 57, which makes a dome. The stem starts at 55, so
    /// the two overlap.
    /// </summary>
    static IconCanvas Mushroom() => new IconCanvas(Pixels)
        .Fill(Box(48, 70, 20, 30, 8), Color.FromHex("#F5EBDD"))
        .Fill(Keep(Ellipse(48, 56, 34, 28), Box(48, 40, 80, 34)), Berry)
        .Fill(Circle(36, 42, 5), Snow, outlined: false)
        .Fill(Circle(56, 36, 6), Snow, outlined: false)
        .Fill(Circle(64, 48, 4), Snow, outlined: false);

    /// <summary>
    /// The cut face is as wide as the trunk (44) and centred near its top edge, so it hides the
    /// straight edge.
    /// </summary>
    static IconCanvas Stump() => new IconCanvas(Pixels)
        .Fill(Box(48, 66, 44, 30, 6), Bark)
        .Fill(Ellipse(48, 52, 22, 8), Color.FromHex("#E2B98A"))
        .Fill(Ellipse(48, 52, 10, 3.5f), Color.FromHex("#C99A6A"), outlined: false)
        .Fill(Ellipse(74, 78, 10, 6), Leaf);

    /// <summary>
    /// Each arm is two strokes that share an elbow point, (28, 56) or (68, 48). One union with the
    /// body keeps outlines from crossing at the joints.
    /// </summary>
    static IconCanvas CactusPlant() => new IconCanvas(Pixels)
        .Fill(Union(Box(48, 52, 20, 64, 10), Stroke(28, 36, 28, 56, 11), Stroke(28, 56, 44, 56, 11),
            Stroke(68, 28, 68, 48, 11), Stroke(52, 48, 68, 48, 11)), Cactus)
        .Fill(Stroke(48, 28, 48, 70, 2.5f), Color.FromHex("#7ACB86"), outlined: false)
        .Fill(Circle(48, 20, 5), Berry);

    static IconCanvas Palm()
    {
        var canvas = new IconCanvas(Pixels)
            .Fill(Union(Stroke(50, 88, 46, 60, 11), Stroke(46, 60, 52, 34, 10)), Bark);
        (float X, float Y)[] tips = { (18, 40), (30, 18), (62, 14), (82, 34), (76, 52), (26, 56) };
        // The fronds are filled one by one, so each gets its own outline; the circle drawn
        // afterwards covers the point where they all start.
        foreach (var (x, y) in tips) canvas.Fill(Stroke(52, 32, x, y, 12), Leaf);
        return canvas.Fill(Circle(52, 32, 7), Forest);
    }

    /// <summary>
    /// The body's top (47) and the head's bottom (53) overlap, and the scarf at y = 50 comes last
    /// to cover that join.
    /// </summary>
    static IconCanvas Snowman() => new IconCanvas(Pixels)
        .Fill(Circle(48, 68, 21), Snow)
        .Fill(Circle(48, 38, 15), Snow)
        .Fill(Box(48, 20, 24, 12, 2), Color.FromHex("#3A2E3F"))
        .Fill(Box(48, 26, 34, 4, 2), Color.FromHex("#3A2E3F"))
        .Fill(Poly((48, 40), (62, 43), (48, 45)), Color.FromHex("#FF9F43"), outlined: false)
        .Fill(Circle(43, 34, 2.2f), Color.FromHex("#3A2E3F"), outlined: false)
        .Fill(Circle(53, 34, 2.2f), Color.FromHex("#3A2E3F"), outlined: false)
        .Fill(Stroke(34, 50, 62, 50, 5), Berry);

    static IconCanvas Crystal() => new IconCanvas(Pixels)
        .Fill(Poly((30, 84), (22, 54), (32, 36), (40, 60)), Ice)
        .Fill(Poly((50, 86), (38, 56), (52, 14), (64, 56)), Color.FromHex("#C8EEFB"))
        .Fill(Poly((66, 84), (62, 58), (74, 40), (80, 62)), Ice)
        .Fill(Poly((52, 20), (47, 56), (52, 80)), Snow, outlined: false);

    /// <summary>
    /// The roof's base at y = 36 lies 2 units below the top of the wall and juts out 7 units on
    /// either side.
    /// </summary>
    static IconCanvas Tower() => new IconCanvas(Pixels)
        .Fill(Box(48, 62, 38, 56, 3), Lilac)
        .Fill(Peak(48, 6, 26, 36), Roof)
        .Fill(Box(48, 54, 10, 16, 5), Color.FromHex("#4A3F66"), outlined: false)
        .Fill(Box(48, 84, 14, 16, 6), Color.FromHex("#6B5A45"));

    /// <summary>
    /// The point (64, 34) lies inward of the two outer corners at x = 74 and cuts the notch in the
    /// cloth.
    /// </summary>
    static IconCanvas Banner() => new IconCanvas(Pixels)
        .Fill(Stroke(34, 88, 34, 12, 5), Bark)
        .Fill(Poly((36, 16), (74, 22), (64, 34), (74, 46), (36, 42)), Berry)
        .Fill(Circle(34, 10, 5), Sun);

    /// <summary>
    /// The lid is filled after the lamp because it overlaps the lamp's top 3 units.
    /// </summary>
    static IconCanvas Lantern() => new IconCanvas(Pixels)
        .Fill(Stroke(48, 90, 48, 30, 6), Color.FromHex("#4A4060"))
        .Fill(Stroke(48, 30, 66, 30, 5), Color.FromHex("#4A4060"))
        .Fill(Box(66, 44, 18, 22, 5), Sun)
        .Fill(Box(66, 33, 22, 6, 2), Color.FromHex("#4A4060"));
}
