/*
 * Sculpts the collection's animals in code and assembles them into figures. A lookup by name leads
 * to a builder that shapes body, head and, except for the owl, tail as separate solids, so that
 * head and tail can be attached at pivots of their own. The builders hand their sculpts to one
 * helper that turns them into meshes and packs these with the pivot points, shadow and height. The
 * result is kept and reused, so a second figure of the same animal costs no new modelling.
 * Throughout, +Y is up, +Z is the way the animal faces, and paired parts are mirrored by a side of
 * -1 or 1.
 */
using System.Numerics;
using Engine;
using static Cubefolk.Art.BeastKit;
using static Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>
/// The collection's animals: the farm's hen, sheep and piglet, the forest's fox, owl and deer, the
/// desert's camel, lizard and sand cat, the mountain's yak, snow hare and goat, and the keep's guard dog.
/// </summary>
public static class BeastArt
{
    /// <summary>
    /// Shared by the sheep and the deer; the other hoofed animals pass a hoof colour of their own
    /// to Body.
    /// </summary>
    static readonly Color Hoof = Color.FromHex("#4A3A34");

    /// <summary>
    /// The keys are the names Build accepts, so a new animal needs an entry here as well as its
    /// method. Lazy puts off the sculpting until Value is first read and then keeps the result. If
    /// a builder throws, Lazy keeps that exception too and throws it again on later reads.
    /// </summary>
    static readonly Dictionary<string, Lazy<Meshes>> cache = new()
    {
        ["Hen"] = new(Hen), ["Sheep"] = new(Sheep), ["Piglet"] = new(Piglet), ["Fox"] = new(Fox), ["Owl"] = new(Owl),
        ["Deer"] = new(Deer), ["Camel"] = new(Camel), ["Lizard"] = new(Lizard), ["SandCat"] = new(SandCat), ["Yak"] = new(Yak),
        ["SnowHare"] = new(SnowHare), ["MountainGoat"] = new(MountainGoat), ["GuardDog"] = new(GuardDog),
    };

    /// <summary>
    /// Reads only the keys, so listing the animals does not sculpt any of them.
    /// </summary>
    public static IEnumerable<string> Names => cache.Keys;

    /// <summary>An animal figure: its body, its head on the neck pivot and its tail on the rump.</summary>
    public static GameObject Build(string name, Transform? parent)
    {
        // Done before the figure is begun: an unknown name throws KeyNotFoundException here, with
        // no half-made object left under the parent. Later figures of the same name are handed the
        // same mesh objects, so a change made to one of those meshes would concern them all.
        var m = cache[name].Value;
        var f = Figure.Begin<NPC>(name, parent);
        f.Mesh("Figure", m.Body);
        f.MeshPart("Head", m.Head, m.Neck);
        // The owl is the one animal built without a tail; its figure gets no "Tail" part, so code
        // that looks for one must allow for its absence.
        if (m.Tail != null) f.MeshPart("Tail", m.Tail, m.Rump);
        f.Shadow(m.Shadow);
        return f.Finish(CollectionClips.Beast(), m.Height);
    }

    /// <summary>
    /// Neck and Rump are points in the body's space, while Head and Tail are modelled around their
    /// own origin, which is set on those points. Rump has a value even when Tail is null, and then
    /// goes unused.
    /// </summary>
    sealed record Meshes(Mesh Body, Mesh Head, Vector3 Neck, Mesh? Tail, Vector3 Rump, float Shadow, float Height);

    /// <summary>
    /// Takes only the neck and the rump from the joints; Top serves the builders while they place
    /// things on the back. Shadow and height are passed through as given, not measured from the
    /// sculpts, so adjust them by hand when an animal's size changes.
    /// </summary>
    static Meshes Make(string name, Sculpt body, Sculpt head, Joints j, Sculpt? tail, float shadow, float height) =>
        new(body.Build(name), head.Build(name + "Head"), j.Neck, tail?.Build(name + "Tail"), j.Rump, shadow, height);

