/*
 * Sculpts small buildings and landscapes from primitive shapes and hands them to ThingKit to
 * become game objects. Build finds a name in a table of lazy factories, so a scene is sculpted on
 * first request and its meshes are reused afterwards. A sculpting method makes one fixed body,
 * with heights measured from the ground level G, plus one or two named pieces such as "Water",
 * "Leaves" or "Steam". Those pieces are modelled around their own origin and given a position that
 * already contains G, so adding G inside them would count it twice.
 */
using System.Numerics;
using Engine;
using static Cubefolk.Art.FigureColors;
using static Cubefolk.Art.ThingKit;

namespace Cubefolk.Art;

/// <summary>
/// The collection's surroundings, small buildings and landscapes that fill a face: a windmill, a
/// pond, a log cabin, a waterfall, an oasis, a tent, a hot spring, a stone bridge, a castle tower
/// and a moat round a little keep.
/// </summary>
public static class SurroundingArt
{
    /// <summary>
    /// Floor level for the scenes here: body heights are written as G plus an offset, so they
    /// follow Figure.Ground if it changes.
    /// </summary>
    static readonly float G = Figure.Ground;
    static readonly Color WaterBlue = Color.FromHex("#5CB8E6");
    static readonly Color WaterLight = Color.FromHex("#A9E1F7");
    /// <summary>
    /// Shared by Windmill and Moat. LogCabin and CastleTower declare their own local roof, which
    /// differs only by its small first letter, so a slip in case compiles and gives the wrong
    /// colour.
    /// </summary>
    static readonly Color Roof = Color.FromHex("#C8413A");

    /// <summary>
    /// Holds delegates that run when Value is first read; by then the static colours and G are set.
    /// A factory that throws is not retried, as Lazy keeps the exception. A new scene must be
    /// entered here to be listed or built.
    /// </summary>
    static readonly Dictionary<string, Lazy<Meshes>> cache = new()
    {
        ["Windmill"] = new(Windmill), ["Pond"] = new(Pond), ["LogCabin"] = new(LogCabin), ["Waterfall"] = new(Waterfall), ["Oasis"] = new(Oasis),
        ["Tent"] = new(Tent), ["HotSpring"] = new(HotSpring), ["StoneBridge"] = new(StoneBridge), ["CastleTower"] = new(CastleTower), ["Moat"] = new(Moat),
    };

    public static IEnumerable<string> Names => cache.Keys;

    /// <summary>
    /// Throws KeyNotFoundException for a name that is not in the table. The name ThingKit.Build is
    /// written in full because a plain Build here would mean this method.
    /// </summary>
    public static GameObject Build(string name, Transform? parent) => ThingKit.Build(name, parent, cache[name].Value);

