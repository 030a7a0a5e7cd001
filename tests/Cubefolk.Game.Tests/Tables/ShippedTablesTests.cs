/*
 * Loads the tables the game ships with inside a headless host, then follows the ids in their rows
 * to the rows they point at. Problems are gathered as messages in one shared list and asserted
 * empty at the very end, so a single run reports them together. The language and NPC tables are
 * put into fields straight after the load, because the Text and Npc helpers that the other checks
 * call look ids up there. Boards, star counts, unlock conditions and format strings get checks of
 * their own.
 */
using System.Globalization;
using Engine;
using Table;

namespace Cubefolk.Game.Tests.Tables;

/// <summary>The shipped tables checked like code: each fault names its table, row and column.</summary>
public class ShippedTablesTests
{
    // Every text id the game names in its code.
    static readonly int[] TextsTheGameUses =
    {
        410003, 490014, 490015, 490020, 490021, 490023, 490026, 490027, 500001, 500002, 500003,
        600101, 600102, 600103, 600201, 600202, 600203, 600204, 600301, 600302, 600401, 600402, 600501, 600502,
        600601, 600602, 600603, 600701, 600702, 600801, 600802, 600803, 600901, 600902,
        6001001, 6001002, 6001003, 6001004, 6001701, 6001702, 6001703, 6001901, 6001902, 6001903,
        6002901, 6002902, 6002903, 6003001,
    };

    readonly List<string> faults = new();
    /// <summary>
    /// Null until the load has finished; no Check method may run before both tables are assigned.
    /// </summary>
    LanguageTable texts = null!;
    NpcTable npcs = null!;

    [Fact]
    public void The_shipped_tables_load_cleanly_and_every_id_they_name_exists()
    {
        // The capture opens before the host so that it sees the whole load. Info lines are
        // normally ignored, but a cell that cannot be read is logged at Info level with " cols
        // error", so those count as faults too.
        using (var log = new LogCapture())
        using (new HeadlessHost(new HostOptions { ContentRoot = GameLauncher.DefaultContentRoot }))
        {
            TableLoader.LoadTable();
            faults.AddRange(log.Lines.Where(line => !line.StartsWith("Info ", StringComparison.Ordinal) || line.Contains(" cols error")));
        }
        // The host is already disposed here; the tables are read through the static registry
        // instance.
        var tables = GameTableManager.instance;
        texts = tables.GetTable<LanguageTable>()!;
        npcs = tables.GetTable<NpcTable>()!;

        CheckTexts();
        foreach (var npc in npcs.configs) CheckNpc(npc);
        var levels = tables.GetTable<GameLevelTable>()!;
        var chapters = tables.GetTable<ChapterTable>()!;
        foreach (var level in levels.configs) CheckLevel(level, levels, chapters);
        var collection = tables.GetTable<CollectionTable>()!;
        foreach (var item in collection.configs) CheckCollectionItem(item, levels, chapters);
        foreach (var chapter in chapters.configs)
        {
            Text($"Chapter {chapter.id} Chapter", chapter.Chapter);
            Text($"Chapter {chapter.id} Name", chapter.Name);
        }
        foreach (var home in tables.GetTable<HomeTable>()!.configs)
        {
            Text($"Home {home.id} Memories", home.Memories);
            Exists($"Home {home.id} Chapter", chapters.getConfig(home.Chapter) != null, home.Chapter);
            foreach (int id in home.CollectionList) Exists($"Home {home.id} UnlockNum", collection.getConfig(id) != null, id);
        }
        // The code refers to these rows by fixed ids, so a changed Type in the data would break it
        // even though each row is valid by itself.
        Kind(NpcTable.SWORD_ID, NpcType.SWORD);
        Kind(NpcTable.BOW_ID, NpcType.BOW);
        Kind(NpcTable.TOTEM_HEAD, NpcType.STACK_SLOT_FILLER);
        Kind(NpcTable.TOTEM_BODY, NpcType.STACK_SLOT);
        Kind(181, NpcType.DISGUISER);
        // Compares the raw cell, so it must hold exactly this one id. A missing row gives null,
        // which differs as well and is reported.
        if (npcs.getConfig(181)?.Contain != NpcTable.BOW_ID.ToString(CultureInfo.InvariantCulture)) faults.Add("NPC 181 Contain: the tall grass must hide the bow");
        if (npcs.getConfig(NpcTable.TOTEM_BODY)?.Contain != NpcTable.TOTEM.ToString(CultureInfo.InvariantCulture)) faults.Add("NPC 153 Contain: the totem body must become the totem");

        Assert.Empty(faults);
    }

