/*
 * Paints a set of 96 by 96 pixel interface pictures in code and offers them to the resource
 * registry under fixed paths. Register walks one table that pairs each path with a painter, and
 * hands the registry a function that runs the painter and turns its canvas into a sprite. Each
 * painter starts a new canvas and stacks shapes on it from back to front, so the order of the Fill
 * calls decides what covers what. The canvases use the default size, where one icon unit is one
 * pixel.
 */
using Engine;
using static Cubefolk.Art.IconCanvas;
using static Cubefolk.Art.IconShapes;

namespace Cubefolk.Art;

/// <summary>The small pictures on the home screens' panels and buttons: the memories book, gold, the design brush, the piggy bank, the trophy, arrows, the mystery card, a tick and the shop.</summary>
public static class PanelIcons
{
    /// <summary>
    /// Every path in the table must start with this prefix, because Register cuts off its length to
    /// get the sprite's name.
    /// </summary>
    public const string Root = "UI/Collection/";
    public const string Book = Root + "Book";
    public const string Coin = Root + "Coin";
    public const string Brush = Root + "Brush";
    public const string PiggyBank = Root + "PiggyBank";
    public const string Trophy = Root + "Trophy";
    public const string ArrowLeft = Root + "ArrowLeft";
    public const string ArrowRight = Root + "ArrowRight";
    public const string Mystery = Root + "Mystery";
    public const string Check = Root + "Check";
    public const string Shop = Root + "Shop";
    public const string Crate = Root + "Crate";

    /// <summary>
    /// Shared by the book's star, both coins, the trophy's cup and the crate's plate, so a change
    /// here recolours them all.
    /// </summary>
    static readonly Color Gold = Color.FromHex("#FFC93C");
    static readonly Color GoldDark = Color.FromHex("#E59A1C");
    static readonly Color Paper = Color.FromHex("#FFF8EC");

    /// <summary>
    /// A path constant gets a picture only through a row here; the arrows need lambdas because
    /// their painter takes a direction.
    /// </summary>
    static readonly (string Path, Func<IconCanvas> Paint)[] icons =
    {
        (Book, PaintBook), (Coin, PaintCoin), (Brush, PaintBrush), (PiggyBank, PaintPiggy), (Trophy, PaintTrophy),
        (ArrowLeft, () => PaintArrow(-1)), (ArrowRight, () => PaintArrow(1)), (Mystery, PaintMystery), (Check, PaintCheck),
        (Shop, PaintShop), (Crate, PaintCrate),
    };

    public static void Register(ResourceRegistry resources)
    {
        // Painting waits until the registry calls the function; "UI/Collection/Book" then yields a
        // sprite named "Book".
        foreach (var (path, paint) in icons) resources.RegisterSprite(path, () => paint().ToSprite(path[Root.Length..]));
    }

    /// <summary>
    /// The cover lies 4 units left of the pages and 2 above them, which leaves paper showing at the
    /// right and bottom.
    /// </summary>
    static IconCanvas PaintBook() => new IconCanvas()
        .Fill(Box(50, 50, 62, 74, 6, 0), Paper)
        .Fill(Box(46, 48, 62, 74, 8, 0), Color.FromHex("#E4576E"))
        .Fill(Box(22, 48, 10, 74, 4), Color.FromHex("#B63B52"), outlined: false)
        .Fill(Polygon(48, 32, 53, 43, 65, 44, 56, 52, 59, 64, 48, 58, 37, 64, 40, 52, 31, 44, 43, 43), Gold);

    /// <summary>
    /// The dark disc ends at y 88 and the gold one at 82 plus a 3.5 outline, so a 2.5 unit rim
    /// shows below.
    /// </summary>
    static IconCanvas PaintCoin() => new IconCanvas()
        .Fill(Circle(48, 50, 38), GoldDark)
        .Fill(Circle(48, 46, 36), Gold)
        .Fill(Ring(48, 46, 26, 5), Color.FromHex("#F5B21F"), outlined: false)
        .Fill(Box(48, 46, 10, 28, 4), Color.FromHex("#F5B21F"), outlined: false)
        .Fill(Ellipse(34, 32, 6, 10), Color.White.WithAlpha(0.55f), outlined: false);

    static IconCanvas PaintBrush() => new IconCanvas()
        .Fill(Stroke(62, 34, 86, 10, 12), Color.FromHex("#A06A43"))
        .Fill(Box(56, 40, 18, 20, 3, 45), Color.FromHex("#C3C7CC"))
        .Fill(Polygon(50, 34, 62, 46, 40, 76, 14, 88, 26, 62), Color.FromHex("#5FBF77"))
        .Fill(Polygon(30, 66, 38, 74, 24, 82, 18, 84), Color.FromHex("#3F9A57"), outlined: false)
        .Fill(Union(Circle(74, 76, 6), Circle(84, 62, 4)), Color.FromHex("#4E9CC6"));