    static Meshes Windmill()
    {
        Color wall = Color.FromHex("#F4EDE0"), trim = Color.FromHex("#C9B79C");
        var b = new Sculpt();
        b.Add(MeshBuilder.TaperedCylinder(0.17f, 0.16f, 0.06f, 10), new Vector3(0, G + 0.03f, 0), color: Stone);
        // Stacked by centres: the base is 0.06 high, so the 0.38 tower centred at 0.25 runs from
        // 0.06 to 0.44, and the roof starts at 0.43 to overlap it. The wall narrows from 0.15 to
        // 0.1, which gives the trim ring its radius of 0.125 at half height and the window its
        // depth of 0.118 at 0.3.
        b.Add(MeshBuilder.TaperedCylinder(0.15f, 0.1f, 0.38f, 12), new Vector3(0, G + 0.25f, 0), color: wall);
        b.Add(Shapes.Torus(0.125f, 0.01f, 16, 4), new Vector3(0, G + 0.25f, 0), color: trim);
        b.Cone(new Vector3(0, G + 0.43f, 0), new Vector3(0, G + 0.6f, 0), 0.13f, Roof);
        b.Block(new Vector3(0, G + 0.1f, 0.14f), new Vector3(0.07f, 0.11f, 0.03f), WoodDark, bevel: 0.01f);
        b.Block(new Vector3(0, G + 0.3f, 0.118f), new Vector3(0.05f, 0.05f, 0.02f), LampGlow, bevel: 0.008f);
        // The axle ends at z = 0.15 and the sails are mounted at z = 0.16 on the same height, G +
        // 0.44. Move the two together or the wheel comes off its shaft.
        b.Rod(new Vector3(0, G + 0.44f, 0.08f), new Vector3(0, G + 0.44f, 0.15f), 0.015f, WoodDark);
        var sails = new Sculpt();
        sails.Ball(Vector3.Zero, 0.04f, WoodDark);
        for (int i = 0; i < 4; i++)
        {
            // Starts at 45 degrees so the four arms rest as an X. Spar, cloth and trim go through
            // the same rotation, which keeps the cloth on the same side of its spar all the way
            // round. The cloth runs from 0.05 to 0.21 along a 0.22 spar, so the tip stays bare.
            var rot = Quat.Euler(0, 0, i * 90 + 45);
            var tip = Vector3.Transform(new Vector3(0, 0.22f, 0), rot);
            sails.Rod(Vector3.Zero, tip, 0.008f, WoodDark);
            sails.Block(Vector3.Transform(new Vector3(0.028f, 0.13f, 0), rot), new Vector3(0.05f, 0.16f, 0.008f), Color.FromHex("#FFF8EC"), rot);
            sails.Block(Vector3.Transform(new Vector3(0.028f, 0.13f, 0.005f), rot), new Vector3(0.052f, 0.006f, 0.004f), trim, rot);
        }
        var f = new Sculpt();
        Flower(f, new Vector3(0.2f, 0, 0.12f), 0.06f, Color.FromHex("#FF8FB8"), 0.04f);
        Flower(f, new Vector3(-0.2f, 0, 0.14f), 0.05f, Color.FromHex("#FFE066"), 0.04f);
        // WheelPeriod is passed by name because the fifth position is a colour, as LogCabin shows.
        return new Meshes(b.Build("Windmill"), new[] { P("Wheel", sails, new Vector3(0, G + 0.44f, 0.16f)), P("Leaves", f, new Vector3(0, G, 0)) },
            0.28f, 0.7f, WheelPeriod: 8f);
    }

    static Meshes Pond()
    {
        var b = new Sculpt();
        StoneRing(b, new Vector3(0, G, 0), 0.3f, 11, 0.09f, Stone, StoneLight);
        // Reed height depends on z, so the three differ: z = -0.05 gives 0.185 and z = -0.16 gives
        // 0.152. Multiplying x by 1.05 leans the tops outwards, away from the water.
        foreach (var (x, z) in new[] { (-0.27f, -0.12f), (-0.3f, -0.05f), (-0.25f, -0.16f) })
            b.Rod(new Vector3(x, G, z), new Vector3(x * 1.05f, G + 0.2f + z * 0.3f, z), 0.006f, LeafDark);
        b.Capsule(new Vector3(-0.29f, G + 0.17f, -0.09f), new Vector3(-0.29f, G + 0.22f, -0.09f), 0.012f, Color.FromHex("#7A4B2E"), 6);
        var w = Water(0.28f, WaterBlue);
        // The light patch and the lily pads differ slightly in height, 0.022 against 0.024, so the
        // pads come out on top where they overlap it.
        w.Plate(new Vector3(0.06f, 0.022f, 0.05f), 0.24f, 0.004f, WaterLight);
        foreach (var (x, z) in new[] { (0.1f, -0.1f), (-0.12f, 0.1f), (0.15f, 0.12f) })
            w.Plate(new Vector3(x, 0.024f, z), 0.08f, 0.006f, Leaf);
        w.Ball(new Vector3(-0.12f, 0.034f, 0.1f), new Vector3(0.03f, 0.025f, 0.03f), Color.FromHex("#FF8FB8"));
        w.Ball(new Vector3(0.02f, 0.06f, 0.02f), new Vector3(0.08f, 0.06f, 0.1f), Color.FromHex("#FFE066"));
        // The duck's head is 0.05 across, so its front is at z = 0.085, where the beak begins. The
        // eyes below lie about 0.026 from the head's centre, just at its surface. Moving the head
        // means moving beak and eyes as well.
        w.Ball(new Vector3(0.02f, 0.1f, 0.06f), 0.05f, Color.FromHex("#FFE066"));
        w.Cone(new Vector3(0.02f, 0.1f, 0.085f), new Vector3(0.02f, 0.095f, 0.11f), 0.012f, Orange);
        w.Ball(new Vector3(0.02f, 0.075f, -0.035f), new Vector3(0.03f, 0.035f, 0.03f), Color.FromHex("#FFD54A"));
        Eyes(w, new Vector3(0.02f, 0.11f, 0.078f), 0.016f);
        return new Meshes(b.Build("PondStones", faceted: true), new[] { P("Water", w, new Vector3(0, G, 0)) }, 0.36f, 0.26f);
    }

