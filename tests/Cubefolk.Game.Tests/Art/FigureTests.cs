/*
 * Checks the figures of the catalogue: their classes, animator states, size and behaviour while
 * animated. The constructor registers the catalogue with a bare host, StandOnFace puts one figure
 * on an empty face at the origin, and the tests then run the host's time so that the animator can
 * pose it. Extent measures what is drawn, and Snapshot turns a pose into text for comparison.
 * Three tables tie the role classes to their types, extra states and table kinds, and must grow
 * with the catalogue.
 */
using System.Numerics;
using Audio;
using Cubefolk.Art;
using Engine;
using War.NPC;

namespace Cubefolk.Game.Tests.Art;

public sealed class FigureTests : IDisposable
{
    // A figure stands on a unit face: it keeps within the tile, above the face, below this height.
    const float HalfFootprint = 0.4f;
    /// <summary>
    /// In world units above the face, checked throughout the idle animation by AssertWithinFace.
    /// </summary>
    const float MaxHeight = 0.75f;

    /// <summary>
    /// The figure test indexes this by an entry's class, so a new class in the catalogue needs a
    /// row here or the lookup throws. In turn, each class listed here must have at least one
    /// figure.
    /// </summary>
    static readonly Dictionary<Type, RoleType> KindOfClass = new()
    {
        [typeof(Player)] = RoleType.PLAYER, [typeof(Retinue)] = RoleType.RETINUE, [typeof(Enemy)] = RoleType.ENEMY,
        [typeof(NPC)] = RoleType.NPC, [typeof(Item)] = RoleType.ITEM, [typeof(Box)] = RoleType.BOX,
        [typeof(Bucket)] = RoleType.BUCKET, [typeof(Swapper)] = RoleType.SWAPPER, [typeof(Disguiser)] = RoleType.DISGUISER,
        [typeof(Controller)] = RoleType.CONTROLLER, [typeof(Trees)] = RoleType.TREE,
        [typeof(HoldSwitch)] = RoleType.HOLD_SWITCH, [typeof(HoldMachine)] = RoleType.HOLD_MACHINE,
    };

    /// <summary>What the rules may play on a figure of each class, beyond "Idle", "Active", "win" and "Dead".</summary>
    // The states every figure's animator has.
    static readonly string[] CommonStates = { "Idle", "Active", "win", "Dead" };

    /// <summary>
    /// State names are case-sensitive here: the machine has "Open" and "Close", the switch "open"
    /// and "close". A class without a row needs no more than the common states.
    /// </summary>
    static readonly Dictionary<Type, string[]> ExtraStates = new()
    {
        [typeof(Enemy)] = new[] { "Attack" },
        [typeof(HoldMachine)] = new[] { "Attack", "Open", "Close" },
        [typeof(HoldSwitch)] = new[] { "open", "close" },
    };

    /// <summary>The class the rules expect for a row kind; kinds missing here may go on any class.</summary>
    static readonly Dictionary<NpcType, Type> ClassOfKind = new()
    {
        [NpcType.PLAYER] = typeof(Player), [NpcType.KEY] = typeof(Item), [NpcType.BOX] = typeof(Box),
        [NpcType.SWORD] = typeof(Item), [NpcType.BOW] = typeof(Item), [NpcType.ENEMY_SOLDIER] = typeof(Enemy),
        [NpcType.ENEMY_LONG_RANGE] = typeof(Enemy), [NpcType.SWAPPER] = typeof(Swapper), [NpcType.DISGUISER] = typeof(Disguiser),
        [NpcType.BUCKET] = typeof(Bucket), [NpcType.HOSTAGE] = typeof(NPC), [NpcType.STACK_SLOT_FILLER] = typeof(Item),
        [NpcType.NO_ATTACK_ENEMY] = typeof(Enemy), [NpcType.ENEMY_12_RANGE] = typeof(Enemy),
        [NpcType.MACHINE_NEED_HOLD] = typeof(HoldMachine), [NpcType.MACHINE_SWITCH_NEED_HOLD] = typeof(HoldSwitch),
        [NpcType.INFECTED_NPC_1] = typeof(Enemy), [NpcType.INFECTED_NPC_2] = typeof(Enemy), [NpcType.INFECTED_NPC_12] = typeof(Enemy),
    };

