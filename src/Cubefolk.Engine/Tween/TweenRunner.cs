using System.Collections;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Advances a host's tweens once a frame from a task the host owns. A task rather than a behaviour
/// on a hidden object: it exists only while tweens run, it is no scene object (nothing extra among
/// the roots, for Find or for scene loads to destroy), and the task phase comes after Update and
/// before LateUpdate, so a tween's value is in place for LateUpdate and for drawing.
/// </summary>
internal sealed class TweenRunner
{
    static readonly ConditionalWeakTable<GameHost, TweenRunner> Runners = new();

    readonly GameHost host;
    readonly List<Tween> tweens = new();
    Coroutine? loop;

    TweenRunner(GameHost host) => this.host = host;

    public static TweenRunner For(GameHost host) => Runners.GetValue(host, static h => new TweenRunner(h));

    public void Add(Tween tween)
    {
        if (host.InstantMode)
        {
            tween.Complete();
            return;
        }
        tweens.Add(tween);
        if (loop == null || loop.IsDone) loop = host.Tasks.Start(Run());
    }

    public int Kill(GameObject target, bool complete)
    {
        int killed = 0;
        foreach (var t in tweens.ToArray())
        {
            if (t.Target != target || !t.IsActive) continue;
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    IEnumerator Run()
    {
        while (tweens.Count > 0)
        {
            yield return null;
            Step();
        }
    }

    void Step()
    {
        var clock = host.Clock;
        bool instant = host.InstantMode;
        // Tweens made by a callback during this step wait for the next frame.
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (!instant && tween.CreatedFrame == clock.FrameCount) continue;
            try
            {
                tween.Advance(clock.DeltaTime, clock.UnscaledDeltaTime, instant);
            }
            catch (Exception e)
            {
                tween.Abandon();
                host.ReportException(e, $"tween of {tween.Target?.Name ?? "a value"}");
            }
        }
        tweens.RemoveAll(static t => !t.IsActive);
    }
}