    /// <summary>
    /// Puts one dark ball on either side of c. The distance apart is measured from the centre, so
    /// 0.016 leaves 0.032 between the eyes.
    /// </summary>
    static void Eyes(Sculpt s, Vector3 c, float apart)
    {
        foreach (float side in new[] { -1f, 1f }) s.Ball(c + new Vector3(apart * side, 0, 0), 0.012f, Eye);
    }

    static Meshes LogCabin()
    {
        Color log = Color.FromHex("#A06A43"), logDark = Color.FromHex("#7E4F31"), roof = Color.FromHex("#6E3B2A");
        var b = new Sculpt();
        b.Block(new Vector3(0, G + 0.015f, 0), new Vector3(0.48f, 0.03f, 0.34f), Stone, bevel: 0.01f);
        for (int i = 0; i < 5; i++)
        {
            // Courses rise by 0.045, and the side logs are lifted by 0.022, about half a course,
            // so the ends cross at the corners as in a real log wall.
            float y = G + 0.05f + i * 0.045f;
            var c = i % 2 == 0 ? log : logDark;
            b.Rod(new Vector3(-0.22f, y, 0.15f), new Vector3(0.22f, y, 0.15f), 0.024f, c);
            b.Rod(new Vector3(-0.22f, y, -0.15f), new Vector3(0.22f, y, -0.15f), 0.024f, c);
            b.Rod(new Vector3(-0.2f, y + 0.022f, -0.17f), new Vector3(-0.2f, y + 0.022f, 0.17f), 0.024f, c);
            b.Rod(new Vector3(0.2f, y + 0.022f, -0.17f), new Vector3(0.2f, y + 0.022f, 0.17f), 0.024f, c);
        }
        // Fills the inside so that no daylight shows between the logs. It stays smaller than the
        // log frame in both directions, which leaves the logs standing out.
        b.Block(new Vector3(0, G + 0.14f, 0), new Vector3(0.4f, 0.2f, 0.28f), logDark);
        foreach (float side in new[] { -1f, 1f })
            b.Block(new Vector3(0, G + 0.34f, 0.09f * side), new Vector3(0.5f, 0.025f, 0.24f), roof, Quat.Euler(38 * side, 0, 0), 0.008f);
        // Makes the gables from three-sided cones. The scale squashes the 0.12 height to 0.012,
        // leaving a thin triangle; the right-hand rotation turns it 30 degrees first, then the
        // left-hand one stands it upright across the end of the roof.
        foreach (float x in new[] { -0.2f, 0.2f })
            b.Add(MeshBuilder.Cone(0.15f, 0.12f, 3), new Vector3(x, G + 0.31f, 0), Quat.Euler(0, 0, 90) * Quat.Euler(0, 30, 0), new Vector3(1, 0.1f, 1), log);
        b.Block(new Vector3(0.12f, G + 0.42f, -0.05f), new Vector3(0.07f, 0.14f, 0.07f), Stone, bevel: 0.01f);
        b.Block(new Vector3(-0.06f, G + 0.1f, 0.168f), new Vector3(0.08f, 0.13f, 0.012f), WoodDark, bevel: 0.006f);
        b.Ball(new Vector3(-0.035f, G + 0.1f, 0.176f), 0.012f, Gold);
        var glow = new Sculpt().Block(Vector3.Zero, new Vector3(0.08f, 0.07f, 0.01f), LampGlow, bevel: 0.006f)
            .Block(new Vector3(0, 0, 0.004f), new Vector3(0.006f, 0.07f, 0.006f), WoodDark).Block(new Vector3(0, 0, 0.004f), new Vector3(0.08f, 0.006f, 0.006f), WoodDark);
        var smoke = new Sculpt().Ball(Vector3.Zero, 0.05f, Color.FromHex("#EEF2F8")).Ball(new Vector3(0.03f, 0.05f, 0), 0.04f, Color.FromHex("#E2E7EF"));
        // The smoke shares the chimney's x and z. The chimney top is at G + 0.49 and the lower
        // puff, 0.05 across, is centred at G + 0.53, so it floats just clear of it.
        return new Meshes(b.Build("LogCabin"), new[] { P("Glow", glow, new Vector3(0.09f, G + 0.15f, 0.17f)), P("Steam", smoke, new Vector3(0.12f, G + 0.53f, -0.05f)) },
            0.36f, 0.62f, Color.FromHex("#FFF7D6"));
    }

