/*
 * Holds one fixed table that ties a resource path to a role class, the NPC kinds it suits, a short
 * description and the method that builds the model. Register walks the table and hands each path
 * and its builder to the resource registry, while Find looks a row up by path for code that needs
 * its details. Both read the same rows, so a new figure needs just a new row to be registered and
 * found. The table is filled once, when the class is first used, and neither method changes it.
 */
using Engine;
using War.NPC;
using static Cubefolk.NpcType;

namespace Cubefolk.Art;

/// <summary>
/// Every figure model by resource path, with the role class on its root and the NPC kinds it is
/// meant for. The NPC table's <c>Model</c> column names these paths; tests and content checks read
/// this table.
/// </summary>
public static class FigureCatalog
{
    /// <summary>
    /// Part of each key, not only a folder name: Root + "Hero" gives "Prefabs/Role/Hero", and that
    /// whole string is what gets registered and compared. Changing it renames every figure at once,
    /// so paths written out in full in the NPC table must change with it.
    /// </summary>
    public const string Root = "Prefabs/Role/";

    /// <summary>
    /// The last item in a row is a method reference, so filling the table builds no model. The role
    /// type should stay the same as the TRole the builder passes to Figure.Begin, since that call
    /// is what puts the component on the root. Kinds do not identify a row: TREE is on both
    /// AppleTree and PineTree, and VillageHead lists two kinds, so only the path singles out a
    /// figure and it must be unique. NpcType.NPC is spelled out because plain NPC is also the role
    /// class named in typeof(NPC).
    /// </summary>
    public static readonly IReadOnlyList<FigureEntry> Entries = new FigureEntry[]
    {
        new(Root + "Hero", typeof(Player), new[] { PLAYER }, "adventurer in a red hooded cape", HeroArt.Build),
        new(Root + "Soldier", typeof(Enemy), new[] { ENEMY_SOLDIER }, "crested helmet, raised sword", FoeArt.Soldier),
        new(Root + "Archer", typeof(Enemy), new[] { ENEMY_LONG_RANGE }, "feathered cap, bandit scarf, bow and quiver", FoeArt.Archer),
        new(Root + "Guard", typeof(Enemy), new[] { ENEMY_12_RANGE }, "big horned helm, spear and round shield", FoeArt.Guard),
        new(Root + "Slime", typeof(Enemy), new[] { NO_ATTACK_ENEMY }, "sleepy slime in a nightcap", SlimeArt.Build),
        new(Root + "Villager", typeof(NPC), new[] { NpcType.NPC, FUNCTION_NPC, CHANGE_STATE_NPC }, "farmer in a straw hat and overalls", VillagerArt.Villager),
        new(Root + "VillagerWoman", typeof(NPC), new[] { NpcType.NPC, FUNCTION_NPC, CHANGE_STATE_NPC }, "weaver in a headscarf with a basket", VillagerArt.VillagerWoman),
        new(Root + "Miller", typeof(NPC), new[] { NpcType.NPC, FUNCTION_NPC, CHANGE_STATE_NPC }, "round miller in a tall floury hat", VillagerArt.Miller),
        new(Root + "VillageHead", typeof(NPC), new[] { VILLAGE_HEAD, FUNCTION_NPC }, "elder with a long white beard and a staff", VillagerArt.VillageHead),
        new(Root + "Hostage", typeof(NPC), new[] { HOSTAGE }, "villager roped to a post", VillagerArt.Hostage),
        new(Root + "SickVillager", typeof(Enemy), new[] { INFECTED_NPC_1 }, "green spotted farmer, arms held out", InfectedArt.SickVillager),
        new(Root + "FeverishVillager", typeof(Enemy), new[] { INFECTED_NPC_2 }, "green spotted weaver, a puffing mushroom on her head", InfectedArt.FeverishVillager),
        new(Root + "CursedVillager", typeof(Enemy), new[] { INFECTED_NPC_12 }, "green spotted miller, arms out and a mushroom", InfectedArt.CursedVillager),
        new(Root + "Key", typeof(Item), new[] { KEY }, "golden key", ItemArt.Key),
        new(Root + "Sword", typeof(Item), new[] { SWORD }, "sword standing on its point's shadow", ItemArt.Sword),
        new(Root + "Bow", typeof(Item), new[] { BOW }, "bow with an arrow nocked", ItemArt.Bow),
        new(Root + "Potion", typeof(Item), new[] { RESCUE_POTION }, "round flask of pink cure with a heart", ItemArt.Potion),
        new(Root + "TotemHead", typeof(Item), new[] { STACK_SLOT_FILLER, COMPOSE_KEY }, "carved totem head with a feather crown", ItemArt.TotemHead),
        new(Root + "TotemBody", typeof(Item), new[] { STACK_SLOT_FILLER, COMPOSE_KEY }, "carved winged totem body", ItemArt.TotemBody),
        new(Root + "RuneStone", typeof(Item), new[] { STACK_SLOT_FILLER }, "stone with a glowing rune", ItemArt.RuneStone),
        new(Root + "Totem", typeof(NPC), new[] { SAME_SIDE_ACTIVATED_LISTENER, STACK_SLOT, CHANGE_STATE_NPC }, "assembled totem on a plinth", TotemArt.Totem),
        new(Root + "Pedestal", typeof(NPC), new[] { STACK_SLOT }, "stone pedestal with an empty cup and runes", TotemArt.Pedestal),
        new(Root + "Cog", typeof(Item), new[] { STACK_SLOT_FILLER, COMPOSE_KEY }, "half a bronze cog, hovering", TotemArt.Cog),
        new(Root + "GearMount", typeof(NPC), new[] { COMPOSE, TRIGGER_NPC_CHANGE_NPC }, "half gear on a post, the missing half a ghost", TotemArt.GearMount),
        new(Root + "Chest", typeof(Box), new[] { BOX }, "banded chest with a golden lock", ChestArt.Chest),
        new(Root + "Barrel", typeof(Bucket), new[] { BUCKET }, "hooped barrel", ChestArt.Barrel),
        new(Root + "MagicMirror", typeof(Swapper), new[] { SWAPPER }, "purple mirror-ring with a swirl and big eyes", TricksterArt.MagicMirror),
        new(Root + "TallGrass", typeof(Disguiser), new[] { DISGUISER }, "tall grass with something glinting inside", TricksterArt.TallGrass),
        new(Root + "Stranger", typeof(Disguiser), new[] { DISGUISER }, "hooded stranger with glowing eyes and a question mark", TricksterArt.Stranger),
        new(Root + "AppleTree", typeof(Trees), new[] { TREE }, "round apple tree", NatureArt.AppleTree),
        new(Root + "PineTree", typeof(Trees), new[] { TREE }, "tiered pine", NatureArt.PineTree),
        new(Root + "BellTower", typeof(NPC), new[] { SAME_SIDE_ACTIVATED_LISTENER, SAME_SIDE_EXIST_LISTENER }, "golden bell under a little roof", ListenerArt.BellTower),
        new(Root + "StoneEar", typeof(NPC), new[] { SAME_SIDE_EXIST_LISTENER, SAME_SIDE_ACTIVATED_LISTENER }, "stone statue of a great ear", ListenerArt.StoneEar),
        new(Root + "Lantern", typeof(NPC), new[] { CHANGE_STATE_NPC, TRIGGER_NPC_CHANGE_NPC }, "stone lantern that lights up", ListenerArt.Lantern),
        new(Root + "CrossbowTrap", typeof(HoldMachine), new[] { MACHINE_NEED_HOLD }, "loaded crossbow on a turning mount, red eye", MachineArt.CrossbowTrap),
        new(Root + "HoldSwitch", typeof(HoldSwitch), new[] { MACHINE_SWITCH_NEED_HOLD }, "stone plate with a red button", MachineArt.HoldSwitch),
        new(Root + "SlabStone", typeof(Controller), new[] { NpcType.NPC }, "mossy standing stone with runes", SlabArt.SlabStone),
        new(Root + "Hound", typeof(Retinue), new[] { EMPTY }, "tan hound with a red collar", HoundArt.Hound),
    };

    /// <summary>The entry of a path, or null.</summary>
    public static FigureEntry? Find(string path)
    {
        // Goes through the rows in table order and stops at the first match. The comparison is
        // exact and case-sensitive, so "Prefabs/Role/Hero" is found while "Hero" or
        // "prefabs/role/hero" is not.
        foreach (var e in Entries)
            if (e.Path == path) return e;
        // An unknown path is an ordinary result here and throws nothing, so callers must check for
        // null before using the entry.
        return null;
    }

    /// <summary>Registers every figure and the hint arrow they carry.</summary>
    public static void Register(ResourceRegistry resources)
    {
        // Goes ahead of the figures because their builders depend on it: Figure.Finish asks for an
        // arrow for each model, and when it gets null it leaves the figure without one and
        // Role.ArrowTransform unset.
        ArrowArt.Register(resources);
        // Passes the builder itself, not a finished model, so the registry decides when to call
        // it.
        foreach (var e in Entries) resources.RegisterPrefab(e.Path, e.Build);
    }
}
