/*
 * Builds the decoration models out of primitive shapes and hands them out by name. CollectionArt
 * walks Names and registers a prefab for each one that calls Build; Build looks the name up in a
 * shared cache and passes the finished Meshes to ThingKit.Build. A builder method runs when its
 * name is first built, and later figures of that name reuse its result. Most builders sculpt a
 * fixed body in world heights above the ground, plus parts sculpted around their own origin and
 * then placed by P, so that each part can move by itself. The part names matter, because
 * CollectionClips.Ripple finds what to animate by "Leaves" and "Glow".
 */
using System.Numerics;
using Engine;
using static Cubefolk.Art.FigureColors;
using static Cubefolk.Art.ThingKit;

namespace Cubefolk.Art;

/// <summary>
/// The collection's decorations: a flower bed, a wooden fence, a mushroom ring, a forest lantern, a
/// clay pot, a cactus, an ice lantern, prayer flags, a banner and a suit of armour.
/// </summary>
public static class DecorArt
{
    static readonly float G = Figure.Ground;

    /// <summary>
    /// The key is the item's public name and ends up in its resource paths. A new entry also needs
    /// a painter under the same key in ThingIcons.Painters, since CollectionArt indexes that table
    /// while it fills Items and a missing key throws there. Lazy holds back each builder until its
    /// Value is read, and keeps an exception too: a builder that throws once rethrows on every
    /// later Build of that name.
    /// </summary>
    static readonly Dictionary<string, Lazy<Meshes>> cache = new()
    {
        ["FlowerBed"] = new(FlowerBed), ["WoodenFence"] = new(WoodenFence), ["MushroomRing"] = new(MushroomRing), ["Lantern"] = new(Lantern),
        ["ClayPot"] = new(ClayPot), ["Cactus"] = new(Cactus), ["IceLantern"] = new(IceLantern), ["PrayerFlags"] = new(PrayerFlags),
        ["Banner"] = new(Banner), ["Armour"] = new(Armour),
    };

    public static IEnumerable<string> Names => cache.Keys;

    /// <summary>
    /// An unknown name throws KeyNotFoundException at the cache lookup. The Meshes passed on are
    /// the one cached instance for that name, so they should be treated as read-only.
    /// </summary>
    public static GameObject Build(string name, Transform? parent) => ThingKit.Build(name, parent, cache[name].Value);

    static Meshes FlowerBed()
    {
        var b = new Sculpt();
        b.Block(new Vector3(0, G + 0.05f, 0), new Vector3(0.46f, 0.1f, 0.26f), Wood, bevel: 0.015f);
        // The box front lies at z = 0.13, and these 0.004 thick strips are centred at 0.131, so
        // they stand 0.003 proud and read as gaps between planks instead of flickering in the same
        // plane.
        foreach (float x in new[] { -0.115f, 0f, 0.115f }) b.Block(new Vector3(x, G + 0.05f, 0.131f), new Vector3(0.005f, 0.09f, 0.004f), WoodDark);
        // The soil is 0.02 narrower than the box on each side, which leaves a wooden rim, and its
        // top is at G + 0.1075, just above that rim.
        b.Block(new Vector3(0, G + 0.1f, 0), new Vector3(0.42f, 0.015f, 0.22f), Color.FromHex("#6B4A35"));
        var f = new Sculpt();
        var colors = new[] { Color.FromHex("#FF8FB8"), Color.FromHex("#FFE066"), Color.FromHex("#B39DDB"), Color.White, Color.FromHex("#FF7A59") };
        var spots = new[] { (-0.16f, 0.04f, 0.1f), (-0.08f, -0.05f, 0.14f), (0f, 0.05f, 0.12f), (0.08f, -0.04f, 0.15f), (0.16f, 0.03f, 0.1f), (-0.02f, -0.06f, 0.08f) };
        for (int i = 0; i < spots.Length; i++)
        {
            var (x, z, h) = spots[i];
            // There are six spots and five colours, so the modulo gives the last flower the first
            // colour again.
            Flower(f, new Vector3(x, 0, z), h, colors[i % colors.Length], 0.055f);
        }
        foreach (var (x, z) in new[] { (-0.12f, -0.02f), (0.12f, 0.0f), (0.04f, 0.0f) })
            f.Ball(new Vector3(x, 0.02f, z), new Vector3(0.06f, 0.03f, 0.05f), Leaf);
        // Flowers and leaves are sculpted with y = 0 as their root. Placing the part at G + 0.105
        // sinks that root 0.0025 under the soil top, so no gap shows when the part sways.
        return new Meshes(b.Build("FlowerBed"), new[] { P("Leaves", f, new Vector3(0, G + 0.105f, 0)) }, 0.3f, 0.3f);
    }

