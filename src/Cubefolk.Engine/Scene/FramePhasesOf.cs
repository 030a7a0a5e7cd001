/*
 * Reflects over a behaviour's class and caches the flags by type; World.ComponentAdded uses them
 * to pick the per-frame lists the behaviour joins.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Finds, once per class, which per-frame methods a behaviour class overrides.</summary>
internal static class FramePhasesOf
{
    static readonly ConcurrentDictionary<Type, FramePhases> known = new();

    public static FramePhases Of(Type type) => known.GetOrAdd(type, static t =>
        (Overrides(t, "Update") ? FramePhases.Update : 0) |
        (Overrides(t, "LateUpdate") ? FramePhases.LateUpdate : 0) |
        (Overrides(t, "FixedUpdate") ? FramePhases.FixedUpdate : 0));

    static bool Overrides(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var method = type.GetMethod(name, flags, Type.EmptyTypes);
        // An override's base definition leads back to Behaviour, while a method hiding it with new
        // is its own base definition and fails; the last test rejects a class that only inherits
        // Behaviour's version.
        return method != null && method.GetBaseDefinition().DeclaringType == typeof(Behaviour) && method.DeclaringType != typeof(Behaviour);
    }
}