    /// <summary>
    /// Shaped without the Body helper, as the hen has two legs: the feet are set just above
    /// Figure.Ground and the joints are written out by hand.
    /// </summary>
    static Meshes Hen()
    {
        Color white = Color.FromHex("#F8F3E8"), cream = Color.FromHex("#EADFC8"), comb = Color.FromHex("#E5483F"), beak = Color.FromHex("#F5B53B");
        float g = Figure.Ground;
        var b = new Sculpt();
        b.Ball(new Vector3(0, 0.17f, 0), new Vector3(0.2f, 0.19f, 0.24f), white);
        b.Ball(new Vector3(0, 0.15f, 0.05f), new Vector3(0.16f, 0.15f, 0.14f), cream);
        foreach (float side in new[] { -1f, 1f })
        {
            // The roll about Z is multiplied by side together with x, or both wings would lean the
            // same way. The pitch of -15 is the same on either side and needs no sign.
            b.Ball(new Vector3(0.095f * side, 0.17f, -0.01f), new Vector3(0.05f, 0.12f, 0.17f), cream, Quat.Euler(-15, 0, 8 * side));
            b.Capsule(new Vector3(0.04f * side, g + 0.01f, 0.01f), new Vector3(0.04f * side, 0.09f, 0.0f), 0.012f, beak, 6);
            b.Ball(new Vector3(0.04f * side, g + 0.006f, 0.03f), new Vector3(0.05f, 0.012f, 0.06f), beak);
        }
        // The order is neck, rump, top of the back. These are fixed numbers, so they must be moved
        // along with the body ball above if that changes.
        var j = new Joints(new Vector3(0, 0.25f, 0.08f), new Vector3(0, 0.22f, -0.1f), 0.27f);
        var h = new Sculpt();
        // From here on coordinates are relative to the neck: this ball's 0.07 height ends up at
        // 0.25 + 0.07 = 0.32 in the figure.
        h.Ball(new Vector3(0, 0.07f, 0.02f), 0.13f, white);
        foreach (var (y, z, d) in new[] { (0.145f, 0.0f, 0.045f), (0.155f, 0.035f, 0.05f), (0.14f, 0.068f, 0.04f) })
            h.Ball(new Vector3(0, y, z), new Vector3(0.03f, d, d), comb);
        h.Cone(new Vector3(0, 0.065f, 0.075f), new Vector3(0, 0.055f, 0.13f), 0.025f, beak);
        h.Ball(new Vector3(0, 0.025f, 0.09f), new Vector3(0.025f, 0.045f, 0.025f), comb);
        Eyes(h, new Vector3(0, 0.09f, 0.07f), 0.04f, 0.8f);
        var t = new Sculpt();
        // Three feathers in a fan: x * 300 turns the offsets -0.03, 0 and 0.03 into rolls of -9, 0
        // and 9 degrees, so a feather further out also leans more.
        foreach (var (x, tilt) in new[] { (-0.03f, -25f), (0f, -10f), (0.03f, -25f) })
            t.Ball(new Vector3(x, 0.04f, -0.02f), new Vector3(0.035f, 0.13f, 0.07f), white, Quat.Euler(tilt, 0, x * 300));
        return Make("Hen", b, h, j, t, 0.18f, 0.4f);
    }

    static Meshes Sheep()
    {
        Color wool = Color.FromHex("#F4EFE4"), woolShade = Color.FromHex("#E4DCCD"), face = Color.FromHex("#5A4A48"), legs = Color.FromHex("#4C3F3D");
        var b = new Sculpt();
        var j = Body(b, wool, woolShade, Hoof, new Vector3(0.22f, 0.18f, 0.27f), 0.08f, 0.024f, legs);
        // The base height for the fleece, taken from the back that Body reports, so the lumps
        // follow if the body's size or leg length changes. The highest lump is centred at Top -
        // 0.07 + 0.06, just under the back line.
        float y = j.Top - 0.07f;
        // Besides placing a lump, dy picks its colour: the three along the spine (0.06 and 0.05)
        // pass the 0.04 test and get the bright wool, the six lower ones the shade.
        foreach (var (x, dy, z, d) in new[] { (0f, 0.06f, 0f, 0.13f), (-0.08f, 0.03f, 0.06f, 0.1f), (0.08f, 0.03f, 0.06f, 0.1f), (-0.08f, 0.03f, -0.07f, 0.1f),
                     (0.08f, 0.03f, -0.07f, 0.1f), (0f, 0.05f, 0.09f, 0.1f), (0f, 0.05f, -0.1f, 0.1f), (-0.1f, -0.03f, 0f, 0.09f), (0.1f, -0.03f, 0f, 0.09f) })
            b.Ball(new Vector3(x, y + dy, z), d, dy > 0.04f ? wool : woolShade);
        var h = new Sculpt();
        // The centre of the face, relative to the neck. Ears and fleece cap are placed from it
        // too, so moving c shifts the head as a whole.
        var c = new Vector3(0, 0.02f, 0.06f);
        Face(h, c, 0.12f, face, Color.FromHex("#6E5C59"), Eye, 0.03f, 0.85f);
        SideEars(h, c, 0.12f, face, Color.FromHex("#C98F8A"));
        h.Ball(c + new Vector3(0, 0.06f, -0.01f), new Vector3(0.11f, 0.06f, 0.1f), wool);
        return Make("Sheep", b, h, j, Puff(0.07f, wool), 0.22f, 0.4f);
    }