    static Meshes Waterfall()
    {
        var b = new Sculpt();
        b.Rock(new Vector3(0, G + 0.2f, -0.2f), new Vector3(0.5f, 0.42f, 0.18f), Stone, Quat.Euler(0, 8, 0));
        b.Rock(new Vector3(-0.2f, G + 0.28f, -0.14f), new Vector3(0.2f, 0.4f, 0.18f), StoneDark, Quat.Euler(0, 30, 5));
        b.Rock(new Vector3(0.2f, G + 0.24f, -0.14f), new Vector3(0.2f, 0.36f, 0.18f), StoneDark, Quat.Euler(0, -25, -5));
        b.Rock(new Vector3(0.02f, G + 0.43f, -0.2f), new Vector3(0.34f, 0.1f, 0.16f), Moss);
        b.Rock(new Vector3(-0.18f, G + 0.47f, -0.15f), new Vector3(0.14f, 0.08f, 0.12f), Moss);
        StoneRing(b, new Vector3(0, G, 0.08f), 0.22f, 8, 0.08f, StoneLight, Stone, 0.5f);
        // Sheet, streaks, pool and foam form one "Water" piece mounted at z = -0.1, so their z
        // values count from the falling sheet, not from the scene's centre. The sheet is 0.4 high
        // and centred at 0.2, which puts its foot on the ground.
        var w = new Sculpt();
        w.Block(new Vector3(0, 0.2f, 0), new Vector3(0.14f, 0.4f, 0.025f), WaterBlue, bevel: 0.01f);
        // The sheet's front face is at z = 0.0125; these streaks reach 0.016 and so stay visible
        // on it.
        w.Block(new Vector3(-0.03f, 0.22f, 0.014f), new Vector3(0.025f, 0.36f, 0.004f), WaterLight);
        w.Block(new Vector3(0.035f, 0.18f, 0.014f), new Vector3(0.018f, 0.3f, 0.004f), WaterLight);
        w.Plate(new Vector3(0, 0.012f, 0.14f), 0.36f, 0.02f, WaterBlue);
        foreach (var (x, z, d) in new[] { (0f, 0.05f, 0.08f), (-0.06f, 0.06f, 0.05f), (0.06f, 0.05f, 0.06f), (0.02f, 0.1f, 0.04f) })
            w.Ball(new Vector3(x, 0.03f, z), d, Color.White);
        return new Meshes(b.Build("WaterfallRocks", faceted: true), new[] { P("Water", w, new Vector3(0, G, -0.1f)) }, 0.36f, 0.55f);
    }

