/*
 * Maps the names of decorations and places to functions that draw their icons. Invoking an entry
 * of Painters makes a new IconCanvas and fills shapes on it from back to front, with y growing
 * downwards, so moving a Fill call changes what is covered. Fill alters the canvas it is called on
 * and also returns it, which is why some painters chain their calls while others drop the result
 * and go on with the same variable. Flower and Tilted are helpers for parts that recur within a
 * picture.
 */
using Engine;
using static Cubefolk.Art.IconCanvas;
using static Cubefolk.Art.IconShapes;

namespace Cubefolk.Art;

/// <summary>The pictures of the collection's decorations and surroundings.</summary>
public static class CollectionThingIcons
{
    static readonly Color Wood = Color.FromHex("#A06A43");
    static readonly Color WoodLight = Color.FromHex("#C99563");
    static readonly Color WoodDark = Color.FromHex("#6E4630");
    static readonly Color Stone = Color.FromHex("#A7ACB4");
    static readonly Color StoneDark = Color.FromHex("#7B818B");
    static readonly Color Water = Color.FromHex("#5CB8E6");
    static readonly Color WaterLight = Color.FromHex("#A9E1F7");
    static readonly Color Leaf = Color.FromHex("#5FBF77");
    static readonly Color LeafDark = Color.FromHex("#3F9A57");
    static readonly Color Gold = Color.FromHex("#F5C33B");
    static readonly Color Red = Color.FromHex("#E4493F");
    /// <summary>
    /// Stands for light: the lantern's halo and glass and the cabin's window share it.
    /// </summary>
    static readonly Color Glow = Color.FromHex("#FFD36B");
    static readonly Color Cream = Color.FromHex("#FFF8EC");

    /// <summary>
    /// Only references to the painters are stored, so the pictures are drawn on request. The key is
    /// the exact, case-sensitive name, and a painter left out of this table cannot be reached
    /// through it.
    /// </summary>
    public static readonly Dictionary<string, Func<IconCanvas>> Painters = new()
    {
        ["FlowerBed"] = FlowerBed, ["WoodenFence"] = WoodenFence, ["MushroomRing"] = MushroomRing, ["Lantern"] = Lantern, ["ClayPot"] = ClayPot,
        ["Cactus"] = Cactus, ["IceLantern"] = IceLantern, ["PrayerFlags"] = PrayerFlags, ["Banner"] = Banner, ["Armour"] = Armour,
        ["Windmill"] = Windmill, ["Pond"] = Pond, ["LogCabin"] = LogCabin, ["Waterfall"] = Waterfall, ["Oasis"] = Oasis, ["Tent"] = Tent,
        ["HotSpring"] = HotSpring, ["StoneBridge"] = StoneBridge, ["CastleTower"] = CastleTower, ["Moat"] = Moat,
    };

    /// <summary>
    /// Adds a blossom to the caller's canvas and returns that same canvas. The sizes are fractions
    /// of r, so the blossom scales as a whole; its petals reach 0.8r + 0.62r = 1.42r from the
    /// centre, about 11.4 for the default of 8.
    /// </summary>
    static IconCanvas Flower(IconCanvas c, float x, float y, Color petals, float r = 8)
    {
        // At r = 8 the petal centres lie 6.4 from the middle and about 7.5 from each other. With a
        // radius of about 5 the petals overlap, and the heart of radius 3.6 closes the small gap
        // they leave in the middle.
        var petalShapes = Enumerable.Range(0, 5).Select(i =>
        {
            // Steps of 72 degrees from -90 put one petal straight up: for a flower at (48, 26)
            // with r = 8 its centre is (48, 19.6).
            float a = i * MathF.PI * 2 / 5 - MathF.PI / 2;
            return Circle(x + MathF.Cos(a) * r * 0.8f, y + MathF.Sin(a) * r * 0.8f, r * 0.62f);
        }).ToArray();
        return c.Fill(Union(petalShapes), petals).Fill(Circle(x, y, r * 0.45f), Gold, outlined: false);
    }

