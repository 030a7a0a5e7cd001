using Engine;

namespace Cubefolk;

/// <summary>Marks the hint arrow template, which hovers above a figure the hints point at.</summary>
public class Arrow : Behaviour
{
    public const string ResPath = "Prefabs/War/Arrow";

    /// <summary>A new hint arrow under <paramref name="parent"/>; null when the template is missing.</summary>
    public static GameObject? CreateArrow(Transform parent) => Resources.Load<Prefab>(ResPath)?.Instantiate(parent);
}
