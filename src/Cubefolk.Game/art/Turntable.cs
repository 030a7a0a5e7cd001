using Engine;

namespace Cubefolk.Art;

/// <summary>Turns its object slowly about the world's vertical axis.</summary>
public sealed class Turntable : Behaviour
{
    public float DegreesPerSecond { get; set; } = 16f;

    protected override void Update() => Transform.Rotate(new System.Numerics.Vector3(0, DegreesPerSecond * Time.DeltaTime, 0), world: true);
}