    readonly HeadlessHost host = new();

    /// <summary>
    /// AudioManager.instance is static and could remain from another test, so it is cleared before
    /// a figure is made. Loading a figure by path needs the catalogue registered first.
    /// </summary>
    public FigureTests()
    {
        AudioManager.instance = null;
        FigureCatalog.Register(host.Resources);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// One theory case per catalogue entry, so a new figure is tested without a change here.
    /// </summary>
    public static TheoryData<string> Paths { get; } = new(FigureCatalog.Entries.Select(e => e.Path));

    [Fact]
    public void The_catalogue_has_one_path_per_figure_a_model_for_every_class_and_kind_and_kinds_its_class_can_serve()
    {
        var paths = FigureCatalog.Entries.Select(e => e.Path).ToList();
        // Paths serve as keys for loading and for Find, so two entries must not share one.
        Assert.Equal(paths.Count, paths.Distinct().Count());
        Assert.All(paths, p => Assert.StartsWith("Prefabs/Role/", p));
        // Except leaves what has no match: first classes without a figure, then, on the next line,
        // NpcType values that no entry serves.
        Assert.Empty(KindOfClass.Keys.Except(FigureCatalog.Entries.Select(e => e.RoleClass)));
        Assert.Empty(Enum.GetValues<NpcType>().Except(FigureCatalog.Entries.SelectMany(e => e.Kinds)));
        // Kinds without a row in ClassOfKind are skipped, as their class is free.
        foreach (var e in FigureCatalog.Entries)
            foreach (var kind in e.Kinds)
                if (ClassOfKind.TryGetValue(kind, out var expected))
                    Assert.True(expected == e.RoleClass, $"{e.Path} is a {e.RoleClass.Name}, but kind {kind} needs a {expected.Name}");
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_figure_is_its_class_with_its_states_markers_and_room_on_its_face(string path)
    {
        var entry = FigureCatalog.Find(path)!;
        var figure = StandOnFace(path);
        // One step poses the figure before it is measured.
        host.Step();

        var role = Assert.Single(figure.GetComponentsInChildren<AbstractRole>(includeInactive: true));
        // IsType demands the exact class, so a derived role would fail.
        Assert.IsType(entry.RoleClass, role);
        Assert.Same(figure, role.GameObject);
        Assert.Equal(KindOfClass[entry.RoleClass], role.RoleType);

        var animator = role.animator;
        Assert.NotNull(animator);
        // The role's animator must be the one on the figure's root object, not one on a child.
        Assert.Same(figure.GetComponent<Animator>(), animator);
        var states = CommonStates.Concat(ExtraStates.GetValueOrDefault(entry.RoleClass, Array.Empty<string>()));
        Assert.All(states, s => Assert.True(animator!.HasState(0, s), $"{path} has no state {s}"));
        // Actors are driven by the integer State parameter. A missing parameter gives null, which
        // differs from Int and fails as well.
        if (role is AbstractPlayer player)
        {
            Assert.Equal(AnimatorParameterType.Int, animator!.Controller!.FindParameter("State")?.Type);
            Assert.NotNull(player.ReceivePoint);
            Assert.True(player.ReceivePoint!.IsChildOf(figure.Transform));
        }
        if (role is Box) Assert.Equal(AnimatorParameterType.Bool, animator!.Controller!.FindParameter("IsOpen")?.Type);

        // The height is taken before the idle animation runs on, and the arrow must sit above it.
        var rest = Extent(figure);
        var arrow = role.ArrowTransform;
        Assert.NotNull(arrow);
        // The arrow starts hidden and is shown on demand.
        Assert.False(arrow!.GameObject.ActiveSelf);
        Assert.NotNull(arrow.GameObject.GetComponent<Arrow>());
        Assert.True(arrow.Position.Y > rest.Top, $"{path}: the arrow at {arrow.Position.Y} is not above the figure's top {rest.Top}");

        // A turn given by the facing rules is the figure's own: the clips never write the root.
        var heading = Quat.Euler(0, 123, 0);
        // An uneven angle is used because a clip that wrote the root's rotation would hardly
        // arrive at it by chance.
        figure.Transform.LocalRotation = heading;
        // Null for roles other than HoldMachine, so the aiming checks apply to that class alone.
        Transform? aim = (role as HoldMachine)?.CrossbowTransform;
        if (role is HoldMachine) Assert.NotNull(aim);
        if (aim != null) aim.LocalRotation = Quat.Euler(0, -40, 0);
        // Covers 6 seconds in steps of 0.3, so that a part swinging out of the tile in
        // mid-animation is noticed.
        for (int i = 0; i < 20; i++)
        {
            host.RunFor(0.3f);
            AssertWithinFace(path, figure);
        }
        // "Dead" is left out because it makes the figure vanish and has its own test. The states
        // are played one after another with no frame between them, and then 1.5 seconds pass
        // before the rotations are compared.
        foreach (var state in states.Where(s => s != "Dead")) role.PlayerAnimator(state);
        host.RunFor(1.5f);
        Assert.True(Quat.Approximately(heading, figure.Transform.LocalRotation), $"{path}: the clips turned the figure");
        if (aim != null) Assert.True(Quat.Approximately(Quat.Euler(0, -40, 0), aim.LocalRotation), $"{path}: the clips turned the aiming part");
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void Dead_leaves_nothing_of_the_figure_to_see(string path)
    {
        var figure = StandOnFace(path);
        host.RunFor(0.5f);
        var role = figure.GetComponent<AbstractRole>()!;

        role.PlayerAnimator("Dead");
        host.RunFor(1.5f);

        // A piece counts as gone when its renderer is disabled or its colour is almost fully
        // transparent. The arrow is a marker, not part of the body, and is ignored.
        var seen = figure.GetComponentsInChildren<MeshRenderer>()
            .Where(r => !r.Transform.IsChildOf(role.ArrowTransform!) && r.Enabled && r.Color.A > 0.01f)
            .Select(r => r.Name);
        Assert.Empty(seen);
    }

    [Fact]
    public void A_chest_opens_its_lid_while_IsOpen_holds_and_closes_it_after()
    {
        var chest = StandOnFace(FigureCatalog.Root + "Chest");
        var box = chest.GetComponent<Box>()!;
        var lid = chest.Transform.FindDeep("Lid")!;
        // The closed rotation is the baseline: angles below are measured from it, not from zero.
        var shut = lid.LocalRotation;
        // The lid must stay within one degree while the chest idles, otherwise the later opening
        // would prove nothing.
        host.RunFor(1f);
        Assert.True(Quat.Angle(shut, lid.LocalRotation) < 1f);

        box.IsOpen = true;
        host.RunFor(1f);
        // The lid must swing between 90 and 120 degrees from shut and still be there after a full
        // second.
        Assert.InRange(Quat.Angle(shut, lid.LocalRotation), 90f, 120f);
        Assert.True(chest.Transform.FindDeep("Treasure")!.GameObject.ActiveInHierarchy);

        box.IsOpen = false;
        host.RunFor(1f);
        Assert.True(Quat.Angle(shut, lid.LocalRotation) < 1f);
    }

    [Fact]
    public void A_held_switch_keeps_its_button_down_until_it_is_let_go()
    {
        var plate = StandOnFace(FigureCatalog.Root + "HoldSwitch");
        var role = plate.GetComponent<HoldSwitch>()!;
        var button = plate.Transform.FindDeep("Button")!;
        host.RunFor(0.5f);
        // Read after half a second, so that the height comes from the animated pose.
        float up = button.LocalPosition.Y;

        role.PlayerAnimator("open");
        // Two seconds are enough to show that the button stays down rather than springing back. It
        // must rest more than 0.03 below its upper height.
        host.RunFor(2f);
        Assert.True(button.LocalPosition.Y < up - 0.03f, $"the button stays at {button.LocalPosition.Y}, up is {up}");

        role.PlayerAnimator("close");
        host.RunFor(1f);
        // Compares to three decimals, so the button has to return to its former height.
        Assert.Equal(up, button.LocalPosition.Y, 3);
    }

    /// <summary>
    /// Two actors with states 1 to 4 give eight cases. State 0 is the resting pose to which the
    /// test returns.
    /// </summary>
    public static TheoryData<string, int> ActorStates()
    {
        var data = new TheoryData<string, int>();
        foreach (var path in new[] { "Hero", "Hound" })
            for (int state = 1; state <= 4; state++) data.Add(FigureCatalog.Root + path, state);
        return data;
    }

    [Theory]
    [MemberData(nameof(ActorStates))]
    public void An_actor_holds_the_pose_of_its_State_until_State_is_0_again(string path, int state)
    {
        var figure = StandOnFace(path);
        var actor = figure.GetComponent<AbstractPlayer>()!;
        var rig = figure.GetComponent<FigureRig>()!;
        var body = rig.Find("Body")!;
        host.RunFor(0.5f);
        // Taken after half a second of idling and compared with the pose two seconds after the
        // state is set.
        var idle = Snapshot(figure);

        actor.SetAnimator(state);
        host.RunFor(2f);
        Assert.NotEqual(idle, Snapshot(figure));
        // The limit of 60 degrees separates lying from leaning. After State returns to 0 the body
        // must be within 5 degrees of upright.
        if (state == 3) Assert.True(Quat.Angle(Quaternion.Identity, body.LocalRotation) > 60f, "struck down, the figure lies");
        if (state == 1) Assert.True(rig.Find("Sword")!.GameObject.ActiveInHierarchy, "the sword shows while it strikes");
        // A rig without a bow skips this check, whereas the sword above must exist.
        if (state == 2 && rig.Find("Bow") is { } bow) Assert.True(bow.GameObject.ActiveInHierarchy, "the bow shows while it shoots");

        actor.SetAnimator(0);
        // Just 0.2 seconds are allowed for the return, so the actor must leave its pose promptly.
        host.RunFor(0.2f);
        Assert.Equal("Idle", actor.animator!.GetCurrentStateInfo().Name);
        // A missing sword counts as hidden.
        Assert.False(rig.Find("Sword")?.GameObject.ActiveSelf ?? false);
        Assert.True(Quat.Angle(Quaternion.Identity, body.LocalRotation) < 5f);
    }

    /// <summary>
    /// The face is a plain object left at the origin, so world heights equal heights above the
    /// face.
    /// </summary>
    static GameObject StandOnFace(string path)
    {
        var face = new GameObject("Face");
        return Resources.Load<Prefab>(path)!.Instantiate(face.Transform);
    }

    /// <summary>The lowest and highest points of what is drawn, and how far it reaches from the middle of the face (the face is at the origin).</summary>
    static (float Bottom, float Top, float Reach) Extent(GameObject figure)
    {
        float bottom = float.MaxValue, top = float.MinValue, reach = 0f;
        // Disabled renderers and those without a mesh are not drawn and must not widen the
        // measure.
        foreach (var r in figure.GetComponentsInChildren<MeshRenderer>().Where(r => r.Enabled && r.Mesh != null))
        {
            var toWorld = r.Transform.LocalToWorldMatrix;
            foreach (var v in r.Mesh!.Vertices)
            {
                var p = Vector3.Transform(v, toWorld);
                bottom = MathF.Min(bottom, p.Y);
                top = MathF.Max(top, p.Y);
                // Distance from the vertical axis, so the limit is a circle that holds for any
                // turn of the figure about that axis.
                reach = MathF.Max(reach, MathF.Sqrt(p.X * p.X + p.Z * p.Z));
            }
        }
        return (bottom, top, reach);
    }

    /// <summary>
    /// When nothing is drawn, Extent returns its starting extremes and the check top &gt; 0.09
    /// fails, so an invisible figure cannot pass.
    /// </summary>
    static void AssertWithinFace(string path, GameObject figure)
    {
        var (bottom, top, reach) = Extent(figure);
        Assert.True(bottom >= 0f && top <= MaxHeight && top > 0.09f, $"{path} spans heights {bottom}..{top}");
        Assert.True(reach <= HalfFootprint, $"{path} reaches {reach} from the middle of its face");
    }

    /// <summary>
    /// Rounds positions to two decimals and the X angle to whole degrees, so smaller movements do
    /// not count as a different pose.
    /// </summary>
    static string Snapshot(GameObject figure) => string.Join(";", figure.GetComponentsInChildren<Transform>()
        .Select(t => $"{t.LocalPosition.X:0.00},{t.LocalPosition.Y:0.00},{t.LocalPosition.Z:0.00},{Quat.ToEuler(t.LocalRotation).X:0}"));
}
