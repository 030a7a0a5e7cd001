/*
 * Checks RoleRuleState in two ways. The first two tests build states with Make, pass them through
 * CopyFrom or through WriteTo and ReadFrom, and compare the results as text from Describe or as
 * the written integers. The third sets values through the figures' own members and reads them from
 * ruleState, then copies a record into a second hero and reads it back through that hero.
 */
using Engine;
using War.NPC;

namespace Cubefolk.Game.Tests.Board;

/// <summary>A figure's rule memory is copied whole and written as integers for the level search, and the figure's names read it.</summary>
public sealed class RoleRuleStateTests : IDisposable
{
    readonly HeadlessHost host = new();

    /// <summary>
    /// The second and third rows set opposite flags, so two neighbouring flags swapped in writing
    /// or reading would show. The last row adds a negative number to all flags set.
    /// </summary>
    public static TheoryData<bool[], int[], int[], int[]> States => new()
    {
        // flags (talked, active, open, hero inside, off, hold, in bucket), numbers (hidden, kill, retinue item), met, talked to
        { new bool[7], [0, 0, 0], [], [] },
        { [true, false, true, false, true, false, true], [0, 0, 0], [], [] },
        { [false, true, false, true, false, true, false], [1203, 0, 0], [], [401] },
        { new bool[7], [0, 709, 0], [301, 302, 303], [] },
        { [true, true, true, true, true, true, true], [-5, 7, 812], [9], [301, 302] },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void A_copy_and_a_written_run_both_give_back_the_whole_state(bool[] flags, int[] numbers, int[] met, int[] talkedTo)
    {
        var state = Make(flags, numbers, met, talkedTo);
        // The targets start out holding the opposite, longer lists included, which must not survive.
        bool[] other = flags.Select(f => !f).ToArray();
        var copy = Make(other, [4, 5, 6], [1, 2, 3, 4], [7, 7]);
        var read = Make(other, [4, 5, 6], [1, 2, 3, 4], [7, 7]);
        // The 42 in front and the 99 behind are not part of the state. Reading starts after the
        // first, and the reader has to find the state's end without running into the second.
        var run = new List<int> { 42 };

        copy.CopyFrom(state);
        state.WriteTo(run);
        run.Add(99);
        int used = read.ReadFrom(run.ToArray().AsSpan(1));

        // Everything in the run except the two extra numbers must have been read: a state of k
        // integers gives a run of k + 2.
        Assert.Equal(run.Count - 2, used);
        Assert.Equal(Describe(state), Describe(copy));
        Assert.Equal(Describe(state), Describe(read));
    }

    [Fact]
    public void States_that_differ_only_in_which_list_holds_an_id_or_which_number_is_set_write_different_runs()
    {
        // The first and last pairs are the hard ones. An id 5 moves from one list to the other,
        // and ids 5 and 6 stand in one list or are split over both, so the run must also tell
        // where each list ends.
        var runs = new[]
        {
            Make(new bool[7], [0, 0, 0], [5], []),
            Make(new bool[7], [0, 0, 0], [], [5]),
            Make(new bool[7], [5, 0, 0], [], []),
            Make(new bool[7], [0, 5, 0], [], []),
            Make(new bool[7], [0, 0, 5], [], []),
            Make(new bool[7], [0, 0, 0], [5, 6], []),
            Make(new bool[7], [0, 0, 0], [5], [6]),
        }.Select(s =>
        {
            var run = new List<int>();
            s.WriteTo(run);
            // The commas keep 5, 6 apart from 56, which plain joining would make equal.
            return string.Join(",", run);
        }).ToList();

        Assert.Equal(runs.Count, runs.Distinct().Count());
    }

    [Fact]
    public void The_figures_flags_and_the_heros_lists_are_its_record()
    {
        var hero = new GameObject("hero").AddComponent<Player>();
        var box = new GameObject("box").AddComponent<Box>();
        var bucket = new GameObject("bucket").AddComponent<Bucket>();
        var machine = new GameObject("machine").AddComponent<HoldMachine>();
        var plate = new GameObject("plate").AddComponent<HoldSwitch>();
        var grass = new GameObject("grass").AddComponent<Disguiser>();

        hero.IsTalked = hero.IsActive = hero.IsInBucket = true;
        hero.killId = 709;
        hero.RetinueItem = 812;
        hero.AddNpcId(301);
        hero.taskList.Add(401);
        box.IsOpen = bucket.InPlayer = machine.IsOff = plate.IsHold = true;
        grass.InNpcId = 1203;

        var r = hero.ruleState;
        Assert.Equal((true, true, true, 709, 812), (r.IsTalked, r.IsActive, r.IsInBucket, r.KillId, r.RetinueItem));
        Assert.Equal([301], r.NpcList);
        Assert.Equal([401], r.TaskList);
        Assert.True(box.ruleState.IsOpen && bucket.ruleState.InPlayer && machine.ruleState.IsOff && plate.ruleState.IsHold);
        Assert.Equal(1203, grass.ruleState.InNpcId);

        // A copied record is what the hero then shows, lists included.
        var fresh = new GameObject("other hero").AddComponent<Player>();
        // Only the record is written here, so the hero's members can show these values only by
        // reading them from it.
        fresh.ruleState.CopyFrom(hero.ruleState);
        Assert.True(fresh.IsTalked && fresh.IsInBucket);
        Assert.Equal((709, 812), (fresh.killId, fresh.RetinueItem));
        Assert.True(fresh.ContainNpc([301]));
        Assert.Equal([401], fresh.taskList);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Flags and numbers go by position, in the order named above States, and need at least seven
    /// and three entries. The lists are filled by copying, so a state does not share the theory's
    /// arrays.
    /// </summary>
    static RoleRuleState Make(bool[] f, int[] numbers, int[] met, int[] talkedTo)
    {
        var state = new RoleRuleState
        {
            IsTalked = f[0], IsActive = f[1], IsOpen = f[2], InPlayer = f[3], IsOff = f[4], IsHold = f[5], IsInBucket = f[6],
            InNpcId = numbers[0], KillId = numbers[1], RetinueItem = numbers[2],
        };
        state.NpcList.AddRange(met);
        state.TaskList.AddRange(talkedTo);
        return state;
    }

    /// <summary>
    /// Covers each value that Make sets. One missing here would go uncompared in the copy and read
    /// test, so a new value belongs in both.
    /// </summary>
    static string Describe(RoleRuleState s) =>
        $"{s.IsTalked}{s.IsActive}{s.IsOpen}{s.InPlayer}{s.IsOff}{s.IsHold}{s.IsInBucket}|{s.InNpcId},{s.KillId},{s.RetinueItem}|" +
        $"{string.Join(",", s.NpcList)}|{string.Join(",", s.TaskList)}";
}