    static Meshes WoodenFence()
    {
        var b = new Sculpt();
        foreach (float x in new[] { -0.28f, 0f, 0.28f })
        {
            b.Block(new Vector3(x, G + 0.14f, 0.05f), new Vector3(0.05f, 0.28f, 0.05f), Wood, bevel: 0.01f);
            b.Cone(new Vector3(x, G + 0.28f, 0.05f), new Vector3(x, G + 0.33f, 0.05f), 0.034f, WoodLight);
        }
        // The tilt is worked out from the height so that the rails lean opposite ways: 0.1 gives
        // -0.4 degrees and 0.21 gives 0.48. They are centred on the front face of the posts, at z
        // = 0.075.
        foreach (float y in new[] { 0.1f, 0.21f }) b.Block(new Vector3(0, G + y, 0.075f), new Vector3(0.62f, 0.04f, 0.022f), WoodLight, Quat.Euler(0, 0, y * 8 - 1.2f), 0.008f);
        // The brace is centred at 0.155, halfway between the rails. At 22 degrees its 0.3 length
        // rises about 0.11, which is the distance from one rail to the other.
        b.Block(new Vector3(-0.14f, G + 0.155f, 0.09f), new Vector3(0.3f, 0.025f, 0.012f), WoodDark, Quat.Euler(0, 0, 22));
        var f = new Sculpt();
        Flower(f, new Vector3(-0.16f, 0, -0.04f), 0.09f, Color.FromHex("#FFE066"));
        Flower(f, new Vector3(0.13f, 0, -0.06f), 0.07f, Color.White);
        f.Ball(new Vector3(0.2f, 0.02f, -0.02f), new Vector3(0.08f, 0.04f, 0.06f), LeafLight);
        return new Meshes(b.Build("WoodenFence"), new[] { P("Leaves", f, new Vector3(0, G, 0)) }, 0.34f, 0.36f);
    }

    static Meshes MushroomRing()
    {
        var b = new Sculpt();
        Color cap = Color.FromHex("#E04B3C"), stem = Color.FromHex("#F6EBD8"), dot = Color.White;
        for (int i = 0; i < 7; i++)
        {
            // Seven even steps of about 51 degrees close the circle; the 0.3 radians only turn the
            // whole ring.
            float a = i * MathF.PI * 2 / 7 + 0.3f;
            // Even indices are full size, so with seven mushrooms the first and the last are large
            // neighbours, and the others alternate.
            float size = i % 2 == 0 ? 1f : 0.7f;
            var at = new Vector3(MathF.Cos(a) * 0.24f, G, MathF.Sin(a) * 0.24f);
            b.Rod(at, at + new Vector3(0, 0.08f * size, 0), 0.022f * size, stem);
            b.Ball(at + new Vector3(0, 0.085f * size, 0), new Vector3(0.11f, 0.07f, 0.11f) * size, i == 3 ? Color.FromHex("#B9804A") : cap);
            // This dot's centre lies on the curved surface of the cap, so half of it shows.
            // Offsets and diameters all carry the factor size, which keeps that true for the small
            // mushrooms; a changed cap shape needs new offsets.
            b.Ball(at + new Vector3(0.02f * size, 0.115f * size, 0.02f * size), 0.02f * size, dot);
            b.Ball(at + new Vector3(-0.025f * size, 0.105f * size, 0.01f * size), 0.015f * size, dot);
        }
        var f = new Sculpt();
        foreach (var (x, z, c) in new[] { (0f, 0f, Color.FromHex("#B39DDB")), (0.05f, 0.04f, Color.White), (-0.05f, 0.03f, Color.FromHex("#FFE066")) })
            Flower(f, new Vector3(x, 0, z), 0.06f, c, 0.04f);
        for (int i = 0; i < 5; i++)
        {
            // 1.26 radians is close to a fifth of a turn, so five steps go round once, well inside
            // the ring of radius 0.24.
            float a = i * 1.26f;
            f.Ball(new Vector3(MathF.Cos(a) * 0.08f, 0.012f, MathF.Sin(a) * 0.08f), new Vector3(0.04f, 0.02f, 0.03f), Color.FromHex("#FFF6A8"));
        }
        return new Meshes(b.Build("MushroomRing"), new[] { P("Leaves", f, new Vector3(0, G, 0)) }, 0.34f, 0.2f);
    }