    /// <summary>
    /// Uses Body for the trunk and legs but puts the head together itself, with a flat disc for a
    /// snout, and therefore calls Eyes directly instead of Face.
    /// </summary>
    static Meshes Piglet()
    {
        Color pink = Color.FromHex("#F5B2C0"), light = Color.FromHex("#F9CCD5"), snout = Color.FromHex("#EE93A8"), hoof = Color.FromHex("#C97A8C");
        var b = new Sculpt();
        var j = Body(b, pink, light, hoof, new Vector3(0.2f, 0.17f, 0.25f), 0.05f, 0.028f);
        var h = new Sculpt();
        var c = new Vector3(0, 0.0f, 0.05f);
        h.Ball(c, 0.16f, pink);
        // A plate lies flat by default, so the quarter turn about X stands it up to face forward.
        h.Plate(c + new Vector3(0, -0.02f, 0.085f), 0.075f, 0.035f, snout, Quat.Euler(90, 0, 0));
        foreach (float side in new[] { -1f, 1f })
        {
            // The snout's front is at 0.085 + 0.035 / 2 = 0.1025, so nostrils centred at 0.103 are
            // half sunk in it. A thicker snout would swallow them unless they move forward as
            // well.
            h.Ball(c + new Vector3(0.014f * side, -0.02f, 0.103f), new Vector3(0.014f, 0.02f, 0.01f), Color.FromHex("#9C4F64"));
            h.Ball(c + new Vector3(0.062f * side, 0.07f, 0.0f), new Vector3(0.06f, 0.025f, 0.07f), pink, Quat.Euler(35, 0, -30 * side));
        }
        Eyes(h, c + new Vector3(0, 0.03f, 0.066f), 0.04f, 0.85f);
        var t = new Sculpt().Add(Shapes.Torus(0.022f, 0.008f, 12, 5, 300), new Vector3(0, 0.01f, -0.02f), Quat.Euler(90, 0, 0), color: pink);
        return Make("Piglet", b, h, j, t, 0.21f, 0.36f);
    }

    static Meshes Fox()
    {
        Color orange = Color.FromHex("#E8782F"), white = Color.FromHex("#FFF4E6"), dark = Color.FromHex("#4B2F27");
        var b = new Sculpt();
        var j = Body(b, orange, white, dark, new Vector3(0.15f, 0.15f, 0.27f), 0.08f, 0.022f, dark);
        var h = new Sculpt();
        var c = new Vector3(0, 0.03f, 0.06f);
        Face(h, c, 0.14f, orange, white, Eye, 0.06f, 0.85f);
        PointyEars(h, c, 0.14f, 0.085f, orange, dark, 12f);
        h.Ball(c + new Vector3(0, -0.04f, 0.02f), new Vector3(0.13f, 0.06f, 0.08f), white);
        var t = new Sculpt();
        t.Ball(new Vector3(0, 0.02f, -0.08f), new Vector3(0.1f, 0.1f, 0.2f), orange, Quat.Euler(-35, 0, 0));
        // The white tip is placed on its own, not derived from the orange brush, so the two must
        // be moved together.
        t.Ball(new Vector3(0, 0.08f, -0.15f), new Vector3(0.07f, 0.07f, 0.07f), white);
        return Make("Fox", b, h, j, t, 0.21f, 0.42f);
    }

