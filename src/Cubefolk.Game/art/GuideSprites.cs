/*
 * Draws the tutorial's pictures from simple shapes and registers each one as a sprite under its
 * path. A table ties path, scale and painter together, and Register turns each row into a function
 * that paints on demand. A painter lays its fills from back to front, so the order of the Fill
 * calls decides what covers what. Coordinates stay the same at every scale, and the heads are
 * built around the middle line x = 48. Face, BarrelBody and PedestalStone are bases that other
 * pictures build on, so a change to one shows in several sprites.
 */
using Engine;
using static Cubefolk.Art.IconCanvas;
using C = Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>
/// The pictures of the tutorial: the grandpa who speaks, the pointing hand, the gesture marks, and
/// the heads and things the warning pictures put on their little face grids.
/// </summary>
public static class GuideSprites
{
    /// <summary>
    /// Also the prefix that Register cuts off to name a sprite, so each path in the table has to
    /// begin with it.
    /// </summary>
    public const string Root = "UI/Guide/";
    public const string Grandpa = Root + "Grandpa";
    public const string Hand = Root + "Hand";
    public const string Chevron = Root + "Chevron";
    /// <summary>
    /// A path, unlike IconCanvas.Ring, which makes the ring shape the painters use.
    /// </summary>
    public const string Ring = Root + "Ring";
    public const string Orbit = Root + "Orbit";
    /// <summary>
    /// The paths from here to Slab are the ones GuideKit.FigureSprite picks by letter; 'B' is the
    /// hidden hero and 'b' the plain barrel.
    /// </summary>
    public const string Hero = Root + "Hero";
    public const string Archer = Root + "Archer";
    public const string Soldier = Root + "Soldier";
    public const string Barrel = Root + "Barrel";
    public const string HiddenHero = Root + "HiddenHero";
    public const string Grass = Root + "Grass";
    public const string Pedestal = Root + "Pedestal";
    public const string Totem = Root + "Totem";
    public const string EyeStone = Root + "EyeStone";
    public const string Slab = Root + "Slab";
    public const string Check = Root + "Check";
    public const string Cross = Root + "Cross";

    /// <summary>
    /// A path without a row here is never registered by this class, so a new picture needs both a
    /// constant and a row. The scale goes to the painter as its only argument; BarrelBody takes a
    /// canvas instead, hence the lambda around it.
    /// </summary>
    static readonly (string Path, float Scale, Func<float, IconCanvas> Paint)[] pictures =
    {
        (Grandpa, 3, GrandpaFace), (Hand, 2, PointingHand), (Chevron, 1, s => new IconCanvas(s).Fill(Union(Stroke(30, 18, 70, 48, 18), Stroke(70, 48, 30, 78, 18)), Color.White, false)),
        (Ring, 2, s => new IconCanvas(s).Fill(IconCanvas.Ring(48, 48, 40, 7), Color.White, false)), (Orbit, 2, OrbitArrows),
        (Hero, 1.5f, HeroHead), (Archer, 1.5f, ArcherHead), (Soldier, 1.5f, SoldierHead), (Barrel, 1.5f, s => BarrelBody(new IconCanvas(s))),
        (HiddenHero, 1.5f, HiddenHeroBarrel), (Grass, 1.5f, TallGrass), (Pedestal, 1.5f, PedestalStone), (Totem, 1.5f, WholeTotem),
        (EyeStone, 1.5f, RuneStone), (Slab, 1.5f, SlabStone),
        (Check, 1, s => new IconCanvas(s).Fill(Union(Stroke(22, 50, 40, 68, 14), Stroke(40, 68, 74, 28, 14)), Palette.Leaf)),
        (Cross, 1, s => new IconCanvas(s).Fill(Union(Stroke(26, 26, 70, 70, 14), Stroke(70, 26, 26, 70, 14)), Palette.Berry)),
    };

    public static void Register(ResourceRegistry resources)
    {
        // Nothing is painted in this loop. Each pass has its own path, scale and paint, so each
        // stored function keeps the values of its row. The sprite name is the path without Root:
        // "UI/Guide/Hero" becomes "Hero".
        foreach (var (path, scale, paint) in pictures)
            resources.RegisterSprite(path, () => paint(scale).ToSprite(path[Root.Length..]));
    }