    static IconCanvas FlowerBed()
    {
        // Stems and leaves come first so that the blossoms sit on the stem tops.
        var c = new IconCanvas().Fill(Union(Stroke(30, 62, 30, 36, 4), Stroke(48, 62, 48, 28, 4), Stroke(66, 62, 66, 38, 4)), LeafDark)
            .Fill(Union(Ellipse(38, 52, 8, 4), Ellipse(58, 50, 8, 4)), Leaf);
        Flower(c, 30, 34, Color.FromHex("#FF8FB8"));
        Flower(c, 48, 26, Color.FromHex("#FFE066"));
        Flower(c, 66, 36, Color.FromHex("#B39DDB"));
        // The planter begins at y = 60 and the stems end at 62, so filling it last hides their
        // feet and makes them seem to grow out of it.
        return c.Fill(Box(48, 72, 72, 24, 5), Wood).Fill(Union(Stroke(24, 66, 24, 80, 2.5f), Stroke(48, 66, 48, 80, 2.5f), Stroke(72, 66, 72, 80, 2.5f)), WoodDark, outlined: false);
    }

    /// <summary>
    /// The rails go in before the posts, so the posts stand in front and break the rails up.
    /// </summary>
    static IconCanvas WoodenFence() => new IconCanvas()
        .Fill(Union(Box(48, 46, 84, 9, 3), Box(48, 66, 84, 9, 3)), WoodLight)
        .Fill(Union(Polygon(14, 84, 14, 30, 22, 20, 30, 30, 30, 84), Polygon(40, 84, 40, 26, 48, 16, 56, 26, 56, 84), Polygon(66, 84, 66, 30, 74, 20, 82, 30, 82, 84)), Wood)
        .Fill(Union(Stroke(22, 34, 22, 78, 2), Stroke(48, 30, 48, 78, 2), Stroke(74, 34, 74, 78, 2)), WoodDark, outlined: false);

    static IconCanvas MushroomRing()
    {
        var c = new IconCanvas();
        // The order of the tuples is the order of depth: the middle mushroom is the largest and
        // comes last, so it stands in front of the two beside it. The factor s scales sizes and
        // offsets alike, which keeps the proportions equal.
        foreach (var (x, y, s, cap) in new[] { (28f, 60f, 0.75f, Red), (66f, 58f, 0.85f, Color.FromHex("#B9804A")), (48f, 52f, 1.1f, Red) })
        {
            c.Fill(Box(x, y + 14 * s, 14 * s, 24 * s, 6 * s), Color.FromHex("#F6EBD8"));
            // The box ends at y + s, just below the middle of the ellipse, which leaves a dome
            // with a flat underside. For y = 52 and s = 1.1 the dome runs from about 32 to 53.
            c.Fill(Keep(Ellipse(x, y, 22 * s, 18 * s), Box(x, y - 9 * s, 48 * s, 20 * s)), cap);
            c.Fill(Union(Circle(x - 8 * s, y - 6 * s, 3.5f * s), Circle(x + 6 * s, y - 10 * s, 3 * s), Circle(x + 10 * s, y - 3 * s, 2.5f * s)), Color.White, outlined: false);
        }
        return c;
    }

    /// <summary>
    /// The translucent halo precedes the housing so that it does not tint it, and the side bars
    /// follow the glass so that they cross it.
    /// </summary>
    static IconCanvas Lantern() => new IconCanvas()
        .Fill(Stroke(48, 4, 48, 20, 3), WoodDark)
        .Fill(Circle(48, 56, 30), Glow.WithAlpha(0.35f), outlined: false)
        .Fill(Polygon(30, 30, 66, 30, 56, 20, 40, 20), WoodDark)
        .Fill(Box(48, 54, 30, 42, 5), Glow)
        .Fill(Union(Stroke(36, 32, 36, 76, 4), Stroke(60, 32, 60, 76, 4)), WoodDark, outlined: false)
        .Fill(Ellipse(48, 58, 6, 10), Color.FromHex("#FFF3B0"), outlined: false)
        .Fill(Box(48, 80, 38, 8, 3), WoodDark);

