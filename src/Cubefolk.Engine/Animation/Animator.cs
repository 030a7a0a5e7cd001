namespace Engine;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object: plays states by name, keeps parameter
/// values, takes transitions, applies the current clip and delivers the clip's events by
/// <see cref="GameObject.SendMessage"/> after the pose is applied. It advances in its own Update by
/// scaled or unscaled time (<see cref="UpdateMode"/>), or, while disabled, only through
/// <see cref="Update(float)"/>, so a panel can animate on real time while the time scale is 0.
/// In the host's instant mode a non-looping state runs to its end on the next advance.
/// </summary>
public sealed class Animator : Behaviour
{
    // Bounds a chain of exit-time transitions, or a cycle of them in instant mode, within one advance.
    const int MaxTransitionsPerAdvance = 16;

    // A very long step over a short loop fires the events of its last loops only.
    const int MaxLoopsPerAdvance = 64;

    // Frame times add up with rounding error; a time this close counts as reached.
    const double Tolerance = 1e-6;

    readonly Dictionary<string, int> values = new(StringComparer.Ordinal);
    AnimatorController? controller;
    AnimatorState? current;

    // Seconds of clip time since the state was entered, counting every loop.
    double stateTime;

    // The first advance after entering a state also fires the events at the entry time itself.
    bool freshEntry;

    // Counts entries, so that an event handler that plays another state ends the old state's events.
    int entries;