    static Meshes Oasis()
    {
        Color sand = Color.FromHex("#EBCB8E"), trunk = Color.FromHex("#A9774C"), frond = Color.FromHex("#4FA35A");
        var b = new Sculpt();
        b.Ball(new Vector3(0, G + 0.006f, 0), new Vector3(0.74f, 0.06f, 0.68f), sand);
        var points = new[] { new Vector3(-0.14f, G + 0.03f, -0.08f), new Vector3(-0.12f, G + 0.15f, -0.07f), new Vector3(-0.07f, G + 0.3f, -0.06f), new Vector3(0.0f, G + 0.42f, -0.06f) };
        // Joins neighbouring points, so four points give three trunk segments, thinning from 0.03
        // to 0.026 and 0.022. The bark ring uses the same radius and is turned by FromUp to circle
        // its own segment, however that one leans.
        for (int i = 0; i + 1 < points.Length; i++)
        {
            b.Capsule(points[i], points[i + 1], 0.03f - i * 0.004f, trunk, 8);
            b.Add(Shapes.Torus(0.03f - i * 0.004f, 0.006f, 10, 4), (points[i] + points[i + 1]) * 0.5f, Sculpt.FromUp(points[i + 1] - points[i]), color: Color.FromHex("#8A5E3A"));
        }
        b.Ball(new Vector3(0.015f, G + 0.41f, -0.04f), 0.035f, Color.FromHex("#7A5238"));
        b.Ball(new Vector3(-0.02f, G + 0.41f, -0.05f), 0.035f, Color.FromHex("#7A5238"));
        var f = new Sculpt();
        for (int i = 0; i < 6; i++)
        {
            var rot = Quat.Euler(0, i * 60 + 15, 0);
            // The order of the product matters: the frond is first tipped 22 degrees in its own
            // frame, then swung round the trunk, so all six droop outwards. Swapping the factors
            // would tip them about one fixed axis. Centred 0.11 out and 0.22 long, a frond starts
            // at the crown's middle.
            f.Ball(Vector3.Transform(new Vector3(0, -0.02f, 0.11f), rot), new Vector3(0.07f, 0.025f, 0.22f), i % 2 == 0 ? frond : LeafDark, rot * Quat.Euler(22, 0, 0));
        }
        var w = Water(0.16f, WaterBlue);
        w.Plate(new Vector3(0.03f, 0.022f, 0.02f), 0.14f, 0.004f, WaterLight);
        w.Plate(new Vector3(-0.08f, 0.024f, 0.05f), 0.05f, 0.006f, Leaf);
        // The pool is raised by 0.02 because the sand is a dome: at (0.1, 0.1) it stands about
        // 0.034 above G, which would bury the light patch at 0.022.
        return new Meshes(b.Build("OasisSand"), new[] { P("Leaves", f, new Vector3(0, G + 0.44f, -0.06f)), P("Water", w, new Vector3(0.1f, G + 0.02f, 0.1f)) },
            0.36f, 0.5f);
    }

