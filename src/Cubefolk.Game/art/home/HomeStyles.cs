/*
 * Defines the five island styles that `HomeSceneArt` registers and sculpts. Each style pairs its
 * colours and figure ids with a decor function, which the island builder calls with its sculpt, a
 * spot on the ground and the spot's index from 0 to 7. The functions choose a piece by that index,
 * and the helpers below add its shapes to the same sculpt, measured upwards from the spot.
 * Everything thus ends up in one island mesh, and nothing here keeps state between calls.
 */
using System.Numerics;
using Engine;
using static Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>The five home islands: the meadow farm, the forest camp, the desert inn, the mountain lodge and the castle hall.</summary>
public static class HomeStyles
{
    public static readonly HomeStyle Meadow = new("Meadow", new[] { 1, 2, 3, 4, 5, 6, 7, 8 },
        Color.FromHex("#8BD366"), Color.FromHex("#6FBF55"), Color.FromHex("#C98F52"), Color.FromHex("#A9744A"), Color.FromHex("#9A9089"),
        (s, at, i) =>
        {
            // Even spots get a bush. Of the odd ones, 1 and 5 give a remainder of 1 and bloom
            // white, while 3 and 7 bloom pink.
            if (i % 2 == 0) Bush(s, at, LeafLight, Leaf);
            else Blooms(s, at, i % 4 == 1 ? Color.White : Color.FromHex("#FF8FB8"));
        });

    public static readonly HomeStyle Forest = new("Forest", new[] { 9, 10, 11, 12, 13, 14, 15, 16 },
        Color.FromHex("#5FA453"), Color.FromHex("#4B8E45"), Color.FromHex("#8A5E3F"), Color.FromHex("#6B4630"), Color.FromHex("#7D7F86"),
        (s, at, i) =>
        {
            // The even indices 0, 2, 4 and 6 give heights of 0.75, 0.95, 0.85 and 0.75, so the
            // firs are not all alike.
            if (i % 2 == 0) Fir(s, at, 0.75f + 0.1f * (i % 3));
            else Mushrooms(s, at);
        });

    public static readonly HomeStyle Desert = new("Desert", new[] { 17, 18, 19, 20, 21, 22, 23, 24 },
        Color.FromHex("#EFCF8E"), Color.FromHex("#E3BC76"), Color.FromHex("#C99A5B"), Color.FromHex("#A87B45"), Color.FromHex("#B98A5E"),
        (s, at, i) =>
        {
            if (i % 2 == 0) Boulders(s, at, Color.FromHex("#C9925C"), Color.FromHex("#DDAA72"));
            else Cactus(s, at);
        });

    public static readonly HomeStyle Mountain = new("Mountain", new[] { 25, 26, 27, 28, 29, 30, 31, 32 },
        Color.FromHex("#F4F7FA"), Color.FromHex("#DCE6EF"), Color.FromHex("#8A8F99"), Color.FromHex("#6F747D"), Color.FromHex("#9AA0A8"),
        (s, at, i) =>
        {
            if (i % 2 == 0) Fir(s, at, 0.7f, snow: true);
            else Boulders(s, at, StoneLight, Color.FromHex("#F4F7FA"));
        });

    public static readonly HomeStyle Castle = new("Castle", new[] { 33, 34, 35, 36, 37, 38, 39, 40 },
        Color.FromHex("#C7C2B8"), Color.FromHex("#8BD366"), Color.FromHex("#938D83"), Color.FromHex("#76716A"), Color.FromHex("#A7A298"),
        (s, at, i) =>
        {
            if (i % 2 == 0) Hedge(s, at);
            else LampPost(s, at);
        });

    /// <summary>
    /// This must stay below the five styles: static fields are set in the order they are written,
    /// and a list placed higher would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<HomeStyle> All = new[] { Meadow, Forest, Desert, Mountain, Castle };

    static void Bush(Sculpt s, Vector3 at, Color light, Color dark)
    {
        // The light clump is smaller and set higher and to one side, so it shows as a sunlit top
        // and the dark one stays visible beneath.
        s.Rock(at + new Vector3(0, 0.12f, 0), new Vector3(0.36f, 0.28f, 0.32f), dark);
        s.Rock(at + new Vector3(0.1f, 0.2f, 0.05f), new Vector3(0.22f, 0.2f, 0.2f), light);
    }