    /// <summary>
    /// The owl perches on a stump that is part of its body mesh. Heights are stacked from the
    /// ground: the trunk ends at g + 0.12, the cut face lies at g + 0.121, the growth ring at g +
    /// 0.124 and the feet at g + 0.13.
    /// </summary>
    static Meshes Owl()
    {
        Color brown = Color.FromHex("#8E6B4E"), breast = Color.FromHex("#D9C2A0"), disc = Color.FromHex("#EEDFC4"), iris = Color.FromHex("#F5A93B");
        Color bark = Color.FromHex("#7A5238"), cut = Color.FromHex("#D8B184");
        float g = Figure.Ground;
        var b = new Sculpt();
        b.Rod(new Vector3(0, g, 0), new Vector3(0, g + 0.12f, 0), 0.1f, bark);
        b.Plate(new Vector3(0, g + 0.121f, 0), 0.18f, 0.006f, cut);
        b.Add(Shapes.Torus(0.055f, 0.004f, 20, 4), new Vector3(0, g + 0.124f, 0), color: bark);
        b.Ball(new Vector3(0, 0.24f, 0), new Vector3(0.2f, 0.22f, 0.17f), brown);
        b.Ball(new Vector3(0, 0.22f, 0.04f), new Vector3(0.14f, 0.16f, 0.1f), breast);
        foreach (var (x, y) in new[] { (-0.03f, 0.24f), (0.03f, 0.24f), (0f, 0.2f), (-0.035f, 0.18f), (0.035f, 0.18f) })
            b.Ball(new Vector3(x, y, 0.09f), new Vector3(0.022f, 0.014f, 0.01f), brown);
        foreach (float side in new[] { -1f, 1f })
        {
            b.Ball(new Vector3(0.09f * side, 0.23f, -0.01f), new Vector3(0.05f, 0.16f, 0.12f), Color.FromHex("#765740"), Quat.Euler(0, 0, 6 * side));
            b.Ball(new Vector3(0.03f * side, g + 0.13f, 0.05f), new Vector3(0.035f, 0.02f, 0.04f), iris);
        }
        var j = new Joints(new Vector3(0, 0.33f, 0), new Vector3(0, 0.16f, -0.07f), 0.35f);
        var h = new Sculpt();
        h.Ball(new Vector3(0, 0.06f, 0), new Vector3(0.2f, 0.16f, 0.16f), brown);
        foreach (float side in new[] { -1f, 1f })
        {
            // The centre shared by the layers of one eye. Disc, iris, pupil and glint get smaller
            // and step forward by 0, 0.01, 0.018 and 0.024; at the same depth the larger ones
            // would cover the smaller.
            var eye = new Vector3(0.045f * side, 0.065f, 0.068f);
            h.Ball(eye, new Vector3(0.085f, 0.085f, 0.03f), disc);
            h.Ball(eye + new Vector3(0, 0, 0.01f), new Vector3(0.05f, 0.05f, 0.02f), iris);
            h.Ball(eye + new Vector3(0, 0, 0.018f), new Vector3(0.028f, 0.03f, 0.012f), Eye);
            // This x offset is not multiplied by side, so both glints sit towards +X, as if lit by
            // one lamp.
            h.Ball(eye + new Vector3(0.008f, 0.01f, 0.024f), 0.01f, EyeShine);
            h.Cone(new Vector3(0.07f * side, 0.12f, 0.0f), new Vector3(0.1f * side, 0.18f, -0.01f), 0.025f, Color.FromHex("#765740"));
        }
        h.Cone(new Vector3(0, 0.045f, 0.08f), new Vector3(0, 0.02f, 0.095f), 0.014f, iris);
        return Make("Owl", b, h, j, null, 0.16f, 0.52f);
    }