    /// <summary>
    /// The legs and ear go down before the body, which hides where they join it.
    /// </summary>
    static IconCanvas PaintPiggy() => new IconCanvas()
        .Fill(Union(Box(30, 76, 12, 18, 4), Box(62, 76, 12, 18, 4)), Color.FromHex("#E98AA2"))
        .Fill(Polygon(24, 34, 30, 14, 44, 28), Color.FromHex("#F5B2C0"))
        .Fill(Ellipse(48, 54, 38, 28), Color.FromHex("#F5B2C0"))
        .Fill(Ellipse(84, 56, 8, 10), Color.FromHex("#EE93A8"))
        .Fill(Box(48, 30, 20, 5, 2), Color.FromHex("#9C4F64"), outlined: false)
        .Fill(Circle(66, 46, 3.5f), Color.FromHex("#2A2233"), outlined: false)
        .Fill(Circle(48, 16, 9), Gold);

    /// <summary>
    /// The window keeps the circle from y 28 down, and the box above reaches y 30, so bowl and rim
    /// overlap and share one outline.
    /// </summary>
    static IconCanvas PaintTrophy() => new IconCanvas()
        .Fill(Union(Ring(20, 36, 12, 6), Ring(76, 36, 12, 6)), GoldDark)
        .Fill(Box(48, 84, 40, 10, 3), Color.FromHex("#A06A43"))
        .Fill(Box(48, 70, 12, 20, 2), GoldDark)
        .Fill(Union(Keep(Circle(48, 30, 28), Box(48, 44, 60, 32)), Box(48, 22, 56, 16, 2)), Gold)
        .Fill(Polygon(48, 20, 52, 30, 62, 30, 54, 36, 57, 46, 48, 40, 39, 46, 42, 36, 34, 30, 44, 30), Color.FromHex("#FFF3B0"), outlined: false);

    static IconCanvas PaintArrow(int direction)
    {
        // Direction is 1 for right or -1 for left: 1 puts the tip at x 66 and the ends at 34, -1
        // gives 30 and 62.
        float tip = 48 + 18 * direction, back = 48 - 14 * direction;
        return new IconCanvas().Fill(Union(Stroke(back, 20, tip, 48, 16), Stroke(tip, 48, back, 76, 16)), Paper);
    }

    /// <summary>
    /// Seven strokes in one Union make the hook, so no outline crosses their joints.
    /// </summary>
    static IconCanvas PaintMystery() => new IconCanvas()
        .Fill(Box(48, 48, 76, 80, 16), Color.FromHex("#C9D1E0"))
        .Fill(Box(48, 48, 62, 66, 12), Color.FromHex("#DDE3EE"), outlined: false)
        .Fill(Union(Stroke(36, 34, 39, 25, 9), Stroke(39, 25, 48, 20, 9), Stroke(48, 20, 57, 24, 9), Stroke(57, 24, 60, 32, 9), Stroke(60, 32, 55, 40, 9),
            Stroke(55, 40, 48, 46, 9), Stroke(48, 46, 48, 54, 9)), Color.FromHex("#8A95AB"))
        .Fill(Circle(48, 69, 6), Color.FromHex("#8A95AB"));

    static IconCanvas PaintCheck() => new IconCanvas()
        .Fill(Circle(48, 48, 38), Color.FromHex("#5FBF77"))
        .Fill(Union(Stroke(28, 50, 42, 64, 11), Stroke(42, 64, 68, 34, 11)), Paper, outlined: false);

    /// <summary>
    /// Keep trims the stripes to the awning's slanted sides; the last one reaches x 82, past the
    /// top corner at 80. The awning's corners are repeated in each stripe and must change together.
    /// </summary>
    static IconCanvas PaintShop() => new IconCanvas()
        .Fill(Box(48, 64, 70, 40, 4), Paper)
        .Fill(Box(48, 70, 22, 28, 3), Color.FromHex("#A06A43"))
        .Fill(Polygon(8, 40, 88, 40, 80, 16, 16, 16), Color.FromHex("#E4576E"))
        .Fill(Union(Keep(Polygon(8, 40, 88, 40, 80, 16, 16, 16), Box(28, 28, 12, 30)), Keep(Polygon(8, 40, 88, 40, 80, 16, 16, 16), Box(52, 28, 12, 30)),
            Keep(Polygon(8, 40, 88, 40, 80, 16, 16, 16), Box(76, 28, 12, 30))), Paper, outlined: false);

    /// <summary>
    /// The plate goes last to cover the middle of the diagonal brace.
    /// </summary>
    static IconCanvas PaintCrate() => new IconCanvas()
        .Fill(Box(48, 52, 74, 64, 6), Color.FromHex("#C99563"))
        .Fill(Union(Box(48, 30, 74, 8, 2), Box(48, 74, 74, 8, 2)), Color.FromHex("#A06A43"), outlined: false)
        .Fill(Stroke(18, 36, 78, 70, 7), Color.FromHex("#A06A43"), outlined: false)
        .Fill(Box(48, 52, 20, 14, 3), Gold);
}
