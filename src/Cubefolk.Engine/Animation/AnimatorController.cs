namespace Engine;

/// <summary>
/// The state machine an <see cref="Animator"/> runs: named states on layer 0, each playing a clip, a
/// default state (the first added unless set), parameters and transitions guarded by conditions on
/// them. A controller is a shared definition; each animator keeps its own play head and values.
/// </summary>
public sealed class AnimatorController
{
    readonly List<AnimatorState> states = new();
    readonly Dictionary<string, AnimatorState> statesByName = new(StringComparer.Ordinal);
    readonly Dictionary<string, AnimatorParameter> parameters = new(StringComparer.Ordinal);
    readonly List<AnimatorTransition> transitions = new();

    public AnimatorController(string name = "Controller") => Name = name;

    public string Name { get; }

    public IReadOnlyList<AnimatorState> States => states;

    public IReadOnlyCollection<AnimatorParameter> Parameters => parameters.Values;

    /// <summary>In the order they are tried: any-state transitions are tried before a state's own.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    public AnimatorState? DefaultState { get; private set; }

    public AnimatorState AddState(string name, AnimationClip clip)
    {
        if (statesByName.ContainsKey(name)) throw new ArgumentException($"controller '{Name}' already has a state '{name}'", nameof(name));
        var state = new AnimatorState(name, clip);
        states.Add(state);
        statesByName.Add(name, state);
        DefaultState ??= state;
        return state;
    }

    public void SetDefaultState(string name) => DefaultState = Require(name);

    public AnimatorState? FindState(string name) => statesByName.GetValueOrDefault(name);

    public AnimatorParameter? FindParameter(string name) => parameters.GetValueOrDefault(name);

    public AnimatorController AddInt(string name, int defaultValue = 0) => AddParameter(name, AnimatorParameterType.Int, defaultValue);

    public AnimatorController AddBool(string name, bool defaultValue = false) =>
        AddParameter(name, AnimatorParameterType.Bool, defaultValue ? 1 : 0);

    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorParameterType.Trigger, 0);

    /// <summary>
    /// Adds a transition from the state <paramref name="from"/> (or from any other state when null) to
    /// <paramref name="to"/>. Mistakes in the names are thrown here, while the controller is built.
    /// </summary>
    public AnimatorTransition AddTransition(string? from, string to, IEnumerable<AnimatorCondition>? conditions = null,
        bool hasExitTime = false, float exitTime = 1f)
    {
        var source = from == null ? null : Require(from);
        var target = Require(to);
        var list = conditions?.ToArray() ?? Array.Empty<AnimatorCondition>();
        foreach (var c in list)
        {
            var p = FindParameter(c.Parameter) ??
                    throw new ArgumentException($"controller '{Name}' has no parameter '{c.Parameter}'", nameof(conditions));
            if (p.Type != c.ParameterType)
                throw new ArgumentException($"parameter '{c.Parameter}' is a {p.Type}; {c.Mode} tests a {c.ParameterType}", nameof(conditions));
        }
        if (!float.IsFinite(exitTime) || exitTime < 0) throw new ArgumentOutOfRangeException(nameof(exitTime), exitTime, "exit time is a normalized time, 0 or more");
        var transition = new AnimatorTransition(source, target, list, hasExitTime, exitTime);
        // Any-state transitions go first so they win over a state's own, whatever order they were added in.
        int index = source == null ? transitions.Count(static t => t.From == null) : transitions.Count;
        transitions.Insert(index, transition);
        return transition;
    }

    AnimatorController AddParameter(string name, AnimatorParameterType type, int defaultValue)
    {
        if (!parameters.TryAdd(name, new AnimatorParameter(name, type, defaultValue)))
            throw new ArgumentException($"controller '{Name}' already has a parameter '{name}'", nameof(name));
        return this;
    }

    AnimatorState Require(string name) =>
        FindState(name) ?? throw new ArgumentException($"controller '{Name}' has no state '{name}'", nameof(name));
}