    static Meshes Deer()
    {
        Color fur = Color.FromHex("#BE8150"), belly = Color.FromHex("#F2E0C6"), antler = Color.FromHex("#E8D9BE");
        var b = new Sculpt();
        var j = Body(b, fur, belly, Hoof, new Vector3(0.15f, 0.15f, 0.27f), 0.14f, 0.02f);
        // Pale dapples, centred 0.008 below the back line so that they lie in the fur instead of
        // floating over it.
        foreach (var (x, z) in new[] { (-0.03f, 0.05f), (0.035f, -0.02f), (-0.02f, -0.08f), (0.03f, 0.08f), (0f, 0f) })
            b.Ball(new Vector3(x, j.Top - 0.008f, z), new Vector3(0.028f, 0.012f, 0.028f), belly);
        // Body's neck joint is only the foot of the deer's long neck. This is the upper end, and
        // the capsule below starts a little under the joint so that no gap shows at the shoulders.
        var neck = j.Neck + new Vector3(0, 0.09f, 0.03f);
        b.Capsule(j.Neck - new Vector3(0, 0.03f, 0.02f), neck, 0.04f, fur, 8);
        var h = new Sculpt();
        var c = new Vector3(0, 0.01f, 0.03f);
        Face(h, c, 0.12f, fur, belly, Eye, 0.05f, 0.85f);
        SideEars(h, c, 0.12f, fur, belly);
        foreach (float side in new[] { -1f, 1f })
        {
            var root = c + new Vector3(0.03f * side, 0.055f, -0.01f);
            var top = root + new Vector3(0.05f * side, 0.12f, -0.02f);
            h.Capsule(root, top, 0.009f, antler, 6);
            // The tines branch off at 45% and 80% of the way up the beam, so they stay attached if
            // root or top is moved. For side 1 the lower one starts at root + (0.0225, 0.054,
            // -0.009) and points outward; the upper one points inward.
            h.Capsule(root + (top - root) * 0.45f, root + (top - root) * 0.45f + new Vector3(0.045f * side, 0.03f, 0.02f), 0.007f, antler, 6);
            h.Capsule(root + (top - root) * 0.8f, root + (top - root) * 0.8f + new Vector3(-0.02f * side, 0.04f, 0.02f), 0.007f, antler, 6);
        }
        // New joints replace the neck with its raised end; with j itself the head would sit at the
        // shoulders, inside the neck. The rump and top are kept.
        return Make("Deer", b, h, new Joints(neck, j.Rump, j.Top), Puff(0.05f, belly), 0.2f, 0.58f);
    }

    static Meshes Camel()
    {
        Color fur = Color.FromHex("#D9B47B"), belly = Color.FromHex("#EACB98"), hoof = Color.FromHex("#8A6A45"), blanket = Color.FromHex("#C8413A");
        var b = new Sculpt();
        var j = Body(b, fur, belly, hoof, new Vector3(0.16f, 0.14f, 0.27f), 0.15f, 0.021f);
        b.Ball(new Vector3(0, j.Top + 0.02f, -0.01f), new Vector3(0.12f, 0.11f, 0.12f), fur);
        b.Block(new Vector3(0, j.Top - 0.02f, 0.06f), new Vector3(0.17f, 0.02f, 0.07f), blanket, Quat.Euler(-10, 0, 0), 0.008f);
        // The gold slab has the blanket's centre and tilt but is thinner (0.006 against 0.02) and
        // slightly wider and longer, so only a narrow trim shows around the edge. Keep the two in
        // step when changing either.
        b.Block(new Vector3(0, j.Top - 0.02f, 0.06f), new Vector3(0.172f, 0.006f, 0.075f), Gold, Quat.Euler(-10, 0, 0));
        // The long neck is part of the body mesh, as with the deer, so it stays still when the
        // head turns; the head pivots at this upper end, which goes into the joints below.
        var neck = j.Neck + new Vector3(0, 0.13f, 0.07f);
        b.Capsule(j.Neck - new Vector3(0, 0.02f, 0.02f), neck, 0.035f, fur, 8);
        var h = new Sculpt();
        var c = new Vector3(0, 0.01f, 0.035f);
        Face(h, c, 0.11f, fur, belly, Color.FromHex("#6E5238"), 0.06f, 0.8f);
        SideEars(h, c, 0.08f, fur, belly);
        var t = new Sculpt().Capsule(Vector3.Zero, new Vector3(0, -0.08f, -0.02f), 0.01f, fur, 6).Ball(new Vector3(0, -0.09f, -0.025f), 0.025f, hoof);
        return Make("Camel", b, h, new Joints(neck, j.Rump, j.Top), t, 0.21f, 0.6f);
    }