    /// <summary>
    /// The dark band is cut from the same ellipse as the belly, so its ends follow the curve of the
    /// pot. If the belly changes, the ellipse inside Keep must change with it.
    /// </summary>
    static IconCanvas ClayPot() => new IconCanvas()
        .Fill(Union(Ring(28, 36, 9, 5), Ring(68, 36, 9, 5)), Color.FromHex("#C9733F"))
        .Fill(Union(Ellipse(48, 58, 28, 28), Box(48, 26, 20, 20, 4)), Color.FromHex("#C9733F"))
        .Fill(Box(48, 16, 28, 7, 3), Color.FromHex("#E39A62"))
        .Fill(Keep(Ellipse(48, 58, 28, 28), Box(48, 54, 70, 8)), Color.FromHex("#8E4A2A"), outlined: false)
        .Fill(Union(Polygon(28, 64, 34, 70, 40, 64, 34, 58), Polygon(44, 64, 50, 70, 56, 64, 50, 58), Polygon(60, 64, 66, 70, 72, 64, 66, 58)), Color.FromHex("#E39A62"), outlined: false)
        .Fill(Ellipse(36, 44, 4, 7), Color.White.WithAlpha(0.4f), outlined: false);

    static IconCanvas Cactus()
    {
        var green = Color.FromHex("#4FA35A");
        // Trunk and arms are one union and so get a single outline with no seams. The cross
        // strokes end at x = 40 and 56, inside the trunk that spans 37 to 59.
        var c = new IconCanvas()
            .Fill(Union(Box(48, 52, 22, 70, 11), Box(26, 46, 12, 30, 6), Stroke(26, 56, 40, 56, 11), Box(70, 38, 12, 28, 6), Stroke(70, 48, 56, 48, 11)), green)
            .Fill(Union(Stroke(48, 24, 48, 80, 2), Stroke(26, 36, 26, 54, 2), Stroke(70, 28, 70, 46, 2)), Color.FromHex("#3A7F45"), outlined: false);
        Flower(c, 48, 16, Color.FromHex("#FF8FB8"), 7);
        // The sand covers the rounded foot of the trunk, which reaches down to y = 87.
        return c.Fill(Ellipse(48, 86, 34, 7), Color.FromHex("#E9C98D"));
    }

    static IconCanvas IceLantern() => new IconCanvas()
        .Fill(Circle(48, 54, 32), Color.FromHex("#8FD6FF").WithAlpha(0.3f), outlined: false)
        .Fill(Polygon(30, 28, 66, 28, 48, 10), Color.FromHex("#CDEBFA"))
        .Fill(Box(48, 56, 36, 46, 6), Color.FromHex("#9FD3F0"))
        .Fill(Box(48, 56, 20, 30, 4), Color.FromHex("#E8F8FF"), outlined: false)
        .Fill(Ellipse(48, 58, 5, 9), Color.FromHex("#5FB8F0"), outlined: false)
        .Fill(Box(48, 82, 44, 8, 3), Color.FromHex("#CDEBFA"))
        .Fill(Union(Circle(22, 86, 6), Circle(76, 86, 7)), Color.FromHex("#FAFCFF"));

    static IconCanvas PrayerFlags()
    {
        var colors = new[] { Color.FromHex("#3F7CC2"), Color.White, Red, Color.FromHex("#4FA35A"), Gold };
        // The rope is the lowest part of a large ring centred above the picture. It hangs to y =
        // -10 + 48 = 38 in the middle and rises to about 19 at the poles, close to their tops at
        // 20; the box removes the rest.
        var c = new IconCanvas().Fill(Union(Stroke(10, 20, 10, 90, 4), Stroke(86, 20, 86, 90, 4)), WoodDark)
            .Fill(Keep(Ring(48, -10, 48, 2.5f), Box(48, 30, 80, 60)), Color.FromHex("#C9A66B"), outlined: false);
        // The count matches the five colours; a longer loop would index past the end of the array.
        for (int i = 0; i < 5; i++)
        {
            float x = 20 + i * 14;
            // A parabola makes the row sag: the first flag at x = 20 gets y of about 39.5, the
            // middle one at 48 gets 46, and the last at 76 about 39.5 again.
            float y = 34 + 12 * (1 - MathF.Pow((x - 48) / 38, 2));
            // The middle of the lower edge is 4 higher than its corners, which gives the cloth a
            // notched end.
            c.Fill(Polygon(x - 6, y - 4, x + 6, y - 4, x + 6, y + 14, x, y + 10, x - 6, y + 14), colors[i]);
        }
        return c;
    }