    static Meshes Lantern()
    {
        var b = new Sculpt();
        b.Rock(new Vector3(0, G + 0.03f, 0), new Vector3(0.16f, 0.07f, 0.15f), StoneDark);
        b.Rod(new Vector3(-0.06f, G, 0), new Vector3(-0.06f, G + 0.55f, 0), 0.022f, WoodDark, sixSided: true);
        b.Rod(new Vector3(-0.06f, G + 0.52f, 0), new Vector3(0.1f, G + 0.52f, 0), 0.014f, WoodDark, sixSided: true);
        b.Rod(new Vector3(-0.03f, G + 0.44f, 0), new Vector3(0.04f, G + 0.52f, 0), 0.01f, WoodDark);
        b.Rod(new Vector3(0.08f, G + 0.52f, 0), new Vector3(0.08f, G + 0.46f, 0), 0.004f, SteelDark);
        b.Cone(new Vector3(0.08f, G + 0.44f, 0), new Vector3(0.08f, G + 0.48f, 0), 0.06f, WoodDark);
        b.Block(new Vector3(0.08f, G + 0.32f, 0), new Vector3(0.09f, 0.012f, 0.09f), WoodDark);
        // The signs pick the four corners of the cage, whose posts run from the floor plate at G +
        // 0.32 up to the foot of the roof cone at G + 0.44.
        foreach (var (x, z) in new[] { (-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f) })
            b.Rod(new Vector3(0.08f + 0.04f * x, G + 0.32f, 0.04f * z), new Vector3(0.08f + 0.04f * x, G + 0.44f, 0.04f * z), 0.006f, WoodDark);
        var glow = new Sculpt().Block(Vector3.Zero, new Vector3(0.07f, 0.1f, 0.07f), LampGlow, bevel: 0.01f).Ball(new Vector3(0, -0.01f, 0), 0.04f, Color.FromHex("#FFF3B0"));
        var f = new Sculpt();
        Flower(f, new Vector3(-0.14f, 0, 0.08f), 0.06f, Color.FromHex("#B39DDB"), 0.04f);
        f.Ball(new Vector3(0.12f, 0.02f, 0.1f), new Vector3(0.09f, 0.04f, 0.07f), Color.FromHex("#3E8A43"));
        // The light is its own part, so it can pulse while the frame stays as it is. Centred at G
        // + 0.38 and 0.1 high, it fills 0.33 to 0.43, between floor and roof. The mesh name
        // "ForestLantern" differs from the cache key "Lantern", and the key is what callers use.
        return new Meshes(b.Build("ForestLantern", faceted: true), new[] { P("Glow", glow, new Vector3(0.08f, G + 0.38f, 0)), P("Leaves", f, new Vector3(0, G, 0)) },
            0.22f, 0.6f, Color.FromHex("#FFF7D6"));
    }

    static Meshes ClayPot()
    {
        Color clay = Color.FromHex("#C9733F"), band = Color.FromHex("#8E4A2A"), light = Color.FromHex("#E39A62");
        var b = new Sculpt();
        // Each point is a radius and a height, going from the axis at the bottom, up the outside
        // and over the lip. The last point returns to the axis at 0.36, 0.02 below the rim, which
        // closes the mouth as a shallow hollow.
        var profile = new[] { new Vector2(0, 0), new Vector2(0.06f, 0), new Vector2(0.11f, 0.07f), new Vector2(0.13f, 0.15f), new Vector2(0.11f, 0.24f),
            new Vector2(0.06f, 0.3f), new Vector2(0.055f, 0.35f), new Vector2(0.075f, 0.37f), new Vector2(0.06f, 0.38f), new Vector2(0.0f, 0.36f) };
        b.Add(Shapes.Lathe(profile, 18), new Vector3(0.03f, G, 0), color: clay);
        // The ring radii follow the profile and must change with it: at height 0.16 the wall is
        // about 0.128 from the axis, and at 0.2 about 0.119, so both bands lie half sunk in the
        // clay.
        b.Add(Shapes.Torus(0.128f, 0.012f, 24, 5), new Vector3(0.03f, G + 0.16f, 0), color: band);
        b.Add(Shapes.Torus(0.118f, 0.008f, 24, 5), new Vector3(0.03f, G + 0.2f, 0), color: light);
        // The two roll angles, -80 and 100, are half a turn apart, so one handle is the other
        // turned round to the opposite side of the neck.
        foreach (float side in new[] { -1f, 1f })
            b.Add(Shapes.Torus(0.045f, 0.012f, 12, 5, 200), new Vector3(0.03f + 0.07f * side, G + 0.3f, 0), Quat.Euler(90, 0, side > 0 ? -80 : 100), color: clay);
        var small = new[] { new Vector2(0, 0), new Vector2(0.05f, 0), new Vector2(0.075f, 0.06f), new Vector2(0.06f, 0.12f), new Vector2(0.045f, 0.14f), new Vector2(0, 0.13f) };
        b.Add(Shapes.Lathe(small, 14), new Vector3(-0.17f, G, 0.1f), color: light);
        b.Add(Shapes.Torus(0.072f, 0.007f, 20, 4), new Vector3(-0.17f, G + 0.06f, 0.1f), color: band);
        // Nothing on the pots moves, so the list of parts is empty.
        return new Meshes(b.Build("ClayPot"), Array.Empty<Part>(), 0.26f, 0.42f);
    }