    /// <summary>
    /// Too low and sprawling for Body, so trunk, legs and joints are all measured from the ground
    /// g. The body ball's centre at g + 0.05 plus half its 0.08 height gives the g + 0.09 used as
    /// the top.
    /// </summary>
    static Meshes Lizard()
    {
        Color green = Color.FromHex("#7CC24E"), belly = Color.FromHex("#DDEB92"), spots = Color.FromHex("#4F9A3A");
        float g = Figure.Ground;
        var b = new Sculpt();
        b.Ball(new Vector3(0, g + 0.05f, 0), new Vector3(0.12f, 0.08f, 0.2f), green);
        b.Ball(new Vector3(0, g + 0.035f, 0), new Vector3(0.09f, 0.05f, 0.16f), belly);
        foreach (var (x, z) in new[] { (-0.02f, 0.04f), (0.025f, -0.01f), (-0.015f, -0.05f), (0.01f, 0.06f) })
            b.Ball(new Vector3(x, g + 0.088f, z), new Vector3(0.03f, 0.01f, 0.03f), spots);
        foreach (float side in new[] { -1f, 1f })
            foreach (float z in new[] { -0.06f, 0.06f })
            {
                var hip = new Vector3(0.05f * side, g + 0.04f, z);
                // The foot is further out, lower and 0.03 ahead of the hip, on front and hind legs
                // alike, which gives the sprawling stance.
                var foot = new Vector3(0.11f * side, g + 0.01f, z + 0.03f);
                b.Capsule(hip, foot, 0.016f, green, 6);
                b.Ball(foot + new Vector3(0.01f * side, -0.002f, 0.01f), new Vector3(0.04f, 0.012f, 0.04f), green);
            }
        var j = new Joints(new Vector3(0, g + 0.06f, 0.1f), new Vector3(0, g + 0.045f, -0.09f), g + 0.09f);
        var h = new Sculpt();
        h.Ball(new Vector3(0, 0.0f, 0.05f), new Vector3(0.1f, 0.065f, 0.12f), green);
        h.Ball(new Vector3(0, -0.012f, 0.075f), new Vector3(0.08f, 0.035f, 0.08f), belly);
        foreach (float side in new[] { -1f, 1f })
        {
            h.Ball(new Vector3(0.035f * side, 0.03f, 0.05f), 0.04f, green);
            h.Ball(new Vector3(0.038f * side, 0.038f, 0.062f), new Vector3(0.026f, 0.028f, 0.02f), Eye);
            h.Ball(new Vector3(0.042f * side, 0.045f, 0.07f), 0.009f, EyeShine);
        }
        var t = new Sculpt();
        t.Capsule(Vector3.Zero, new Vector3(0.03f, -0.02f, -0.12f), 0.028f, green, 8);
        // Starts exactly where the thicker piece ends, so the tail bends without a gap. Its end is
        // 0.03 below the rump, which leaves it at g + 0.015; a lower rump would push it into the
        // ground.
        t.Capsule(new Vector3(0.03f, -0.02f, -0.12f), new Vector3(0.09f, -0.03f, -0.2f), 0.016f, green, 8);
        t.Ball(new Vector3(0.03f, 0.003f, -0.09f), new Vector3(0.025f, 0.01f, 0.025f), spots);
        return Make("Lizard", b, h, j, t, 0.2f, 0.3f);
    }

    static Meshes SandCat()
    {
        Color fur = Color.FromHex("#E4C48E"), belly = Color.FromHex("#FFF2D8"), stripe = Color.FromHex("#B88A55"), inner = Color.FromHex("#F2A7A0");
        var b = new Sculpt();
        var j = Body(b, fur, belly, belly, new Vector3(0.14f, 0.13f, 0.22f), 0.075f, 0.021f);
        foreach (float z in new[] { -0.05f, 0f, 0.05f }) b.Plate(new Vector3(0, j.Top - 0.012f, z), new Vector3(0.06f, 0.012f, 0.014f), stripe);
        var h = new Sculpt();
        var c = new Vector3(0, 0.04f, 0.05f);
        Face(h, c, 0.15f, fur, belly, Color.FromHex("#D97C7C"), 0.0f, 1.05f);
        PointyEars(h, c, 0.15f, 0.075f, fur, inner, 28f);
        h.Plate(c + new Vector3(0, 0.07f, 0.03f), new Vector3(0.05f, 0.012f, 0.012f), stripe, Quat.Euler(60, 0, 0));
        var t = new Sculpt();
        t.Capsule(Vector3.Zero, new Vector3(0, 0.07f, -0.08f), 0.017f, fur, 8);
        // The second piece rises straight up from the end of the first, which is why the rings and
        // the dark tip below all share its z of -0.08.
        t.Capsule(new Vector3(0, 0.07f, -0.08f), new Vector3(0, 0.16f, -0.08f), 0.017f, fur, 8);
        // Both heights lie on the upright piece, between 0.07 and 0.16. At 0.038 across, the
        // plates are more than twice the capsule's 0.017, so they stand out as bands.
        foreach (float y in new[] { 0.08f, 0.12f }) t.Plate(new Vector3(0, y, -0.08f), 0.038f, 0.014f, stripe);
        t.Ball(new Vector3(0, 0.165f, -0.08f), 0.035f, Color.FromHex("#4B3A30"));
        return Make("SandCat", b, h, j, t, 0.19f, 0.42f);
    }

