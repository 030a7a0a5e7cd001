using Engine;
using static Cubefolk.Art.IconCanvas;
using static Cubefolk.Art.IconShapes;
using C = Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>
/// The board's people and beasts for the hint card, as heads over their shoulders in the colours of
/// their figures: the villagers by their hats, the infected gone green and spotted, the foes by their
/// armour, the hound and the slime by their faces.
/// </summary>
public static class HintFolkIcons
{
    public static readonly Dictionary<string, Func<IconCanvas>> Painters = new()
    {
        ["Villager"] = () => Farmer(sick: false), ["VillagerWoman"] = () => Weaver(sick: false), ["Miller"] = () => Miller(sick: false),
        ["VillageHead"] = VillageHead, ["Hostage"] = Hostage, ["Guard"] = Guard, ["Stranger"] = Stranger,
        ["Hound"] = Hound, ["Slime"] = Slime,
        ["SickVillager"] = () => Arms(Farmer(sick: true), InfectedArt.Sick(C.Shirt)),
        ["FeverishVillager"] = () => Mushroom(Weaver(sick: true), 62, 26, 1f),
        ["CursedVillager"] = () => Mushroom(Arms(Miller(sick: true), InfectedArt.Sick(C.Shirt)), 30, 30, 0.75f),
    };

    static IconCanvas Canvas() => new(HintFigureIcons.Scale);

    /// <summary>A face of the village, well or sick: sick faces are green with dark spots and yellow eyes.</summary>
    static IconCanvas Folk(Color skin, Color shoulders, bool sick)
    {
        var canvas = GuideSprites.Face(Canvas(), sick ? InfectedArt.Sick(shoulders) : shoulders, sick ? C.SkinInfected : skin);
        if (!sick) return canvas;
        return canvas
            .Fill(Union(Circle(41, 55, 3.6f), Circle(55, 55, 3.6f)), C.EyeInfected, outlined: false)
            .Fill(Union(Circle(41, 55, 1.6f), Circle(55, 55, 1.6f)), C.Eye, outlined: false)
            .Fill(Union(Ellipse(34, 46, 4, 3), Ellipse(60, 68, 3.5f, 2.5f), Ellipse(30, 88, 6, 4), Ellipse(64, 86, 5, 4)), C.SpotInfected, outlined: false);
    }

    static Color Dye(Color c, bool sick) => sick ? InfectedArt.Sick(c) : c;

    /// <summary>The farmer: overalls with golden buttons, brown hair and a broad straw hat with a red band.</summary>
    static IconCanvas Farmer(bool sick) => Folk(C.SkinTan, C.Overalls, sick)
        .Fill(Union(Box(38, 86, 7, 20, 3), Box(58, 86, 7, 20, 3)), Dye(C.Shirt, sick), outlined: false)
        .Fill(Union(Circle(38, 80, 3), Circle(58, 80, 3)), Dye(C.Gold, sick), outlined: false)
        .Fill(Box(48, 40, 36, 8, 4), C.HairBrown, outlined: false)
        .Fill(Ellipse(48, 36, 40, 8), Dye(C.Straw, sick))
        .Fill(Ellipse(48, 27, 21, 14), Dye(C.Straw, sick))
        .Fill(Box(48, 32, 40, 5, 2), Dye(C.Plume, sick), outlined: false)
        .Fill(Stroke(62, 26, 72, 12, 3), Dye(C.StrawDark, sick), outlined: false)
        .Fill(Ellipse(73, 10, 3.5f, 5), Dye(C.Gold, sick));

    /// <summary>The weaver: a pink dress and white apron, ginger hair under a spotted orange headscarf.</summary>
    static IconCanvas Weaver(bool sick) => Folk(C.Skin, C.Dress, sick)
        .Fill(Box(48, 90, 24, 18, 5), Dye(C.Apron, sick))
        .Fill(Union(Circle(72, 62, 6), Polygon(70, 58, 84, 64, 74, 70)), Dye(C.Scarf, sick))
        .Fill(Cut(Circle(48, 48, 28), Box(48, 62, 36, 32, 12)), Dye(C.Scarf, sick))
        .Fill(Box(48, 38, 30, 7, 3.5f), C.HairGinger, outlined: false)
        .Fill(Union(Circle(34, 30, 3), Circle(50, 24, 3), Circle(64, 32, 3), Circle(26, 44, 2.5f)), Dye(C.Shirt, sick), outlined: false);

