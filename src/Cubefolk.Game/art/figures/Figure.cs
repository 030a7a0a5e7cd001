using System.Numerics;
using Engine;

namespace Cubefolk.Art;

/// <summary>
/// A figure model under construction: the root with its role component and rig, the "Body" pivot
/// at the ground, a soft contact shadow, and on <see cref="Finish"/> the hidden hint arrow above the
/// head and the animator. Models face +Z and stand on local y = 0 of the face they are put on.
/// </summary>
public sealed class Figure
{
    /// <summary>Where a model's feet are: just above the face tile's top.</summary>
    public const float Ground = 0.025f;

    static readonly Mesh ShadowMesh = SoftDisc();
    static int built;

    Figure(GameObject root, AbstractRole role)
    {
        Root = root;
        Role = role;
        Rig = root.AddComponent<FigureRig>();
        // Neighbours built one after another start their loops at different points.
        Rig.Phase = built++ * 0.618034f % 1f;
        var body = new GameObject("Body", parent: root.Transform);
        Rig.AddPart("Body", body.Transform);
        Body = body.Transform;
    }

    public GameObject Root { get; }

    public AbstractRole Role { get; }

    public FigureRig Rig { get; }

    public Transform Body { get; }

    public static Figure Begin<TRole>(string name, Transform? parent) where TRole : AbstractRole, new()
    {
        var root = new GameObject(name, parent: parent);
        return new Figure(root, root.AddComponent<TRole>());
    }

    /// <summary>Grows or shrinks everything on the body (not the shadow or the arrow).</summary>
    public Figure Scaled(float scale)
    {
        Body.LocalScale = new Vector3(scale);
        Rig.AddPart("Body", Body);
        return this;
    }

    /// <summary>An empty pivot registered as a moving part, under <paramref name="parent"/> (the body when null); its pose now is its rest.</summary>
    public Transform Part(string name, Vector3 position, Transform? parent = null, Quaternion? rotation = null, bool visible = true)
    {
        var obj = new GameObject(name, parent: parent ?? Body);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalRotation = rotation ?? Quaternion.Identity;
        if (!visible) obj.SetActive(false);
        Rig.AddPart(name, obj.Transform);
        return obj.Transform;
    }

    /// <summary>A drawn piece under <paramref name="parent"/> (the body when null).</summary>
    public MeshRenderer Mesh(string name, Mesh mesh, Transform? parent = null, Vector3? position = null, Color? color = null)
    {
        var obj = new GameObject(name, parent: parent ?? Body);
        obj.Transform.LocalPosition = position ?? Vector3.Zero;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        if (color.HasValue) renderer.Color = color.Value;
        return renderer;
    }

    /// <summary>A drawn moving part: a pivot with its mesh.</summary>
    public Transform MeshPart(string name, Mesh mesh, Vector3 position, Transform? parent = null, bool visible = true, Quaternion? rotation = null)
    {
        var pivot = Part(name, position, parent, rotation, visible);
        pivot.GameObject.AddComponent<MeshRenderer>().Mesh = mesh;
        return pivot;
    }

    /// <summary>The soft dark disc the figure stands on; it stays on the ground when the body jumps.</summary>
    public Figure Shadow(float radius)
    {
        var shadow = new GameObject("Shadow", parent: Root.Transform);
        shadow.Transform.LocalPosition = new Vector3(0, Ground + 0.004f, 0);
        shadow.Transform.LocalScale = new Vector3(radius, 1, radius);
        var renderer = shadow.AddComponent<MeshRenderer>();
        renderer.Mesh = ShadowMesh;
        renderer.Color = new Color(0.12f, 0.1f, 0.2f, 0.38f);
        Rig.AddPart("Shadow", shadow.Transform);
        return this;
    }

    /// <summary>The point delivered items fly to (hero and retinues).</summary>
    public Figure ReceivePoint(Vector3 position)
    {
        var point = new GameObject("ReceivePoint", parent: Body);
        point.Transform.LocalPosition = position;
        if (Role is AbstractPlayer player) player.ReceivePoint = point.Transform;
        return this;
    }

    /// <summary>Adds the hidden hint arrow <paramref name="headHeight"/> above the ground and the animator, and hands back the root.</summary>
    public GameObject Finish(AnimatorController controller, float headHeight)
    {
        var arrow = Arrow.CreateArrow(Root.Transform);
        if (arrow != null)
        {
            arrow.Transform.LocalPosition = new Vector3(0, headHeight + 0.16f, 0);
            arrow.SetActive(false);
            Role.ArrowTransform = arrow.Transform;
        }
        Rig.CollectRenderers(Root.Transform, Role.ArrowTransform);
        Root.AddComponent<Animator>().Controller = controller;
        return Root;
    }

    /// <summary>A unit disc, opaque in the middle and clear at the rim.</summary>
    static Mesh SoftDisc()
    {
        var disc = MeshBuilder.Disc(1f, 24);
        disc.Colors = Enumerable.Range(0, disc.VertexCount).Select(i => i == 0 ? Color.White : Color.White.WithAlpha(0f)).ToArray();
        return disc;
    }
}
