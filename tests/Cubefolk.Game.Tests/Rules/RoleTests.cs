/*
 * Tests figures on their own, without a level: the role type and marker of each class, the death
 * animation with its sound, and the hero's bag and list of met ids. The constructor starts a
 * headless host with a recording audio backend, registers sounds and figures in its resources and
 * adds the AudioManager. The tests then build bare roles or load figure prefabs. xUnit makes a new
 * instance for each case, so the recorded sounds start empty.
 */
using System.Numerics;
using Audio;
using Cubefolk.Art;
using Engine;
using War;
using War.NPC;

namespace Cubefolk.Game.Tests.Rules;

public sealed class RoleTests : IDisposable
{
    readonly RecordingAudioBackend audio = new();
    readonly HeadlessHost host;

    public RoleTests()
    {
        host = new HeadlessHost(new HostOptions { Audio = audio });
        SoundLibrary.Register(host.Resources);
        FigureCatalog.Register(host.Resources);
        new GameObject("AudioManager").AddComponent<AudioManager>();
    }

    public void Dispose() => host.Dispose();

    public static TheoryData<Type, RoleType> Classes { get; } = new()
    {
        { typeof(Player), RoleType.PLAYER }, { typeof(Retinue), RoleType.RETINUE }, { typeof(Enemy), RoleType.ENEMY },
        { typeof(NPC), RoleType.NPC }, { typeof(Item), RoleType.ITEM }, { typeof(Box), RoleType.BOX },
        { typeof(Bucket), RoleType.BUCKET }, { typeof(Swapper), RoleType.SWAPPER }, { typeof(Disguiser), RoleType.DISGUISER },
        { typeof(Controller), RoleType.CONTROLLER }, { typeof(Trees), RoleType.TREE },
        { typeof(HoldSwitch), RoleType.HOLD_SWITCH }, { typeof(HoldMachine), RoleType.HOLD_MACHINE },
    };

    [Theory]
    [MemberData(nameof(Classes))]
    public void A_bare_role_knows_its_class_and_gets_a_marker_above_its_origin(Type roleClass, RoleType expected)
    {
        // The role is put on an empty object with no model, so the marker checked below must come
        // from the role itself, and the animator stays null.
        var role = host.World.Build(() => (AbstractRole)new GameObject("Role").AddComponent((Component)Activator.CreateInstance(roleClass)!));

        Assert.Equal(expected, role.RoleType);
        Assert.Null(role.animator);
        Assert.Equal(0, role.DataId);
        Assert.False(role.IsTalked || role.IsActive);
        var marker = role.ArrowTransform!;
        Assert.Equal(AbstractRole.ArrowPositionName, marker.Name);
        Assert.Same(role.Transform, marker.Parent);
        Assert.Equal(new Vector3(0, 1.2f, 0), marker.LocalPosition);
        Assert.Equal(Vector3.One, marker.LocalScale);
        Assert.True(Quat.Approximately(Quaternion.Identity, marker.LocalRotation));
    }

    [Fact]
    public void Dead_plays_with_the_hit_sound_only_where_the_animator_has_it()
    {
        var soldier = Resources.Load<Prefab>(FigureCatalog.Root + "Soldier")!.Instantiate().GetComponent<AbstractRole>()!;
        var bare = host.World.Build(() => new GameObject("Bare").AddComponent<Enemy>());
        bare.animator = bare.GameObject.AddComponent<Animator>();
        // This controller knows Idle alone, so "Dead" and "Missing" both name states it lacks.
        // Such a request must leave the current state running and play no sound.
        bare.animator.Controller = new AnimatorController("NoDeath");
        bare.animator.Controller.AddState("Idle", FigureClips.Still());
        host.Step();

        bare.PlayerAnimator("Dead");
        bare.PlayerAnimator("Missing");
        host.Step();
        Assert.Empty(audio.Started);
        Assert.Equal("Idle", bare.animator.GetCurrentStateInfo().Name);

        soldier.PlayerAnimator("Dead");
        host.Step();
        Assert.Equal("Dead", soldier.animator!.GetCurrentStateInfo().Name);
        // The list still holds nothing from the bare enemy, so the single "Hit" belongs to the
        // soldier.
        Assert.Equal(["Hit"], audio.Started);
    }

    [Fact]
    public void The_bag_finds_only_ids_above_zero_and_drops_one_item_at_a_time()
    {
        var hero = Resources.Load<Prefab>(FigureCatalog.Root + "Hero")!.Instantiate().GetComponent<Player>()!;
        // Ids 0 and -1 are really in the bag, which shows that GetPropItem refuses them by value
        // and not because they are absent. The two 5s show which of several equal items is found:
        // the first.
        var bag = new[] { 0, -1, 5, 5, 7 }.Select(Carried).ToList();
        hero.ItemList.AddRange(bag);

        Assert.Null(hero.GetPropItem(0));
        Assert.Null(hero.GetPropItem(-1));
        // A true answer here does not promise an item: GetPropItem(0) gives null for the same bag.
        Assert.True(hero.ContainPropItem(0));
        Assert.Same(bag[2], hero.GetPropItem(5));

        // Removing by id 0 takes nothing out although such an item is there, and removing by id 5
        // takes only one of the pair. The call with bag[4] passes the item itself instead of an
        // id.
        hero.RemovePropItem(0);
        hero.RemovePropItem(5);
        Assert.Equal(new[] { 0, -1, 5, 7 }, hero.ItemList.Select(p => p.itemId));
        hero.RemovePropItem(bag[4]);
        Assert.Equal(new[] { 0, -1, 5 }, hero.ItemList.Select(p => p.itemId));
        Assert.False(hero.HasSword || hero.HasBow);
    }

    [Fact]
    public void The_hero_remembers_each_id_once_and_an_empty_wish_list_is_met()
    {
        var hero = Resources.Load<Prefab>(FigureCatalog.Root + "Hero")!.Instantiate().GetComponent<Player>()!;

        Assert.True(hero.AddNpcId(3));
        // The return value tells whether the id was new; a repeat gives false and leaves the list
        // as it was.
        Assert.False(hero.AddNpcId(3));
        Assert.Equal([3], hero.npcList);
        Assert.True(hero.ContainNpc(new List<int>()));
        // Repeats in the wish list ask for nothing more, so one 3 answers both, while a single
        // unknown id such as 4 fails the whole list.
        Assert.True(hero.ContainNpc(new List<int> { 3, 3 }));
        Assert.False(hero.ContainNpc(new List<int> { 3, 4 }));
    }

    /// <summary>
    /// Sets the id and nothing else, which is enough for the bag's lookups and removals tested
    /// here.
    /// </summary>
    PropItem Carried(int id)
    {
        var item = new GameObject("Item" + id).AddComponent<PropItem>();
        item.itemId = id;
        return item;
    }
}
