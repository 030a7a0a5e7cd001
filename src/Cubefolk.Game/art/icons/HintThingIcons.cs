using Engine;
using static Cubefolk.Art.IconCanvas;
using static Cubefolk.Art.IconShapes;
using C = Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>
/// The board's things for the hint card, each drawn whole and a little from the front as it stands
/// on the board: machines and switches, listeners, trees, chests, the mirror and the totem's parts.
/// </summary>
public static class HintThingIcons
{
    static readonly Color Bronze = Color.FromHex("#D9954A");
    static readonly Color Cloth = Color.FromHex("#C23A30");

    public static readonly Dictionary<string, Func<IconCanvas>> Painters = new()
    {
        ["Lantern"] = Lantern, ["CrossbowTrap"] = CrossbowTrap, ["HoldSwitch"] = HoldSwitch, ["Chest"] = Chest,
        ["StoneEar"] = StoneEar, ["BellTower"] = BellTower, ["PineTree"] = PineTree, ["AppleTree"] = AppleTree,
        ["MagicMirror"] = MagicMirror, ["GearMount"] = GearMount, ["Pedestal"] = Pedestal, ["TotemBody"] = () => TotemBody(Canvas(), 48, 56, 1f),
        ["Totem"] = Totem,
    };

    static IconCanvas Canvas() => new(HintFigureIcons.Scale);

    /// <summary>The stone lantern: a six-sided base and pillar, a warm light between three posts, a pointed cap.</summary>
    static IconCanvas Lantern() => Canvas()
        .Fill(Box(48, 88, 50, 10, 3), C.StoneDark)
        .Fill(Box(48, 72, 16, 24, 2), C.Stone)
        .Fill(Box(48, 58, 46, 7, 2), C.StoneDark)
        .Fill(Box(48, 42, 30, 24, 3), C.LampGlow)
        .Fill(Ellipse(48, 43, 6, 8), Color.FromHex("#FFF3B0"), outlined: false)
        .Fill(Union(Box(34, 42, 6, 24, 1), Box(62, 42, 6, 24, 1)), C.Stone)
        .Fill(Polygon(16, 32, 80, 32, 56, 16, 40, 16), C.StoneDark)
        .Fill(Circle(48, 12, 6), C.Stone);

    /// <summary>The crossbow machine from the side: a stone base, a post, the stock with its bow and bolt, the red eye at the back.</summary>
    static IconCanvas CrossbowTrap() => Canvas()
        .Fill(Box(48, 86, 70, 14, 5), C.StoneDark)
        .Fill(Box(48, 76, 54, 6, 2), C.Wood)
        .Fill(Box(48, 62, 10, 26, 2), C.WoodDark)
        .Fill(Keep(Ring(60, 46, 26, 6), Box(80, 46, 16, 56)), C.WoodDark)
        .Fill(Stroke(78, 24, 78, 68, 2), C.BowString, outlined: false)
        .Fill(Box(46, 46, 60, 12, 4), C.Wood)
        .Fill(Stroke(22, 41, 80, 41, 3), C.WoodDark, outlined: false)
        .Fill(Union(Stroke(40, 36, 84, 36, 3), Polygon(84, 30, 94, 36, 84, 42)), C.Steel)
        .Fill(Box(22, 48, 14, 16, 4), C.WoodDark)
        .Fill(Circle(22, 36, 8), C.Lamp)
        .Fill(Circle(20, 34, 2.5f), Color.FromHex("#FFC2B8"), outlined: false);

    /// <summary>The hold switch, a stone plate seen from above the front with golden arrows to its big red button.</summary>
    static IconCanvas HoldSwitch() => Canvas()
        .Fill(Box(48, 72, 86, 36, 8), C.StoneDark)
        .Fill(Box(48, 62, 86, 40, 8), C.Stone)
        .Fill(Box(48, 62, 68, 28, 5), C.StoneDark, outlined: false)
        .Fill(Union(Circle(12, 48, 3), Circle(84, 48, 3), Circle(12, 76, 3), Circle(84, 76, 3)), C.SteelDark, outlined: false)
        .Fill(Union(Polygon(18, 56, 18, 68, 25, 62), Polygon(78, 56, 78, 68, 71, 62)), C.Gold, outlined: false)
        .Fill(Box(48, 58, 38, 14, 7), Cloth)
        .Fill(Ellipse(48, 52, 19, 8), C.Lamp)
        .Fill(Ellipse(43, 50, 6, 2.5f), Color.FromHex("#FFC2B8"), outlined: false);