    /// <summary>
    /// The emblem joins a box and a triangle into one shield shape, and the red mark must follow it
    /// to be seen.
    /// </summary>
    static IconCanvas Banner() => new IconCanvas()
        .Fill(Stroke(48, 6, 48, 92, 4), WoodDark)
        .Fill(Stroke(24, 16, 72, 16, 4), WoodDark)
        .Fill(Polygon(26, 18, 70, 18, 70, 76, 48, 66, 26, 76), Color.FromHex("#2F5FA8"))
        .Fill(Union(Box(48, 38, 20, 18, 4), Polygon(38, 44, 58, 44, 48, 58)), Gold, outlined: false)
        .Fill(Box(48, 42, 8, 10, 2), Red, outlined: false)
        .Fill(Circle(48, 6, 5), Gold);

    /// <summary>
    /// The plumes come first so that the helmet covers their roots. Dome and jaw are one union, so
    /// no outline runs between them.
    /// </summary>
    static IconCanvas Armour() => new IconCanvas()
        .Fill(Union(Ellipse(40, 14, 8, 12), Ellipse(52, 10, 8, 12)), Red)
        .Fill(Union(Keep(Circle(48, 48, 28), Box(48, 40, 60, 50)), Box(48, 62, 52, 30, 8)), Color.FromHex("#B9C3CF"))
        .Fill(Box(48, 48, 40, 7, 3), Color.FromHex("#2A2233"), outlined: false)
        .Fill(Box(48, 64, 6, 18, 2), Color.FromHex("#2A2233"), outlined: false)
        .Fill(Union(Circle(30, 66, 3), Circle(66, 66, 3)), Color.FromHex("#7D8896"), outlined: false)
        .Fill(Stroke(48, 22, 48, 36, 4), Gold, outlined: false)
        .Fill(Ellipse(36, 32, 4, 8), Color.White.WithAlpha(0.5f), outlined: false);

    static IconCanvas Windmill()
    {
        // The sail centres lie 22 from the hub at (48, 34), the first at about (63.6, 49.6). Each
        // box turns by the same 90 degrees as its position, so the sails keep the same angle to
        // their arms; another number of sails needs both steps changed.
        var sails = Enumerable.Range(0, 4).Select(i =>
        {
            float a = MathF.PI / 4 + i * MathF.PI / 2;
            return Box(48 + 22 * MathF.Cos(a), 34 + 22 * MathF.Sin(a), 11, 30, 2, 135 + i * 90);
        }).ToArray();
        // The hub is filled last, over the point where the sails come together.
        return new IconCanvas()
            .Fill(Polygon(34, 90, 62, 90, 58, 40, 38, 40), Color.FromHex("#F4EDE0"))
            .Fill(Box(48, 82, 12, 16, 3), WoodDark, outlined: false)
            .Fill(Polygon(32, 42, 64, 42, 48, 22), Red)
            .Fill(Union(sails), Cream)
            .Fill(Circle(48, 34, 5), WoodDark);
    }

    /// <summary>
    /// The step 0.628 is about a tenth of a full turn, so ten stones close the ring, and the water
    /// then covers their inner edges. Cutting a wedge with its tip at the circle's centre gives the
    /// lily pad its notch.
    /// </summary>
    static IconCanvas Pond() => new IconCanvas()
        .Fill(Union(Enumerable.Range(0, 10).Select(i => Circle(48 + 38 * MathF.Cos(i * 0.628f), 60 + 22 * MathF.Sin(i * 0.628f), 8)).ToArray()), Stone)
        .Fill(Ellipse(48, 60, 34, 19), Water)
        .Fill(Ellipse(58, 56, 14, 6), WaterLight, outlined: false)
        .Fill(Cut(Circle(28, 64, 8), Polygon(28, 64, 38, 58, 38, 70)), Leaf)
        .Fill(Union(Ellipse(56, 56, 11, 8), Circle(64, 44, 7)), Color.FromHex("#FFE066"))
        .Fill(Polygon(70, 43, 78, 45, 70, 47), Color.FromHex("#F28C38"), outlined: false)
        .Fill(Circle(65, 42, 1.8f), Color.FromHex("#2A2233"), outlined: false);