    /// <summary>
    /// Each text is formatted with five arguments, so {0} to {4} pass, while {5} or a lone brace
    /// throws FormatException and becomes a fault. Only the English column is examined.
    /// </summary>
    void CheckTexts()
    {
        foreach (int id in TextsTheGameUses) Text("the game", id);
        foreach (var text in texts.configs)
        {
            if (string.IsNullOrWhiteSpace(text.English)) faults.Add($"LanguageCn {text.id} English: empty");
            try
            {
                _ = string.Format(CultureInfo.InvariantCulture, text.English, 1, 2, 3, 4, 5);
            }
            catch (FormatException)
            {
                faults.Add($"LanguageCn {text.id} English: not a format string: {text.English}");
            }
        }
    }

    void CheckNpc(NpcConfig npc)
    {
        // An enum variable can hold a number that has no named member, so the value has to be
        // tested explicitly.
        if (!Enum.IsDefined(npc.NpcType)) faults.Add($"NPC {npc.id} Type: {npc.Type} is no kind");
        Text($"NPC {npc.id} NameId", npc.NameId);
        // The column name travels with its list so that a fault can say which cell holds the bad
        // id. A list without ids adds nothing.
        foreach (var (column, ids) in new[] { ("Trigger", npc.triggerNpcList), ("Contain", npc.ContainNpcList), ("Active", npc.ActiveNpcList), ("Link", npc.LinkNpcList) })
            foreach (int id in ids) Npc($"NPC {npc.id} {column}", id);
        if (npc.Model.Length == 0) faults.Add($"NPC {npc.id} Model: empty");
    }

    void CheckLevel(GameLevelConfig level, GameLevelTable levels, ChapterTable chapters)
    {
        var where = $"GameLevel {level.id}";
        Exists(where + " Chapter", chapters.getConfig(level.Chapter) != null, level.Chapter);
        Text(where + " Target", level.Target);
        // DefeatValue is looked up as a text id only for these two defeat types. A cell that is no
        // number becomes -1, so it shows up as a missing text rather than an exception.
        if (level.DefeatType is GameLevelConfig.DEFEAT_TYPE_DEFAULT or GameLevelConfig.DEFEAT_TYPE_LOGIC)
            Text(where + " DefeatValue", int.TryParse(level.DefeatValue, out int defeat) ? defeat : -1);
        if (level.KeyDialog > 0) Text(where + " KeyDialog", level.KeyDialog);
        // The count is tested first, which keeps the index reads within the list. Equal neighbours
        // are accepted: 9,6,4 and 5,5,1 pass, while 4,6,1 and 3,2,0 are faults.
        if (level.starList.Count != 3 || level.starList[0] < level.starList[1] || level.starList[1] < level.starList[2] || level.starList[2] < 1)
            faults.Add($"{where} Star: {level.Star} is not three falling step counts");
        if (level.WinType is < GameLevelConfig.WIN_TYPE_GET_ITEM or > GameLevelConfig.WIN_TYPE_CLIP_NPC) faults.Add($"{where} WinType: {level.WinType}");
        // Killing all enemies needs no target, so only that win type may leave the goal list
        // empty.
        if (level.WinType != GameLevelConfig.WIN_TYPE_KILL_ALL_ENEMY && level.winValueList.Count == 0) faults.Add($"{where} WinValue: no goal ids");
        foreach (int id in level.winValueList) Npc(where + " WinValue", id);
        foreach (var dialog in level.dialogList)
        {
            foreach (int id in dialog.npcList) Npc(where + " Dialog", id);
            foreach (var line in dialog.talkList)
            {
                Npc(where + " Dialog speaker", line.npcId);
                Text(where + " Dialog text", line.textId);
            }
        }
        foreach (var prompt in level.promptList)
            foreach (int id in prompt.npcList) Npc(where + " Prompt", id);
        CheckBoard(where, level.GetMapData());
        // Each level below 10000 needs a partner row 10000 higher, for example 10012 for level 12.
        // The partners themselves are not asked for another one.
        if (level.id < 10000) Exists(where + ": its alternative board", levels.getConfig(level.id + 10000) != null, level.id + 10000);
    }

