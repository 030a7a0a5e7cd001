namespace Cubefolk;

/// <summary>
/// What the rules remember about one figure from turn to turn: its one-time flags, the switches and
/// machines' states, what it hides or last killed, and for the hero whom he has met and talked to.
/// Plain data that names no scene object, so it is copied in one step, or written as a short run of
/// integers and read back. Each flag belongs to the classes that show it; the others leave it unset.
/// </summary>
public sealed class RoleRuleState
{
    // Which values a written run holds: the flags themselves, then one bit for each number or list
    // that is not at its start value. Most figures write a single zero.
    const int Talked = 1, Active = 2, Open = 4, HeroInside = 8, Off = 16, Hold = 32, InBucket = 64;
    const int HasHidden = 128, HasKill = 256, HasRetinueItem = 512, HasMet = 1024, HasTalkedTo = 2048;

    /// <summary>The figure has had its one-time interaction (talk, formation, first hold of a switch).</summary>
    public bool IsTalked;

    /// <summary>The figure has been activated (listeners, change-state roles).</summary>
    public bool IsActive;

    /// <summary>A chest is open.</summary>
    public bool IsOpen;

    /// <summary>The hero has entered this bucket.</summary>
    public bool InPlayer;

    /// <summary>A switch holds this machine off.</summary>
    public bool IsOff;

    /// <summary>Something stands on this switch.</summary>
    public bool IsHold;

    /// <summary>This figure hides in a bucket.</summary>
    public bool IsInBucket;

    /// <summary>The NPC id a disguise hides.</summary>
    public int InNpcId;

    /// <summary>The NPC id of the last enemy this figure killed.</summary>
    public int KillId;

    /// <summary>The NPC id of the last thing a retinue obtained for the hero.</summary>
    public int RetinueItem;

    /// <summary>The hero's ids met, collected, rescued, killed or activated; no duplicates.</summary>
    public readonly List<int> NpcList = new();

    /// <summary>The ids the hero talked to under a talk order, in that order.</summary>
    public readonly List<int> TaskList = new();

    /// <summary>Becomes an exact copy of <paramref name="other"/>.</summary>
    public void CopyFrom(RoleRuleState other)
    {
        if (ReferenceEquals(other, this)) return;
        IsTalked = other.IsTalked;
        IsActive = other.IsActive;
        IsOpen = other.IsOpen;
        InPlayer = other.InPlayer;
        IsOff = other.IsOff;
        IsHold = other.IsHold;
        IsInBucket = other.IsInBucket;
        InNpcId = other.InNpcId;
        KillId = other.KillId;
        RetinueItem = other.RetinueItem;
        IntRuns.Copy(NpcList, other.NpcList);
        IntRuns.Copy(TaskList, other.TaskList);
    }

    /// <summary>Appends the whole state to <paramref name="into"/>: which values differ from the start, then those values.</summary>
    public void WriteTo(List<int> into)
    {
        int mask = (IsTalked ? Talked : 0) | (IsActive ? Active : 0) | (IsOpen ? Open : 0) | (InPlayer ? HeroInside : 0)
                   | (IsOff ? Off : 0) | (IsHold ? Hold : 0) | (IsInBucket ? InBucket : 0)
                   | (InNpcId != 0 ? HasHidden : 0) | (KillId != 0 ? HasKill : 0) | (RetinueItem != 0 ? HasRetinueItem : 0)
                   | (NpcList.Count != 0 ? HasMet : 0) | (TaskList.Count != 0 ? HasTalkedTo : 0);
        into.Add(mask);
        if (InNpcId != 0) into.Add(InNpcId);
        if (KillId != 0) into.Add(KillId);
        if (RetinueItem != 0) into.Add(RetinueItem);
        if (NpcList.Count != 0) IntRuns.Append(into, NpcList);
        if (TaskList.Count != 0) IntRuns.Append(into, TaskList);
    }

    /// <summary>Becomes the state <see cref="WriteTo"/> wrote; returns how many values it read.</summary>
    public int ReadFrom(ReadOnlySpan<int> values)
    {
        int mask = values[0], at = 1;
        IsTalked = (mask & Talked) != 0;
        IsActive = (mask & Active) != 0;
        IsOpen = (mask & Open) != 0;
        InPlayer = (mask & HeroInside) != 0;
        IsOff = (mask & Off) != 0;
        IsHold = (mask & Hold) != 0;
        IsInBucket = (mask & InBucket) != 0;
        InNpcId = (mask & HasHidden) != 0 ? values[at++] : 0;
        KillId = (mask & HasKill) != 0 ? values[at++] : 0;
        RetinueItem = (mask & HasRetinueItem) != 0 ? values[at++] : 0;
        if ((mask & HasMet) != 0) at += IntRuns.Take(NpcList, values[at..]);
        else NpcList.Clear();
        if ((mask & HasTalkedTo) != 0) at += IntRuns.Take(TaskList, values[at..]);
        else TaskList.Clear();
        return at;
    }
}
