using System.Collections;

namespace Engine;

/// <summary>
/// A component with the per-frame lifecycle: Awake on creation (or first activation), OnEnable,
/// Start before its first update, Update, LateUpdate, FixedUpdate, OnDisable and OnDestroy; it also
/// owns per-frame tasks and timed calls, which end with it.
/// </summary>
public abstract class Behaviour : Component
{
    bool enabled = true;

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    /// <summary>Whether OnEnable was the last of OnEnable/OnDisable to run.</summary>
    internal bool EnabledCalled { get; set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            GameObject.Host.World.EnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void CallAwake() => Awake();

    internal void CallOnEnable() => OnEnable();

    internal void CallStart() => Start();

    internal void CallUpdate() => Update();

    internal void CallLateUpdate() => LateUpdate();

    internal void CallFixedUpdate() => FixedUpdate();

    internal void CallOnDisable() => OnDisable();

    internal void CallOnDestroy() => OnDestroy();

    /// <summary>Starts a task: it runs at once up to its first yield, then once per frame in the task phase.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => GameObject.Host.Tasks.Start(routine, this);

    public void StopCoroutine(Coroutine? task)
    {
        if (task != null) GameObject.Host.Tasks.Stop(task);
    }

    public void StopAllCoroutines() => GameObject.Host.Tasks.StopOwnedBy(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds of scaled time.</summary>
    public void Invoke(Action action, float delay) => GameObject.Host.Tasks.After(delay, scaled: true, action, this);

    /// <summary>Calls <paramref name="action"/> after the delay and then every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(Action action, float delay, float repeatRate) =>
        GameObject.Host.Tasks.Repeat(delay, repeatRate, action, this);

    /// <summary>Cancels this behaviour's timed calls (only those of <paramref name="action"/> when given).</summary>
    public void CancelInvoke(Action? action = null) => GameObject.Host.Tasks.CancelTimed(this, action);

    public bool IsInvoking(Action? action = null) => GameObject.Host.Tasks.IsInvoking(this, action);
}
