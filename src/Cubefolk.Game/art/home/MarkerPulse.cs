using System.Numerics;
using Engine;

namespace Cubefolk.Art;

/// <summary>Swells and brightens its object gently, on real time, so a mark is seen without being loud.</summary>
public sealed class MarkerPulse : Behaviour
{
    MeshRenderer? renderer;
    Color rest;

    protected override void Start()
    {
        renderer = GetComponent<MeshRenderer>();
        if (renderer != null) rest = renderer.Color;
    }

    protected override void Update()
    {
        float w = 0.5f + 0.5f * MathF.Sin(Time.RealtimeSinceStartup * MathF.PI * 2 / 1.2f);
        Transform.LocalScale = new Vector3(1 + 0.04f * w, 1, 1 + 0.04f * w);
        if (renderer != null) renderer.Color = Color.Lerp(rest, Color.White, 0.45f * w);
    }
}
