using System.Numerics;

namespace Engine;

/// <summary>
/// A procedural animation: a function of the animated root object and the time in seconds that sets
/// transforms, colours or alpha, a length, whether it loops, and events at chosen times.
/// </summary>
public sealed class AnimationClip
{
    readonly List<AnimationEvent> events = new();

    public AnimationClip(string name, float length, Action<GameObject, float> apply, bool loop = false)
    {
        if (!float.IsFinite(length) || length < 0)
            throw new ArgumentOutOfRangeException(nameof(length), length, "a clip lasts a finite number of seconds, zero or more");
        if (loop && length == 0) throw new ArgumentException("a looping clip needs a length above zero", nameof(loop));
        Name = name;
        Length = length;
        Apply = apply;
        Loop = loop;
    }

    public string Name { get; }

    public float Length { get; }

    public bool Loop { get; }

    /// <summary>Sets the pose of the root object at a time in seconds, 0..Length.</summary>
    public Action<GameObject, float> Apply { get; }

    /// <summary>The events in time order; events at the same time keep the order they were added in.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    public AnimationClip AddEvent(float time, string methodName, object? argument = null)
    {
        if (!(time >= 0 && time <= Length))
            throw new ArgumentOutOfRangeException(nameof(time), time, $"an event of '{Name}' must lie within 0..{Length} s");
        int index = events.Count;
        while (index > 0 && events[index - 1].Time > time) index--;
        events.Insert(index, new AnimationEvent(time, methodName, argument));
        return this;
    }

    /// <summary>A clip whose function receives the progress 0..1 instead of seconds.</summary>
    public static AnimationClip FromProgress(string name, float length, Action<GameObject, float> applyProgress, bool loop = false) =>
        new(name, length, (obj, t) => applyProgress(obj, length > 0 ? Math.Clamp(t / length, 0f, 1f) : 1f), loop);

    /// <summary>Scales the root's local scale from one value to another, eased when <paramref name="ease"/> is given.</summary>
    public static AnimationClip Scale(string name, float length, Vector3 from, Vector3 to, Func<float, float>? ease = null) =>
        FromProgress(name, length, (obj, p) => obj.Transform.LocalScale = Vector3.Lerp(from, to, ease?.Invoke(p) ?? p));

    /// <summary>Moves an alpha from one value to another through a setter, such as an image's colour.</summary>
    public static AnimationClip Fade(string name, float length, float from, float to, Action<GameObject, float> setAlpha) =>
        FromProgress(name, length, (obj, p) => setAlpha(obj, from + (to - from) * p));
}
