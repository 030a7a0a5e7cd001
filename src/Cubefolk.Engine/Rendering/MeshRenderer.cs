namespace Engine;

/// <summary>
/// Draws a mesh at its object's transform, lit by the scene's lights. <see cref="Color"/> multiplies
/// the mesh's vertex colours; an alpha below 1 makes the object transparent, drawn after the opaque
/// ones from back to front. Renderers register themselves while enabled, so the backend never walks
/// the scene to find them.
/// </summary>
public sealed class MeshRenderer : Behaviour
{
    // Switched-off renderers leave a hole that is closed up later, so switching one off costs no search
    // of every renderer; the order of those left stays the order they were enabled in.
    static readonly List<MeshRenderer> enabled = new();
    static int holes;
    int slot = -1;

    public Mesh? Mesh { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Draw the back of every triangle too (flat cards, leaves); the back is lit as if turned round.</summary>
    public bool DoubleSided { get; set; }

    public bool IsTransparent => Color.A < 1f;

    /// <summary>The box around the mesh in world space (a zero box at the object when it has no mesh).</summary>
    public Bounds WorldBounds =>
        Mesh == null ? new Bounds(Transform.Position, Transform.Position) : Mesh.Bounds.Transformed(Transform.LocalToWorldMatrix);

    /// <summary>Every enabled renderer on an active object, in the order they were enabled.</summary>
    public static IReadOnlyList<MeshRenderer> AllEnabled
    {
        get
        {
            if (holes > 0) CloseHoles();
            return enabled;
        }
    }

    protected override void OnEnable()
    {
        slot = enabled.Count;
        enabled.Add(this);
    }

    protected override void OnDisable()
    {
        if (slot < 0 || slot >= enabled.Count || enabled[slot] != this) return;
        enabled[slot] = null!;
        slot = -1;
        if (++holes > 64 && holes > enabled.Count / 2) CloseHoles();
    }

    static void CloseHoles()
    {
        int kept = 0;
        for (int i = 0; i < enabled.Count; i++)
        {
            var r = enabled[i];
            if (r == null) continue;
            r.slot = kept;
            enabled[kept++] = r;
        }
        enabled.RemoveRange(kept, enabled.Count - kept);
        holes = 0;
    }
}