    static Meshes Cactus()
    {
        Color green = Color.FromHex("#4FA35A"), dark = Color.FromHex("#3A7F45"), sand = Color.FromHex("#E9C98D");
        var b = new Sculpt();
        b.Ball(new Vector3(0, G + 0.006f, 0), new Vector3(0.44f, 0.06f, 0.4f), sand);
        b.Capsule(new Vector3(0, G + 0.04f, 0), new Vector3(0, G + 0.44f, 0), 0.065f, green, 10);
        // Each arm is two capsules that share the elbow point, whose round ends fill the corner.
        // The first starts inside the trunk, at 0.05 against a radius of 0.065, to hide the joint.
        b.Capsule(new Vector3(0.05f, G + 0.2f, 0), new Vector3(0.13f, G + 0.22f, 0), 0.038f, green, 8);
        b.Capsule(new Vector3(0.13f, G + 0.22f, 0), new Vector3(0.13f, G + 0.34f, 0), 0.038f, green, 8);
        b.Capsule(new Vector3(-0.05f, G + 0.27f, 0), new Vector3(-0.12f, G + 0.29f, 0), 0.034f, green, 8);
        b.Capsule(new Vector3(-0.12f, G + 0.29f, 0), new Vector3(-0.12f, G + 0.37f, 0), 0.034f, green, 8);
        foreach (float a in new[] { 0f, 90f, 180f, 270f })
        {
            // The ribs run at 0.066 from the axis, just outside the trunk's 0.065, so about half
            // of each 0.006 rod stands out of the surface.
            var d = Vector3.Transform(new Vector3(0, 0, 0.066f), Quat.Euler(0, a, 0));
            b.Rod(new Vector3(d.X, G + 0.08f, d.Z), new Vector3(d.X, G + 0.44f, d.Z), 0.006f, dark);
        }
        b.Ball(new Vector3(0.18f, G + 0.05f, 0.12f), new Vector3(0.1f, 0.08f, 0.1f), green);
        b.Ball(new Vector3(0.18f, G + 0.1f, 0.12f), 0.03f, Color.FromHex("#FFE066"));
        var f = new Sculpt();
        Flower(f, Vector3.Zero, 0.02f, Color.FromHex("#FF8FB8"), 0.06f);
        // The trunk's rounded top reaches G + 0.505, its upper end point plus its radius, so the
        // flower is rooted just inside it. Move this if the trunk's height changes.
        return new Meshes(b.Build("Cactus"), new[] { P("Leaves", f, new Vector3(0, G + 0.5f, 0)) }, 0.28f, 0.56f);
    }

