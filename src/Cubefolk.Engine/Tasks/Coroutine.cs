using System.Collections;

namespace Engine;

/// <summary>
/// A running task: a stack of enumerators (a yielded enumerator runs inside the task that yielded it)
/// and the wait it is in. Yield another task's handle to wait for that task.
/// </summary>
public sealed class Coroutine : YieldInstruction
{
    // Room for the nesting a turn's rules reach (turn, after-turn chain, pass, phase, camera move), so the stack never grows on the way.
    readonly Stack<IEnumerator> stack = new(8);

    internal Coroutine(IEnumerator routine, Behaviour? owner)
    {
        stack.Push(routine);
        Owner = owner;
    }

    public Behaviour? Owner { get; }

    public bool IsDone { get; private set; }

    /// <summary>The exception that ended this task, if one did.</summary>
    public Exception? Error { get; private set; }

    internal object? Waiting { get; set; }

    internal double Deadline { get; set; }

    internal int YieldFrame { get; set; }

    internal Stack<IEnumerator> Stack => stack;

    internal void Finish(Exception? error = null)
    {
        IsDone = true;
        Error ??= error;
        stack.Clear();
        Waiting = null;
    }
}
