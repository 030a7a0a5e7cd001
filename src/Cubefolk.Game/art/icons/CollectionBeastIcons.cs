/*
 * Maps the names of collection animals to functions that draw their faces. Looking a name up in
 * Painters yields a function, and calling it builds a new IconCanvas and layers shapes on it from
 * back to front, so the order of the Fill calls decides what hides what. The coordinates share one
 * grid, with x = 48 as the middle line of the faces and y growing downwards, so a mirrored part
 * sits at 96 - x. The painters keep no state between calls.
 */
using Engine;
using static Cubefolk.Art.IconCanvas;
using static Cubefolk.Art.IconShapes;

namespace Cubefolk.Art;

/// <summary>The pictures of the collection's animals: their faces, drawn round and friendly.</summary>
public static class CollectionBeastIcons
{
    /// <summary>
    /// Shared by noses, pupils, whiskers and the lizard's mouth, so a change here shows in several
    /// animals at once.
    /// </summary>
    static readonly Color Ink = Color.FromHex("#2A2233");

    /// <summary>
    /// The values are method groups, so filling the table draws nothing; the drawing is done anew
    /// at each call. Keys match by exact case, and the indexer form lets a repeated key silently
    /// replace the earlier entry instead of throwing.
    /// </summary>
    public static readonly Dictionary<string, Func<IconCanvas>> Painters = new()
    {
        ["Hen"] = Hen, ["Sheep"] = Sheep, ["Piglet"] = Piglet, ["Fox"] = Fox, ["Owl"] = Owl, ["Deer"] = Deer, ["Camel"] = Camel,
        ["Lizard"] = Lizard, ["SandCat"] = SandCat, ["Yak"] = Yak, ["SnowHare"] = SnowHare, ["MountainGoat"] = MountainGoat, ["GuardDog"] = GuardDog,
    };

    /// <summary>
    /// The beak runs right to x = 80 and the eyes are placed around 40 rather than 48, which turns
    /// the head to the side. The comb goes in first so that the head, whose top is at 52 - 29 = 23,
    /// covers its lower edge.
    /// </summary>
    static IconCanvas Hen() => new IconCanvas()
        .Fill(Union(Circle(40, 20, 8), Circle(50, 16, 9), Circle(60, 21, 8)), Color.FromHex("#E5483F"))
        .Fill(Circle(48, 52, 29), Color.FromHex("#F8F3E8"))
        .Fill(Polygon(60, 50, 80, 56, 60, 62), Color.FromHex("#F5B53B"))
        .Fill(Ellipse(62, 71, 5, 8), Color.FromHex("#E5483F"))
        .Eyes(40, 46, 7, 4.5f)
        .Blush(36, 60, 0);

    static IconCanvas Sheep()
    {
        var wool = Color.FromHex("#F4EFE4");
        // Nine circles of radius 13 stand 40 degrees apart on an ellipse, near enough to overlap
        // into one scalloped edge. They leave a hole in the middle, which the face ellipse filled
        // later covers.
        var puffs = Enumerable.Range(0, 9).Select(i =>
        {
            // Starting at -90 degrees puts the first puff at the top: i = 0 gives the centre (48,
            // 24), and i = 1 gives about (66, 30).
            float a = i * MathF.PI * 2 / 9 - MathF.PI / 2;
            return Circle(48 + MathF.Cos(a) * 28, 50 + MathF.Sin(a) * 26, 13);
        }).ToArray();
        // The forelock reuses the wool colour and must follow the face, or the face would hide
        // most of it.
        return new IconCanvas()
            .Fill(Union(Ellipse(17, 50, 11, 6), Ellipse(79, 50, 11, 6)), Color.FromHex("#5A4A48"))
            .Fill(Union(puffs), wool)
            .Fill(Ellipse(48, 56, 19, 23), Color.FromHex("#5A4A48"))
            .Fill(Union(Circle(40, 32, 9), Circle(52, 30, 10), Circle(60, 36, 7)), wool, outlined: false)
            .Eyes(48, 52, 8, 4.5f)
            .Fill(Ellipse(48, 68, 7, 4), Color.FromHex("#3E3331"), outlined: false);
    }

    static IconCanvas Piglet() => new IconCanvas()
        .Fill(Union(Polygon(18, 38, 24, 12, 40, 28), Polygon(78, 38, 72, 12, 56, 28)), Color.FromHex("#F5B2C0"))
        .Fill(Circle(48, 52, 30), Color.FromHex("#F5B2C0"))
        .Fill(Ellipse(48, 62, 14, 10), Color.FromHex("#EE93A8"))
        .Fill(Union(Ellipse(43, 62, 2.5f, 4), Ellipse(53, 62, 2.5f, 4)), Color.FromHex("#9C4F64"), outlined: false)
        .Eyes(48, 44, 12, 4.5f)
        .Blush(48, 55, 20);