    /// <summary>The miller: round and deep-skinned, a curled dark moustache and a tall puffed hat.</summary>
    static IconCanvas Miller(bool sick) => Folk(C.SkinDeep, C.Shirt, sick)
        .Fill(Box(48, 80, 60, 5, 2), Dye(C.Scarf, sick), outlined: false)
        .Fill(Union(Ellipse(26, 48, 4, 8), Ellipse(70, 48, 4, 8)), C.HairDark)
        .Fill(Union(Box(42, 63, 14, 6, 3, -15), Box(54, 63, 14, 6, 3, 15)), C.HairDark, outlined: false)
        .Fill(Box(48, 30, 30, 16, 4), Dye(C.Apron, sick))
        .Fill(Union(Ellipse(48, 16, 24, 12), Circle(36, 14, 9), Circle(60, 16, 8)), Dye(C.Apron, sick));

    /// <summary>The elder: a purple robe with a golden trim, a long white beard and brows, a little cap, a staff with a teal orb.</summary>
    static IconCanvas VillageHead() => GuideSprites.Face(Canvas(), C.Robe)
        .Fill(Box(48, 88, 8, 24, 2), C.RobeTrim, outlined: false)
        .Fill(Union(Stroke(84, 94, 84, 28, 5), Ring(84, 22, 7, 4)), C.Wood)
        .Fill(Circle(84, 22, 5), C.Teal)
        .Fill(Union(Ellipse(28, 50, 6, 10), Ellipse(68, 50, 6, 10)), C.HairWhite)
        .Fill(Union(Polygon(32, 64, 64, 64, 48, 94), Circle(48, 68, 14)), C.HairWhite)
        .Fill(Union(Ellipse(42, 63, 7, 3), Ellipse(54, 63, 7, 3)), C.HairWhite)
        .Fill(Union(Stroke(36, 47, 45, 49, 4), Stroke(51, 49, 60, 47, 4)), C.HairWhite)
        .Fill(Union(Circle(41, 55, 3.2f), Circle(55, 55, 3.2f)), C.Eye, outlined: false)
        .Fill(Box(48, 33, 22, 8, 3), C.FoeCloth)
        .Fill(Circle(48, 27, 4), C.Gold);

    /// <summary>A worried villager in a green vest, tied to a post behind with three turns of rope.</summary>
    static IconCanvas Hostage() => GuideSprites.Face(Canvas()
            .Fill(Union(Box(48, 54, 12, 84, 2), Polygon(42, 12, 54, 12, 48, 4)), C.WoodDark), C.Vest)
        .Fill(Cut(Circle(48, 50, 23), Box(48, 62, 40, 30, 12)), C.HairBlond, outlined: false)
        .Fill(Union(Stroke(37, 47, 44, 45, 3), Stroke(52, 45, 59, 47, 3)), C.Eye, outlined: false)
        .Fill(Union(Box(48, 82, 64, 5, 2.5f), Box(48, 91, 64, 5, 2.5f)), C.Rope)
        .Fill(Circle(60, 86, 5), C.Rope);

    /// <summary>The spearman: a steel helm with a dark visor and glowing eyes, pauldrons, a spear and a round golden-rimmed shield.</summary>
    static IconCanvas Guard() => Canvas()
        .Fill(Box(48, 88, 62, 24, 11), C.SteelDark)
        .Fill(Box(48, 88, 24, 22, 5), C.FoeCloth)
        .Fill(Circle(48, 86, 4), C.Gold, outlined: false)
        .Fill(Union(Circle(20, 78, 10), Circle(76, 78, 10)), C.Steel)
        .Fill(Stroke(86, 94, 86, 24, 4), C.Wood)
        .Fill(Box(86, 30, 6, 6, 1), C.Plume)
        .Fill(Polygon(80, 24, 92, 24, 86, 6), C.Steel)
        .Fill(Circle(48, 50, 26), C.Steel)
        .Fill(Stroke(48, 24, 48, 40, 4), C.SteelDark, outlined: false)
        .Fill(Box(48, 54, 36, 9, 4), C.Eye, outlined: false)
        .Fill(Union(Ellipse(40, 54, 4, 2.5f), Ellipse(56, 54, 4, 2.5f)), C.LampGlow, outlined: false)
        .Fill(Circle(16, 80, 15), C.Steel)
        .Fill(Ring(16, 80, 13, 3), C.Gold, outlined: false)
        .Fill(Union(Box(16, 80, 20, 4, 1), Box(16, 80, 4, 20, 1)), C.SteelDark, outlined: false)
        .Fill(Circle(16, 80, 4), C.Gold, outlined: false);

