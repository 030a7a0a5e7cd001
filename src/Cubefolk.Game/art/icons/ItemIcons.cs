/*
 * Draws the item pictures and registers them as sprites under one path prefix. The table of names
 * and painters feeds both the list of paths and the registration, so a new row reaches both.
 * Similar items share a painter that takes colours or a size. Painting waits until a registered
 * function is called, and it starts from a new canvas then.
 */
using Engine;
using static Cubefolk.Art.IconCanvas;

namespace Cubefolk.Art;

/// <summary>The pictures of carried items in the HUD's item strip, by the resource paths the NPC table names.</summary>
public static class ItemIcons
{
    /// <summary>
    /// FigureIcons builds paths from this prefix and the names Key, Sword, Bow, Cog, Potion and
    /// TotemHead, so renaming one of those rows means changing its table too.
    /// </summary>
    public const string Root = "UI/Icon/";

    static readonly Color Gold = Color.FromHex("#FFC93C");
    static readonly Color Silver = Color.FromHex("#D6DEE8");
    static readonly Color Steel = Color.FromHex("#EEF3F8");
    static readonly Color Rust = Color.FromHex("#C98A5A");
    static readonly Color Wood = Color.FromHex("#A86B3C");
    static readonly Color Leather = Color.FromHex("#7A4B2E");
    static readonly Color Ruby = Color.FromHex("#FF5E7E");
    static readonly Color Water = Color.FromHex("#5AC8FA");
    static readonly Color Parchment = Color.FromHex("#F3DFB0");
    static readonly Color Bronze = Color.FromHex("#D9954A");
    static readonly Color Pink = Color.FromHex("#FF8FB8");
    static readonly Color Leaf = Color.FromHex("#5FBF77");

    static readonly (string Name, Func<IconCanvas> Paint)[] icons =
    {
        ("Key", () => Key(Gold, Gold)),
        ("SilverKey", () => Key(Silver, Water)),
        ("GoldKey", () => Key(Color.FromHex("#FFAA1D"), Ruby)),
        ("Sword", () => Sword(Steel, Gold)),
        ("OldSword", () => Sword(Rust, Bronze)),
        ("Bow", () => Bow(Wood, 36)),
        ("ShortBow", () => Bow(Leather, 28)),
        ("Cog", Cog),
        ("WaterJug", Jug),
        ("TreasureMap", Map),
        ("Potion", Potion),
        ("TotemHead", TotemHead),
    };

    public static IEnumerable<string> Paths => icons.Select(i => Root + i.Name);

    public static void Register(ResourceRegistry resources)
    {
        // The loop variables are new in each pass, so every stored function keeps its own name and
        // painter.
        foreach (var (name, paint) in icons) resources.RegisterSprite(Root + name, () => paint().ToSprite(name));
    }

    /// <summary>
    /// The gem has no outline so that a gap stays around it: the ring's ink reaches inward from
    /// radius 9 to 5.5, and the gem ends at 4.
    /// </summary>
    static IconCanvas Key(Color metal, Color gem) => new IconCanvas()
        .Fill(Union(Cut(Circle(30, 30, 19), Circle(30, 30, 9)), Stroke(42, 42, 78, 78, 10), Stroke(62, 62, 72, 52, 8), Stroke(74, 74, 84, 64, 8)), metal)
        .Fill(Circle(30, 30, 4), gem, outlined: false);

    /// <summary>
    /// The turned square carries the blade's tip past the stroke's round end; guard, grip and
    /// pommel then cover its foot in that order.
    /// </summary>
    static IconCanvas Sword(Color blade, Color guard) => new IconCanvas()
        .Fill(Union(Stroke(30, 66, 76, 20, 11), Box(78, 18, 8, 8, 2, 45)), blade)
        .Fill(Stroke(20, 54, 42, 76, 8), guard)
        .Fill(Stroke(16, 80, 28, 68, 7), Leather)
        .Fill(Circle(14, 82, 5), guard);

