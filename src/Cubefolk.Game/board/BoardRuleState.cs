namespace Cubefolk;

/// <summary>
/// What the board's rules remember from turn to turn beside the figures: the talks still due in
/// their order, the hints' progress, the formation the pieces made this turn and the lesson warning.
/// Plain data that names no scene object, so it is copied in one step, or written as a run of
/// integers and read back (a level search keeps millions of boards so).
/// </summary>
public sealed class BoardRuleState
{
    /// <summary>The ids the hero must still talk to, in order, on a talk-order level.</summary>
    public readonly List<int> TalkOrder = new();

    /// <summary>The hint steps of the level, in order, as their ids.</summary>
    public readonly List<int> PromptIndexes = new();

    /// <summary>The hint step shown now.</summary>
    public int PromptIndex;

    /// <summary>A hint is on screen.</summary>
    public bool PromptFlag;

    /// <summary>The shape the formation pieces made this turn.</summary>
    public readonly FormInfo Formation = new();

    /// <summary>A lesson level's turn walked the hero into reach of a foe and was warned instead of lost.</summary>
    public bool EnteredWarnArea;

    /// <summary>Becomes an exact copy of <paramref name="other"/>.</summary>
    public void CopyFrom(BoardRuleState other)
    {
        if (ReferenceEquals(other, this)) return;
        IntRuns.Copy(TalkOrder, other.TalkOrder);
        IntRuns.Copy(PromptIndexes, other.PromptIndexes);
        PromptIndex = other.PromptIndex;
        PromptFlag = other.PromptFlag;
        Formation.type = other.Formation.type;
        IntRuns.Copy(Formation.npclist, other.Formation.npclist);
        EnteredWarnArea = other.EnteredWarnArea;
    }

    /// <summary>Appends the whole state to <paramref name="into"/>: each list after its length, then the values.</summary>
    public void WriteTo(List<int> into)
    {
        IntRuns.Append(into, TalkOrder);
        IntRuns.Append(into, PromptIndexes);
        into.Add(PromptIndex);
        into.Add(PromptFlag ? 1 : 0);
        into.Add(Formation.type);
        IntRuns.Append(into, Formation.npclist);
        into.Add(EnteredWarnArea ? 1 : 0);
    }

    /// <summary>Becomes the state <see cref="WriteTo"/> wrote; returns how many values it read.</summary>
    public int ReadFrom(ReadOnlySpan<int> values)
    {
        int at = 0;
        at += IntRuns.Take(TalkOrder, values[at..]);
        at += IntRuns.Take(PromptIndexes, values[at..]);
        PromptIndex = values[at++];
        PromptFlag = values[at++] != 0;
        Formation.type = values[at++];
        at += IntRuns.Take(Formation.npclist, values[at..]);
        EnteredWarnArea = values[at++] != 0;
        return at;
    }
}
