/*
 * Turns a tween's elapsed fraction into an eased one with a stateless switch, whose result
 * Tween.Advance passes to the tween's setter.
 */
namespace Engine;

/// <summary>Evaluates an <see cref="Ease"/>: progress 0..1 in, eased progress out (0 at 0 and exactly 1 at 1).</summary>
public static class Easing
{
    const float Back = 1.70158f;

    public static float Evaluate(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        // Rounding in InBack's 2.70158 - 1.70158 could miss 1, so the end is returned directly.
        if (t >= 1f) return 1f;
        // Back eases leave 0..1: at t = 0.5 InBack gives about -0.088 and OutBack 1.088. Linear
        // takes the default arm.
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - (1 - t) * (1 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * (1 - t) * (1 - t) * (1 - t),
            Ease.InBack => (Back + 1) * t * t * t - Back * t * t,
            Ease.OutBack => 1 + (Back + 1) * (t - 1) * (t - 1) * (t - 1) + Back * (t - 1) * (t - 1),
            _ => t,
        };
    }
}
