/*
 * Gives tests a record to compare: Calls collects one probe's lifecycle calls, while Steps writes
 * to a list the caller owns, so several tasks can share one order.
 */
using System.Collections;
using Engine;

namespace Cubefolk.Engine.Tests;

/// <summary>A behaviour that writes down its lifecycle calls and runs whatever task a test gives it.</summary>
public sealed class Probe : Behaviour
{
    public List<string> Calls { get; } = new();

    public Action? OnUpdate { get; set; }

    public Action<Probe>? OnAwake { get; set; }

    protected override void Awake()
    {
        Calls.Add("Awake");
        OnAwake?.Invoke(this);
    }

    protected override void OnEnable() => Calls.Add("OnEnable");

    protected override void Start() => Calls.Add("Start");

    protected override void Update()
    {
        Calls.Add("Update");
        OnUpdate?.Invoke();
    }

    protected override void OnDisable() => Calls.Add("OnDisable");

    protected override void OnDestroy() => Calls.Add("OnDestroy");

    /// <summary>
    /// Each wait is logged just before it is yielded, and the done entry only after the last one
    /// has ended. Several nulls are packed into the array, but a lone null literal would be taken
    /// as the array itself.
    /// </summary>
    public static IEnumerator Steps(List<string> log, string name, params object?[] waits)
    {
        foreach (var wait in waits)
        {
            log.Add($"{name}>{Describe(wait)}");
            yield return wait;
        }
        log.Add($"{name}:done");
    }

    static string Describe(object? wait) => wait switch
    {
        null => "frame",
        WaitForSeconds w => $"s{w.Seconds}",
        WaitForSecondsRealtime w => $"r{w.Seconds}",
        _ => wait.GetType().Name,
    };
}