    /// <summary>The banded chest with a round lid and a golden lock.</summary>
    static IconCanvas Chest() => Canvas()
        .Fill(Box(48, 66, 76, 40, 5), C.Wood)
        .Fill(Box(48, 44, 76, 28, 12), C.WoodLight)
        .Fill(Box(48, 50, 76, 4, 1), C.WoodDark, outlined: false)
        .Fill(Union(Box(24, 58, 8, 58, 2), Box(72, 58, 8, 58, 2)), C.SteelDark)
        .Fill(Union(Box(13, 82, 8, 8, 2), Box(83, 82, 8, 8, 2)), C.Gold)
        .Fill(Box(48, 56, 16, 18, 3), C.Gold)
        .Fill(Union(Circle(48, 54, 3), Box(48, 59, 3, 6, 1)), C.Eye, outlined: false);

    /// <summary>The listening statue: one great carved ear over a mossy stone block.</summary>
    static IconCanvas StoneEar() => Canvas()
        .Fill(Box(48, 88, 62, 12, 4), C.StoneDark)
        .Fill(Box(48, 74, 38, 20, 4), C.Stone)
        .Fill(Ellipse(72, 86, 9, 5), C.Moss)
        .Fill(Ellipse(48, 38, 24, 32), C.Stone)
        .Fill(Keep(Ring(50, 34, 13, 7), Cut(Box(50, 34, 40, 40), Polygon(50, 34, 26, 34, 26, 58))), C.StoneLight)
        .Fill(Circle(44, 62, 10), C.StoneLight)
        .Fill(Ellipse(50, 38, 6, 11), C.RuneDim, outlined: false)
        .Fill(Ellipse(36, 16, 9, 4), C.Moss, outlined: false);

    /// <summary>The golden bell hanging under a red gabled roof between two posts.</summary>
    static IconCanvas BellTower() => Canvas()
        .Fill(Box(48, 90, 76, 8, 3), C.StoneDark)
        .Fill(Union(Box(18, 60, 8, 56, 2), Box(78, 60, 8, 56, 2)), C.WoodDark)
        .Fill(Box(48, 32, 72, 7, 2), C.Wood)
        .Fill(Polygon(8, 30, 88, 30, 48, 8), C.Plume)
        .Fill(Circle(48, 9, 4), C.WoodDark)
        .Fill(Stroke(48, 34, 48, 42, 3), C.SteelDark)
        .Fill(Union(Circle(48, 50, 11), Polygon(37, 50, 59, 50, 64, 70, 32, 70)), C.Gold)
        .Fill(Box(48, 70, 38, 6, 3), C.GoldDark)
        .Fill(Circle(48, 76, 4.5f), C.GoldDark)
        .Fill(Ellipse(42, 54, 3, 7), Color.White.WithAlpha(0.55f), outlined: false);

    /// <summary>The tiered pine with a golden star on top.</summary>
    static IconCanvas PineTree() => Canvas()
        .Fill(Box(48, 86, 12, 16, 2), C.Bark)
        .Fill(Polygon(14, 80, 82, 80, 48, 46), C.Pine)
        .Fill(Polygon(20, 62, 76, 62, 48, 30), C.PineLight)
        .Fill(Polygon(27, 44, 69, 44, 48, 16), C.Pine)
        .Fill(Circle(48, 12, 6), C.Gold);

    /// <summary>The round apple tree, red apples in its leaves.</summary>
    static IconCanvas AppleTree() => Canvas()
        .Fill(Union(Box(48, 78, 14, 28, 3), Stroke(50, 74, 64, 62, 5)), C.Bark)
        .Fill(Union(Circle(48, 40, 28), Circle(26, 50, 18), Circle(70, 50, 18), Circle(48, 22, 18)), C.Leaf)
        .Fill(Union(Circle(36, 34, 11), Circle(56, 20, 8)), C.LeafLight, outlined: false)
        .Fill(Union(Circle(30, 54, 5.5f), Circle(62, 34, 5.5f), Circle(50, 56, 5.5f), Circle(70, 56, 5), Circle(40, 22, 5)), C.Apple);

