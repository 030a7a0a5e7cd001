/*
 * Sculpts the village people out of simple solids and hands out finished figures as GameObjects. A
 * public factory reads a lazy mesh set, which sculpts and builds its meshes on first use, and then
 * hangs those shared meshes on a new rig, so later figures of that kind cost no sculpting.
 * Ordinary folk go through Folk, the village head adds a staff to his hand, and the hostage is one
 * solid mesh with a clip of its own. The sculpting methods for farmer, weaver and baker are public
 * and return an unbuilt Sculpt, so other code can call them with another Look and dye.
 */
using System.Numerics;
using Engine;
using static Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>
/// The village folk: a farmer in a straw hat and overalls, a weaver in a headscarf with a basket, a
/// miller in a tall hat with a moustache, the village head with a long white beard and a staff, and a
/// hostage roped to a post. The infected use the same builds in sickly colours.
/// </summary>
public static class VillagerArt
{
    /// <summary>
    /// The same Look goes in twice, once to sculpt the body and once to colour the separate arms;
    /// two different ones would give sleeves that don't match the shirt. Nothing is built until
    /// Value is first read, and if the sculpting throws, Lazy keeps the exception and throws it
    /// again on later reads.
    /// </summary>
    static readonly Lazy<FolkMeshes> farmer = new(() => new FolkMeshes(Farmer(Normal.Farmer), Normal.Farmer));
    static readonly Lazy<FolkMeshes> weaver = new(() => new FolkMeshes(Weaver(Normal.Weaver, withBasket: true), Normal.Weaver));
    static readonly Lazy<FolkMeshes> baker = new(() => new FolkMeshes(Baker(Normal.Baker), Normal.Baker));
    static readonly Lazy<HeadMeshes> head = new(() => new HeadMeshes());
    static readonly Lazy<Mesh> hostage = new(HostageMesh);

    /// <summary>The looks of the three villagers when they are well.</summary>
    public static class Normal
    {
        public static readonly Look Farmer = new(SkinTan, Shirt, Overalls, Boots);
        /// <summary>
        /// Shirt and legs are both Dress, so the two halves of the body read as one garment.
        /// </summary>
        public static readonly Look Weaver = new(Skin, Dress, Dress, Boots, Skirt: true);
        public static readonly Look Baker = new(SkinDeep, Shirt, Pants, Boots, Width: 1.12f);
    }

    public static GameObject Villager(Transform? parent) => Folk("Villager", parent, farmer.Value, 1f);

    public static GameObject VillagerWoman(Transform? parent) => Folk("VillagerWoman", parent, weaver.Value, 1f);

    /// <summary>
    /// The 1.12 repeats the Width of Normal.Baker: one shapes the body mesh and the other is passed
    /// on when the rig is assembled, so change both together.
    /// </summary>
    public static GameObject Miller(Transform? parent) => Folk("Miller", parent, baker.Value, 1.12f);

    public static GameObject VillageHead(Transform? parent)
    {
        var m = head.Value;
        var f = Chibi.Assemble<NPC>("VillageHead", parent, m.Body, m.Hand, m.Off);
        // The staff is parented to the Hand node, so it follows that hand when the arm is
        // animated; HandAt(1) names the same side as the Hand arm built in HeadMeshes.
        f.Mesh("Staff", m.Staff, f.Rig.Find("Hand"), Chibi.HandAt(1));
        return f.Finish(FolkController(), 0.68f);
    }

    public static GameObject Hostage(Transform? parent)
    {
        // Starts from a bare Figure rather than Chibi.Assemble because the pinned arms are part of
        // the single mesh and there are no separate hands to attach.
        var f = Figure.Begin<NPC>("Hostage", parent);
        f.Mesh("Figure", hostage.Value);
        f.Shadow(0.22f);
        return f.Finish(FigureControllers.Get("Hostage", () => FigureControllers.Figure("Hostage", Struggle())), 0.6f);
    }

    /// <summary>
    /// Shared by the three villagers and the village head, so a change to this clip shows on all
    /// four.
    /// </summary>
    public static AnimatorController FolkController() =>
        FigureControllers.Get("Folk", () => FigureControllers.Figure("Folk", FigureClips.Breathe()));

    static GameObject Folk(string name, Transform? parent, FolkMeshes m, float width)
    {
        var f = Chibi.Assemble<NPC>(name, parent, m.Body, m.Hand, m.Off, width);
        return f.Finish(FolkController(), 0.66f);
    }