    /// <summary>Setting a controller resets the parameters; its default state is entered on the next advance.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            ResetPlayback();
        }
    }

    /// <summary>Multiplies the time every advance moves by; 0 or less holds the pose.</summary>
    public float Speed { get; set; } = 1f;

    public AnimatorUpdateMode UpdateMode { get; set; }

    /// <summary>
    /// Enters a state of layer 0 (the only layer; -1 means whichever layer has it) at a normalized
    /// time and applies its pose at once. An unknown state is logged and the current state kept.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        var state = layer is -1 or 0 ? controller?.FindState(stateName) : null;
        if (state == null)
        {
            Log.Error($"Animator.Play: state '{stateName}' could not be found (layer {layer}, animator on '{GameObject.Name}')");
            return;
        }
        EnterState(state, float.IsFinite(normalizedTime) ? MathF.Max(0f, normalizedTime) : 0f);
    }

    public bool HasState(int layer, string stateName) => layer == 0 && controller?.FindState(stateName) != null;

    public void SetInteger(string name, int value) => Set(name, AnimatorParameterType.Int, value, nameof(SetInteger));

    public int GetInteger(string name) => Get(name, AnimatorParameterType.Int, nameof(GetInteger));

    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1 : 0, nameof(SetBool));

    public bool GetBool(string name) => Get(name, AnimatorParameterType.Bool, nameof(GetBool)) != 0;

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken.</summary>
    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1, nameof(SetTrigger));

    public void ResetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 0, nameof(ResetTrigger));

    /// <summary>The current state; before the first advance, the default state at its start.</summary>
    public AnimatorStateInfo GetCurrentStateInfo(int layer = 0)
    {
        var state = current ?? controller?.DefaultState;
        if (layer != 0 || state == null) return new AnimatorStateInfo("", 0f, 0f, false);
        float length = state.Clip.Length;
        float normalized = current == null ? 0f : length > 0 ? (float)(stateTime / length) : 1f;
        return new AnimatorStateInfo(state.Name, normalized, length, state.Clip.Loop);
    }

    /// <summary>Always false: states are not blended, a transition is complete within the advance that takes it.</summary>
    public bool IsInTransition(int layer = 0) => false;

    /// <summary>Advances by <paramref name="deltaTime"/> seconds (times <see cref="Speed"/>), whether enabled or not.</summary>
    public void Update(float deltaTime) => Advance(deltaTime);

    protected override void Start() => EnsureStateEntered();

    protected override void Update()
    {
        var clock = GameObject.Host.Clock;
        Advance(UpdateMode == AnimatorUpdateMode.UnscaledTime ? clock.UnscaledDeltaTime : clock.DeltaTime);
    }

    protected override void OnDisable()
    {
        // An object switched off starts over from its default state when it comes back, which panels
        // that are hidden and shown again rely on; disabling only the animator keeps its place.
        if (!GameObject.ActiveInHierarchy) ResetPlayback();
    }

    void Advance(float deltaTime)
    {
        if (!EnsureStateEntered()) return;
        bool instant = GameObject.Host.InstantMode;
        // In seconds of animator time; NaN and negative steps hold still.
        double remaining = deltaTime > 0 && Speed > 0 ? (double)deltaTime * Speed : 0;
        for (int hop = 0; hop <= MaxTransitionsPerAdvance; hop++)
        {
            var state = current!;
            var clip = state.Clip;
            int entry = entries;
            double stateSpeed = state.Speed > 0 ? state.Speed : 0;
            double from = stateTime;
            double to = from + remaining * stateSpeed;
            if (instant && !clip.Loop) to = Math.Max(to, clip.Length);

            var (transition, exitAt) = FindTransition(state, from, to);
            stateTime = transition == null ? to : exitAt;
            ApplyCurrentPose();
            bool fresh = freshEntry;
            freshEntry = false;
            FireEvents(clip, from, stateTime, fresh, entry);
            if (entries != entry || transition == null) return;

            foreach (var c in transition.Conditions)
                if (c.Mode == AnimatorConditionMode.Trigger) values[c.Parameter] = 0;
            remaining = stateSpeed > 0 ? Math.Max(0, remaining - (exitAt - from) / stateSpeed) : remaining;
            EnterState(transition.To, 0f);
        }
    }

    /// <summary>The transition that leaves earliest within from..to, and the state time it leaves at.</summary>
    (AnimatorTransition? Transition, double At) FindTransition(AnimatorState state, double from, double to)
    {
        AnimatorTransition? best = null;
        double bestAt = double.PositiveInfinity;
        foreach (var t in controller!.Transitions)
        {
            // An any-state transition does not restart the state it leads to.
            if (t.From != null ? t.From != state : t.To == state) continue;
            if (!ConditionsMet(t)) continue;
            double at = t.HasExitTime ? Math.Max(from, t.ExitTime * (double)state.Clip.Length) : from;
            if (at > to + Tolerance) continue;
            // Strictly earlier only, so of two leaving together the one tried first wins.
            if (at < bestAt)
            {
                best = t;
                bestAt = at;
            }
        }
        return (best, bestAt);
    }

    bool ConditionsMet(AnimatorTransition t)
    {
        foreach (var c in t.Conditions)
            if (!c.IsMet(Value(c.Parameter))) return false;
        return true;
    }

    void FireEvents(AnimationClip clip, double from, double to, bool fresh, int entry)
    {
        if (clip.Events.Count == 0) return;
        // Each event time belongs to exactly one advance: after `low`, up to and including `high`.
        double low = fresh ? from - Tolerance : from + Tolerance;
        double high = to + Tolerance;
        if (high <= low) return;
        // A copy, because a handler may add events to the clip.
        var events = clip.Events.ToArray();
        long firstLoop = 0, lastLoop = 0;
        if (clip.Loop)
        {
            lastLoop = (long)Math.Floor(high / clip.Length);
            firstLoop = Math.Max(0, Math.Max((long)Math.Floor(low / clip.Length), lastLoop - MaxLoopsPerAdvance));
        }
        for (long loop = firstLoop; loop <= lastLoop; loop++)
        {
            double loopStart = loop * (double)clip.Length;
            foreach (var e in events)
            {
                double at = loopStart + e.Time;
                if (at <= low || at > high) continue;
                GameObject.SendMessage(e.MethodName, e.Argument);
                if (entries != entry) return;
            }
        }
    }

    bool EnsureStateEntered()
    {
        if (current == null && controller?.DefaultState is { } first) EnterState(first, 0f);
        return current != null;
    }

    void EnterState(AnimatorState state, float normalizedTime)
    {
        current = state;
        stateTime = normalizedTime * (double)state.Clip.Length;
        freshEntry = true;
        entries++;
        ApplyCurrentPose();
    }

    void ApplyCurrentPose()
    {
        var clip = current!.Clip;
        double t = clip.Loop ? stateTime % clip.Length : Math.Min(stateTime, clip.Length);
        clip.Apply(GameObject, (float)t);
    }

    void ResetPlayback()
    {
        current = null;
        stateTime = 0;
        freshEntry = false;
        entries++;
        values.Clear();
    }

    int Value(string name) =>
        values.TryGetValue(name, out int v) ? v : controller?.FindParameter(name)?.DefaultValue ?? 0;

    void Set(string name, AnimatorParameterType type, int value, string operation)
    {
        if (Check(name, type, operation)) values[name] = value;
    }

    int Get(string name, AnimatorParameterType type, string operation) => Check(name, type, operation) ? Value(name) : 0;

    bool Check(string name, AnimatorParameterType type, string operation)
    {
        var p = controller?.FindParameter(name);
        if (p == null)
        {
            Log.Warning($"Animator.{operation}: parameter '{name}' does not exist (animator on '{GameObject.Name}')");
            return false;
        }
        if (p.Type == type) return true;
        Log.Warning($"Animator.{operation}: parameter '{name}' is a {p.Type}, not a {type} (animator on '{GameObject.Name}')");
        return false;
    }
}
