/*
 * Tests the animator by making time readable: clips from Track write their own play time into the
 * object's x position, and PoseOf reads it back. Make puts a Probe and an Animator on one object,
 * so clip events reach the Probe, which notes the name and the pose at that moment. Time moves
 * through host.Step, at 1/60 s a frame, or through Animator.Update called by hand. xUnit builds a
 * new instance for each test case, so hosts, logs and parameters do not carry over.
 */
using System.Numerics;
using Engine;

namespace Cubefolk.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Length of one host step in seconds, so 30 steps make 0.5 s. It must stay a constant because
    /// the InlineData attributes use it.
    /// </summary>
    const float Frame = 1f / 60f;

    readonly HeadlessHost host = new();
    readonly CapturedLog log = new();

    public AnimatorTests() => Log.AddSink(log);

    /// <summary>
    /// The log's sink list is static and would outlive the test, so the sink has to be taken out
    /// again. Disposing the host lets the next test create its own.
    /// </summary>
    public void Dispose()
    {
        Log.RemoveSink(log);
        host.Dispose();
    }

    [Fact]
    public void Play_applies_the_clip_at_once_and_then_advances_it()
    {
        var (obj, animator, _) = Make(Controller());
        host.Step();
        Assert.True(animator.GetCurrentStateInfo().IsName("Idle"));

        // Play must write the pose itself: the next assertion reads 0 with no step in between.
        // After 30 frames the 2 s clip stands at 0.5 s, a normalized time of 0.25.
        animator.Play("Slide");
        Assert.Equal(0f, PoseOf(obj), 4);
        host.Step(30);
        Assert.Equal(0.5f, PoseOf(obj), 3);
        var info = animator.GetCurrentStateInfo();
        Assert.Equal(("Slide", 2f, false), (info.Name, info.Length, info.Loop));
        Assert.Equal(0.25f, info.NormalizedTime, 3);

        // The third argument is a fraction of the clip, not seconds: 0.75 of 2 s gives a pose of
        // 1.5, again without a step.
        animator.Play("Slide", 0, 0.75f);
        Assert.Equal(1.5f, PoseOf(obj), 4);
    }

    [Fact]
    public void Events_fire_once_when_passed_after_the_pose_and_a_held_clip_stays_at_its_end()
    {
        var clip = Track("Once", 1f)
            .AddEvent(0f, nameof(Probe.Begin))
            .AddEvent(0.5f, "Mark", "half")
            .AddEvent(1f, nameof(Probe.End));
        var (obj, animator, probe) = Make(Controller(("Once", clip)));

        // 28 frames are about 0.47 s, just short of the event at 0.5 s; the next 4 bring the clip
        // to about 0.53 s, just past it.
        host.Step(28);
        Assert.Equal(["Begin"], probe.Calls.Select(c => c.Name));
        host.Step(4);
        Assert.Equal(["Begin", "half"], probe.Calls.Select(c => c.Name));
        // The handler saw the pose of its frame, so the clip was applied before the event.
        Assert.True(probe.Calls[1].Pose >= 0.5f);

        // Brings the total to about 2.53 s on a 1 s clip. The pose stays at 1 and no event
        // repeats, yet NormalizedTime keeps counting beyond 2.5.
        host.RunFor(2f);
        Assert.Equal(["Begin", "half", "End"], probe.Calls.Select(c => c.Name));
        Assert.Equal(1f, probe.Calls[2].Pose);
        Assert.Equal(1f, PoseOf(obj));
        Assert.True(animator.GetCurrentStateInfo().IsName("Once"));
        Assert.True(animator.GetCurrentStateInfo().NormalizedTime > 2.5f);
    }

    /// <summary>
    /// An event at time 0 fires at the start and again at the seven loop boundaries up to 7 s,
    /// which makes 8. Events at 0.25 s or at the clip's end are passed once in each of the seven
    /// loops, which makes 7. The step size must not change the count, even when one step covers all
    /// seven loops.
    /// </summary>
    [Theory]
    [InlineData(0f, Frame, 8)]
    [InlineData(0.25f, Frame, 7)]
    [InlineData(1f, Frame, 7)]
    [InlineData(0f, 0.7f, 8)]
    [InlineData(0.25f, 0.7f, 7)]
    [InlineData(1f, 0.7f, 7)]
    [InlineData(0f, 7f, 8)]
    [InlineData(1f, 7f, 7)]
    public void A_looping_clip_fires_its_event_once_per_loop(float eventTime, float step, int expected)
    {
        var clip = Track("Spin", 1f, loop: true).AddEvent(eventTime, nameof(Probe.Begin));
        var (_, animator, probe) = Make(Controller(("Spin", clip)));
        animator.Enabled = false;

        // 7 s of 1 s loops: in frames, in steps longer than half a loop (ten of 0.7f add up to a hair
        // under 7, which still counts as reaching the last loop boundary), and in one step.
        int steps = (int)MathF.Round(7f / step);
        // The step count is rounded rather than truncated, so a quotient a hair under 10 for 0.7f
        // still gives ten steps. Update moves the animator although it is disabled.
        for (int i = 0; i < steps; i++) animator.Update(step);

        Assert.Equal(expected, probe.Calls.Count);
    }

    /// <summary>
    /// In each row "stay" is a value for which the condition fails and "go" one for which it holds.
    /// The rows for greater and less use the threshold itself as "stay", so both comparisons must
    /// be strict. Bools and triggers are coded as 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(AnimatorConditionMode.IntEqual, 3, 2, 3)]
    [InlineData(AnimatorConditionMode.IntNotEqual, 0, 0, 5)]
    [InlineData(AnimatorConditionMode.IntGreater, 2, 2, 3)]
    [InlineData(AnimatorConditionMode.IntLess, 0, 0, -1)]
    [InlineData(AnimatorConditionMode.BoolTrue, 0, 0, 1)]
    [InlineData(AnimatorConditionMode.BoolFalse, 0, 1, 0)]
    [InlineData(AnimatorConditionMode.Trigger, 0, 0, 1)]
    public void A_parameter_condition_switches_state_only_when_it_holds(AnimatorConditionMode mode, int threshold, int stay, int go)
    {
        var condition = new AnimatorCondition("p", mode, threshold);
        var controller = Controller();
        // The switch is evaluated only for its side effect of declaring "p" with the type the
        // condition needs. The bool starts at the "stay" value, so a BoolFalse condition does not
        // hold from the outset.
        _ = condition.ParameterType switch
        {
            AnimatorParameterType.Int => controller.AddInt("p"),
            AnimatorParameterType.Bool => controller.AddBool("p", defaultValue: stay != 0),
            _ => controller.AddTrigger("p"),
        };
        controller.AddTransition("Idle", "Slide", new[] { condition });
        var (_, animator, _) = Make(controller);

        Set(animator, condition.ParameterType, stay);
        host.Step(3);
        Assert.True(animator.GetCurrentStateInfo().IsName("Idle"));

        Set(animator, condition.ParameterType, go);
        host.Step();
        Assert.True(animator.GetCurrentStateInfo().IsName("Slide"));

        // A value stays set; a trigger is used up by the transition it fired.
        animator.Play("Idle");
        host.Step();
        Assert.Equal(mode == AnimatorConditionMode.Trigger ? "Idle" : "Slide", animator.GetCurrentStateInfo().Name);
    }

    [Fact]
    public void An_any_state_transition_leaves_every_other_state_and_does_not_restart_its_own()
    {
        var controller = Controller().AddBool("hurt");
        // A null source state means the transition applies from whichever state is current.
        controller.AddTransition(null, "Slide", new[] { AnimatorCondition.IsTrue("hurt") });
        var (obj, animator, _) = Make(controller);
        animator.SetBool("hurt", true);

        // "hurt" stays true for all 30 frames. If the transition re-entered Slide each frame, the
        // pose would stay near 0; the limit of 0.45 instead of 0.5 leaves a few frames for the
        // switch itself.
        host.Step(30);

        Assert.True(animator.GetCurrentStateInfo().IsName("Slide"));
        Assert.True(PoseOf(obj) > 0.45f);
    }

    [Fact]
    public void An_exit_time_transition_leaves_at_the_end_of_the_clip()
    {
        var open = Track("Open", 1f).AddEvent(1f, nameof(Probe.End));
        var controller = Controller(("Open", open), ("Idle", Track("Idle", 1f, loop: true)));
        controller.AddTransition("Open", "Idle", hasExitTime: true);
        var (_, animator, probe) = Make(controller);

        // 58 frames are about 0.97 s, so the 1 s clip has neither ended nor fired its end event.
        // Four more reach about 1.03 s, which leaves Idle at most a few frames old.
        host.Step(58);
        Assert.True(animator.GetCurrentStateInfo().IsName("Open"));
        Assert.Empty(probe.Calls);

        host.Step(4);
        var info = animator.GetCurrentStateInfo();
        Assert.True(info.IsName("Idle"));
        Assert.InRange(info.NormalizedTime, 0f, 3 * Frame);
        // The event sits exactly where the transition leaves, so it must fire before the state is
        // given up, and only once.
        Assert.Single(probe.Calls);
    }

    [Theory]
    [InlineData(0.5f, 0.25f)]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 1f)]
    public void Speed_scales_the_time(float speed, float expectedPose)
    {
        var (obj, animator, _) = Make(Controller(("Slide", Track("Slide", 2f))));
        animator.Speed = speed;

        // Half a second of host time times the speed gives the pose: at speed 2 the clip reaches 1
        // s.
        host.Step(30);

        Assert.Equal(expectedPose, PoseOf(obj), 3);
    }

    [Fact]
    public void With_time_scale_zero_only_unscaled_and_hand_driven_animators_move()
    {
        var (scaled, _, _) = Make(Controller(("Slide", Track("Slide", 2f))));
        var (unscaled, unscaledAnimator, _) = Make(Controller(("Slide", Track("Slide", 2f))));
        unscaledAnimator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        var (manual, manualAnimator, _) = Make(Controller(("Slide", Track("Slide", 2f))));
        manualAnimator.Enabled = false;
        Time.TimeScale = 0f;

        for (int i = 0; i < 30; i++)
        {
            host.Step();
            // Update uses the delta it is handed, whatever the time scale. Thirty unscaled frames
            // add up to the same 0.5 s that the UnscaledTime animator reaches by itself.
            manualAnimator.Update(Time.UnscaledDeltaTime);
        }

        Assert.Equal(0f, PoseOf(scaled));
        Assert.Equal(0.5f, PoseOf(unscaled), 3);
        Assert.Equal(0.5f, PoseOf(manual), 3);
    }

    [Fact]
    public void Instant_mode_runs_a_closing_chain_to_its_end_in_one_frame()
    {
        var close = Track("Close", 0.5f).AddEvent(0.5f, nameof(Probe.End));
        var hidden = Track("Hidden", 0.25f).AddEvent(0.25f, "Mark", "hidden");
        var controller = Controller(("Idle", Track("Idle", 1f, loop: true)), ("Close", close), ("Hidden", hidden));
        controller.AddTransition("Close", "Hidden", hasExitTime: true);
        var (obj, animator, probe) = Make(controller);
        host.Step();
        host.InstantMode = true;

        animator.Play("Close");
        // One step has to play Close to its end, take the exit transition and finish Hidden too,
        // firing both end events in order. Hidden has no way out, so the chain rests there with
        // its final pose of 0.25.
        host.Step();

        Assert.Equal(["End", "hidden"], probe.Calls.Select(c => c.Name));
        Assert.True(animator.GetCurrentStateInfo().IsName("Hidden"));
        Assert.Equal(0.25f, PoseOf(obj));
    }

    [Fact]
    public void Playing_an_unknown_state_logs_and_keeps_the_current_one()
    {
        var (obj, animator, _) = Make(Controller());
        animator.Play("Slide");
        host.Step(30);

        animator.Play("Missing");
        // The failed Play neither restarts nor pauses Slide: 30 frames before it and 30 after give
        // a pose of 1.
        host.Step(30);

        Assert.Contains(log.Errors, line => line.StartsWith("Animator.Play: state 'Missing' could not be found", StringComparison.Ordinal));
        Assert.True(animator.GetCurrentStateInfo().IsName("Slide"));
        Assert.Equal(1f, PoseOf(obj), 3);
        Assert.True(animator.HasState(0, "Slide"));
        Assert.False(animator.HasState(0, "Missing"));
        Assert.False(animator.HasState(1, "Slide"));
    }

    [Fact]
    public void An_event_that_plays_another_state_ends_the_old_states_events()
    {
        var clip = Track("Burst", 1f)
            .AddEvent(0.25f, "Mark", "Slide")
            .AddEvent(0.5f, nameof(Probe.End));
        var (_, animator, probe) = Make(Controller(("Burst", clip), ("Slide", Track("Slide", 2f))));
        probe.PlayOnMark = animator;
        animator.Enabled = false;

        // This single update spans both events. Mark at 0.25 s plays Slide from inside the
        // handler, so End at 0.5 s, which belongs to the state just left, must not fire.
        animator.Update(1f);

        Assert.Equal(["Slide"], probe.Calls.Select(c => c.Name));
        Assert.True(animator.GetCurrentStateInfo().IsName("Slide"));
    }

    [Fact]
    public void A_switched_off_object_comes_back_in_its_default_state()
    {
        var controller = Controller().AddInt("stage");
        var (obj, animator, _) = Make(controller);
        animator.SetInteger("stage", 4);
        animator.Play("Slide");
        host.Step(10);

        // Switching off and on without a frame between is enough to lose both the current state
        // and the parameters: "stage" returns from 4 to its default of 0.
        obj.SetActive(false);
        obj.SetActive(true);
        host.Step();

        Assert.True(animator.GetCurrentStateInfo().IsName("Idle"));
        Assert.Equal(0, animator.GetInteger("stage"));
    }

    // The pose of a track clip is its time, written to the x position, so tests read the play head.
    static AnimationClip Track(string name, float length, bool loop = false) =>
        new(name, length, static (obj, t) => obj.Transform.LocalPosition = new Vector3(t, 0, 0), loop);

    static float PoseOf(GameObject obj) => obj.Transform.LocalPosition.X;

    /// <summary>
    /// Without arguments this gives a looping 1 s Idle and a 2 s Slide. Order matters: the animator
    /// starts in the state added first, and the tests rely on that.
    /// </summary>
    static AnimatorController Controller(params (string Name, AnimationClip Clip)[] states)
    {
        var controller = new AnimatorController();
        if (states.Length == 0) states = new[] { ("Idle", Track("Idle", 1f, loop: true)), ("Slide", Track("Slide", 2f)) };
        foreach (var (name, clip) in states) controller.AddState(name, clip);
        return controller;
    }

    static (GameObject Obj, Animator Animator, Probe Probe) Make(AnimatorController controller)
    {
        var obj = new GameObject("animated");
        var probe = obj.AddComponent<Probe>();
        var animator = obj.AddComponent<Animator>();
        animator.Controller = controller;
        return (obj, animator, probe);
    }

    /// <summary>
    /// A trigger with value 0 matches no case and is left alone, which is how the "stay" step of a
    /// trigger row leaves it unset.
    /// </summary>
    static void Set(Animator animator, AnimatorParameterType type, int value)
    {
        switch (type)
        {
            case AnimatorParameterType.Int: animator.SetInteger("p", value); break;
            case AnimatorParameterType.Bool: animator.SetBool("p", value != 0); break;
            case AnimatorParameterType.Trigger when value != 0: animator.SetTrigger("p"); break;
        }
    }

    /// <summary>
    /// Receives clip events by method name, so renaming Mark breaks the tests that pass it as a
    /// string.
    /// </summary>
    sealed class Probe : Behaviour
    {
        public List<(string Name, float Pose)> Calls { get; } = new();

        public Animator? PlayOnMark { get; set; }

        public void Begin() => Record("Begin");

        public void End() => Record("End");

        // Private, and with an argument: both reach the handler by name.
        void Mark(object argument)
        {
            // Recorded before Play, because Play applies the new state's pose at once and would
            // spoil the pose noted for this event.
            Record((string)argument);
            PlayOnMark?.Play((string)argument);
        }

        void Record(string name) => Calls.Add((name, GameObject.Transform.LocalPosition.X));
    }

    sealed class CapturedLog : ILogSink
    {
        public List<string> Errors { get; } = new();

        public void Write(LogLevel level, string message)
        {
            if (level == LogLevel.Error) Errors.Add(message);
        }
    }
}
