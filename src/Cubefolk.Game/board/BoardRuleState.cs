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
        Replace(TalkOrder, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(other.TalkOrder));
        Replace(PromptIndexes, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(other.PromptIndexes));
        PromptIndex = other.PromptIndex;
        PromptFlag = other.PromptFlag;
        Formation.type = other.Formation.type;
        Replace(Formation.npclist, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(other.Formation.npclist));
        EnteredWarnArea = other.EnteredWarnArea;
    }

    /// <summary>Appends the whole state to <paramref name="into"/>: each list after its length, then the values.</summary>
    public void WriteTo(List<int> into)
    {
        Append(into, TalkOrder);
        Append(into, PromptIndexes);
        into.Add(PromptIndex);
        into.Add(PromptFlag ? 1 : 0);
        into.Add(Formation.type);
        Append(into, Formation.npclist);
        into.Add(EnteredWarnArea ? 1 : 0);
    }

    /// <summary>Becomes the state <see cref="WriteTo"/> wrote; returns how many values it read.</summary>
    public int ReadFrom(ReadOnlySpan<int> values)
    {
        int at = 0;
        at += Take(TalkOrder, values[at..]);
        at += Take(PromptIndexes, values[at..]);
        PromptIndex = values[at++];
        PromptFlag = values[at++] != 0;
        Formation.type = values[at++];
        at += Take(Formation.npclist, values[at..]);
        EnteredWarnArea = values[at++] != 0;
        return at;
    }

    static void Append(List<int> into, List<int> list)
    {
        into.Add(list.Count);
        into.AddRange(list);
    }

    static int Take(List<int> list, ReadOnlySpan<int> values)
    {
        int count = values[0];
        Replace(list, values.Slice(1, count));
        return 1 + count;
    }

    static void Replace(List<int> list, ReadOnlySpan<int> values)
    {
        if (System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list).SequenceEqual(values)) return;
        list.Clear();
        list.AddRange(values);
    }
}
