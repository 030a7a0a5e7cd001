namespace Engine;

/// <summary>Wall-clock time for game logic (stamina regeneration), injectable so tests can move it.</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }
}
