/*
 * Turns the healthy villager sculpts into three infected figures by recolouring them and adding
 * blotches, and on two of them a mushroom with drifting spores. Each kind's meshes are made once,
 * on its first build, and reused by later figures of that kind. The build step assembles body and
 * arms, adds the spores as their own moving part where there are any, and attaches an animation
 * controller kept under one key for all three kinds. The idle clip therefore drives parts by name
 * and must suit figures with and without spores.
 */
using System.Numerics;
using Engine;
using static Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>
/// Infected villagers: the three village builds gone green and spotted, with sick yellow eyes. They
/// reach out like their reach: the first holds its arms out to grab beside it, the second sprouts a
/// puffing mushroom that reaches further, the third has both.
/// </summary>
public static class InfectedArt
{
    // Where the mushroom sprouts on the second and third builds.
    static readonly Vector3 SproutAt = new(0.05f, Chibi.HeadY + 0.13f, -0.01f);
    /// <summary>
    /// Both the mushroom in the body mesh and the separate spores are placed from this point, so
    /// the size given to each must match too (0.8 here, 1 for the other build).
    /// </summary>
    static readonly Vector3 BothAt = new(-0.11f, Chibi.HeadY + 0.1f, 0.04f);

    /// <summary>
    /// The healthy look is passed beside the sick body because the constructor sickens the sleeve
    /// colour itself; a sick look here would tint the sleeves twice.
    /// </summary>
    static readonly Lazy<Meshes> grabber = new(() => new Meshes(Grabber(), VillagerArt.Normal.Farmer, null));
    static readonly Lazy<Meshes> sprout = new(() => new Meshes(Sprout(), VillagerArt.Normal.Weaver, SporeTop(SproutAt, 1f)));
    static readonly Lazy<Meshes> both = new(() => new Meshes(Both(), VillagerArt.Normal.Baker, SporeTop(BothAt, 0.8f)));

    public static GameObject SickVillager(Transform? parent) => Build("SickVillager", parent, grabber.Value, reach: 70f, 1f);

    public static GameObject FeverishVillager(Transform? parent) => Build("FeverishVillager", parent, sprout.Value, reach: 0f, 1f);

    public static GameObject CursedVillager(Transform? parent) => Build("CursedVillager", parent, both.Value, reach: 70f, 1.12f);

    /// <summary>A villager's colour gone sick.</summary>
    public static Color Sick(Color c) => Color.Lerp(c, SpotInfected, 0.45f) * 0.9f;

    /// <summary>
    /// The with expression makes a changed copy, so the shared healthy look stays as it is for
    /// ordinary villagers.
    /// </summary>
    static Look SickLook(Look well) => well with
    {
        Skin = SkinInfected,
        Shirt = Sick(well.Shirt),
        Legs = Sick(well.Legs),
        Mood = Mood.Sick,
    };

    static GameObject Build(string name, Transform? parent, Meshes m, float reach, float width)
    {
        var f = Chibi.Assemble<Enemy>(name, parent, m.Body, m.Hand, m.Off, width, reach);
        // The grabber gets no such part; the rig skips names it lacks, so the shared idle clip
        // still runs on it.
        if (m.Spores != null) f.MeshPart("Spores", m.Spores, m.SporesAt);
        return f.Finish(FigureControllers.Get("Infected", () => FigureControllers.Figure("Infected",
            Shamble(), FigureClips.Swing(FigureControllers.Attack))), 0.68f);
    }

    /// <summary>Swaying from foot to foot, arms drifting.</summary>
    static AnimationClip Shamble() => FigureClips.Make("Idle", 2.4f, true, (rig, t) =>
    {
        float w = Motion.Wave(t, 2.4f, rig.Phase);
        rig.Turn("Body", 3, 0, 5 * w);
        // The arms swing in opposition at half the body's period, and 1.2 divides 2.4 evenly, so
        // the loop closes without a jump in the sway.
        rig.Turn("Hand", -8 * Motion.Wave(t, 1.2f, rig.Phase));
        rig.Turn("Off", 8 * Motion.Wave(t, 1.2f, rig.Phase));
        // The window climbs from 0 to 1 and restarts every 1.2 seconds: at t = 1.8 it is 0.5,
        // giving scale 0.95 and a lift of 0.015.
        rig.Scale("Spores", new Vector3(0.8f + 0.3f * Motion.Window(t % 1.2f, 0, 1.2f)));
        rig.Move("Spores", new Vector3(0, 0.03f * Motion.Window(t % 1.2f, 0, 1.2f), 0));
    });

