using System.Numerics;

namespace Engine;

/// <summary>
/// A directional light, like the sun: it shines along its transform's forward (+Z) direction with
/// <see cref="Color"/> times <see cref="Intensity"/>, everywhere alike. Lights register themselves
/// while enabled; the renderer uses the first few.
/// </summary>
public sealed class Light : Behaviour
{
    static readonly List<Light> enabled = new();

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>The world direction the light travels in.</summary>
    public Vector3 Direction => Transform.Forward;

    /// <summary>Every enabled light on an active object, in the order they were enabled.</summary>
    public static IReadOnlyList<Light> AllEnabled => enabled;

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);
}