    static Meshes Tent()
    {
        Color red = Color.FromHex("#D9534A"), cream = Color.FromHex("#F5E6C8"), rug = Color.FromHex("#3F7CC2");
        var b = new Sculpt();
        b.Block(new Vector3(0.02f, G + 0.005f, 0.18f), new Vector3(0.26f, 0.01f, 0.14f), rug, bevel: 0.004f);
        b.Block(new Vector3(0.02f, G + 0.011f, 0.18f), new Vector3(0.2f, 0.004f, 0.08f), Gold);
        const int bands = 6;
        for (int i = 0; i < bands; i++)
        {
            float y0 = i * 0.07f, y1 = (i + 1) * 0.07f;
            // Radii follow one straight cone that would close at 0.46, so a band's top radius
            // equals the next one's bottom and the stripes meet. The first band goes from 0.3 to
            // about 0.254, the last ends near 0.026. A seventh band would come out negative, about
            // -0.02, and there the Max below would hold it at 0.01.
            float r0 = 0.3f * (1 - y0 / 0.46f), r1 = 0.3f * (1 - y1 / 0.46f);
            b.Add(MeshBuilder.TaperedCylinder(r0, MathF.Max(r1, 0.01f), 0.07f, 16), new Vector3(0, G + (y0 + y1) * 0.5f, 0), color: i % 2 == 0 ? red : cream);
        }
        b.Cone(new Vector3(0, G + 0.42f, 0), new Vector3(0, G + 0.47f, 0), 0.02f, red);
        // The dark doorway is a cone leaning on the tent. At height 0.2 the wall's radius is about
        // 0.17, exactly where the tip is, and the foot reaches just past the wall's 0.3 so the
        // opening shows.
        b.Cone(new Vector3(0, G, 0.23f), new Vector3(0, G + 0.2f, 0.17f), 0.08f, Color.FromHex("#4A2E25"));
        b.Rod(new Vector3(0, G + 0.47f, 0), new Vector3(0, G + 0.6f, 0), 0.007f, WoodDark);
        // The flag starts at x = 0, its pole side, and hangs just below the mounting point at the
        // top of the pole.
        var f = new Sculpt().Block(new Vector3(0.04f, -0.02f, 0), new Vector3(0.08f, 0.045f, 0.006f), Color.FromHex("#F5C33B"));
        return new Meshes(b.Build("Tent"), new[] { P("Leaves", f, new Vector3(0, G + 0.6f, 0)) }, 0.34f, 0.62f);
    }

    static Meshes HotSpring()
    {
        Color spring = Color.FromHex("#7FD6D2"), springLight = Color.FromHex("#C4F0EC"), snow = Color.FromHex("#FAFCFF");
        var b = new Sculpt();
        b.Ball(new Vector3(0, G + 0.006f, 0), new Vector3(0.74f, 0.06f, 0.7f), snow);
        StoneRing(b, new Vector3(0, G, 0), 0.27f, 10, 0.1f, Stone, StoneDark);
        b.Add(MeshBuilder.TaperedCylinder(0.04f, 0.05f, 0.07f, 10), new Vector3(0.27f, G + 0.06f, 0.2f), color: Wood);
        b.Add(Shapes.Torus(0.047f, 0.006f, 12, 4), new Vector3(0.27f, G + 0.08f, 0.2f), color: SteelDark);
        var w = Water(0.25f, spring);
        w.Plate(new Vector3(-0.05f, 0.022f, 0.03f), 0.2f, 0.004f, springLight);
        var steam = new Sculpt();
        // The last value is the puff's size: puffs shrink from 0.09 to 0.045 as they climb, so the
        // column thins towards the top.
        foreach (var (x, y, z, d) in new[] { (-0.06f, 0f, 0f, 0.09f), (0.05f, 0.05f, 0.03f, 0.07f), (-0.02f, 0.11f, -0.02f, 0.06f), (0.06f, 0.15f, 0f, 0.045f) })
            steam.Ball(new Vector3(x, y, z), d, Color.FromHex("#F4F8FC"));
        return new Meshes(b.Build("HotSpringStones", faceted: true), new[] { P("Water", w, new Vector3(0, G + 0.01f, 0)), P("Steam", steam, new Vector3(0, G + 0.1f, 0)) },
            0.36f, 0.36f);
    }

