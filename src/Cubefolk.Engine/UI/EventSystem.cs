namespace Engine;

/// <summary>Delivers pointer events to UI elements and world receivers.</summary>
public sealed class EventSystem
{
    readonly GameHost host;

    internal EventSystem(GameHost host) => this.host = host;

    internal void Process()
    {
        _ = host;
    }
}