    static Meshes IceLantern()
    {
        Color ice = Color.FromHex("#CDEBFA"), iceDeep = Color.FromHex("#9FD3F0"), snow = Color.FromHex("#FAFCFF");
        var b = new Sculpt();
        b.Ball(new Vector3(0, G + 0.006f, 0), new Vector3(0.4f, 0.06f, 0.36f), snow);
        b.Block(new Vector3(0, G + 0.04f, 0), new Vector3(0.2f, 0.05f, 0.2f), iceDeep, bevel: 0.015f);
        // The pillars span G + 0.06 to G + 0.28, so each end goes 0.005 into the base or the roof
        // slab and no seam is left open.
        foreach (var (x, z) in new[] { (-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f) })
            b.Block(new Vector3(0.075f * x, G + 0.17f, 0.075f * z), new Vector3(0.045f, 0.22f, 0.045f), ice, bevel: 0.012f);
        b.Block(new Vector3(0, G + 0.3f, 0), new Vector3(0.22f, 0.05f, 0.22f), iceDeep, bevel: 0.015f);
        b.Cone(new Vector3(0, G + 0.32f, 0), new Vector3(0, G + 0.42f, 0), 0.09f, ice);
        b.Ball(new Vector3(0.15f, G + 0.04f, 0.1f), new Vector3(0.08f, 0.07f, 0.08f), snow);
        b.Ball(new Vector3(-0.14f, G + 0.03f, -0.1f), new Vector3(0.07f, 0.05f, 0.07f), snow);
        var glow = new Sculpt().Rod(new Vector3(0, -0.05f, 0), new Vector3(0, 0.02f, 0), 0.022f, snow).Ball(new Vector3(0, 0.05f, 0), new Vector3(0.04f, 0.07f, 0.04f), Color.FromHex("#8FD6FF"));
        // Candle and flame share the "Glow" part, so both brighten together.
        return new Meshes(b.Build("IceLantern", faceted: true), new[] { P("Glow", glow, new Vector3(0, G + 0.13f, 0)) }, 0.24f, 0.45f, Color.FromHex("#E8F8FF"));
    }

    static Meshes PrayerFlags()
    {
        var b = new Sculpt();
        foreach (float x in new[] { -0.3f, 0.3f })
        {
            b.Rock(new Vector3(x, G + 0.03f, 0), new Vector3(0.09f, 0.06f, 0.08f), Stone);
            b.Rod(new Vector3(x, G, 0), new Vector3(x, G + 0.5f, 0), 0.012f, WoodDark);
            b.Ball(new Vector3(x, G + 0.51f, 0), 0.025f, Gold);
        }
        var f = new Sculpt();
        var colors = new[] { Color.FromHex("#3F7CC2"), Color.White, Color.FromHex("#E4493F"), Color.FromHex("#4FA35A"), Color.FromHex("#F5C33B") };
        const int count = 7;
        // Gives a point on the rope for u from 0 to 1. The factor 4 makes u * (1 - u) peak at 1,
        // so the sag is 0 at both ends and 0.1 at u = 0.5, while x runs from -0.3 to 0.3, where
        // the poles stand.
        Vector3 Line(float u) => new((u - 0.5f) * 0.6f, -0.1f * 4 * u * (1 - u), 0);
        for (int i = 0; i < 12; i++) f.Rod(Line(i / 12f), Line((i + 1) / 12f), 0.003f, Rope);
        for (int i = 0; i < count; i++)
        {
            // The half step centres each flag in its seventh of the rope and keeps flags off the
            // poles: the first hangs at u = 1/14, x about -0.26, and the fourth at the lowest
            // point.
            var at = Line((i + 0.5f) / count);
            f.Block(at + new Vector3(0, -0.045f, 0), new Vector3(0.06f, 0.08f, 0.006f), colors[i % colors.Length]);
        }
        return new Meshes(b.Build("PrayerFlagPoles"), new[] { P("Leaves", f, new Vector3(0, G + 0.46f, 0)) }, 0.32f, 0.55f);
    }

    static Meshes Banner()
    {
        Color blue = Color.FromHex("#2F5FA8"), crest = Gold;
        var b = new Sculpt();
        b.Block(new Vector3(0, G + 0.03f, 0), new Vector3(0.16f, 0.06f, 0.16f), StoneDark, bevel: 0.015f);
        b.Rod(new Vector3(0, G, 0), new Vector3(0, G + 0.66f, 0), 0.014f, WoodDark);
        b.Ball(new Vector3(0, G + 0.67f, 0), 0.035f, Gold);
        b.Rod(new Vector3(-0.13f, G + 0.6f, 0.02f), new Vector3(0.13f, G + 0.6f, 0.02f), 0.01f, WoodDark);
        var f = new Sculpt();
        f.Block(new Vector3(0, -0.17f, 0), new Vector3(0.22f, 0.32f, 0.01f), blue, bevel: 0.004f);
        // Each cone is 0.11 across at its base, so the pair spans the cloth's 0.22 width and
        // leaves a notch between the two tails.
        f.Cone(new Vector3(-0.055f, -0.33f, 0), new Vector3(-0.055f, -0.39f, 0), 0.055f, blue);
        f.Cone(new Vector3(0.055f, -0.33f, 0), new Vector3(0.055f, -0.39f, 0), 0.055f, blue);
        f.Block(new Vector3(0, -0.005f, 0.003f), new Vector3(0.22f, 0.025f, 0.01f), crest);
        // The layers step forward in z: the cloth's front is at 0.005, the crest's at 0.010 and
        // the red patch's at 0.014, so each shows over the one behind.
        f.Block(new Vector3(0, -0.16f, 0.007f), new Vector3(0.1f, 0.12f, 0.006f), crest, bevel: 0.01f);
        f.Cone(new Vector3(0, -0.22f, 0.007f), new Vector3(0, -0.26f, 0.007f), 0.05f, crest);
        f.Block(new Vector3(0, -0.17f, 0.012f), new Vector3(0.05f, 0.06f, 0.004f), Color.FromHex("#E4493F"));
        // The origin lies at the crossbar's height and the cloth is sculpted downwards from it, so
        // the banner swings from its top edge.
        return new Meshes(b.Build("BannerPole"), new[] { P("Leaves", f, new Vector3(0, G + 0.6f, 0.03f)) }, 0.2f, 0.72f);
    }