    /// <summary>
    /// The roof follows the walls and hides their top, since the walls begin at y = 46 and the
    /// eaves lie at 50. The window bars cross at (62, 64), the centre of the window box, and must
    /// move with it.
    /// </summary>
    static IconCanvas LogCabin() => new IconCanvas()
        .Fill(Box(64, 22, 10, 20, 2), Stone)
        .Fill(Box(48, 66, 64, 40, 3), Wood)
        .Fill(Union(Stroke(18, 56, 78, 56, 2), Stroke(18, 66, 78, 66, 2), Stroke(18, 76, 78, 76, 2)), WoodDark, outlined: false)
        .Fill(Polygon(10, 50, 86, 50, 48, 18), Color.FromHex("#6E3B2A"))
        .Fill(Box(36, 72, 14, 22, 3), WoodDark)
        .Fill(Box(62, 64, 16, 14, 2), Glow)
        .Fill(Union(Stroke(62, 58, 62, 70, 1.5f), Stroke(55, 64, 69, 64, 1.5f)), WoodDark, outlined: false);

    /// <summary>
    /// The falling water overlaps the inner edges of both cliffs, the basin hides its lower end,
    /// and the foam goes over both.
    /// </summary>
    static IconCanvas Waterfall() => new IconCanvas()
        .Fill(Union(Polygon(8, 80, 14, 20, 34, 10, 40, 80), Polygon(56, 80, 60, 12, 80, 18, 88, 80)), StoneDark)
        .Fill(Box(48, 46, 26, 74, 6), Water)
        .Fill(Union(Stroke(42, 14, 42, 74, 3), Stroke(54, 18, 54, 70, 3)), WaterLight, outlined: false)
        .Fill(Union(Polygon(14, 20, 34, 10, 40, 18, 20, 26), Polygon(60, 12, 80, 18, 76, 24, 60, 20)), Color.FromHex("#6DA55A"), outlined: false)
        .Fill(Ellipse(48, 82, 40, 10), Water)
        .Fill(Union(Circle(40, 78, 6), Circle(50, 76, 7), Circle(58, 79, 5)), Color.White);

    static IconCanvas Oasis() => new IconCanvas()
        .Fill(Ellipse(48, 82, 42, 12), Color.FromHex("#EBCB8E"))
        .Fill(Ellipse(58, 82, 24, 7), Water)
        .Fill(Stroke(36, 82, 44, 30, 7), Color.FromHex("#A9774C"))
        .Fill(Union(Tilted(30, 28, 18, 6, -20), Tilted(58, 28, 18, 6, 20), Tilted(40, 20, 14, 5, -50), Tilted(54, 20, 14, 5, 50)), Leaf)
        .Fill(Union(Circle(42, 32, 4), Circle(48, 33, 4)), Color.FromHex("#7A5238"));

    /// <summary>
    /// Makes an ellipse turned about its own centre, for the palm fronds. As y grows downwards, a
    /// positive angle lowers the right end.
    /// </summary>
    static Shape Tilted(float cx, float cy, float rx, float ry, float degrees)
    {
        float a = degrees * MathF.PI / 180;
        var e = Ellipse(0, 0, rx, ry);
        // A shape is a function of a point, so the point is turned instead of the ellipse: it is
        // moved relative to the centre and rotated back by the angle. At 90 degrees the point (cx,
        // cy + rx) becomes (rx, 0), the tip of the long axis.
        return p =>
        {
            float x = p.X - cx, y = p.Y - cy;
            return e(new System.Numerics.Vector2(x * MathF.Cos(a) + y * MathF.Sin(a), -x * MathF.Sin(a) + y * MathF.Cos(a)));
        };
    }

    static IconCanvas Tent()
    {
        var c = new IconCanvas().Fill(Polygon(10, 84, 86, 84, 48, 14), Color.FromHex("#F5E6C8"));
        // The bands are centred at y = 26, 48 and 70 and trimmed by the same triangle as the
        // canvas of the tent, so that they end at its slopes. Both triangles must be changed
        // together.
        var stripes = Enumerable.Range(0, 3).Select(i => Keep(Polygon(10, 84, 86, 84, 48, 14), Box(48, 26 + i * 22, 90, 10))).ToArray();
        return c.Fill(Union(stripes), Color.FromHex("#D9534A"), outlined: false)
            .Fill(Polygon(38, 84, 58, 84, 48, 52), Color.FromHex("#4A2E25"))
            .Fill(Stroke(48, 14, 48, 4, 2.5f), WoodDark)
            .Fill(Polygon(48, 4, 62, 7, 48, 11), Gold, outlined: false);
    }