    static void Blooms(Sculpt s, Vector3 at, Color petals)
    {
        foreach (var (x, z) in new[] { (0f, 0f), (0.12f, 0.06f), (-0.1f, 0.08f) })
        {
            // The three flowers keep fixed offsets from the spot. In each, the stem ends at 0.16,
            // the flattened petals sit at 0.17 and the gold heart at 0.185, high enough to show
            // through them.
            var p = at + new Vector3(x, 0, z);
            s.Rod(p, p + new Vector3(0, 0.16f, 0), 0.012f, LeafDark);
            s.Ball(p + new Vector3(0, 0.17f, 0), new Vector3(0.1f, 0.05f, 0.1f), petals);
            s.Ball(p + new Vector3(0, 0.185f, 0), 0.04f, Gold);
        }
    }

    static void Fir(Sculpt s, Vector3 at, float height, bool snow = false)
    {
        s.Rod(at, at + new Vector3(0, 0.2f, 0), 0.05f, Bark);
        for (int t = 0; t < 3; t++)
        {
            // Each tier is 0.4 of `height` tall but starts only 0.25 above the last, so neighbours
            // overlap and leave no gap. The top ends at 0.15 + 0.9 * height, or 0.825 for a height
            // of 0.75; `height` is thus not the exact size of the tree.
            float r = 0.26f - t * 0.06f, y = 0.15f + t * height * 0.25f;
            s.Cone(at + new Vector3(0, y, 0), at + new Vector3(0, y + height * 0.4f, 0), r, t % 2 == 0 ? Pine : PineLight);
            // The snow starts at 0.6 of the tier's height, where the green cone has narrowed to
            // 0.4 of its radius. Using 0.42 and a tip 0.01 higher keeps the white just outside the
            // green, so the surfaces do not coincide and flicker.
            if (snow) s.Cone(at + new Vector3(0, y + height * 0.24f, 0), at + new Vector3(0, y + height * 0.4f + 0.01f, 0), r * 0.42f, Color.FromHex("#F4F7FA"));
        }
    }

    static void Mushrooms(Sculpt s, Vector3 at)
    {
        // The factor `k` scales stem and cap together, so the second mushroom is a 0.7 copy that
        // still stands on the ground.
        foreach (var (x, z, k) in new[] { (0f, 0f, 1f), (0.12f, 0.05f, 0.7f) })
        {
            var p = at + new Vector3(x, 0, z);
            s.Rod(p, p + new Vector3(0, 0.14f * k, 0), 0.035f * k, Color.FromHex("#F6EBD8"));
            s.Ball(p + new Vector3(0, 0.15f * k, 0), new Vector3(0.2f, 0.12f, 0.2f) * k, Color.FromHex("#E04B3C"));
        }
    }

    static void Boulders(Sculpt s, Vector3 at, Color a, Color b)
    {
        s.Rock(at + new Vector3(0, 0.1f, 0), new Vector3(0.34f, 0.24f, 0.3f), a, Quat.Euler(0, 20, 0));
        s.Rock(at + new Vector3(0.16f, 0.06f, 0.08f), new Vector3(0.18f, 0.14f, 0.16f), b, Quat.Euler(0, 60, 0));
    }

    static void Cactus(Sculpt s, Vector3 at)
    {
        Color green = Color.FromHex("#4FA35A");
        s.Capsule(at, at + new Vector3(0, 0.4f, 0), 0.07f, green, 7);
        // The arm starts 0.05 from the axis, inside the stem's radius of 0.07, so no gap shows at
        // the joint.
        s.Capsule(at + new Vector3(0.05f, 0.2f, 0), at + new Vector3(0.13f, 0.3f, 0), 0.04f, green, 6);
        s.Ball(at + new Vector3(0, 0.47f, 0), 0.06f, Color.FromHex("#FF8FB8"));
    }

    static void Hedge(Sculpt s, Vector3 at)
    {
        // The yaw turns the block's depth to point away from the island's centre, which lays its
        // longer 0.34 side along the rim. A spot at (1.85, 0) on X and Z gives 90 degrees.
        s.Block(at + new Vector3(0, 0.13f, 0), new Vector3(0.34f, 0.26f, 0.22f), LeafDark, Quat.Euler(0, MathF.Atan2(at.X, at.Z) * 180 / MathF.PI, 0), 0.06f);
        s.Ball(at + new Vector3(0, 0.3f, 0), 0.12f, Leaf);
    }

    static void LampPost(Sculpt s, Vector3 at)
    {
        s.Rod(at, at + new Vector3(0, 0.6f, 0), 0.025f, Color.FromHex("#3A3F4A"));
        // The parts stack without gaps: the pole ends at 0.6, the lamp fills 0.6 to 0.72, and the
        // roof starts at 0.72.
        s.Block(at + new Vector3(0, 0.66f, 0), new Vector3(0.1f, 0.12f, 0.1f), LampGlow, bevel: 0.02f);
        s.Cone(at + new Vector3(0, 0.72f, 0), at + new Vector3(0, 0.8f, 0), 0.09f, Color.FromHex("#3A3F4A"));
    }
}