    static Meshes StoneBridge()
    {
        var b = new Sculpt();
        b.Ball(new Vector3(-0.25f, G + 0.01f, 0), new Vector3(0.16f, 0.07f, 0.38f), Color.FromHex("#8BD366"));
        b.Ball(new Vector3(0.25f, G + 0.01f, 0), new Vector3(0.16f, 0.07f, 0.38f), Color.FromHex("#8BD366"));
        const int stones = 9;
        for (int i = 0; i < stones; i++)
        {
            // The added half step centres the stones on the arch: with nine stones the angles run
            // from 10 to 170 degrees and stone 4 falls on 90, the keystone. An even count would
            // leave a joint at the crown.
            float a = MathF.PI * (i + 0.5f) / stones;
            var at = new Vector3(-MathF.Cos(a) * 0.24f, G + MathF.Sin(a) * 0.16f, 0);
            // Turns the stone's long side along the curve. Stone 4 gets 0 degrees and lies flat,
            // stone 0 gets 80 and stands almost upright at the left foot.
            b.Block(at, new Vector3(0.07f, 0.05f, 0.18f), i % 2 == 0 ? Stone : StoneLight, Quat.Euler(0, 0, 90 - a * 180 / MathF.PI), 0.008f);
        }
        for (int i = 0; i < 7; i++)
        {
            float x = -0.21f + i * 0.07f;
            // The parapet follows a shallow parabola: 0.19 in the middle, where i = 3 gives x = 0,
            // and about 0.15 at the ends, x = -0.21 and 0.21.
            float y = G + 0.19f - 0.9f * x * x;
            foreach (float z in new[] { -0.085f, 0.085f }) b.Block(new Vector3(x, y + 0.04f, z), new Vector3(0.05f, 0.05f, 0.025f), StoneLight, bevel: 0.008f);
        }
        var w = new Sculpt();
        // The stream runs along z, at right angles to the bridge. Its 0.3 width fits between the
        // arch feet, which stand near x = -0.24 and 0.24.
        w.Block(new Vector3(0, 0.008f, 0), new Vector3(0.3f, 0.015f, 0.62f), WaterBlue, bevel: 0.006f);
        w.Block(new Vector3(0.04f, 0.017f, -0.1f), new Vector3(0.04f, 0.004f, 0.16f), WaterLight);
        w.Block(new Vector3(-0.05f, 0.017f, 0.14f), new Vector3(0.03f, 0.004f, 0.12f), WaterLight);
        return new Meshes(b.Build("StoneBridge", faceted: true), new[] { P("Water", w, new Vector3(0, G, 0)) }, 0.34f, 0.3f);
    }

    static Meshes CastleTower()
    {
        Color wall = Color.FromHex("#B7B2A8"), wallDark = Color.FromHex("#938D83"), roof = Color.FromHex("#3F6AB0");
        var b = new Sculpt();
        b.Add(MeshBuilder.TaperedCylinder(0.17f, 0.15f, 0.44f, 14), new Vector3(0, G + 0.22f, 0), color: wall);
        // The rings shrink with the tapering wall: from 0.163 to 0.148, while the wall narrows
        // from about 0.166 to 0.153 at the same heights. A new taper needs a new step here, or the
        // rings sink in or stand off.
        for (int i = 0; i < 4; i++) b.Add(Shapes.Torus(0.163f - i * 0.005f, 0.006f, 20, 4), new Vector3(0, G + 0.08f + i * 0.1f, 0), color: wallDark);
        b.Add(MeshBuilder.TaperedCylinder(0.18f, 0.18f, 0.04f, 14), new Vector3(0, G + 0.45f, 0), color: wall);
        for (int i = 0; i < 8; i++)
        {
            // One angle both places the battlement and turns it, so its face points outwards.
            // Blocks reach in to a radius of about 0.13, which leaves room for the 0.12 roof cone
            // inside the ring.
            var d = Vector3.Transform(new Vector3(0, 0, 0.16f), Quat.Euler(0, i * 45, 0));
            b.Block(new Vector3(d.X, G + 0.49f, d.Z), new Vector3(0.06f, 0.05f, 0.06f), wall, Quat.Euler(0, i * 45, 0), 0.006f);
        }
        b.Cone(new Vector3(0, G + 0.47f, 0), new Vector3(0, G + 0.62f, 0), 0.12f, roof);
        b.Block(new Vector3(0, G + 0.07f, 0.16f), new Vector3(0.08f, 0.12f, 0.03f), WoodDark, bevel: 0.012f);
        b.Block(new Vector3(0, G + 0.3f, 0.152f), new Vector3(0.025f, 0.07f, 0.02f), Eye);
        b.Block(new Vector3(0.11f, G + 0.22f, 0.11f), new Vector3(0.022f, 0.06f, 0.02f), Eye, Quat.Euler(0, 45, 0));
        b.Rod(new Vector3(0, G + 0.61f, 0), new Vector3(0, G + 0.68f, 0), 0.006f, WoodDark);
        var f = new Sculpt().Cone(new Vector3(0, -0.004f, 0), new Vector3(0.09f, -0.02f, 0), 0.02f, Color.FromHex("#F5C33B"));
        return new Meshes(b.Build("CastleTower"), new[] { P("Leaves", f, new Vector3(0, G + 0.68f, 0)) }, 0.28f, 0.72f);
    }

