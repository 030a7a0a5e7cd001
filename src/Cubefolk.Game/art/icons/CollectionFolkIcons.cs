/*
 * Maps the names of the collection's people to functions that draw their portraits. A caller picks
 * a function from Painters and invokes it to get a new IconCanvas, filled from back to front. Some
 * portraits begin with Face and add beard, hat and features over it; those that need hair or ears
 * behind the head begin with an empty canvas instead. The shared colours are only read, so the
 * painters can run in any order.
 */
using Engine;
using static Cubefolk.Art.IconCanvas;
using static Cubefolk.Art.IconShapes;

namespace Cubefolk.Art;

/// <summary>The pictures of the collection's people: a round face under the hat or hair that tells them apart.</summary>
public static class CollectionFolkIcons
{
    static readonly Color Skin = Color.FromHex("#F6D2B0");
    static readonly Color SkinTan = Color.FromHex("#E2AE85");
    static readonly Color SkinDeep = Color.FromHex("#B9805C");
    static readonly Color Gold = Color.FromHex("#F5C33B");
    static readonly Color Ruby = Color.FromHex("#E4576E");

    /// <summary>
    /// Holds functions, not finished pictures, so two calls for one name give two separate
    /// canvases. A new portrait can be found by name only once it is entered here.
    /// </summary>
    public static readonly Dictionary<string, Func<IconCanvas>> Painters = new()
    {
        ["FarmGirl"] = FarmGirl, ["Woodcutter"] = Woodcutter, ["Merchant"] = Merchant, ["Monk"] = Monk,
        ["Jester"] = Jester, ["Princess"] = Princess, ["OldKing"] = OldKing,
    };

    /// <summary>
    /// Fills the head as the bottom layer, so whatever a caller adds lies in front of it. The
    /// caller picks cy to leave room for the rest: 60 under a tall hat, 50 above a beard.
    /// </summary>
    static IconCanvas Face(Color skin, float cy = 56) => new IconCanvas().Fill(Circle(48, cy, 26), skin);

    /// <summary>
    /// The braids go in before the head so that they hang behind it, and the brim follows the hair
    /// so that only the fringe below it shows.
    /// </summary>
    static IconCanvas FarmGirl()
    {
        var hair = Color.FromHex("#C8642F");
        return new IconCanvas()
            .Fill(Union(Box(20, 66, 12, 30, 6, 10), Box(76, 66, 12, 30, 6, -10)), hair)
            .Fill(Circle(48, 58, 25), Skin)
            .Fill(Ellipse(48, 36, 18, 8), hair, outlined: false)
            .Fill(Ellipse(48, 36, 42, 9), Color.FromHex("#EBC86A"))
            .Fill(Ellipse(48, 28, 20, 14), Color.FromHex("#EBC86A"))
            .Fill(Box(48, 34, 40, 5, 2), Color.FromHex("#5AA7DD"), outlined: false)
            .Fill(Circle(66, 30, 6), Color.FromHex("#FF8FB8"))
            .Eyes(48, 60, 10, 4.5f)
            .Blush(48, 68, 16);
    }

    static IconCanvas Woodcutter()
    {
        var beard = Color.FromHex("#7A4B2E");
        // The cap is a circle cut to its upper part: the box spans y from 10 to 42, and the brim,
        // from 36 to 44, covers the straight cut. The beard is filled after the head and its
        // moustache after that, without an outline, so the two merge.
        return Face(SkinTan, 50)
            .Fill(Union(Ellipse(48, 74, 20, 13), Circle(29, 64, 7), Circle(67, 64, 7)), beard)
            .Fill(Union(Ellipse(42, 63, 7, 3.5f), Ellipse(54, 63, 7, 3.5f)), beard, outlined: false)
            .Fill(Ellipse(48, 58, 4.5f, 4), Color.FromHex("#D9946A"), outlined: false)
            .Fill(Keep(Circle(48, 42, 26), Box(48, 26, 60, 32)), Color.FromHex("#3F6A9E"))
            .Fill(Box(48, 40, 56, 8, 4), Color.FromHex("#2E4F78"))
            .Fill(Circle(48, 12, 7), Color.FromHex("#F4EDE0"))
            .Eyes(48, 50, 10, 4);
    }