    /// <summary>
    /// Each wisp of steam is two strokes that share an end point, which makes the bend. The steam
    /// precedes the stones, so the rim hides where it starts.
    /// </summary>
    static IconCanvas HotSpring() => new IconCanvas()
        .Fill(Union(Stroke(34, 44, 30, 30, 4), Stroke(30, 30, 36, 16, 4), Stroke(50, 42, 46, 28, 4), Stroke(46, 28, 52, 14, 4), Stroke(66, 44, 62, 30, 4), Stroke(62, 30, 68, 16, 4)),
            Color.FromHex("#EEF2F8"))
        .Fill(Union(Enumerable.Range(0, 10).Select(i => Circle(48 + 36 * MathF.Cos(i * 0.628f), 66 + 18 * MathF.Sin(i * 0.628f), 9)).ToArray()), Stone)
        .Fill(Ellipse(48, 66, 30, 14), Color.FromHex("#7FD6D2"))
        .Fill(Ellipse(40, 63, 12, 5), Color.FromHex("#C4F0EC"), outlined: false);

    /// <summary>
    /// The arch is cut out of the stone, not painted on it, so the water filled before it shows
    /// through the opening.
    /// </summary>
    static IconCanvas StoneBridge() => new IconCanvas()
        .Fill(Box(48, 80, 88, 14, 5), Water)
        .Fill(Cut(Polygon(6, 84, 6, 52, 48, 38, 90, 52, 90, 84), Ellipse(48, 86, 26, 26)), Stone)
        .Fill(Union(Stroke(20, 70, 20, 56, 2), Stroke(76, 70, 76, 56, 2), Stroke(12, 62, 34, 62, 2), Stroke(62, 62, 84, 62, 2)), StoneDark, outlined: false)
        .Fill(Union(Box(14, 44, 8, 12, 2), Box(32, 38, 8, 12, 2), Box(64, 38, 8, 12, 2), Box(82, 44, 8, 12, 2)), Color.FromHex("#C3C7CC"));

    /// <summary>
    /// The roof follows the flagpole and the battlements, so it covers the foot of the pole and
    /// overlaps the tops of the merlons.
    /// </summary>
    static IconCanvas CastleTower() => new IconCanvas()
        .Fill(Stroke(48, 6, 48, 22, 2.5f), WoodDark)
        .Fill(Polygon(48, 6, 64, 10, 48, 14), Gold, outlined: false)
        .Fill(Box(48, 66, 40, 52, 3), Color.FromHex("#B7B2A8"))
        .Fill(Union(Box(28, 40, 12, 12, 1), Box(48, 40, 12, 12, 1), Box(68, 40, 12, 12, 1), Box(48, 46, 52, 8, 1)), Color.FromHex("#B7B2A8"))
        .Fill(Polygon(26, 36, 70, 36, 48, 12), Color.FromHex("#3F6AB0"))
        .Fill(Box(48, 82, 14, 20, 6), WoodDark)
        .Fill(Box(48, 60, 5, 12, 2), Color.FromHex("#2A2233"), outlined: false);

    /// <summary>
    /// The moat is what the green island leaves visible of the water: 14 at the sides and 8 in
    /// front and behind. The bridge comes last so that it lies across the front strip.
    /// </summary>
    static IconCanvas Moat() => new IconCanvas()
        .Fill(Ellipse(48, 70, 44, 20), Water)
        .Fill(Ellipse(48, 70, 30, 12), Color.FromHex("#8BD366"))
        .Fill(Box(48, 52, 36, 34, 3), Color.FromHex("#B7B2A8"))
        .Fill(Union(Box(30, 32, 10, 10, 1), Box(48, 32, 10, 10, 1), Box(66, 32, 10, 10, 1)), Color.FromHex("#B7B2A8"))
        .Fill(Box(48, 62, 14, 16, 6), Color.FromHex("#2A2233"))
        .Fill(Box(48, 80, 16, 14, 2), WoodLight);
}
