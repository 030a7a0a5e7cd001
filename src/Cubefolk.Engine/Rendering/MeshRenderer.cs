namespace Engine;

/// <summary>
/// Draws a mesh at its object's transform, lit by the scene's lights. <see cref="Color"/> multiplies
/// the mesh's vertex colours; an alpha below 1 makes the object transparent, drawn after the opaque
/// ones from back to front. Renderers register themselves while enabled, so the backend never walks
/// the scene to find them.
/// </summary>
public sealed class MeshRenderer : Behaviour
{
    static readonly List<MeshRenderer> enabled = new();

    public Mesh? Mesh { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Draw the back of every triangle too (flat cards, leaves); the back is lit as if turned round.</summary>
    public bool DoubleSided { get; set; }

    public bool IsTransparent => Color.A < 1f;

    /// <summary>The box around the mesh in world space (a zero box at the object when it has no mesh).</summary>
    public Bounds WorldBounds =>
        Mesh == null ? new Bounds(Transform.Position, Transform.Position) : Mesh.Bounds.Transformed(Transform.LocalToWorldMatrix);

    /// <summary>Every enabled renderer on an active object, in the order they were enabled.</summary>
    public static IReadOnlyList<MeshRenderer> AllEnabled => enabled;

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);
}
