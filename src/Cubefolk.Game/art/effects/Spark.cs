using System.Numerics;
using Engine;

namespace Cubefolk.Art;

/// <summary>One moving piece of an effect: a small mesh with its own direction, phase and colour.</summary>
public sealed class Spark
{
    public Spark(Transform transform, MeshRenderer renderer, Vector3 direction, float phase, Color color)
    {
        Transform = transform;
        Renderer = renderer;
        Direction = direction;
        Phase = phase;
        Color = color;
    }

    public Transform Transform { get; }

    public MeshRenderer Renderer { get; }

    /// <summary>Where the spark heads, a unit vector in the effect's space.</summary>
    public Vector3 Direction { get; }

    /// <summary>0..1, so that sparks of one effect do not move in step.</summary>
    public float Phase { get; }

    public Color Color { get; }

    public void Set(Vector3 position, float scale, float alpha) => Set(position, new Vector3(scale), alpha);

    public void Set(Vector3 position, Vector3 scale, float alpha)
    {
        Transform.LocalPosition = position;
        Transform.LocalScale = scale;
        float a = Math.Clamp(alpha, 0f, 1f);
        Renderer.Color = Color.WithAlpha(Color.A * a);
        Renderer.Enabled = a > 0.01f;
    }
}