    /// <summary>
    /// The two pale cheek triangles share the edge from (48, 64) to (48, 84), so they meet without
    /// a gap and leave an orange wedge pointing down between them.
    /// </summary>
    static IconCanvas Fox() => new IconCanvas()
        .Fill(Union(Polygon(16, 44, 20, 8, 42, 28), Polygon(80, 44, 76, 8, 54, 28)), Color.FromHex("#E8782F"))
        .Fill(Union(Polygon(22, 34, 23, 16, 35, 28), Polygon(74, 34, 73, 16, 61, 28)), Color.FromHex("#4B2F27"), outlined: false)
        .Fill(Polygon(14, 46, 48, 28, 82, 46, 48, 84), Color.FromHex("#E8782F"))
        .Fill(Union(Polygon(20, 52, 48, 64, 48, 84), Polygon(76, 52, 48, 64, 48, 84)), Color.FromHex("#FFF4E6"), outlined: false)
        .Fill(Circle(48, 80, 5), Ink, outlined: false)
        .Eyes(48, 52, 13, 4.5f);

    /// <summary>
    /// The eyes are built by hand from discs of radius 13, 8 and 4.5, largest first, since a larger
    /// disc filled later would bury the smaller ones. Both glints are shifted by (2, -2), so the
    /// light seems to come from one side.
    /// </summary>
    static IconCanvas Owl() => new IconCanvas()
        .Fill(Union(Polygon(18, 34, 22, 10, 36, 26), Polygon(78, 34, 74, 10, 60, 26)), Color.FromHex("#765740"))
        .Fill(Circle(48, 54, 30), Color.FromHex("#8E6B4E"))
        .Fill(Union(Circle(36, 50, 13), Circle(60, 50, 13)), Color.FromHex("#EEDFC4"))
        .Fill(Union(Circle(36, 50, 8), Circle(60, 50, 8)), Color.FromHex("#F5A93B"), outlined: false)
        .Fill(Union(Circle(36, 50, 4.5f), Circle(60, 50, 4.5f)), Ink, outlined: false)
        .Fill(Union(Circle(38, 48, 1.8f), Circle(62, 48, 1.8f)), Color.White, outlined: false)
        .Fill(Polygon(42, 62, 54, 62, 48, 74), Color.FromHex("#F5A93B"))
        .Fill(Union(Ellipse(40, 80, 4, 2.5f), Ellipse(56, 80, 4, 2.5f), Ellipse(48, 84, 4, 2.5f)), Color.FromHex("#D9C2A0"), outlined: false);

    static IconCanvas Deer() => new IconCanvas()
        .Fill(Union(Stroke(36, 30, 26, 6, 5), Stroke(30, 18, 18, 14, 4.5f), Stroke(60, 30, 70, 6, 5), Stroke(66, 18, 78, 14, 4.5f)), Color.FromHex("#E8D9BE"))
        .Fill(Union(Ellipse(18, 44, 12, 6), Ellipse(78, 44, 12, 6)), Color.FromHex("#BE8150"))
        .Fill(Ellipse(48, 54, 24, 28), Color.FromHex("#BE8150"))
        .Fill(Ellipse(48, 70, 13, 11), Color.FromHex("#F2E0C6"), outlined: false)
        .Fill(Ellipse(48, 66, 6, 4), Ink, outlined: false)
        .Eyes(48, 50, 10, 4.5f);

    static IconCanvas Camel() => new IconCanvas()
        .Fill(Union(Ellipse(26, 28, 6, 9), Ellipse(70, 28, 6, 9)), Color.FromHex("#D9B47B"))
        .Fill(Ellipse(48, 50, 25, 30), Color.FromHex("#D9B47B"))
        .Fill(Ellipse(48, 68, 18, 14), Color.FromHex("#EACB98"), outlined: false)
        .Fill(Union(Stroke(42, 64, 44, 68, 3), Stroke(54, 64, 52, 68, 3), Stroke(40, 76, 56, 76, 3)), Color.FromHex("#6E5238"), outlined: false)
        .Eyes(48, 44, 11, 4.5f)
        .Fill(Union(Stroke(31, 39, 43, 38, 3.5f), Stroke(53, 38, 65, 39, 3.5f)), Color.FromHex("#A9844F"), outlined: false);

    /// <summary>
    /// The smile is the lower arc of a ring: the box keeps only y from 63 to 77, and the ring of
    /// radius 18 around y = 54 reaches its lowest point at 72.
    /// </summary>
    static IconCanvas Lizard() => new IconCanvas()
        .Fill(Union(Circle(30, 34, 13), Circle(66, 34, 13)), Color.FromHex("#7CC24E"))
        .Fill(Ellipse(48, 58, 34, 22), Color.FromHex("#7CC24E"))
        .Fill(Union(Circle(30, 33, 7), Circle(66, 33, 7)), Color.White, outlined: false)
        .Eyes(48, 34, 18, 4)
        .Fill(Keep(Ring(48, 54, 18, 3), Box(48, 70, 40, 14)), Ink, outlined: false)
        .Fill(Union(Circle(28, 60, 4), Circle(70, 58, 3.5f), Circle(58, 74, 3)), Color.FromHex("#4F9A3A"), outlined: false)
        .Blush(48, 64, 24);