    static Meshes Moat()
    {
        Color wall = Color.FromHex("#B7B2A8"), grass = Color.FromHex("#8BD366");
        var b = new Sculpt();
        b.Add(Shapes.Torus(0.35f, 0.03f, 28, 6), new Vector3(0, G + 0.004f, 0), scale: new Vector3(1, 0.3f, 1), color: StoneLight);
        b.Plate(new Vector3(0, G + 0.01f, 0), 0.42f, 0.03f, grass);
        b.Block(new Vector3(0, G + 0.12f, 0), new Vector3(0.22f, 0.2f, 0.22f), wall, bevel: 0.01f);
        // The signs multiply 0.11, half the keep's 0.22 width, so the towers are centred on its
        // four corners.
        foreach (var (x, z) in new[] { (-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f) })
        {
            b.Rod(new Vector3(0.11f * x, G, 0.11f * z), new Vector3(0.11f * x, G + 0.28f, 0.11f * z), 0.04f, Color.FromHex("#A7A298"));
            b.Cone(new Vector3(0.11f * x, G + 0.28f, 0.11f * z), new Vector3(0.11f * x, G + 0.36f, 0.11f * z), 0.05f, Roof);
        }
        // Only the tower at positive x and z carries a pole. It starts at 0.35, inside the roof
        // whose tip is at 0.36, and the flag's mounting position repeats the same x and z.
        b.Rod(new Vector3(0.11f, G + 0.35f, 0.11f), new Vector3(0.11f, G + 0.47f, 0.11f), 0.005f, WoodDark);
        foreach (float x in new[] { -0.07f, 0f, 0.07f }) b.Block(new Vector3(x, G + 0.24f, 0.1f), new Vector3(0.04f, 0.04f, 0.03f), wall);
        b.Block(new Vector3(0, G + 0.08f, 0.112f), new Vector3(0.08f, 0.11f, 0.01f), Eye, bevel: 0.01f);
        b.Block(new Vector3(0, G + 0.025f, 0.2f), new Vector3(0.09f, 0.014f, 0.17f), WoodLight, bevel: 0.004f);
        // The bridge deck's top is at 0.032, and these strips reach 0.035 and are slightly wider
        // than the deck, so they read as plank joints.
        foreach (float z in new[] { 0.14f, 0.18f, 0.22f, 0.26f }) b.Block(new Vector3(0, G + 0.033f, z), new Vector3(0.092f, 0.004f, 0.006f), WoodDark);
        // A ring scaled to 0.15 of its height makes a flat band of water from radius 0.22 to 0.33.
        // Its outer edge runs 0.01 under the stone rim, which begins at 0.32, and hides the seam
        // there.
        var w = new Sculpt().Add(Shapes.Torus(0.275f, 0.055f, 28, 6), new Vector3(0, 0.006f, 0), scale: new Vector3(1, 0.15f, 1), color: WaterBlue);
        var f = new Sculpt().Block(new Vector3(0.035f, -0.02f, 0), new Vector3(0.07f, 0.04f, 0.006f), Color.FromHex("#E4493F"));
        return new Meshes(b.Build("MoatKeep"), new[] { P("Water", w, new Vector3(0, G, 0)), P("Leaves", f, new Vector3(0.11f, G + 0.46f, 0.11f)) }, 0.38f, 0.5f);
    }
}