    /// <summary>The old guide: a brown cap, bushy white brows, round glasses and a big white beard over a purple robe.</summary>
    static IconCanvas GrandpaFace(float s) => new IconCanvas(s)
        .Fill(Box(48, 90, 70, 26, 12), C.Robe)
        .Fill(Box(48, 80, 16, 12, 3), C.RobeTrim)
        .Fill(Union(Circle(25, 46, 8), Circle(71, 46, 8)), C.Skin)
        .Fill(Circle(48, 44, 24), C.Skin)
        .Fill(Union(Circle(48, 68, 20), Circle(33, 60, 12), Circle(63, 60, 12), Circle(48, 80, 12)), C.HairWhite)
        .Fill(Union(Circle(41, 56, 7.5f), Circle(55, 56, 7.5f)), C.HairWhite)
        .Fill(Circle(48, 50, 5), C.SkinTan)
        .Fill(Union(Circle(39, 44, 2.6f), Circle(57, 44, 2.6f)), C.Eye, outlined: false)
        .Fill(Union(IconCanvas.Ring(39, 44, 6.5f, 2.2f), IconCanvas.Ring(57, 44, 6.5f, 2.2f), Stroke(45, 44, 51, 44, 2)), C.GoldDark, outlined: false)
        .Fill(Union(Stroke(32, 35, 44, 36, 4.5f), Stroke(52, 36, 64, 35, 4.5f)), C.HairWhite)
        .Fill(Union(Circle(30, 52, 3.5f), Circle(66, 52, 3.5f)), C.Blush.WithAlpha(0.8f), outlined: false)
        .Fill(Union(Box(48, 21, 46, 14, 7), Box(48, 27, 56, 5, 2.5f)), C.Leather)
        .Fill(Box(48, 22, 46, 3.5f, 1.5f), C.Gold, outlined: false);

    /// <summary>A white glove pointing up, the fingertip at the top left (about x 40, y 8).</summary>
    static IconCanvas PointingHand(float s) => new IconCanvas(s)
        .Fill(Box(56, 86, 34, 14, 4, -8), Palette.Sky)
        .Fill(Union(Stroke(40, 12, 42, 52, 17), Box(54, 62, 40, 34, 13, -8), Stroke(30, 66, 38, 54, 13),
            Circle(54, 46, 8.5f), Circle(64, 49, 8), Circle(71, 56, 7)), Color.White);

    /// <summary>A flat arc with a head at each end: drag beside the cube to walk around it.</summary>
    static IconCanvas OrbitArrows(float s) => new IconCanvas(s)
        .Fill(Keep(IconCanvas.Ring(48, 30, 38, 7), Box(48, 62, 96, 64)), Color.White, false)
        .Fill(Union(Stroke(10, 30, 6, 44, 7), Stroke(10, 30, 22, 38, 7)), Color.White, false)
        .Fill(Union(Stroke(86, 30, 90, 44, 7), Stroke(86, 30, 74, 38, 7)), Color.White, false);

    /// <summary>
    /// The hood goes over the finished face, so the box cut out of it is what lets the face show.
    /// That opening runs from x 30 to 66 and y 41 to 71, which takes in the eyes at y 55 and the
    /// cheeks at y 62. The hair comes last and lies on the hood just above the opening.
    /// </summary>
    static IconCanvas HeroHead(float s) => Face(new IconCanvas(s), C.HeroTunic)
        .Fill(Cut(Union(Circle(48, 40, 30), Stroke(60, 18, 82, 8, 12)), Box(48, 56, 36, 30, 12)), C.HeroCape)
        .Fill(Box(48, 36, 30, 9, 4.5f), C.HairBrown, outlined: false);

    /// <summary>
    /// The cloth box spans y 55 to 69 and is painted after the face, so it covers the cheeks. The
    /// plume starts at (64, 28), inside the hat, and must follow it to stay on top.
    /// </summary>
    static IconCanvas ArcherHead(float s) => Face(new IconCanvas(s), C.FoeCloth)
        .Fill(Box(48, 62, 40, 14, 6), C.FoeCloth)
        .Fill(Union(Box(48, 30, 46, 18, 9), Box(48, 37, 58, 6, 3)), C.FoeHood)
        .Fill(Stroke(64, 28, 84, 6, 7), C.Plume);

    /// <summary>
    /// The brows slope down towards the nose, from y 46 to 48, which gives the frown. They are
    /// painted before the helmet and stay visible only because its cut-out begins at y 42; a lower
    /// opening would hide them.
    /// </summary>
    static IconCanvas SoldierHead(float s) => Face(new IconCanvas(s), C.FoeCloth)
        .Fill(Union(Stroke(38, 46, 44, 48, 3), Stroke(58, 46, 52, 48, 3)), C.Eye, outlined: false)
        .Fill(Cut(Circle(48, 40, 27), Box(48, 60, 34, 36, 10)), C.Steel)
        .Fill(Box(48, 26, 10, 2, 1), C.SteelDark, outlined: false)
        .Fill(Union(Circle(48, 12, 9), Box(48, 18, 10, 14, 4)), C.Plume);

    /// <summary>The shoulders in a colour, a round face with two eyes and rosy cheeks.</summary>
    internal static IconCanvas Face(IconCanvas canvas, Color shoulders, Color? skin = null) => canvas
        .Fill(Box(48, 88, 58, 24, 11), shoulders)
        .Fill(Circle(48, 54, 21), skin ?? C.Skin)
        .Fill(Union(Circle(41, 55, 3.2f), Circle(55, 55, 3.2f)), C.Eye, outlined: false)
        .Fill(Union(Circle(35, 62, 3.5f), Circle(61, 62, 3.5f)), C.Blush.WithAlpha(0.8f), outlined: false);

