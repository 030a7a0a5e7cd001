/*
 * Checks that a BoardRuleState survives both ways of duplicating it: CopyFrom, and WriteTo
 * followed by ReadFrom over a run of integers. Make builds a state from plain values and Describe
 * turns it into text, so states are compared by content. A further test checks that list
 * boundaries are part of the written run.
 */
namespace Cubefolk.Game.Tests.Board;

/// <summary>The rules' memory of a board is copied whole and written as integers for the level search.</summary>
public sealed class BoardRuleStateTests
{
    /// <summary>
    /// The rows cover empty lists, each list filled, both values of the flags, and a repeated piece
    /// id.
    /// </summary>
    public static TheoryData<int[], int[], int, bool, int, int[], bool> States => new()
    {
        { [], [], 0, false, -1, [], false },
        { [301, 302, 303], [1, 2], 1, true, FormInfo.L_FORM, [701, 702, 703], true },
        { [5], [], 7, false, FormInfo.CROSS_FORM, [9, 9], false },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void A_copy_and_a_written_run_both_give_back_the_whole_state(int[] talks, int[] prompts, int prompt, bool shown, int form, int[] pieces, bool warned)
    {
        var state = Make(talks, prompts, prompt, shown, form, pieces, warned);
        // The targets start out holding something else, longer lists included, which must not survive.
        var copy = Make([1, 2, 3, 4], [8, 8, 8], 3, !shown, 2, [4, 4, 4, 4], !warned);
        var read = Make([1, 2, 3, 4], [8, 8, 8], 3, !shown, 2, [4, 4, 4, 4], !warned);
        // The leading 42 stands for data already in the list. WriteTo must append after it, and
        // ReadFrom, given the span from index 1, must report using exactly the rest.
        var run = new List<int> { 42 };

        copy.CopyFrom(state);
        state.WriteTo(run);
        int used = read.ReadFrom(run.ToArray().AsSpan(1));

        Assert.Equal(run.Count - 1, used);
        Assert.Equal(Describe(state), Describe(copy));
        Assert.Equal(Describe(state), Describe(read));
    }

    [Fact]
    public void States_that_differ_only_in_where_a_list_ends_write_different_runs()
    {
        // Joined end to end, both pairs of lists read 1, 2, 3, so only a record of where each list
        // ends can tell the runs apart.
        var a = Make([1, 2], [3], 0, false, -1, [], false);
        var b = Make([1], [2, 3], 0, false, -1, [], false);
        var runA = new List<int>();
        var runB = new List<int>();

        a.WriteTo(runA);
        b.WriteTo(runB);

        Assert.NotEqual(runA, runB);
    }

    static BoardRuleState Make(int[] talks, int[] prompts, int prompt, bool shown, int form, int[] pieces, bool warned)
    {
        var state = new BoardRuleState { PromptIndex = prompt, PromptFlag = shown, EnteredWarnArea = warned };
        state.TalkOrder.AddRange(talks);
        state.PromptIndexes.AddRange(prompts);
        state.Formation.type = form;
        state.Formation.npclist.AddRange(pieces);
        return state;
    }

    static string Describe(BoardRuleState s) =>
        $"{string.Join(",", s.TalkOrder)}|{string.Join(",", s.PromptIndexes)}|{s.PromptIndex}|{s.PromptFlag}|{s.Formation.type}|{string.Join(",", s.Formation.npclist)}|{s.EnteredWarnArea}";
}
