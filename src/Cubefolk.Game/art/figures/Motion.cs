namespace Cubefolk.Art;

/// <summary>Small curves the figure clips are written with.</summary>
public static class Motion
{
    /// <summary>The progress through a window: 0 before <paramref name="start"/>, 1 after <paramref name="end"/>.</summary>
    public static float Window(float t, float start, float end) => Math.Clamp((t - start) / (end - start), 0f, 1f);

    public static float Smooth(float p) => p * p * (3 - 2 * p);

    /// <summary>A smoothed window.</summary>
    public static float Ease(float t, float start, float end) => Smooth(Window(t, start, end));

    /// <summary>A hop: 0 at both ends of the window, 1 in its middle.</summary>
    public static float Hop(float t, float start, float end)
    {
        float p = Window(t, start, end);
        return 4 * p * (1 - p);
    }

    /// <summary>A sine of <paramref name="period"/> seconds, shifted by a phase in whole turns.</summary>
    public static float Wave(float t, float period, float phase = 0f) => MathF.Sin(2 * MathF.PI * (t / period + phase));

    /// <summary>Rises over the first window, holds, and falls back over the second.</summary>
    public static float Envelope(float t, float upStart, float upEnd, float downStart, float downEnd) =>
        Ease(t, upStart, upEnd) * (1 - Ease(t, downStart, downEnd));

    /// <summary>A shake that dies away over the window.</summary>
    public static float Shake(float t, float start, float end, float period)
    {
        float p = Window(t, start, end);
        return p <= 0 || p >= 1 ? 0 : MathF.Sin(2 * MathF.PI * (t - start) / period) * (1 - p);
    }
}