    static Meshes Armour()
    {
        var b = new Sculpt();
        b.Block(new Vector3(0, G + 0.02f, 0), new Vector3(0.22f, 0.04f, 0.18f), WoodDark, bevel: 0.01f);
        b.Rod(new Vector3(0, G, 0), new Vector3(0, G + 0.2f, 0), 0.015f, WoodDark);
        foreach (float side in new[] { -1f, 1f })
        {
            b.Capsule(new Vector3(0.04f * side, G + 0.05f, 0), new Vector3(0.04f * side, G + 0.15f, 0), 0.03f, SteelDark, 8);
            b.Ball(new Vector3(0.04f * side, G + 0.04f, 0.015f), new Vector3(0.06f, 0.035f, 0.08f), Steel);
            b.Ball(new Vector3(0.1f * side, G + 0.36f, 0), new Vector3(0.09f, 0.07f, 0.1f), Steel);
            b.Capsule(new Vector3(0.115f * side, G + 0.34f, 0), new Vector3(0.12f * side, G + 0.22f, 0.02f), 0.025f, SteelDark, 8);
        }
        b.Ball(new Vector3(0, G + 0.27f, 0), new Vector3(0.18f, 0.22f, 0.14f), Steel);
        b.Plate(new Vector3(0, G + 0.19f, 0), new Vector3(0.16f, 0.03f, 0.13f), LeatherDark);
        b.Block(new Vector3(0, G + 0.3f, 0.068f), new Vector3(0.02f, 0.12f, 0.01f), SteelDark);
        b.Ball(new Vector3(0, G + 0.45f, 0), new Vector3(0.14f, 0.15f, 0.14f), Steel);
        // The slit reaches z = 0.071 and the helmet 0.07, so in the middle it shows by only about
        // 0.001; a deeper helmet would swallow it.
        b.Block(new Vector3(0, G + 0.455f, 0.066f), new Vector3(0.09f, 0.012f, 0.01f), Eye);
        b.Block(new Vector3(0, G + 0.43f, 0.068f), new Vector3(0.012f, 0.03f, 0.01f), Eye);
        b.Plate(new Vector3(0.1f, G + 0.14f, 0.1f), 0.16f, 0.02f, Color.FromHex("#2F5FA8"), Quat.Euler(75, 0, -10));
        // The boss has the shield's rotation and is shifted about 0.011 along its facing, just
        // over half the shield's 0.02 thickness, so it lies flat on the front. Move or turn both
        // together.
        b.Plate(new Vector3(0.1f, G + 0.142f, 0.111f), 0.06f, 0.01f, Gold, Quat.Euler(75, 0, -10));
        var f = new Sculpt();
        f.Ball(new Vector3(0, 0.03f, -0.01f), new Vector3(0.04f, 0.08f, 0.09f), Plume, Quat.Euler(-30, 0, 0));
        f.Ball(new Vector3(0, 0.06f, -0.05f), new Vector3(0.035f, 0.06f, 0.07f), Plume, Quat.Euler(-50, 0, 0));
        // The helmet's top is at G + 0.525, so the plume pivots 0.015 inside it and stays attached
        // as it sways.
        return new Meshes(b.Build("Armour"), new[] { P("Leaves", f, new Vector3(0, G + 0.51f, 0)) }, 0.2f, 0.62f);
    }
}