    /// <summary>The magic mirror: a purple ring of beads around a turning swirl, two big eyes on its rim.</summary>
    static IconCanvas MagicMirror()
    {
        var beads = Enumerable.Range(0, 8).Select(i => Circle(48 + 31 * MathF.Cos(i * MathF.PI / 4), 44 + 31 * MathF.Sin(i * MathF.PI / 4), 5)).ToArray();
        return Canvas()
            .Fill(Union(Box(48, 88, 36, 8, 3), Box(48, 80, 10, 12, 2)), C.PortalDeep)
            .Fill(Circle(48, 44, 33), C.Portal)
            .Fill(Circle(48, 44, 24), C.PortalDeep)
            .Fill(Keep(Ring(48, 44, 15, 5), Box(40, 44, 18, 40)), C.PortalLight, outlined: false)
            .Fill(Keep(Ring(48, 44, 8, 4), Box(56, 44, 16, 24)), C.PortalLight, outlined: false)
            .Fill(Union(beads), C.PortalLight, outlined: false)
            .Fill(Union(Ellipse(38, 40, 7, 8), Ellipse(58, 40, 7, 8)), C.Shirt)
            .Eyes(48, 41, 10, 3.5f);
    }

    /// <summary>Half a bronze gear on a post, the missing half a ghost below it.</summary>
    static IconCanvas GearMount()
    {
        var teeth = Enumerable.Range(0, 4).Select(i => Box(48, 40, 13, 66, 3, i * 45f)).ToArray();
        var gear = Cut(Union(Circle(48, 40, 22), Union(teeth)), Circle(48, 40, 8));
        return Canvas()
            .Fill(Box(48, 88, 58, 10, 4), C.StoneDark)
            .Fill(Box(48, 66, 14, 36, 3), C.WoodDark)
            .Fill(Keep(gear, Box(48, 60, 96, 40)), Bronze.WithAlpha(0.3f), outlined: false)
            .Fill(Keep(gear, Box(48, 20, 96, 40)), Bronze)
            .Fill(Circle(48, 40, 6), C.Steel);
    }

    /// <summary>The stone pedestal with an empty cup on top and runes on its side.</summary>
    static IconCanvas Pedestal() => Canvas()
        .Fill(Box(48, 84, 72, 14, 4), C.StoneDark)
        .Fill(Box(48, 62, 46, 34, 4), C.Stone)
        .Fill(Box(48, 42, 60, 10, 3), C.StoneLight)
        .Fill(Ellipse(48, 38, 20, 4), C.Eye, outlined: false)
        .Fill(Union(Stroke(40, 54, 40, 70, 3), Stroke(40, 58, 46, 54, 3), Stroke(56, 54, 56, 70, 3), Box(56, 62, 6, 6, 1, 45)), C.RuneDim, outlined: false)
        .Fill(Ellipse(74, 86, 9, 5), C.Moss);

    /// <summary>The carved totem body: orange with a teal zigzag belly and stubby red wings, at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    static IconCanvas TotemBody(IconCanvas canvas, float x, float y, float size) => canvas
        .Fill(Union(Box(x - 28 * size, y - 4 * size, 18 * size, 24 * size, 5 * size, 25), Box(x + 28 * size, y - 4 * size, 18 * size, 24 * size, 5 * size, -25)), C.Plume)
        .Fill(Box(x, y, 48 * size, 46 * size, 8 * size), C.Orange)
        .Fill(Union(Stroke(x - 12 * size, y - 6 * size, x + 12 * size, y, 4 * size), Stroke(x + 12 * size, y + 4 * size, x - 12 * size, y + 10 * size, 4 * size),
            Stroke(x - 12 * size, y + 14 * size, x + 12 * size, y + 18 * size, 4 * size)), C.Teal, outlined: false)
        .Fill(Box(x, y - 22 * size, 50 * size, 8 * size, 3 * size), C.WoodDark);

    /// <summary>The whole totem on its plinth: the teal head with its feathers over the orange body.</summary>
    static IconCanvas Totem()
    {
        var canvas = Canvas().Fill(Box(48, 90, 58, 10, 3), C.StoneDark);
        TotemBody(canvas, 48, 72, 0.6f);
        return canvas
            .Fill(Union(Stroke(36, 26, 28, 8, 7), Stroke(48, 22, 48, 4, 7), Stroke(60, 26, 68, 8, 7)), C.Gold)
            .Fill(Union(Stroke(30, 28, 18, 16, 6), Stroke(66, 28, 78, 16, 6)), C.Plume)
            .Fill(Box(48, 42, 44, 34, 8), C.Teal)
            .Fill(Union(Circle(38, 40, 7), Circle(58, 40, 7)), C.Shirt)
            .Fill(Union(Circle(38, 41, 3.5f), Circle(58, 41, 3.5f)), C.Eye, outlined: false)
            .Fill(Polygon(43, 48, 53, 48, 48, 58), C.Orange)
            .Fill(Box(48, 58, 44, 4, 2), C.WoodDark, outlined: false);
    }
}