    /// <summary>The hostage wriggling against its ropes.</summary>
    static AnimationClip Struggle() => FigureClips.Make("Idle", 1.6f, true, (rig, t) =>
    {
        // Both movements are scaled by burst, so the body rests in its plain pose whenever burst
        // is zero. Abs keeps the stretch upward on either side of the swing: with burst 1, w = 1
        // gives a turn of 3 and a height of 1.02, and w = -1 gives -3 and again 1.02.
        float w = Motion.Wave(t, 0.4f, rig.Phase);
        float burst = Motion.Hop(t, 0f, 0.8f);
        rig.Turn("Body", 0, 0, 3 * w * burst);
        rig.Scale("Body", new Vector3(1, 1 + 0.02f * burst * MathF.Abs(w), 1));
    });

    /// <summary>A farmer in overalls and a broad straw hat with a red band.</summary>
    public static Sculpt Farmer(Look look, Func<Color, Color>? dye = null)
    {
        // Only the extras added here pass through the dye; body and overalls take their colours
        // from the Look, and the hair stays as it is. To recolour the whole figure, a caller has
        // to supply a changed Look as well as a dye. Without a dye the colour comes back
        // unchanged.
        Color D(Color c) => dye?.Invoke(c) ?? c;
        var s = Chibi.Person(look);
        s.Block(new Vector3(0, 0.22f, 0.078f), new Vector3(0.12f, 0.12f, 0.04f), look.Legs, bevel: 0.015f);
        s.Plate(new Vector3(0, 0.17f, 0), new Vector3(0.205f, 0.06f, 0.175f), look.Legs);
        foreach (float side in new[] { -1f, 1f })
        {
            // Each strap runs from the bib's upper corner outwards and back over the shoulder;
            // side mirrors it in X. The gold button sits at the strap's lower end but further
            // forward, so the strap doesn't hide it.
            s.Rod(new Vector3(0.045f * side, 0.28f, 0.08f), new Vector3(0.06f * side, 0.35f, 0.0f), 0.01f, look.Legs);
            s.Ball(new Vector3(0.045f * side, 0.27f, 0.098f), 0.02f, D(Gold));
        }
        Chibi.Hair(s, HairBrown, fringe: false);
        float y = Chibi.HeadY;
        s.Plate(new Vector3(0, y + 0.07f, -0.01f), new Vector3(0.38f, 0.02f, 0.37f), D(Straw), Quat.Euler(-8, 0, 0));
        s.Ball(new Vector3(0, y + 0.1f, -0.02f), new Vector3(0.22f, 0.15f, 0.22f), D(Straw));
        // The band is a little wider than the crown, 0.225 against 0.22, so that it shows around
        // the straw instead of being buried in it.
        s.Plate(new Vector3(0, y + 0.09f, -0.02f), new Vector3(0.225f, 0.03f, 0.225f), D(Plume));
        s.Capsule(new Vector3(0.1f, y + 0.1f, 0.02f), new Vector3(0.16f, y + 0.19f, -0.03f), 0.008f, D(StrawDark), 6);
        s.Ball(new Vector3(0.165f, y + 0.2f, -0.035f), new Vector3(0.03f, 0.05f, 0.03f), D(Gold));
        return s;
    }