    static IconCanvas SandCat() => new IconCanvas()
        .Fill(Union(Polygon(12, 40, 22, 10, 42, 30), Polygon(84, 40, 74, 10, 54, 30)), Color.FromHex("#E4C48E"))
        .Fill(Union(Polygon(20, 34, 24, 18, 34, 30), Polygon(76, 34, 72, 18, 62, 30)), Color.FromHex("#F2A7A0"), outlined: false)
        .Fill(Ellipse(48, 56, 32, 27), Color.FromHex("#E4C48E"))
        .Fill(Union(Box(48, 34, 4, 10, 2), Box(40, 36, 3.5f, 8, 2, -15), Box(56, 36, 3.5f, 8, 2, 15)), Color.FromHex("#B88A55"), outlined: false)
        .Fill(Ellipse(48, 68, 12, 8), Color.FromHex("#FFF2D8"), outlined: false)
        .Fill(Polygon(44, 63, 52, 63, 48, 68), Color.FromHex("#D97C7C"), outlined: false)
        .Fill(Union(Stroke(28, 66, 12, 62, 2), Stroke(28, 70, 12, 72, 2), Stroke(68, 66, 84, 62, 2), Stroke(68, 70, 84, 72, 2)), Ink, outlined: false)
        .Eyes(48, 52, 13, 5);

    static IconCanvas Yak() => new IconCanvas()
        .Fill(Union(Stroke(24, 38, 10, 30, 8), Stroke(10, 30, 12, 14, 6), Stroke(72, 38, 86, 30, 8), Stroke(86, 30, 84, 14, 6)), Color.FromHex("#EFE6D4"))
        .Fill(Ellipse(48, 56, 28, 30), Color.FromHex("#5B4333"))
        .Fill(Ellipse(48, 72, 17, 12), Color.FromHex("#8D6E59"), outlined: false)
        .Fill(Union(Ellipse(42, 72, 3, 4), Ellipse(54, 72, 3, 4)), Color.FromHex("#2E2622"), outlined: false)
        .Fill(Union(Circle(36, 32, 10), Circle(48, 29, 11), Circle(60, 32, 10)), Color.FromHex("#6F5341"), outlined: false)
        .Eyes(48, 52, 12, 4.5f);

    /// <summary>
    /// Each pink inner ear has the same centre and tilt as the white ear around it, only smaller,
    /// so the two must be moved or turned together.
    /// </summary>
    static IconCanvas SnowHare() => new IconCanvas()
        .Fill(Union(Box(36, 24, 14, 40, 7, -10), Box(60, 24, 14, 40, 7, 10)), Color.FromHex("#F8F8F6"))
        .Fill(Union(Box(36, 24, 6, 28, 3, -10), Box(60, 24, 6, 28, 3, 10)), Color.FromHex("#F4B6C2"), outlined: false)
        .Fill(Circle(48, 62, 26), Color.FromHex("#F8F8F6"))
        .Fill(Polygon(44, 66, 52, 66, 48, 71), Color.FromHex("#F4B6C2"), outlined: false)
        .Eyes(48, 58, 11, 5)
        .Blush(48, 70, 18);

    /// <summary>
    /// The beard starts at y = 76, above the chin at 54 + 27 = 81, and is filled before the head,
    /// which hides the join.
    /// </summary>
    static IconCanvas MountainGoat() => new IconCanvas()
        .Fill(Union(Ring(30, 30, 12, 7), Ring(66, 30, 12, 7)), Color.FromHex("#8E8984"))
        .Fill(Union(Ellipse(18, 48, 10, 5), Ellipse(78, 48, 10, 5)), Color.FromHex("#EEE9DF"))
        .Fill(Polygon(40, 76, 56, 76, 48, 94), Color.FromHex("#EEE9DF"))
        .Fill(Ellipse(48, 54, 22, 27), Color.FromHex("#EEE9DF"))
        .Fill(Ellipse(48, 68, 6, 4), Color.FromHex("#5F5A58"), outlined: false)
        .Eyes(48, 50, 10, 4.5f);

    /// <summary>
    /// The collar and its tag follow the head so that they lie over the chin.
    /// </summary>
    static IconCanvas GuardDog() => new IconCanvas()
        .Fill(Union(Polygon(18, 44, 22, 10, 42, 30), Polygon(78, 44, 74, 10, 54, 30)), Color.FromHex("#3A3232"))
        .Fill(Circle(48, 52, 28), Color.FromHex("#3A3232"))
        .Fill(Ellipse(48, 66, 16, 13), Color.FromHex("#C98A50"), outlined: false)
        .Fill(Union(Ellipse(38, 42, 5, 3), Ellipse(58, 42, 5, 3)), Color.FromHex("#C98A50"), outlined: false)
        .Fill(Ellipse(48, 62, 7, 5), Ink, outlined: false)
        .Fill(Box(48, 84, 44, 8, 4), Color.FromHex("#3F6AB0"))
        .Fill(Circle(48, 90, 5), Color.FromHex("#F5C33B"))
        .Eyes(48, 50, 11, 4.5f);
}
