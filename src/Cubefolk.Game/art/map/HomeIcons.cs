/*
 * Paints a fixed set of interface pictures and registers each under a resource path. Register
 * hands PaintOnce a path and a function; that function builds the canvas and turns it into a
 * sprite, so calling Register draws nothing by itself. Other code refers to a picture only by its
 * path constant, as LockMapArt does with the padlock. The drawings layer shapes from back to
 * front.
 */
using Engine;
using static Cubefolk.Art.IconCanvas;
using static Cubefolk.Art.MapShapes;

namespace Cubefolk.Art;

/// <summary>The pictures of the home screens: the tab icons, the coin, the hero's map pin, the padlock and the game's cube.</summary>
public static class HomeIcons
{
    /// <summary>
    /// These strings are the keys under which the sprites are registered, so code that loads a
    /// picture should use the constant and not repeat the text.
    /// </summary>
    public const string MallPath = "UI/Home/TabMall";
    public const string MapPath = "UI/Home/TabMap";
    public const string HomePath = "UI/Home/TabHome";
    public const string CoinPath = "UI/Home/Coin";
    public const string HeroPinPath = "UI/Home/HeroPin";
    public const string PadlockPath = "UI/Home/Padlock";
    public const string CubePath = "UI/Home/Cube";

    /// <summary>
    /// The canvas size handed to IconCanvas. It does not change the drawing units: the shapes are
    /// still laid out around 48, and the cube, for one, spans x 12 to 84.
    /// </summary>
    const int Pixels = 128;

    static readonly Color Ink = Color.FromHex("#3A2E3F");
    static readonly Color Paper = Color.FromHex("#FFF8EC");
    static readonly Color Gold = Color.FromHex("#FFC93C");
    static readonly Color GoldDark = Color.FromHex("#E59A1C");
    static readonly Color Berry = Color.FromHex("#E4576E");
    static readonly Color Sky = Color.FromHex("#6EC5E9");
    static readonly Color Skin = Color.FromHex("#FFD7B5");

    /// <summary>
    /// Ties each path to its painter. A new picture needs a constant, a painter and a line here;
    /// without the line, its path is never registered. The name given to ToSprite repeats the last
    /// part of the path.
    /// </summary>
    public static void Register(ResourceRegistry resources)
    {
        PaintOnce.Register(resources, MallPath, () => Mall().ToSprite("TabMall"));
        PaintOnce.Register(resources, MapPath, () => Map().ToSprite("TabMap"));
        PaintOnce.Register(resources, HomePath, () => House().ToSprite("TabHome"));
        PaintOnce.Register(resources, CoinPath, () => Coin().ToSprite("Coin"));
        PaintOnce.Register(resources, HeroPinPath, () => HeroPin().ToSprite("HeroPin"));
        PaintOnce.Register(resources, PadlockPath, () => Padlock().ToSprite("Padlock"));
        PaintOnce.Register(resources, CubePath, () => Cube().ToSprite("Cube"));
    }

    /// <summary>
    /// The pale stripes are slanted to match the awning, which widens from 56 units at the top to
    /// 72 at the bottom. The bar comes last and covers the awning's lower edge, at y 40.
    /// </summary>
    static IconCanvas Mall() => new IconCanvas(Pixels)
        .Fill(Box(48, 62, 64, 40, 6), Paper)
        .Fill(Box(48, 68, 18, 28, 3), Sky)
        .Fill(Poly((12, 40), (20, 20), (76, 20), (84, 40)), Berry)
        .Fill(Union(Poly((31, 20), (39, 20), (36, 40), (26, 40)), Poly((57, 20), (65, 20), (70, 40), (60, 40))), Paper, outlined: false)
        .Fill(Box(48, 42, 74, 8, 4), GoldDark);