    /// <summary>A weaver in a long dress and apron, a spotted headscarf knotted behind.</summary>
    public static Sculpt Weaver(Look look, bool withBasket, Func<Color, Color>? dye = null)
    {
        Color D(Color c) => dye?.Invoke(c) ?? c;
        var s = Chibi.Person(look);
        s.Block(new Vector3(0, 0.15f, 0.09f), new Vector3(0.14f, 0.18f, 0.03f), D(Apron), Quat.Euler(-8, 0, 0), 0.012f);
        float y = Chibi.HeadY;
        // The hair is centred well forward of the scarf, so a strip of it shows at the brow while
        // the scarf covers the rest of the head.
        s.Ball(new Vector3(0.0f, y + 0.06f, 0.09f), new Vector3(0.17f, 0.06f, 0.06f), HairGinger);
        s.Ball(new Vector3(0, y + 0.04f, -0.02f), new Vector3(0.275f, 0.245f, 0.26f), D(Scarf));
        s.Ball(new Vector3(0, y - 0.02f, -0.14f), new Vector3(0.06f, 0.05f, 0.05f), D(Scarf));
        s.Ball(new Vector3(0.025f, y - 0.07f, -0.15f), new Vector3(0.04f, 0.07f, 0.02f), D(Scarf), Quat.Euler(0, 0, -20));
        // Spot positions are relative to the head's height, which is added below, so they move
        // with the scarf. They use the palette's Shirt colour through the dye, not the shirt of
        // the Look.
        foreach (var p in new[] { new Vector3(0.07f, 0.13f, 0.07f), new Vector3(-0.08f, 0.12f, 0.06f), new Vector3(0, 0.16f, -0.08f), new Vector3(0.11f, 0.06f, -0.04f) })
            s.Ball(new Vector3(p.X, y + p.Y, p.Z), 0.022f, D(Shirt));
        if (withBasket)
        {
            // Every basket part is placed from this point, so moving it moves the whole basket.
            // The basket belongs to the body mesh and doesn't follow a hand, and its colours skip
            // the dye.
            var b = new Vector3(-0.16f, 0.13f, 0.05f);
            s.Add(MeshBuilder.TaperedCylinder(0.045f, 0.06f, 0.06f, 10), b, color: StrawDark);
            s.Add(Shapes.Torus(0.055f, 0.007f, 12, 5, 180), b + new Vector3(0, 0.03f, 0), Quat.Euler(90, 0, 0), color: Straw);
            s.Ball(b + new Vector3(-0.015f, 0.035f, 0.01f), 0.035f, Apple);
            s.Ball(b + new Vector3(0.02f, 0.035f, -0.01f), 0.033f, LeafLight);
        }
        return s;
    }

    /// <summary>A round miller (or baker) in an apron with a tall puffed hat and a curled moustache.</summary>
    public static Sculpt Baker(Look look, Func<Color, Color>? dye = null)
    {
        Color D(Color c) => dye?.Invoke(c) ?? c;
        var s = Chibi.Person(look);
        s.Ball(new Vector3(0, 0.19f, 0.045f), new Vector3(0.19f, 0.2f, 0.15f), D(Apron));
        s.Plate(new Vector3(0, 0.27f, 0), new Vector3(0.25f, 0.025f, 0.215f), D(Scarf));
        float y = Chibi.HeadY;
        Chibi.Hair(s, HairDark, fringe: false);
        s.Rod(new Vector3(0, y + 0.08f, -0.01f), new Vector3(0, y + 0.15f, -0.01f), 0.095f, D(Apron));
        // Three overlapping balls, the two smaller ones at different heights and depths, give the
        // hat its uneven puff.
        s.Ball(new Vector3(0, y + 0.18f, -0.01f), new Vector3(0.24f, 0.12f, 0.22f), D(Apron));
        s.Ball(new Vector3(-0.05f, y + 0.2f, 0.03f), new Vector3(0.1f, 0.08f, 0.1f), D(Apron));
        s.Ball(new Vector3(0.05f, y + 0.19f, -0.04f), new Vector3(0.1f, 0.08f, 0.1f), D(Apron));
        // The tilt is multiplied by side as well as the offset, so the halves mirror each other:
        // -18 degrees at x = -0.03 and 18 at x = 0.03.
        foreach (float side in new[] { -1f, 1f })
            s.Ball(new Vector3(0.03f * side, y - 0.03f, 0.118f), new Vector3(0.055f, 0.025f, 0.025f), HairDark, Quat.Euler(0, 0, 18 * side));
        s.Capsule(new Vector3(-0.16f, 0.1f, 0.08f), new Vector3(-0.13f, 0.3f, -0.02f), 0.03f, D(StrawDark), 8);
        return s;
    }

    static Mesh HostageMesh()
    {
        var look = new Look(Skin, Vest, Pants, Boots, Mood.Worried);
        var s = Chibi.Person(look);
        Chibi.Hair(s, HairBlond);
        // Arms pinned behind, a post at the back, and the ropes around the body.
        foreach (float side in new[] { -1f, 1f })
            s.Capsule(new Vector3(0.1f * side, 0.31f, -0.02f), new Vector3(0.05f * side, 0.2f, -0.1f), 0.034f, Vest, 10);
        // The post stands behind the body and starts at Figure.Ground, while the arms above end at
        // z = -0.1, between back and post. The cone that follows has the same radius, so it caps
        // the post without a step.
        s.Rod(new Vector3(0, Figure.Ground, -0.16f), new Vector3(0, 0.5f, -0.16f), 0.035f, WoodDark, sixSided: true);
        s.Cone(new Vector3(0, 0.5f, -0.16f), new Vector3(0, 0.55f, -0.16f), 0.035f, Wood);
        // The tilt grows with height: y = 0.16 gives -0.8 degrees, 0.245 gives 0.9 and 0.32 gives
        // 2.4, so the ropes don't lie quite parallel. The knot added afterwards repeats the middle
        // height, 0.245, and has to move with that rope.
        foreach (float y in new[] { 0.16f, 0.245f, 0.32f })
            s.Add(Shapes.Torus(0.118f, 0.016f, 18, 6), new Vector3(0, y, -0.02f), Quat.Euler(y * 20 - 4, 0, 0), new Vector3(1, 1, 1.12f), Rope);
        s.Ball(new Vector3(0.05f, 0.245f, 0.115f), new Vector3(0.05f, 0.04f, 0.03f), Rope);
        return s.Build("Hostage");
    }

