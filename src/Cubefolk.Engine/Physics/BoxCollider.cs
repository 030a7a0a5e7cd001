using System.Numerics;

namespace Engine;

/// <summary>An oriented box in its object's local space, hit by ray casts while its object is active.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public bool Enabled { get; set; } = true;
}
