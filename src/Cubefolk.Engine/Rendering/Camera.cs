using System.Numerics;

namespace Engine;

/// <summary>
/// A perspective camera looking along its local +Z with +Y up and +X to the right of the screen.
/// Screen points are pixels with the origin at the bottom-left.
/// </summary>
public sealed class Camera : Behaviour
{
    public float FieldOfView { get; set; } = 60f;

    public float NearClipPlane { get; set; } = 0.3f;

    public float FarClipPlane { get; set; } = 1000f;

    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>When set, the background fades from <see cref="BackgroundColor"/> at the top of the screen to this at the bottom.</summary>
    public Color? BackgroundBottomColor { get; set; }

    /// <summary>Render layers drawn by this camera, one bit a layer.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>Cameras draw in increasing depth.</summary>
    public float Depth { get; set; }

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled camera.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? first = null;
            foreach (var c in GameHost.Require().World.Cameras)
            {
                if (!c.IsActiveAndEnabled) continue;
                if (c.GameObject.Tag == "MainCamera") return c;
                first ??= c;
            }
            return first;
        }
    }

    public float Aspect => GameObject.Host.ScreenHeight == 0 ? 1f : (float)GameObject.Host.ScreenWidth / GameObject.Host.ScreenHeight;

    /// <summary>World to camera space (+Z forward), ignoring the camera's scale.</summary>
    public Matrix4x4 WorldToCameraMatrix
    {
        get
        {
            var camToWorld = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            return Matrix4x4.Invert(camToWorld, out var inverse) ? inverse : Matrix4x4.Identity;
        }
    }

    /// <summary>Screen pixels (x, y) and the depth along the view direction (z).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var p = Vector3.Transform(world, WorldToCameraMatrix);
        float tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        float z = MathF.Abs(p.Z) < 1e-9f ? 1e-9f : p.Z;
        float ndcX = p.X / (z * tan * Aspect);
        float ndcY = p.Y / (z * tan);
        var host = GameObject.Host;
        return new Vector3((ndcX + 1) * 0.5f * host.ScreenWidth, (ndcY + 1) * 0.5f * host.ScreenHeight, p.Z);
    }

    /// <summary>The ray from the near plane through a screen point.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var host = GameObject.Host;
        float ndcX = screen.X / Math.Max(1, host.ScreenWidth) * 2 - 1;
        float ndcY = screen.Y / Math.Max(1, host.ScreenHeight) * 2 - 1;
        float tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var local = new Vector3(ndcX * tan * Aspect, ndcY * tan, 1f);
        var direction = Vector3.Transform(local, Transform.Rotation);
        return new Ray(Transform.Position + direction * NearClipPlane, direction);
    }

    public Ray ScreenPointToRay(Vector3 screen) => ScreenPointToRay(new Vector2(screen.X, screen.Y));

    /// <summary>The world point at a screen point and a depth (z) along the view direction.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var host = GameObject.Host;
        float ndcX = screen.X / Math.Max(1, host.ScreenWidth) * 2 - 1;
        float ndcY = screen.Y / Math.Max(1, host.ScreenHeight) * 2 - 1;
        float tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var local = new Vector3(ndcX * tan * Aspect * screen.Z, ndcY * tan * screen.Z, screen.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }
}