    /// <summary>
    /// Takes a canvas rather than a scale so that it can be painted over earlier layers, as
    /// HiddenHeroBarrel does. The two hoops sit 22 above and below the barrel's centre at y 56, so
    /// moving the body means moving them too.
    /// </summary>
    static IconCanvas BarrelBody(IconCanvas canvas) => canvas
        .Fill(Union(Box(48, 56, 56, 66, 18), Box(48, 56, 62, 44, 14)), C.Wood)
        .Fill(Union(Box(48, 34, 60, 6, 3), Box(48, 78, 60, 6, 3)), C.SteelDark)
        .Fill(Union(Stroke(36, 28, 36, 84, 2.5f), Stroke(60, 28, 60, 84, 2.5f)), C.WoodDark, outlined: false);

    /// <summary>The hero's eyes and hood peeking over the rim of a barrel.</summary>
    static IconCanvas HiddenHeroBarrel(float s) => BarrelBody(new IconCanvas(s)
            .Fill(Cut(Circle(48, 30, 20), Box(48, 40, 26, 20, 8)), C.HeroCape)
            .Fill(Box(48, 34, 26, 16, 7), C.Skin)
            .Fill(Union(Circle(42, 35, 2.8f), Circle(54, 35, 2.8f)), C.Eye, outlined: false))
        .Fill(Box(48, 26, 58, 12, 6), C.WoodLight);

    /// <summary>
    /// The blades fan out from a base at y 84 to 86. The dark strokes come last and follow two of
    /// them as thin veins, 4 wide on a blade of 13 and 3.5 on one of 12, so they have to move with
    /// those blades. The 45 turns the small square into a diamond.
    /// </summary>
    static IconCanvas TallGrass(float s) => new IconCanvas(s)
        .Fill(Union(Stroke(30, 84, 18, 26, 12), Stroke(48, 86, 46, 14, 13), Stroke(66, 84, 80, 24, 12), Stroke(40, 86, 30, 40, 11), Stroke(58, 86, 66, 36, 11)), C.LeafLight)
        .Fill(Box(62, 60, 7, 7, 1, 45), C.Gold)
        .Fill(Union(Stroke(48, 84, 46, 30, 4), Stroke(30, 84, 22, 40, 3.5f)), C.LeafDark, outlined: false);

    /// <summary>The totem's body on its plinth, the cup for the head empty on top.</summary>
    static IconCanvas PedestalStone(float s) => new IconCanvas(s)
        .Fill(Box(48, 84, 66, 16, 5), C.StoneDark)
        .Fill(Union(Box(48, 58, 40, 40, 8), Stroke(26, 50, 14, 40, 9), Stroke(70, 50, 82, 40, 9)), C.Wood)
        .Fill(Box(48, 34, 30, 10, 4), C.Stone)
        .Fill(Box(48, 58, 18, 6, 3), C.Rune, outlined: false);

    /// <summary>
    /// Adds the head to the pedestal picture. The head box, x 31 to 65 and y 13 to 39, covers the
    /// cup at x 33 to 63 and y 29 to 39, so moving the cup could make it show. The leaf strokes are
    /// painted first, which tucks their lower ends behind the head.
    /// </summary>
    static IconCanvas WholeTotem(float s) => PedestalStone(s)
        .Fill(Union(Stroke(34, 18, 28, 4, 7), Stroke(48, 14, 48, 2, 7), Stroke(62, 18, 68, 4, 7)), C.LeafLight)
        .Fill(Box(48, 26, 34, 26, 7), C.WoodLight)
        .Fill(Union(Box(41, 24, 7, 5, 2), Box(55, 24, 7, 5, 2)), C.Gold, outlined: false);

    /// <summary>
    /// The circles share the centre (48, 54) and go from large to small; in the other order the
    /// rune would hide the white core.
    /// </summary>
    static IconCanvas RuneStone(float s) => new IconCanvas(s)
        .Fill(Union(Circle(48, 56, 28), Box(48, 70, 60, 26, 10)), C.Stone)
        .Fill(Circle(48, 54, 12), C.Rune)
        .Fill(Circle(48, 54, 5), Color.White, outlined: false);

    /// <summary>
    /// Moss is painted twice: first under the slab, where it shows only at the foot and sides, then
    /// as a patch on the slab's face.
    /// </summary>
    static IconCanvas SlabStone(float s) => new IconCanvas(s)
        .Fill(Box(48, 86, 58, 10, 4), C.Moss)
        .Fill(Box(48, 52, 40, 66, 12), C.StoneLight)
        .Fill(Union(Stroke(40, 36, 56, 36, 4), Stroke(48, 30, 48, 60, 4), Stroke(40, 60, 56, 68, 4)), C.RuneDim, outlined: false)
        .Fill(Circle(38, 78, 7), C.Moss, outlined: false);
}
