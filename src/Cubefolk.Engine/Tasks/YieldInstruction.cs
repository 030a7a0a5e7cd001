namespace Engine;

/// <summary>Something a task can yield to wait for; the scheduler asks it whether the wait is over.</summary>
public abstract class YieldInstruction
{
}