    /// <summary>
    /// The first entry holds only the board size and each later one a figure as x, y, z, face, NPC
    /// id. In "2|1,1,0,0,201" the size is 2 and figure 201 stands on cell 1,1,0, face 0. The map
    /// must have at least one entry.
    /// </summary>
    void CheckBoard(string where, int[][] map)
    {
        int size = map[0].Length == 1 ? map[0][0] : 0;
        if (size is not (2 or 3))
        {
            // Without a valid size the outer-face test below has no meaning, so the rest of the
            // board is skipped.
            faults.Add($"{where} LevelData: board size {size}");
            return;
        }
        int heroes = 0;
        var faces = new HashSet<(int, int, int, int)>();
        foreach (var placement in map.Skip(1))
        {
            if (placement.Length != 5)
            {
                faults.Add($"{where} LevelData: {string.Join(",", placement)} is not x,y,z,face,id");
                continue;
            }
            var (x, y, z, face, id) = (placement[0], placement[1], placement[2], placement[3], placement[4]);
            // A face counts only when its cell lies on that side of the cube. Faces 0 and 1 are
            // the high and low ends of y, 2 and 3 those of z, while 4 is the low and 5 the high
            // end of x. On a board of size 3, face 4 of a cell with x = 1 is inside, hence a
            // fault.
            bool outer = face switch
            {
                0 => y == size - 1,
                1 => y == 0,
                2 => z == size - 1,
                3 => z == 0,
                4 => x == 0,
                5 => x == size - 1,
                _ => false,
            };
            // The face switch looks at one coordinate only: on size 2, cell 5,1,0 passes for face
            // 0, so the range of all three is tested as well.
            if (new[] { x, y, z }.Any(c => c < 0 || c >= size) || !outer) faults.Add($"{where} LevelData: {x},{y},{z} has no outer face {face}");
            // Add returns false for a key already present. The face is part of the key, so a
            // corner cell may carry figures on different faces.
            if (!faces.Add((x, y, z, face))) faults.Add($"{where} LevelData: two figures on {x},{y},{z} face {face}");
            Npc(where + " LevelData", id);
            if (npcs.getConfig(id)?.NpcType == NpcType.PLAYER) heroes++;
        }
        if (heroes != 1) faults.Add($"{where} LevelData: {heroes} heroes");
    }

    void CheckCollectionItem(CollectionConfig item, GameLevelTable levels, ChapterTable chapters)
    {
        var where = $"Collection {item.id}";
        Text(where + " Name", item.Name);
        Text(where + " Describe", item.Describe);
        if (item.Sort is < CollectionTable.SORT_TYPE_CHARACTER or > CollectionTable.SORT_TYPE_SURROUNDING) faults.Add($"{where} Sort: {item.Sort}");
        if (item.Value <= 0 || item.Collection <= 0) faults.Add($"{where}: price {item.Value}, points {item.Collection}");
        // A cell of "-1" means no condition. Otherwise the parts between bars must match the
        // parsed conditions in number: two parts but one parsed condition means one was not
        // recognised.
        if (item.Unlock != "-1" && item.unlockConditions.Count != item.Unlock.Split('|').Length) faults.Add($"{where} Unlock: unknown condition in {item.Unlock}");
        foreach (var condition in item.unlockConditions)
        {
            // Only these two condition types name a row that can be looked up; another type is
            // covered by the count above alone.
            if (condition is ChapterStarUnlockCondition chapter) Exists(where + " Unlock chapter", chapters.getConfig(chapter.chapter) != null, chapter.chapter);
            if (condition is LevelStarUnlockCondition level) Exists(where + " Unlock level", levels.getConfig(level.level) != null, level.level);
        }
    }

    void Text(string where, int id) => Exists(where + " (text)", texts.getConfig(id) != null, id);

    void Npc(string where, int id) => Exists(where + " (NPC)", npcs.getConfig(id) != null, id);

    /// <summary>
    /// A missing row yields null, which never equals a kind, so it is reported here too.
    /// </summary>
    void Kind(int id, NpcType kind)
    {
        if (npcs.getConfig(id)?.NpcType != kind) faults.Add($"NPC {id} Type: must be {kind}");
    }

    /// <summary>
    /// The caller does the lookup, since each id belongs to a different table; the id passed here
    /// serves only the message.
    /// </summary>
    void Exists(string where, bool exists, int id)
    {
        if (!exists) faults.Add($"{where}: no row {id}");
    }
}