    /// <summary>
    /// The sheet's edge bends at x 34 and 62, and the two crease lines run down those same
    /// positions; move them together. The pin's circle and triangle are one Union, so they read as
    /// a single drop.
    /// </summary>
    static IconCanvas Map() => new IconCanvas(Pixels)
        .Fill(Poly((12, 26), (34, 18), (62, 26), (84, 18), (84, 72), (62, 80), (34, 72), (12, 80)), Color.FromHex("#F3DFB0"))
        .Fill(Union(Stroke(34, 20, 34, 72, 2), Stroke(62, 28, 62, 78, 2)), Color.FromHex("#D9B877"), outlined: false)
        .Fill(Union(Stroke(20, 64, 30, 52, 3), Stroke(40, 48, 50, 54, 3)), Color.FromHex("#C98A5A"), outlined: false)
        .Fill(Union(Circle(64, 42, 11), Poly((55, 48), (73, 48), (64, 62))), Berry)
        .Fill(Circle(64, 42, 4), Paper, outlined: false);

    /// <summary>
    /// The roof is a bent band, not a solid triangle: its outer peak is at y 16 and its inner one
    /// at y 28. It follows the walls so that its ends overlap their top corners.
    /// </summary>
    static IconCanvas House() => new IconCanvas(Pixels)
        .Fill(Box(48, 62, 52, 36, 3), Paper)
        .Fill(Poly((14, 48), (48, 16), (82, 48), (74, 52), (48, 28), (22, 52)), Berry)
        .Fill(Box(48, 68, 16, 24, 3), Color.FromHex("#A86B3C"))
        .Fill(Box(68, 24, 8, 14, 1), Color.FromHex("#8A93A0"));

    /// <summary>
    /// The rim and the bar are flat details without outlines inside the disc of radius 36. The
    /// translucent shine goes on last, so it brightens whatever lies beneath it.
    /// </summary>
    static IconCanvas Coin() => new IconCanvas(Pixels)
        .Fill(Circle(48, 48, 36), Gold)
        .Fill(Ring(48, 48, 26, 5), GoldDark, outlined: false)
        .Fill(Box(48, 48, 10, 28, 4), GoldDark, outlined: false)
        .Fill(Circle(36, 34, 6), Color.White.WithAlpha(0.7f), outlined: false);

    /// <summary>The hero's face on a map pin, over the level to play next.</summary>
    static IconCanvas HeroPin() => new IconCanvas(Pixels)
        .Fill(Union(Circle(48, 40, 32), Poly((26, 58), (70, 58), (48, 90))), Berry)
        .Fill(Circle(48, 42, 23), Skin)
        .Fill(Keep(Circle(48, 36, 25), Box(48, 20, 60, 26)), Color.FromHex("#D94A3A"), outlined: false)
        .Fill(Circle(40, 44, 3.5f), Ink, outlined: false)
        .Fill(Circle(56, 44, 3.5f), Ink, outlined: false)
        .Fill(Circle(34, 52, 4), Color.FromHex("#FF9AA2").WithAlpha(0.8f), outlined: false)
        .Fill(Circle(62, 52, 4), Color.FromHex("#FF9AA2").WithAlpha(0.8f), outlined: false);

    /// <summary>
    /// The shackle is a full ring; the body, filled over it from y 42 down, hides the lower part
    /// and leaves an arch. The keyhole's circle and slot overlap between y 61 and 64, so they join
    /// into one shape.
    /// </summary>
    static IconCanvas Padlock() => new IconCanvas(Pixels)
        .Fill(Ring(48, 38, 18, 9), Color.FromHex("#B8C2D0"))
        .Fill(Box(48, 62, 56, 40, 10), Gold)
        .Fill(Union(Circle(48, 58, 6), Box(48, 68, 5, 14, 2)), GoldDark, outlined: false);

    /// <summary>A little block of the game seen from a corner: grass on top, earth on the sides.</summary>
    static IconCanvas Cube() => new IconCanvas(Pixels)
        .Fill(Poly((48, 12), (84, 30), (48, 48), (12, 30)), Color.FromHex("#8CD867"))
        .Fill(Poly((12, 30), (48, 48), (48, 88), (12, 70)), Color.FromHex("#E2AE6C"))
        .Fill(Poly((84, 30), (48, 48), (48, 88), (84, 70)), Color.FromHex("#C98F52"));
}
