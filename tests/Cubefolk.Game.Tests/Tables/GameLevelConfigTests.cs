/*
 * Checks how the encoded text columns of a level row become star thresholds, gold, dialogues,
 * hints, board records and goal ids, and how the level table groups its rows by chapter. Most
 * tests get a row from the Level helper, which fills the columns by hand and runs ProcessConfig,
 * the step that parses them; the getters and lists are read after that. The chapter and
 * malformed-row tests load a whole table through Assets instead, since they concern the table's
 * own lists and its error message.
 */
using Table;

namespace Cubefolk.Game.Tests.Tables;

public class GameLevelConfigTests
{
    /// <summary>
    /// Each threshold is the highest step count that still earns its stars: with 20#15#11, up to 11
    /// steps give three, 12 to 15 two, 16 to 20 one, and 21 none.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(11, 3)]
    [InlineData(12, 2)]
    [InlineData(15, 2)]
    [InlineData(16, 1)]
    [InlineData(20, 1)]
    [InlineData(21, 0)]
    public void Stars_of_a_win_follow_the_step_thresholds(int steps, int stars)
    {
        var level = Level(star: "20#15#11");
        Assert.Equal(stars, level.GetWinStar(steps));
        Assert.Equal(20, level.GetStar(0));
    }

    [Fact]
    public void A_row_read_again_after_its_cells_change_holds_only_the_new_values()
    {
        // The helper has already parsed the row once, so the later ProcessConfig is a second pass
        // over filled lists. If it appended instead of starting afresh, there would be six
        // thresholds and three hints.
        var level = Level(star: "20#15#11", prompt: "1;100#101,A", winValue: "101");
        level.Star = "9#6#4";
        level.Prompt = "1;100#102,B|1;100#103,C";
        level.WinValue = "102,103";
        level.ProcessConfig();

        Assert.Equal([9, 6, 4], level.starList);
        Assert.Equal(2, level.GetPromptListCount());
        Assert.Equal([102, 103], level.winValueList);
    }

    /// <summary>
    /// Stars count from 1, so one star takes the first number; 0, or more stars than there are
    /// numbers, gives 0. A column of -1 means no gold and must not be paid out as -1.
    /// </summary>
    [Theory]
    [InlineData("-1", 1, 0)]
    [InlineData("-1", 3, 0)]
    [InlineData("10#20", 0, 0)]
    [InlineData("10#20", 1, 10)]
    [InlineData("10#20", 2, 20)]
    [InlineData("10#20", 3, 0)]
    public void Gold_by_stars(string starGold, int stars, int gold)
    {
        Assert.Equal(gold, Level(starGold: starGold).GetStarGold(stars));
    }

    [Fact]
    public void Dialogues_parse_their_heads_and_lines_and_drop_ids_of_one_or_less()
    {
        // A bar parts the dialogues and a semicolon parts head from lines. The head 1-0-1-201 is
        // kind 1 with ids 0, 1 and 201, of which only 201 stays; 3-0 is kind 3 with no ids left.
        var level = Level(dialog: "1-0-1-201;201#501,202#502|3-0;202#503");

        Assert.Equal(2, level.dialogList.Count);
        var meeting = level.dialogList[0];
        Assert.Equal(DialogData.MEET_NPC, meeting.type);
        Assert.Equal([201], meeting.npcList);
        Assert.Equal(new[] { (201, 501), (202, 502) }, meeting.talkList.Select(t => (t.npcId, t.textId)));
        Assert.Equal(DialogData.START_GAME, level.dialogList[1].type);
        Assert.Empty(level.dialogList[1].npcList);
        Assert.Empty(Level(dialog: "-1").dialogList);
    }

    /// <summary>
    /// The first fitting dialogue in column order wins: with 201 and 202 met, kind 1 gives text 5
    /// although the later 1-201 fits too. With 201 alone the first does not fit, so text 2 comes.
    /// Meeting 201 twice does not replace 202, and extra roles do no harm. Kind 3 fires in both its
    /// cases although its listed 777 was not met.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 201 }, 2)]
    [InlineData(1, new[] { 202, 201 }, 5)]
    [InlineData(1, new[] { 202 }, -1)]
    [InlineData(1, new int[0], -1)]
    [InlineData(4, new[] { 201, 202 }, 1)]
    [InlineData(4, new[] { 201 }, -1)]
    [InlineData(2, new[] { 201, 202, 203 }, 3)]
    [InlineData(2, new[] { 201, 201 }, -1)]
    [InlineData(3, new int[0], 4)]
    [InlineData(3, new[] { 999 }, 4)]
    public void A_dialogue_fires_for_its_kind_when_every_role_it_lists_was_met(int type, int[] met, int firstText)
    {
        var level = Level(dialog: "4-201-202;201#1|1-201-202;202#5|1-201;201#2|2-201-202;201#3|3-777;201#4");

        var dialog = level.CheckDialogTrigger(type, met);

        // The -1 stands for no dialogue, since CheckDialogTrigger then returns null.
        Assert.Equal(firstText, dialog?.talkList[0].textId ?? -1);
    }