    /// <summary>
    /// The window's right edge falls on the ring's centre, 48 + 0.45 * radius, so just the left
    /// half of the ring is kept, at 64.2 for radius 36. The arrow has fixed coordinates and doesn't
    /// shrink with the bow.
    /// </summary>
    static IconCanvas Bow(Color wood, float radius) => new IconCanvas()
        .Fill(Stroke(48 - radius * 0.35f, 48 - radius, 48 - radius * 0.35f, 48 + radius, 2.5f), Steel)
        .Fill(Keep(Ring(48 + radius * 0.45f, 48, radius, 8), Box(48 - radius * 0.2f, 48, radius * 1.3f, radius * 2.2f)), wood)
        .Fill(Stroke(26, 48, 80, 48, 4), Parchment)
        .Fill(Box(80, 48, 10, 10, 1, 45), Silver);

    /// <summary>
    /// A bar crosses the centre and makes two opposite teeth, so four bars at steps of 45 degrees
    /// are enough. They reach 41 from the centre, 13 beyond the disc.
    /// </summary>
    static IconCanvas Cog()
    {
        // Eight broad teeth: finer ones blur into a disc at the size of a hint card.
        var teeth = Enumerable.Range(0, 4).Select(i => Box(48, 48, 18, 82, 4, i * 45f)).ToArray();
        // The hole is cut from the finished union, because the bars run through the centre and
        // would fill a hole cut from the disc alone.
        return new IconCanvas().Fill(Cut(Union(Circle(48, 48, 28), Union(teeth)), Circle(48, 48, 10)), Bronze);
    }

    /// <summary>
    /// The handle is a full ring drawn first; the body hides its inner side.
    /// </summary>
    static IconCanvas Jug() => new IconCanvas()
        .Fill(Ring(70, 52, 12, 6), Color.FromHex("#3F8FD2"))
        .Fill(Union(Circle(46, 60, 24), Box(46, 30, 22, 20, 4)), Water)
        .Fill(Box(46, 20, 28, 6, 3), Color.FromHex("#3F8FD2"))
        .Fill(Circle(38, 54, 5), Color.White.WithAlpha(0.7f), outlined: false);

    static IconCanvas Map() => new IconCanvas()
        .Fill(Box(48, 48, 64, 54, 6, -8), Parchment)
        .Fill(Union(Stroke(54, 40, 70, 56, 5), Stroke(70, 40, 54, 56, 5)), Ruby, outlined: false)
        .Fill(Union(Circle(26, 62, 2.5f), Circle(34, 56, 2.5f), Circle(42, 52, 2.5f), Circle(50, 50, 2.5f)), Leather, outlined: false);

    /// <summary>
    /// Two circles and a square standing on its corner merge into a heart.
    /// </summary>
    static IconCanvas Potion() => new IconCanvas()
        .Fill(Union(Circle(48, 60, 25), Box(48, 30, 16, 22, 3)), Pink)
        .Fill(Box(48, 18, 20, 10, 3), Wood)
        .Fill(Union(Circle(42, 58, 6), Circle(54, 58, 6), Box(48, 64, 11, 11, 1, 45)), Ruby, outlined: false)
        .Fill(Circle(38, 50, 4), Color.White.WithAlpha(0.7f), outlined: false);

    /// <summary>
    /// The feathers come first so that the head, whose top is at y 32, covers their feet.
    /// </summary>
    static IconCanvas TotemHead() => new IconCanvas()
        .Fill(Union(Stroke(30, 34, 22, 10, 9), Stroke(48, 30, 48, 6, 9), Stroke(66, 34, 74, 10, 9)), Leaf)
        .Fill(Box(48, 58, 50, 52, 10), Wood)
        .Fill(Union(Box(37, 52, 10, 7, 2), Box(59, 52, 10, 7, 2)), Gold, outlined: false)
        .Fill(Box(48, 72, 22, 6, 3), Leather, outlined: false);
}
