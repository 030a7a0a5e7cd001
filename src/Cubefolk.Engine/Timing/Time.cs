/*
 * Forwards static reads, and writes of the time scale, to the current host's clock, looked up on
 * each access.
 */
namespace Engine;

/// <summary>The running host's frame clock, read the way game code expects.</summary>
public static class Time
{
    static FrameClock Clock => GameHost.Require().Clock;

    public static float DeltaTime => Clock.DeltaTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    public static float FixedDeltaTime => Clock.FixedDeltaTime;

    /// <summary>
    /// The clock sums in double; the cast coarsens with size, to steps of 1/64 s from 131072 s on.
    /// </summary>
    public static float TimeSinceStart => (float)Clock.Time;

    public static float UnscaledTimeSinceStart => (float)Clock.UnscaledTime;

    public static float RealtimeSinceStartup => (float)Clock.RealtimeSinceStartup;

    public static int FrameCount => Clock.FrameCount;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }
}
