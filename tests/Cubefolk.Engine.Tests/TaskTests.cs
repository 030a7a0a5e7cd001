/*
 * Checks how a HeadlessHost runs coroutines and timed calls: when waits end, how a parent resumes
 * after a nested task, what ends a task early, and what an exception or InstantMode changes. Most
 * tests start Probe.Steps, advance the host and compare the log, where "t>s0.1" marks the start of
 * a wait and "t:done" the end of the routine. StartCoroutine runs a routine up to its first wait
 * at once, so the first entry is there before any Step.
 */
using System.Collections;
using Engine;

namespace Cubefolk.Engine.Tests;

public class TaskTests
{
    [Fact]
    public void Scaled_waits_stop_at_time_scale_zero_while_realtime_waits_finish()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject("p").AddComponent<Probe>();
        var scaled = probe.StartCoroutine(Wait(new WaitForSeconds(0.5f)));
        var realtime = probe.StartCoroutine(Wait(new WaitForSecondsRealtime(0.5f)));

        host.Clock.TimeScale = 0;
        // Five seconds at scale zero add nothing to scaled time, but are ten times what the
        // realtime wait needs.
        host.RunFor(5);

        Assert.False(scaled.IsDone);
        Assert.True(realtime.IsDone);

        host.Clock.TimeScale = 1;
        host.RunFor(0.55f);
        Assert.True(scaled.IsDone);
    }

    [Fact]
    public void A_wait_ends_on_the_first_frame_at_or_after_its_time()
    {
        using var host = new HeadlessHost { FrameTime = 0.1f };
        var log = new List<string>();
        host.StartCoroutine(Probe.Steps(log, "t", new WaitForSeconds(0.25f)));
        // Two frames of 0.1 reach 0.2, short of 0.25; the third reaches 0.3 and ends the wait.
        host.Step(2);
        Assert.DoesNotContain("t:done", log);
        host.Step();
        Assert.Contains("t:done", log);
    }

    [Fact]
    public void Nested_tasks_run_inside_their_parent_and_the_parent_goes_on_when_they_end()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var probe = new GameObject("p").AddComponent<Probe>();

        IEnumerator Parent()
        {
            log.Add("parent start");
            // A yielded enumerator runs as part of the parent, while the yield below waits on a
            // task started separately. Both hold the parent back until they end.
            yield return Probe.Steps(log, "inner", null, new WaitForSeconds(0.1f));
            log.Add("after inner");
            yield return probe.StartCoroutine(Probe.Steps(log, "other", new WaitForSeconds(0.2f)));
            log.Add("parent end");
        }

        var task = probe.StartCoroutine(Parent());
        // The start call went through the parent and into the nested enumerator, up to its first
        // wait, without a Step.
        Assert.Equal(["parent start", "inner>frame"], log);

        host.RunFor(1);

        Assert.True(task.IsDone);
        Assert.Equal(
            ["parent start", "inner>frame", "inner>s0.1", "inner:done", "after inner", "other>s0.2", "other:done", "parent end"],
            log);
    }

    [Fact]
    public void Yield_null_resumes_on_the_next_frame_not_the_same_one()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var probe = new GameObject("p").AddComponent<Probe>();
        probe.OnUpdate = () =>
        {
            // The start call logs the first "t>frame" before "frame 1" is added. The task phase of
            // frame 2 logs the second, and that of frame 3 logs "t:done".
            if (host.Clock.FrameCount == 1) probe.StartCoroutine(Probe.Steps(log, "t", null, null));
            log.Add($"frame {host.Clock.FrameCount}");
        };
        host.Step(4);
        // Update runs before the task phase, so a task started in frame 1's Update resumes after frame 2's.
        Assert.Equal(["t>frame", "frame 1", "frame 2", "t>frame", "frame 3", "t:done", "frame 4"], log);
    }

    [Fact]
    public void StopAllCoroutines_and_destruction_end_a_behaviours_tasks()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var a = new GameObject("a").AddComponent<Probe>();
        var b = new GameObject("b").AddComponent<Probe>();
        // Belongs to the host, not to a behaviour, so it acts as the control: stopping a and
        // destroying b must leave it running.
        var hostTask = host.StartCoroutine(Probe.Steps(log, "host", new WaitForSeconds(1)));
        var ta = a.StartCoroutine(Probe.Steps(log, "a", new WaitForSeconds(1)));
        var tb = b.StartCoroutine(Probe.Steps(log, "b", new WaitForSeconds(1)));
        a.Invoke(() => log.Add("a invoked"), 0.5f);

        a.StopAllCoroutines();
        GameObject.Destroy(b.GameObject);
        a.CancelInvoke();
        host.RunFor(2);

        // IsDone is also true for a task that was ended early, so only the log below tells a
        // finished routine from a stopped one.
        Assert.True(ta.IsDone);
        Assert.True(tb.IsDone);
        Assert.True(hostTask.IsDone);
        Assert.Contains("host:done", log);
        Assert.DoesNotContain("a:done", log);
        Assert.DoesNotContain("b:done", log);
        Assert.DoesNotContain("a invoked", log);
    }

    [Fact]
    public void Deactivating_an_object_ends_its_tasks_and_an_inactive_one_cannot_start_any()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var probe = new GameObject("p").AddComponent<Probe>();
        var task = probe.StartCoroutine(Probe.Steps(log, "t", new WaitForSeconds(0.1f)));
        probe.GameObject.SetActive(false);
        // A refused start still returns a task, which reports done, and the routine's body leaves
        // nothing in the log.
        var refused = probe.StartCoroutine(Probe.Steps(log, "late"));
        host.RunFor(1);
        Assert.True(task.IsDone);
        Assert.True(refused.IsDone);
        Assert.Equal(["t>s0.1"], log);
    }

    [Fact]
    public void Timed_calls_fire_after_their_delay_and_repeat()
    {
        using var host = new HeadlessHost { FrameTime = 0.05f };
        var probe = new GameObject("p").AddComponent<Probe>();
        int once = 0, repeated = 0;
        probe.Invoke(() => once++, 0.3f);
        probe.InvokeRepeating(() => repeated++, 0.1f, 0.2f);
        // At 0.25 the single call, due at 0.3, is still pending. By 1.05 the repeating one has
        // fired at 0.1, 0.3, 0.5, 0.7 and 0.9, which makes five; the next is due at 1.1.
        host.RunFor(0.25f);
        Assert.Equal(0, once);
        host.RunFor(0.8f);
        Assert.Equal(1, once);
        Assert.Equal(5, repeated);
        // The single call is spent, so it is the repeating one that keeps this true.
        Assert.True(probe.IsInvoking());
    }

    [Fact]
    public void An_exception_in_a_task_ends_that_task_and_fails_the_headless_frame()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject("p").AddComponent<Probe>();
        var log = new List<string>();
        var healthy = probe.StartCoroutine(Probe.Steps(log, "ok", null, null));
        var broken = probe.StartCoroutine(Throwing());

        // Throwing yields once before it throws, so the exception surfaces from Step and not from
        // StartCoroutine.
        var error = Assert.Throws<InvalidOperationException>(() => host.Step());
        Assert.Contains("boom", error.ToString());
        Assert.True(broken.IsDone);
        Assert.IsType<InvalidOperationException>(broken.Error);

        // The healthy task needs two resumes, so two more frames are enough even if the failed
        // frame gave it none.
        host.Step(2);
        Assert.True(healthy.IsDone);

        static IEnumerator Throwing()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void Instant_mode_resolves_a_chain_of_waits_in_one_frame_but_not_inside_the_start_call()
    {
        using var host = new HeadlessHost { InstantMode = true };
        var log = new List<string>();
        var probe = new GameObject("p").AddComponent<Probe>();
        bool flag = false;
        probe.StartCoroutine(Probe.Steps(log, "a", new WaitForSeconds(3), null, new WaitForSecondsRealtime(2)));
        // Waits for a flag that the timed call below sets after 5 seconds, so b can finish in one
        // frame only if that call is resolved in the same frame too.
        probe.StartCoroutine(Probe.Steps(log, "b", new WaitUntil(() => flag), new WaitForSeconds(10)));
        probe.Invoke(() => flag = true, 5f);
        // Even in instant mode the start calls stop at the first wait; the rest is left to Step.
        Assert.Equal(["a>s3", "b>WaitUntil"], log);

        host.Step();

        Assert.Contains("a:done", log);
        Assert.Contains("b:done", log);
    }

    /// <summary>
    /// Makes a task that is done exactly when its one instruction ends.
    /// </summary>
    static IEnumerator Wait(object instruction)
    {
        yield return instruction;
    }
}
