using Cubefolk.Art;
using Engine;
using Table;

namespace Cubefolk.Game.Tests.Rules;

/// <summary>
/// Boards for the rule tests: NPC rows written by the test, a level row with its goal and step
/// budget, the board built through the war state, and lookups of what stands where.
/// </summary>
static class RuleBoard
{
    /// <summary>A level that is no tutorial level, so no tutorial hook runs.</summary>
    public const int PlainLevel = 40;

    /// <summary>Adds (or rewrites) an NPC row; the model is a figure name of the catalogue.</summary>
    public static NpcConfig Npc(this GameFixture game, int id, NpcType kind, string model, string contain = "-1",
        string trigger = "-1", string link = "-1", int isDespear = 1, string icon = "-1", string active = "-1")
    {
        var table = GameTableManager.instance.GetTable<NpcTable>()!;
        var row = table.getConfig(id) ?? NewRow(table, id);
        row.Type = (int)kind;
        row.Model = FigureCatalog.Root + model;
        row.Contain = contain;
        row.Trigger = trigger;
        row.Link = link;
        row.Active = active;
        row.IsDespear = isDespear;
        row.Icon = icon;
        row.ProcessConfig();
        return row;
    }

    /// <summary>Enters a level whose row has this board, goal and step budget, and returns its board.</summary>
    public static BigCube Play(this GameFixture game, string map, int level = PlainLevel, int winType = 0, string winValue = "-1",
        string star = "30#20#10", string prompt = "-1", string dialog = "-1")
    {
        var table = GameTableManager.instance.GetTable<GameLevelTable>()!;
        var row = table.getConfig(level) ?? NewRow(table, level);
        row.EarthFace = "Prefabs/EarthFace/Grass";
        row.WinType = winType;
        row.WinValue = winValue;
        row.Star = star;
        row.Prompt = prompt;
        row.Dialog = dialog;
        row.LevelData = map;
        // A shipped row's key hint would hold the board in its opening until the player reads it.
        row.KeyDialog = 0;
        row.ProcessConfig();
        // The root enters the login state on its first frame; a level entered before it would be left behind it.
        game.Host.Step();
        var board = game.Level(level, map);
        Assert.IsType<WarSystem>(game.Root.currentGameState);
        return board;
    }

    /// <summary>A turn of the bottom layer of a 3-board: the rules run while the top face stays as it is.</summary>
    public static void StillTurn(this GameFixture game, BigCube board) => game.Turn(board, 1, 90, 0);

    /// <summary>The role standing on face <paramref name="face"/> of the cube in slot (x, y, z), or null.</summary>
    public static AbstractRole? RoleAt(this BigCube board, int x, int y, int z, CubeletDirection face = CubeletDirection.Top) =>
        board.smallCubes[x, y, z].cubelets.First(c => c.inPlay && c.direction == face).GetComponentInChildren<AbstractRole>();

    public static int[] RecordIds(this BigCube board) =>
        board.cubeletInfos.Select(i => BigCube.RoleOf(i)!.DataId).ToArray();

    public static int[] Bag(this AbstractPlayer figure) => figure.ItemList.Select(p => p.itemId).ToArray();

    /// <summary>The icons in the HUD's item strip that are still there.</summary>
    public static int[] Strip(this GameFixture game) =>
        ((game.Root.currentGameState as WarSystem)!.mainPanel!.TargetPropContent!).Children
        .Select(c => c.GameObject.GetComponent<War.PropItem>()!.itemId).ToArray();

    public static bool IsOpen<T>() where T : class => GameObject.FindObjectOfType<T>() != null;

    static B NewRow<T, B>(IdTable<T, B> table, int id) where T : IdTable<T, B> where B : IdTableBaseConfig, new()
    {
        var row = (B)table.CreateConfig()!;
        row.id = id;
        table.id2IndexMap[id] = table.configs.Count - 1;
        return row;
    }
}
