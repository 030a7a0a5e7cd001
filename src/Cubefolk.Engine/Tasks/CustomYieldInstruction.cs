namespace Engine;

/// <summary>A wait that lasts while <see cref="KeepWaiting"/> is true; checked once per scheduler pass.</summary>
public abstract class CustomYieldInstruction : YieldInstruction
{
    public abstract bool KeepWaiting { get; }
}