    static IconCanvas Merchant() => Face(SkinDeep, 60)
        .Fill(Union(Ellipse(48, 32, 30, 18), Circle(48, 20, 12)), Color.FromHex("#F4EDE0"))
        .Fill(Union(Stroke(22, 38, 74, 38, 4), Stroke(26, 28, 70, 28, 3)), Color.FromHex("#D8CFC0"), outlined: false)
        .Fill(Circle(48, 36, 6), Ruby)
        .Fill(Polygon(44, 32, 52, 32, 48, 12), Gold)
        .Fill(Union(Ellipse(40, 70, 9, 3.5f), Ellipse(56, 70, 9, 3.5f)), Color.FromHex("#3D2B25"), outlined: false)
        .Eyes(48, 58, 10, 4);

    /// <summary>
    /// Short level strokes take the place of Eyes to show closed lids, and the smile is the part of
    /// a ring that falls between y = 62 and 70.
    /// </summary>
    static IconCanvas Monk() => new IconCanvas()
        .Fill(Union(Circle(22, 54, 6), Circle(74, 54, 6)), SkinTan)
        .Fill(Circle(48, 50, 28), SkinTan)
        .Fill(Union(Stroke(34, 52, 42, 52, 3), Stroke(54, 52, 62, 52, 3)), Color.FromHex("#2A2233"), outlined: false)
        .Fill(Keep(Ring(48, 58, 8, 3), Box(48, 66, 20, 8)), Color.FromHex("#2A2233"), outlined: false)
        .Fill(Circle(48, 36, 3), Ruby, outlined: false)
        .Fill(Box(48, 88, 56, 14, 6), Color.FromHex("#E8892B"))
        .Blush(48, 60, 16);

    /// <summary>
    /// The band lies at y from 36 to 44, where the three points of the hat end, and so must follow
    /// them to hide their lower edges.
    /// </summary>
    static IconCanvas Jester() => Face(Skin, 60)
        .Fill(Union(Polygon(20, 44, 8, 12, 40, 36), Polygon(76, 44, 88, 12, 56, 36)), Color.FromHex("#E4493F"))
        .Fill(Polygon(34, 40, 48, 2, 62, 40), Color.FromHex("#F5C33B"))
        .Fill(Union(Circle(8, 12, 5), Circle(88, 12, 5), Circle(48, 4, 5)), Gold)
        .Fill(Box(48, 40, 56, 8, 4), Color.FromHex("#7A5BB0"))
        .Fill(Circle(48, 66, 4), Ruby, outlined: false)
        .Eyes(48, 58, 10, 4)
        .Fill(Keep(Ring(48, 68, 10, 2.5f), Box(48, 76, 24, 8)), Color.FromHex("#2A2233"), outlined: false);

    static IconCanvas Princess()
    {
        var hair = Color.FromHex("#E8B95A");
        // The hair behind the head comes first. The fringe is the same colour but is kept only
        // between y = 31 and 45, so that it frames the brow and leaves the eyes at 60 free; the
        // crown then covers its upper edge.
        return new IconCanvas()
            .Fill(Union(Ellipse(48, 62, 32, 30), Box(48, 78, 60, 24, 10)), hair)
            .Fill(Circle(48, 58, 23), Skin)
            .Fill(Keep(Ellipse(48, 44, 26, 16), Box(48, 38, 56, 14)), hair, outlined: false)
            .Fill(Polygon(30, 34, 30, 16, 39, 26, 48, 12, 57, 26, 66, 16, 66, 34), Gold)
            .Fill(Circle(48, 28, 4), Color.FromHex("#5BD8E8"), outlined: false)
            .Eyes(48, 60, 9, 4.5f)
            .Blush(48, 68, 15);
    }

    static IconCanvas OldKing()
    {
        var white = Color.FromHex("#EDEBE6");
        // Beard and moustache share one colour, so it is the moustache's outline, left on here,
        // that sets it apart from the beard below.
        return Face(Skin, 50)
            .Fill(Union(Polygon(24, 58, 72, 58, 48, 94), Circle(28, 58, 8), Circle(68, 58, 8)), white)
            .Fill(Union(Ellipse(40, 62, 9, 4), Ellipse(56, 62, 9, 4)), white)
            .Fill(Polygon(24, 36, 24, 10, 36, 22, 48, 6, 60, 22, 72, 10, 72, 36), Gold)
            .Fill(Circle(48, 28, 5), Ruby, outlined: false)
            .Fill(Union(Circle(32, 30, 3), Circle(64, 30, 3)), Color.FromHex("#5BD8E8"), outlined: false)
            .Eyes(48, 48, 10, 4);
    }
}
