using System.Collections;

namespace Engine;

/// <summary>
/// Runs the host's per-frame tasks and timed calls in the task phase of each frame, in the order
/// they were started. In instant mode every timed wait and frame wait is over at once and the phase
/// repeats until no task can move, so a whole chain of waits resolves within one frame.
/// </summary>
public sealed class TaskScheduler
{
    // A task that keeps yielding without end (an idle loop) must not hold the frame in instant mode.
    const int InstantWaitsPerTask = 10_000;
    const int InstantPasses = 1_000;

    readonly GameHost host;
    readonly List<Coroutine> tasks = new();
    readonly List<TimedCall> timed = new();
    readonly List<Coroutine> running = new();

    internal TaskScheduler(GameHost host) => this.host = host;

    public int Count => tasks.Count;

    /// <summary>Starts a task owned by <paramref name="owner"/>, or by the host when owner is null.</summary>
    public Coroutine Start(IEnumerator routine, Behaviour? owner = null)
    {
        var task = new Coroutine(routine, owner);
        if (owner != null && !owner.GameObject.ActiveInHierarchy)
        {
            Log.Error($"Coroutine couldn't be started because the game object '{owner.GameObject.Name}' is inactive");
            task.Finish();
            return task;
        }
        tasks.Add(task);
        Advance(task, 1);
        return task;
    }

    public void Stop(Coroutine task)
    {
        task.Finish();
        tasks.Remove(task);
    }

    public void StopOwnedBy(Behaviour owner)
    {
        // Called for every behaviour an object hides; most own no task, and then nothing is walked twice.
        bool owned = false;
        foreach (var t in tasks)
        {
            if (t.Owner != owner) continue;
            t.Finish();
            owned = true;
        }
        if (owned) RemoveOwnedBy(owner);
        foreach (var c in timed)
            if (c.Owner == owner) c.Cancelled = true;
    }

    // Apart from its caller, so the closure is made only when a task is to go.
    void RemoveOwnedBy(Behaviour owner) => tasks.RemoveAll(t => t.Owner == owner);

    public void StopAll()
    {
        foreach (var t in tasks) t.Finish();
        tasks.Clear();
        timed.Clear();
    }

    internal void After(float delay, bool scaled, Action action, Behaviour? owner) =>
        timed.Add(new TimedCall { Action = action, Owner = owner, Scaled = scaled, Due = Now(scaled) + delay });

    internal void Repeat(float delay, float rate, Action action, Behaviour? owner) =>
        timed.Add(new TimedCall
        {
            Action = action, Owner = owner, Scaled = true, Due = Now(true) + delay, RepeatRate = MathF.Max(rate, 0.0001f),
        });

    internal void CancelTimed(Behaviour owner, Action? action)
    {
        foreach (var c in timed)
            if (c.Owner == owner && (action == null || c.Action == action)) c.Cancelled = true;
    }

    internal bool IsInvoking(Behaviour owner, Action? action) =>
        timed.Any(c => !c.Cancelled && c.Owner == owner && (action == null || c.Action == action));

    /// <summary>The task phase of a frame.</summary>
    internal void RunFrame()
    {
        int passes = host.InstantMode ? InstantPasses : 1;
        for (int pass = 0; pass < passes; pass++)
        {
            bool moved = RunTimedCalls();
            // The tasks of this pass, taken before any runs: a task may start others, which wait for the
            // next pass. A frame run from inside a task takes a list of its own.
            var thisPass = running.Count == 0 ? running : new List<Coroutine>();
            thisPass.AddRange(tasks);
            for (int i = 0; i < thisPass.Count; i++)
            {
                var task = thisPass[i];
                if (task.IsDone) continue;
                if (Advance(task, host.InstantMode ? InstantWaitsPerTask : 1)) moved = true;
            }
            thisPass.Clear();
            tasks.RemoveAll(static t => t.IsDone);
            if (!moved) break;
        }
    }

    /// <summary>
    /// Moves a task on until it has begun <paramref name="maxWaits"/> waits or meets one that is not over;
    /// entering and leaving a yielded enumerator is not a wait. Returns whether it moved at all.
    /// </summary>
    bool Advance(Coroutine task, int maxWaits)
    {
        bool moved = false;
        int waits = 0;
        while (!task.IsDone)
        {
            if (!WaitIsOver(task)) return moved;
            moved = true;
            var top = task.Stack.Peek();
            bool hasNext;
            try
            {
                hasNext = top.MoveNext();
            }
            catch (Exception e)
            {
                task.Finish(e);
                host.ReportException(e, $"task of {task.Owner?.GameObject.Name ?? "the host"}");
                return true;
            }
            if (!hasNext)
            {
                task.Stack.Pop();
                task.Waiting = null;
                if (task.Stack.Count == 0) task.Finish();
                continue;
            }
            BeginWait(task, top.Current);
            if (task.Waiting != null && ++waits >= maxWaits) return true;
        }
        return moved;
    }

    void BeginWait(Coroutine task, object? yielded)
    {
        task.YieldFrame = host.Clock.FrameCount;
        switch (yielded)
        {
            case IEnumerator nested:
                task.Stack.Push(nested);
                task.Waiting = null;
                break;
            case WaitForSeconds w:
                task.Waiting = w;
                task.Deadline = host.Clock.Time + w.Seconds;
                break;
            case WaitForSecondsRealtime w:
                task.Waiting = w;
                task.Deadline = host.Clock.UnscaledTime + w.Seconds;
                break;
            case YieldInstruction y:
                task.Waiting = y;
                break;
            default:
                task.Waiting = FrameWait.Instance;
                break;
        }
    }

    bool WaitIsOver(Coroutine task)
    {
        switch (task.Waiting)
        {
            case null:
                return true;
            case FrameWait:
                return host.InstantMode || host.Clock.FrameCount > task.YieldFrame;
            case WaitForSeconds:
                return host.InstantMode || host.Clock.Time >= task.Deadline - 1e-7;
            case WaitForSecondsRealtime:
                return host.InstantMode || host.Clock.UnscaledTime >= task.Deadline - 1e-7;
            case Coroutine other:
                return other.IsDone;
            case CustomYieldInstruction custom:
                try
                {
                    return !custom.KeepWaiting;
                }
                catch (Exception e)
                {
                    task.Finish(e);
                    host.ReportException(e, "wait condition");
                    return false;
                }
            default:
                return true;
        }
    }

    bool RunTimedCalls()
    {
        if (timed.Count == 0) return false;
        bool ran = false;
        foreach (var call in timed.ToArray())
        {
            if (call.Cancelled) continue;
            // Instant mode hurries one-off calls; repeating ones keep their clock, or they would never stop.
            bool repeating = call.RepeatRate > 0;
            if ((repeating || !host.InstantMode) && Now(call.Scaled) < call.Due - 1e-7) continue;
            ran = true;
            if (repeating) call.Due = Math.Max(call.Due + call.RepeatRate, Now(call.Scaled) + call.RepeatRate * 0.5);
            else call.Cancelled = true;
            try
            {
                call.Action();
            }
            catch (Exception e)
            {
                host.ReportException(e, "timed call");
            }
        }
        timed.RemoveAll(static c => c.Cancelled);
        return ran;
    }

    double Now(bool scaled) => scaled ? host.Clock.Time : host.Clock.UnscaledTime;

    /// <summary>Marks a task that yielded null or a value: it resumes next frame.</summary>
    sealed class FrameWait
    {
        public static readonly FrameWait Instance = new();
    }
}