    static Meshes Yak()
    {
        Color fur = Color.FromHex("#5B4333"), shag = Color.FromHex("#6F5341"), muzzle = Color.FromHex("#8D6E59"), horn = Color.FromHex("#EFE6D4");
        var b = new Sculpt();
        var j = Body(b, fur, shag, Color.FromHex("#2E2622"), new Vector3(0.22f, 0.19f, 0.3f), 0.06f, 0.03f);
        b.Ball(new Vector3(0, j.Top - 0.02f, 0.06f), new Vector3(0.17f, 0.12f, 0.14f), fur);
        // Four hanging tufts a side, at z = -0.1, -0.032, 0.036 and 0.104. They are 0.08 long at a
        // spacing of 0.068, so neighbours overlap and the coat reads as one fringe.
        foreach (float side in new[] { -1f, 1f })
            for (int i = 0; i < 4; i++)
                b.Ball(new Vector3(0.1f * side, j.Top - 0.14f, -0.1f + i * 0.068f), new Vector3(0.05f, 0.11f, 0.08f), shag, Quat.Euler(0, 0, 8 * side));
        b.Block(new Vector3(0, j.Top - 0.005f, -0.02f), new Vector3(0.16f, 0.02f, 0.12f), Color.FromHex("#3F7CC2"), bevel: 0.008f);
        var h = new Sculpt();
        var c = new Vector3(0, -0.005f, 0.05f);
        Face(h, c, 0.15f, fur, muzzle, Color.FromHex("#2E2622"), 0.025f, 0.9f);
        h.Ball(c + new Vector3(0, 0.06f, 0.03f), new Vector3(0.12f, 0.06f, 0.08f), shag);
        foreach (float side in new[] { -1f, 1f })
        {
            // Each horn is two capsules, first outward and then up; the second starts at the end
            // of the first, so the offset (0.06 * side, 0.02, 0) has to stay the same in both
            // calls.
            var root = c + new Vector3(0.06f * side, 0.045f, -0.01f);
            h.Capsule(root, root + new Vector3(0.06f * side, 0.02f, 0), 0.016f, horn, 8);
            h.Capsule(root + new Vector3(0.06f * side, 0.02f, 0), root + new Vector3(0.075f * side, 0.07f, 0.01f), 0.011f, horn, 8);
        }
        var t = new Sculpt().Capsule(Vector3.Zero, new Vector3(0, -0.09f, -0.03f), 0.012f, fur, 6).Ball(new Vector3(0, -0.11f, -0.035f), new Vector3(0.05f, 0.07f, 0.05f), shag);
        return Make("Yak", b, h, j, t, 0.25f, 0.46f);
    }

    /// <summary>
    /// Sits on its haunches, so it has no Body call: the long hind feet, the front paws and the
    /// joints are set from the ground by hand.
    /// </summary>
    static Meshes SnowHare()
    {
        Color white = Color.FromHex("#F8F8F6"), shade = Color.FromHex("#E4E7EC"), inner = Color.FromHex("#F4B6C2");
        float g = Figure.Ground;
        var b = new Sculpt();
        b.Ball(new Vector3(0, g + 0.1f, -0.02f), new Vector3(0.17f, 0.18f, 0.21f), white);
        b.Ball(new Vector3(0, g + 0.09f, 0.04f), new Vector3(0.12f, 0.13f, 0.1f), shade);
        foreach (float side in new[] { -1f, 1f })
        {
            b.Ball(new Vector3(0.06f * side, g + 0.025f, -0.01f), new Vector3(0.06f, 0.05f, 0.16f), white);
            b.Ball(new Vector3(0.03f * side, g + 0.03f, 0.08f), new Vector3(0.04f, 0.05f, 0.05f), white);
        }
        var j = new Joints(new Vector3(0, g + 0.19f, 0.05f), new Vector3(0, g + 0.08f, -0.12f), g + 0.2f);
        var h = new Sculpt();
        var c = new Vector3(0, 0.04f, 0.02f);
        Face(h, c, 0.14f, white, white, inner, 0.0f, 1.1f);
        foreach (float side in new[] { -1f, 1f })
        {
            var root = c + new Vector3(0.035f * side, 0.05f, -0.03f);
            var tip = root + new Vector3(0.025f * side, 0.16f, -0.03f);
            h.Capsule(root, tip, 0.022f, white, 8);
            // The pink lining is half as thick as the ear and set 0.014 forward, so it reaches
            // 0.014 + 0.011 = 0.025 against the ear's 0.022 and shows at the front only. It also
            // starts higher and stops short of the tip, leaving a white border.
            h.Capsule(root + new Vector3(0, 0.02f, 0.014f), tip + new Vector3(0, -0.01f, 0.014f), 0.011f, inner, 6);
        }
        return Make("SnowHare", b, h, j, Puff(0.06f, white), 0.18f, 0.5f);
    }