    sealed class FolkMeshes
    {
        public readonly Mesh Body, Hand, Off;

        /// <summary>
        /// Takes a finished sculpt and builds it, then makes the arms from the Look's shirt and
        /// skin; 1 is the Hand side and -1 the Off side.
        /// </summary>
        public FolkMeshes(Sculpt body, Look look)
        {
            Body = body.Build("Folk");
            Hand = Chibi.Arm(look.Shirt, look.Skin, 1).Build("FolkHand");
            Off = Chibi.Arm(look.Shirt, look.Skin, -1).Build("FolkOff");
        }
    }

    sealed class HeadMeshes
    {
        public readonly Mesh Body, Hand, Off, Staff;

        public HeadMeshes()
        {
            var look = new Look(Skin, Robe, Robe, Boots, Mood.Stern, Skirt: true);
            var s = Chibi.Person(look);
            s.Block(new Vector3(0, 0.16f, 0.1f), new Vector3(0.035f, 0.24f, 0.02f), RobeTrim, Quat.Euler(-14, 0, 0));
            s.Plate(new Vector3(0, 0.2f, 0), new Vector3(0.2f, 0.03f, 0.175f), RobeTrim);
            float y = Chibi.HeadY;
            // Bald crown with a fringe of white hair, bushy brows, a long beard and moustache, a little cap.
            s.Ball(new Vector3(0, y - 0.005f, -0.03f), new Vector3(0.27f, 0.17f, 0.24f), HairWhite);
            // The beard's root follows HeadY but its tip is fixed at height 0.19, so raising the
            // head lengthens the beard instead of lifting it.
            s.Cone(new Vector3(0, y - 0.07f, 0.09f), new Vector3(0, 0.19f, 0.14f), 0.085f, HairWhite);
            s.Ball(new Vector3(0, y - 0.06f, 0.1f), new Vector3(0.17f, 0.09f, 0.08f), HairWhite);
            foreach (float side in new[] { -1f, 1f })
            {
                s.Ball(new Vector3(0.045f * side, y - 0.035f, 0.118f), new Vector3(0.07f, 0.03f, 0.03f), HairWhite, Quat.Euler(0, 0, -15 * side));
                s.Ball(new Vector3(0.05f * side, y + 0.052f, 0.108f), new Vector3(0.06f, 0.025f, 0.025f), HairWhite);
            }
            s.Plate(new Vector3(0, y + 0.12f, -0.01f), new Vector3(0.12f, 0.06f, 0.12f), FoeCloth);
            s.Ball(new Vector3(0, y + 0.16f, -0.01f), 0.03f, Gold);
            Body = s.Build("VillageHead");
            Hand = Chibi.Arm(Robe, Skin, 1).Build("HeadHand");
            Off = Chibi.Arm(Robe, Skin, -1).Build("HeadOff");
            var staff = new Sculpt();
            // Modelled around the grip: the origin lands in the hand, leaving 0.15 of the shaft
            // below it and 0.4 above.
            staff.Rod(new Vector3(0, -0.15f, 0.02f), new Vector3(0, 0.4f, 0.02f), 0.014f, Wood);
            // A three-quarter ring forms the crook, centred on the same point as the teal ball.
            // The two turns don't commute, so swapping them would move the ring's opening.
            staff.Add(Shapes.Torus(0.045f, 0.014f, 12, 6, 270), new Vector3(0, 0.44f, 0.02f), Quat.Euler(0, 0, 90) * Quat.Euler(0, 180, 0), color: Wood);
            staff.Ball(new Vector3(0, 0.44f, 0.02f), 0.04f, Teal);
            Staff = staff.Build("HeadStaff", faceted: false);
        }
    }
}