    /// <summary>A stranger under a deep purple hood, two eyes glowing out of the dark, a golden clasp and a question over the head.</summary>
    static IconCanvas Stranger()
    {
        var cloak = Color.FromHex("#6B5A7A");
        return Canvas()
            .Fill(Union(Box(48, 86, 62, 24, 11), Circle(48, 50, 28)), cloak)
            .Fill(Ellipse(48, 54, 19, 18), Color.FromHex("#3E3249"), outlined: false)
            .Fill(Union(Box(41, 55, 9, 5, 2.5f, 12), Box(55, 55, 9, 5, 2.5f, -12)), C.LampGlow, outlined: false)
            .Fill(Box(48, 80, 7, 7, 1, 45), C.Gold)
            .Fill(Keep(Ring(78, 16, 7, 4), Cut(Box(78, 16, 24, 24), Box(72, 21, 10, 8))), C.LampGlow)
            .Fill(Stroke(78, 23, 78, 27, 4), C.LampGlow)
            .Fill(Circle(78, 34, 2.6f), C.LampGlow);
    }

    /// <summary>The tan hound: floppy dark ears, a pale muzzle with a black nose, a red collar with a golden tag.</summary>
    static IconCanvas Hound() => Canvas()
        .Fill(Box(48, 90, 40, 14, 6), C.Fur)
        .Fill(Box(48, 80, 44, 8, 4), C.Collar)
        .Fill(Circle(48, 87, 4.5f), C.Gold)
        .Fill(Ellipse(48, 50, 28, 26), C.Fur)
        .Fill(Union(Box(20, 54, 18, 36, 9, -18), Box(76, 54, 18, 36, 9, 18)), C.FurDark)
        .Fill(Ellipse(48, 64, 14, 10), C.FurLight, outlined: false)
        .Fill(Ellipse(48, 58, 5, 3.5f), C.Eye, outlined: false)
        .Fill(Ellipse(48, 70, 3, 2), C.Blush, outlined: false)
        .Eyes(48, 46, 10, 4);

    /// <summary>The sleepy slime: a mint blob with shut eyes, pink cheeks and a blue nightcap with a white bobble.</summary>
    static IconCanvas Slime() => Canvas()
        .Fill(Union(Ellipse(48, 82, 38, 10), Ellipse(48, 64, 32, 22), Ellipse(48, 46, 20, 14)), C.Slime)
        .Fill(Ellipse(48, 86, 36, 6), C.SlimeDeep, outlined: false)
        .Fill(Ellipse(38, 48, 5, 3), Color.White.WithAlpha(0.8f), outlined: false)
        .Fill(Union(Keep(Ring(40, 60, 5, 2.5f), Box(40, 63, 12, 6)), Keep(Ring(56, 60, 5, 2.5f), Box(56, 63, 12, 6))), C.Eye, outlined: false)
        .Blush(48, 68, 15)
        .Fill(Polygon(34, 38, 62, 36, 22, 12), C.NightCap)
        .Fill(Circle(20, 12, 6), C.Shirt)
        .Fill(Union(Stroke(70, 20, 78, 20, 2.5f), Stroke(78, 20, 70, 28, 2.5f), Stroke(70, 28, 78, 28, 2.5f)), C.NightCap, outlined: false);

    /// <summary>Both arms held out from the shoulders, to grab what stands beside.</summary>
    static IconCanvas Arms(IconCanvas canvas, Color sleeves) => canvas
        .Fill(Union(Stroke(24, 84, 6, 72, 11), Stroke(72, 84, 90, 72, 11)), sleeves)
        .Fill(Union(Circle(6, 70, 6), Circle(90, 70, 6)), C.SkinInfected);

    /// <summary>A purple toadstool with white spots sprouting from the head, puffing spores.</summary>
    static IconCanvas Mushroom(IconCanvas canvas, float x, float y, float size) => canvas
        .Fill(Box(x, y + 8 * size, 7 * size, 14 * size, 3 * size), C.Apron)
        .Fill(Keep(Ellipse(x, y + 4 * size, 20 * size, 16 * size), Box(x, y - 6 * size, 48 * size, 22 * size)), C.SporeInfected)
        .Fill(Union(Circle(x - 8 * size, y - 4 * size, 3 * size), Circle(x + 6 * size, y - 8 * size, 3 * size), Circle(x + 12 * size, y, 2.5f * size)), C.Shirt, outlined: false)
        .Fill(Union(Circle(x + 16 * size, y - 18 * size, 3.5f * size), Circle(x + 8 * size, y - 24 * size, 2.5f * size)), C.SporeInfected, outlined: false);
}