    static Meshes MountainGoat()
    {
        Color fur = Color.FromHex("#EEE9DF"), belly = Color.FromHex("#F9F6F0"), horn = Color.FromHex("#8E8984"), hoof = Color.FromHex("#45454C");
        var b = new Sculpt();
        var j = Body(b, fur, belly, hoof, new Vector3(0.16f, 0.16f, 0.25f), 0.11f, 0.023f);
        b.Ball(new Vector3(0, j.Top - 0.02f, 0.07f), new Vector3(0.15f, 0.1f, 0.1f), fur);
        var h = new Sculpt();
        var c = new Vector3(0, 0.03f, 0.05f);
        Face(h, c, 0.13f, fur, belly, Color.FromHex("#5F5A58"), 0.045f, 0.85f);
        SideEars(h, c, 0.1f, fur, Color.FromHex("#E9C9C3"));
        CurledHorns(h, c, 0.13f, horn, 0.22f);
        // The beard belongs to the head mesh and hangs from the chin, so it moves along with the
        // head.
        h.Cone(c + new Vector3(0, -0.06f, 0.08f), c + new Vector3(0, -0.13f, 0.07f), 0.022f, fur);
        return Make("MountainGoat", b, h, j, Puff(0.05f, fur), 0.2f, 0.52f);
    }

    static Meshes GuardDog()
    {
        Color black = Color.FromHex("#3A3232"), tan = Color.FromHex("#C98A50"), collar = Color.FromHex("#3F6AB0");
        var b = new Sculpt();
        var j = Body(b, black, tan, tan, new Vector3(0.16f, 0.16f, 0.28f), 0.1f, 0.026f, tan);
        b.Add(Shapes.Torus(0.065f, 0.016f, 16, 5), j.Neck + new Vector3(0, -0.01f, 0.0f), Quat.Euler(-35, 0, 0), color: collar);
        // Collar spikes at four angles around the front, 40 degrees apart, with none at the nape.
        foreach (float a in new[] { -60f, -20f, 20f, 60f })
        {
            var dir = Vector3.Transform(new Vector3(0, 0, 0.078f), Quat.Euler(-35, a, 0));
            // With dir 0.078 long, a spike runs from 0.070 to 0.0975 from the collar's centre. Its
            // base is just past the ring's 0.065 radius, still inside the band, so no gap shows.
            b.Cone(j.Neck + new Vector3(0, -0.01f, 0) + dir * 0.9f, j.Neck + new Vector3(0, -0.01f, 0) + dir * 1.25f, 0.012f, Steel);
        }
        var h = new Sculpt();
        var c = new Vector3(0, 0.03f, 0.06f);
        Face(h, c, 0.15f, black, tan, Eye, 0.06f, 0.85f);
        PointyEars(h, c, 0.15f, 0.08f, black, tan, 10f);
        // Tan brow spots above the eyes, which set off the face against the black fur.
        foreach (float side in new[] { -1f, 1f }) h.Ball(c + new Vector3(0.04f * side, 0.05f, 0.06f), new Vector3(0.03f, 0.015f, 0.015f), tan);
        var t = new Sculpt().Capsule(Vector3.Zero, new Vector3(0, 0.08f, -0.07f), 0.022f, black, 8).Ball(new Vector3(0, 0.09f, -0.08f), 0.04f, black);
        return Make("GuardDog", b, h, j, t, 0.21f, 0.46f);
    }
}
