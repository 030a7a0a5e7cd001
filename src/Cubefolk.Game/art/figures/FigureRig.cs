using System.Numerics;
using Engine;

namespace Cubefolk.Art;

/// <summary>
/// The moving parts of a figure model and their rest poses. A clip starts each frame from the rest
/// pose (<see cref="BeginPose"/>), moves, turns, scales, shows, hides, fades and lights parts, and
/// <see cref="EndPose"/> writes the colours that changed. Parts a model lacks are skipped, so one
/// clip serves every model that has some of its parts.
/// </summary>
public sealed class FigureRig : Behaviour
{
    readonly Dictionary<string, Part> parts = new(StringComparer.Ordinal);
    readonly List<Paint> paints = new();
    float alpha = 1f;

    /// <summary>Where in its loops this figure is, 0..1, so neighbours do not bob in step.</summary>
    public float Phase { get; set; }

    /// <summary>The current fade of the whole figure, 0 hidden .. 1 solid.</summary>
    public float Alpha => alpha;

    public IEnumerable<string> PartNames => parts.Keys;

    /// <summary>Registers a moving part; its pose now is its rest pose.</summary>
    public void AddPart(string name, Transform transform) =>
        parts[name] = new Part(transform, transform.LocalPosition, transform.LocalRotation, transform.LocalScale, transform.GameObject.ActiveSelf);

    public Transform? Find(string name) => parts.TryGetValue(name, out var p) ? p.Transform : null;

    /// <summary>
    /// Takes the renderers under <paramref name="root"/>, minus the excluded subtrees, as the ones the
    /// fades and lights change; things parented to the figure later (effects) keep their own colours.
    /// Called once the parts are registered.
    /// </summary>
    public void CollectRenderers(Transform root, params Transform?[] excluded)
    {
        paints.Clear();
        Collect(root, excluded);
        foreach (var paint in paints)
            foreach (var p in parts.Values)
                if (paint.Renderer.Transform == p.Transform || paint.Renderer.Transform.IsChildOf(p.Transform)) paint.Owners.Add(p);
    }

    public void BeginPose()
    {
        foreach (var p in parts.Values)
        {
            p.Transform.LocalPosition = p.Position;
            p.Transform.LocalRotation = p.Rotation;
            p.Transform.LocalScale = p.Scale;
            if (p.Transform.GameObject.ActiveSelf != p.Visible) p.Transform.GameObject.SetActive(p.Visible);
            p.Glow = 0f;
        }
        alpha = 1f;
    }

    public void Move(string name, Vector3 offset)
    {
        if (parts.TryGetValue(name, out var p)) p.Transform.LocalPosition = p.Position + offset;
    }

    /// <summary>Turns a part by <paramref name="turn"/> on top of its rest rotation, in its parent's space.</summary>
    public void Turn(string name, Quaternion turn)
    {
        if (parts.TryGetValue(name, out var p)) p.Transform.LocalRotation = turn * p.Rotation;
    }

    public void Turn(string name, float x, float y = 0f, float z = 0f) => Turn(name, Quat.Euler(x, y, z));

    public void Scale(string name, Vector3 factor)
    {
        if (parts.TryGetValue(name, out var p)) p.Transform.LocalScale = p.Scale * factor;
    }

    public void Show(string name, bool visible)
    {
        if (parts.TryGetValue(name, out var p) && p.Transform.GameObject.ActiveSelf != visible) p.Transform.GameObject.SetActive(visible);
    }

    /// <summary>Fades the whole figure; at 0 its renderers switch off.</summary>
    public void Fade(float value) => alpha = Math.Clamp(value, 0f, 1f);

    /// <summary>Lights a part's renderers towards their glow colour by <paramref name="amount"/> (0..1).</summary>
    public void Glow(string name, float amount)
    {
        if (parts.TryGetValue(name, out var p)) p.Glow = Math.Clamp(amount, 0f, 1f);
    }

    /// <summary>The colour a part's renderers reach at full glow.</summary>
    public void SetGlowColor(string name, Color color)
    {
        if (parts.TryGetValue(name, out var p)) p.GlowColor = color;
    }

    public void EndPose()
    {
        foreach (var paint in paints)
        {
            Part? lit = null;
            foreach (var p in paint.Owners)
                if (p.Glow > 0 && (lit == null || p.Glow > lit.Glow)) lit = p;
            var color = lit != null ? Color.Lerp(paint.Base, lit.GlowColor, lit.Glow) : paint.Base;
            color = color.WithAlpha(paint.Base.A * alpha);
            if (color != paint.Renderer.Color) paint.Renderer.Color = color;
            bool on = alpha > 0.001f;
            if (paint.Renderer.Enabled != on) paint.Renderer.Enabled = on;
        }
    }

    void Collect(Transform t, Transform?[] excluded)
    {
        foreach (var e in excluded)
            if (e != null && t == e) return;
        foreach (var r in t.GameObject.GetComponents<MeshRenderer>()) paints.Add(new Paint(r));
        foreach (var child in t.Children) Collect(child, excluded);
    }

    sealed class Part
    {
        public Part(Transform transform, Vector3 position, Quaternion rotation, Vector3 scale, bool visible)
        {
            Transform = transform;
            Position = position;
            Rotation = rotation;
            Scale = scale;
            Visible = visible;
        }

        public Transform Transform { get; }

        public Vector3 Position { get; }

        public Quaternion Rotation { get; }

        public Vector3 Scale { get; }

        public bool Visible { get; }

        public float Glow { get; set; }

        public Color GlowColor { get; set; } = Color.FromHex("#FFF3B0");
    }

    sealed class Paint
    {
        public Paint(MeshRenderer renderer)
        {
            Renderer = renderer;
            Base = renderer.Color;
        }

        public MeshRenderer Renderer { get; }

        public Color Base { get; }

        /// <summary>The parts this renderer belongs to, so lighting a part lights it.</summary>
        public List<Part> Owners { get; } = new();
    }
}