    static Sculpt Grabber()
    {
        var s = VillagerArt.Farmer(SickLook(VillagerArt.Normal.Farmer), Sick);
        Spots(s, 0.8f);
        return s;
    }

    static Sculpt Sprout()
    {
        var s = VillagerArt.Weaver(SickLook(VillagerArt.Normal.Weaver), withBasket: false, Sick);
        Spots(s, 1f);
        Mushroom(s, SproutAt, 1f);
        return s;
    }

    static Sculpt Both()
    {
        var s = VillagerArt.Baker(SickLook(VillagerArt.Normal.Baker), Sick);
        Spots(s, 1.1f);
        Mushroom(s, BothAt, 0.8f);
        return s;
    }

    /// <summary>Three spore puffs, and where they float: above the mushroom at <paramref name="mushroom"/>.</summary>
    static (Mesh Mesh, Vector3 At) SporeTop(Vector3 mushroom, float size)
    {
        var s = new Sculpt();
        s.Ball(new Vector3(0.02f, 0, 0), 0.03f * size, SporeInfected);
        s.Ball(new Vector3(-0.03f, 0.035f, 0.01f), 0.022f * size, SporeInfected);
        s.Ball(new Vector3(0.01f, 0.07f, -0.01f), 0.016f * size, SporeInfected);
        // Only the puff radii and the height gap follow the size: at 0.8 the spores sit 0.048
        // above the mushroom point.
        return (s.Build("Spores"), mushroom + new Vector3(0.02f, 0.06f * size, 0));
    }

    /// <summary>Dark green blotches over the body.</summary>
    static void Spots(Sculpt s, float size)
    {
        // Size changes the blotches but not their places; each is turned to face away from a
        // centre at height 0.235.
        foreach (var p in new[] { new Vector3(0.07f, 0.27f, 0.07f), new Vector3(-0.08f, 0.2f, 0.06f), new Vector3(0.02f, 0.15f, -0.09f), new Vector3(-0.05f, 0.3f, -0.07f) })
            s.Ball(p, new Vector3(0.045f, 0.04f, 0.03f) * size, SpotInfected, Sculpt.FromUp(p - new Vector3(0, 0.235f, 0)));
    }

    /// <summary>A purple toadstool sprouting from the head, white-spotted.</summary>
    static void Mushroom(Sculpt s, Vector3 at, float size)
    {
        // Every offset scales about the given point, so at 0.8 the stem runs from 0.064 below it
        // to 0.016 above.
        s.Rod(at - new Vector3(0, 0.08f, 0) * size, at + new Vector3(0, 0.02f, 0) * size, 0.022f * size, Apron);
        s.Ball(at + new Vector3(0, 0.03f, 0) * size, new Vector3(0.15f, 0.09f, 0.15f) * size, SporeInfected);
        foreach (var d in new[] { new Vector3(0.04f, 0.06f, 0.03f), new Vector3(-0.045f, 0.055f, -0.01f), new Vector3(0.0f, 0.07f, -0.045f) })
            s.Ball(at + d * size, 0.025f * size, Shirt);
    }

    sealed class Meshes
    {
        public readonly Mesh Body, Hand, Off;
        public readonly Mesh? Spores;
        public readonly Vector3 SporesAt;

        public Meshes(Sculpt body, Look well, (Mesh Mesh, Vector3 At)? spores)
        {
            Body = body.Build("Infected");
            Hand = Chibi.Arm(Sick(well.Shirt), SkinInfected, 1).Build("InfectedHand");
            Off = Chibi.Arm(Sick(well.Shirt), SkinInfected, -1).Build("InfectedOff");
            Spores = spores?.Mesh;
            // Without spores the zero is never read, since the build step tests the mesh first.
            SporesAt = spores?.At ?? Vector3.Zero;
        }
    }
}
