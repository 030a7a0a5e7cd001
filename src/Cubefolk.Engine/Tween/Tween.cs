using System.Numerics;

namespace Engine;

/// <summary>
/// Moves one value to an end value over a duration: a rectangle's anchored position, a scale, an
/// alpha, a list's scroll position, or any float through a setter. The start value is read when the
/// tween starts (after its delay), and the tween advances from the frame after it was made. It ends
/// early, without completing, when its target object is destroyed. In the host's instant mode a tween
/// is at its end as soon as it is made.
/// </summary>
/// <example><code>Tween.AnchoredPosition(panel, Vector2.Zero, 0.3f).SetEase(Ease.OutBack).SetUnscaled().OnComplete(Ready);</code></example>
public sealed class Tween
{
    readonly Func<Action<float>> begin;
    readonly Component? component;
    Action<float>? apply;
    Action? onComplete;
    float delayLeft;
    float elapsed;

    Tween(GameHost host, GameObject? target, Component? component, float duration, Func<Action<float>> begin)
    {
        Target = target;
        this.component = component;
        Duration = MathF.Max(0, duration);
        this.begin = begin;
        CreatedFrame = host.Clock.FrameCount;
    }

    /// <summary>The object whose destruction ends the tween; null for a free-standing value.</summary>
    public GameObject? Target { get; }

    public float Duration { get; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Whether it runs on unscaled time, and so also while the time scale is 0.</summary>
    public bool Unscaled { get; private set; }

    /// <summary>True until it completes, is killed, or its target is destroyed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True once it reached its end (or was killed with completion).</summary>
    public bool IsComplete { get; private set; }

    internal int CreatedFrame { get; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Waits this many seconds (on the tween's own time) before starting; only before it has started.</summary>
    public Tween SetDelay(float seconds)
    {
        if (apply != null || !IsActive) return this;
        Delay = delayLeft = MathF.Max(0, seconds);
        return this;
    }

    public Tween SetUnscaled(bool unscaled = true)
    {
        Unscaled = unscaled;
        return this;
    }

    /// <summary>Adds a callback for the end; on a tween that has already completed it runs at once.</summary>
    public Tween OnComplete(Action callback)
    {
        if (IsComplete) callback();
        else if (IsActive) onComplete += callback;
        return this;
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and runs its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete) Complete();
        else IsActive = false;
    }

    /// <summary>A wait for a task: over when the tween is no longer active.</summary>
    public YieldInstruction WaitForCompletion() => new WaitWhile(() => IsActive);

    public static Tween AnchoredPosition(RectTransform target, Vector2 to, float duration) =>
        Run(target, duration, () =>
        {
            var from = target.AnchoredPosition;
            return e => target.AnchoredPosition = e == 1f ? to : Vector2.Lerp(from, to, e);
        });

    public static Tween Scale(Transform target, Vector3 to, float duration) =>
        Run(target, duration, () =>
        {
            var from = target.LocalScale;
            return e => target.LocalScale = e == 1f ? to : Vector3.Lerp(from, to, e);
        });

    public static Tween Scale(Transform target, float to, float duration) => Scale(target, new Vector3(to), duration);

    /// <summary>Fades an image's or a text's alpha.</summary>
    public static Tween Fade(Graphic target, float to, float duration) =>
        Run(target, duration, () =>
        {
            float from = target.Alpha;
            return e => target.Alpha = Mix(from, to, e);
        });

    public static Tween Fade(CanvasGroup target, float to, float duration) =>
        Run(target, duration, () =>
        {
            float from = target.Alpha;
            return e => target.Alpha = Mix(from, to, e);
        });

    public static Tween VerticalNormalizedPosition(ScrollRect target, float to, float duration) =>
        Run(target, duration, () =>
        {
            float from = target.VerticalNormalizedPosition;
            target.StopMovement();
            return e => target.VerticalNormalizedPosition = Mix(from, to, e);
        });

    /// <summary>Any float from <paramref name="from"/> to <paramref name="to"/>; given a target, it ends when that object is destroyed.</summary>
    public static Tween Float(float from, float to, float duration, Action<float> setter, GameObject? target = null)
    {
        var host = target?.Host ?? GameHost.Require();
        var tween = new Tween(host, target, null, duration, () => e => setter(Mix(from, to, e)));
        TweenRunner.For(host).Add(tween);
        return tween;
    }

    /// <summary>Kills every active tween of the object; returns how many there were.</summary>
    public static int Kill(GameObject target, bool complete = false) => TweenRunner.For(target.Host).Kill(target, complete);

    /// <summary>One frame of the tween, given the frame's scaled and unscaled time.</summary>
    internal void Advance(float scaledDelta, float unscaledDelta, bool instant)
    {
        if (!IsActive) return;
        if ((Target != null && (Target.IsDestroyed || Target.DestroyPending)) || component is { IsDestroyed: true })
        {
            IsActive = false;
            return;
        }
        if (instant)
        {
            Complete();
            return;
        }
        float dt = Unscaled ? unscaledDelta : scaledDelta;
        if (delayLeft > 0)
        {
            delayLeft -= dt;
            if (delayLeft > 0) return;
            dt = -delayLeft;
            delayLeft = 0;
        }
        apply ??= begin();
        elapsed += dt;
        // Frame times summed in floats fall a hair short of the duration they add up to.
        if (elapsed >= Duration - 1e-5f) Complete();
        else apply(Easing.Evaluate(Ease, elapsed / Duration));
    }

    /// <summary>Ends the tween after its code threw, without completing it.</summary>
    internal void Abandon() => IsActive = false;

    internal void Complete()
    {
        if (!IsActive) return;
        // Inactive first, so a callback that kills or queries this tween sees it finished.
        IsActive = false;
        apply ??= begin();
        apply(1f);
        IsComplete = true;
        var callback = onComplete;
        onComplete = null;
        callback?.Invoke();
    }

    static Tween Run(Component target, float duration, Func<Action<float>> begin)
    {
        var host = target.GameObject.Host;
        var tween = new Tween(host, target.GameObject, target, duration, begin);
        TweenRunner.For(host).Add(tween);
        return tween;
    }

    // Only exactly 1 is the end: an overshooting ease passes through values above 1 on the way.
    static float Mix(float from, float to, float e) => e == 1f ? to : from + (to - from) * e;
}