    [Fact]
    public void Hints_parse_their_roles_and_picture()
    {
        // The number before the semicolon is the type, and the text after the comma is the
        // picture. The leading 1 and 0 of the role parts do not reach npcList.
        var level = Level(prompt: "1;1#201#202,hint1|2;0#203,hint2");

        Assert.Equal(2, level.GetPromptListCount());
        var first = level.GetPromptData(0)!;
        Assert.Equal((1, "hint1"), (first.type, first.imgName));
        Assert.Equal([201, 202], first.npcList);
        Assert.Equal([203], level.GetPromptData(1)!.npcList);
        // An index past either end gives null instead of throwing.
        Assert.Null(level.GetPromptData(2));
        Assert.Null(level.GetPromptData(-1));

        var none = Level(prompt: "-1");
        Assert.Equal(0, none.GetPromptListCount());
        Assert.Null(none.GetPromptData(0));
    }

    [Fact]
    public void The_board_and_goal_parse_into_records_and_ids()
    {
        // The first record holds the size alone and the others five numbers each; records and goal
        // ids must keep the order of the text.
        var level = Level(levelData: "3|0,2,1,0,201|2,2,2,0,202", winValue: "201,100,202");

        Assert.Equal([[3], [0, 2, 1, 0, 201], [2, 2, 2, 0, 202]], level.GetMapData());
        Assert.Equal([201, 100, 202], level.GetWinValueList());
        Assert.Empty(Level(winValue: "-1").GetWinValueList());
    }

    [Fact]
    public void Chapters_list_their_levels_in_file_order()
    {
        // The file order 2, 1, 3 differs from the id order, so a list sorted by id would fail.
        var columns = new[] { "id", "Chapter", "Star", "LevelData" };
        var table = Assets.Load<GameLevelTable>(columns,
            ["2", "1", "5#3#1", "2"], ["1", "1", "5#3#1", "2"], ["3", "2", "5#3#1", "2"],
            ["10001", "1", "5#3#1", "3"], ["10003", "2", "5#3#1", "3"]);

        // The alternative boards (L + 10000) are rows of a chapter, but not levels of it.
        Assert.Equal([2, 1], table.GetChapterLevelList(1));
        Assert.Equal([3], table.GetChapterLevelList(2));
        // A chapter without rows gives null, not an empty list, so callers must check for it.
        Assert.Null(table.GetChapterLevelList(4));
        Assert.Equal([2, 1, 3], table.levelIdList);
        Assert.Same(table.getConfig(1), table.GetBoardConfig(1, alternative: false));
        Assert.Same(table.getConfig(10001), table.GetBoardConfig(1, alternative: true));
        // getConfig finds row 10001 by its id, but GetLevelConfig must refuse it, as it is a board
        // and not a level.
        Assert.Null(table.GetLevelConfig(10001));
    }

    /// <summary>
    /// The cells fail in different ways: a letter where a number belongs, a dialogue without lines,
    /// a line without a text id, a hint without a picture.
    /// </summary>
    [Theory]
    [InlineData("Star", "20#x#11")]
    [InlineData("Dialog", "1-201")]
    [InlineData("Dialog", "1-201;201")]
    [InlineData("Prompt", "1;201")]
    [InlineData("LevelData", "3|0,2,a")]
    public void A_malformed_encoded_column_stops_the_load_naming_the_row(string column, string cell)
    {
        // Every column starts out valid and just one is replaced, so the error can come only from
        // that cell.
        var values = new Dictionary<string, string> { ["id"] = "12", ["Star"] = "5#3#1", ["LevelData"] = "2", ["Dialog"] = "-1", ["Prompt"] = "-1" };
        values[column] = cell;
        var columns = values.Keys.ToArray();

        var error = Assert.Throws<InvalidDataException>(() =>
            new GameTableManager().AddTable<GameLevelTable>(Assets.Table(columns, columns.Select(c => values[c]).ToArray())));

        // Rows are counted with the three header rows that Assets writes, so the first data row is
        // row 4.
        Assert.StartsWith("row 4 (id 12) is malformed: ", error.Message);
    }

    /// <summary>
    /// The defaults parse without error, so a test names just the columns it is about; -1 marks an
    /// empty column, and the board "2" is a size with no records.
    /// </summary>
    static GameLevelConfig Level(string star = "20#15#11", string starGold = "-1", string dialog = "-1", string prompt = "-1",
        string levelData = "2", string winValue = "-1")
    {
        var level = new GameLevelConfig { Star = star, StarGold = starGold, Dialog = dialog, Prompt = prompt, LevelData = levelData, WinValue = winValue };
        level.ProcessConfig();
        return level;
    }
}
