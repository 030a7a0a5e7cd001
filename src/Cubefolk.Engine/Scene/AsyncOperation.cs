namespace Engine;

/// <summary>A scene load in progress; yield it from a task to wait until the new scene is built.</summary>
public sealed class AsyncOperation : CustomYieldInstruction
{
    public bool IsDone { get; private set; }

    /// <summary>0 when requested, 0.9 when ready to activate, 1 when done.</summary>
    public float Progress { get; internal set; }

    /// <summary>While false the load stops at 0.9 and the old scene stays.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    public override bool KeepWaiting => !IsDone;

    public event Action<AsyncOperation>? Completed;

    internal int RequestedFrame { get; init; }

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
