using System.Numerics;
using Raylib_cs;

namespace Cubefolk.Desktop;

/// <summary>
/// The one place that knows raylib's world is right-handed while the engine's, as drawn, is
/// left-handed: every position, direction and the camera are mirrored in Z on the way in. The
/// picture comes out the same, but a triangle that runs clockwise on screen (the engine's front
/// faces) is what OpenGL calls a back face, so the renderer culls OpenGL's front faces instead.
/// </summary>
internal static class SpaceMirror
{
    /// <summary>rlgl's name for culling front faces (RL_CULL_FACE_FRONT).</summary>
    public const int CullFrontFaces = 0;

    /// <summary>rlgl's default, culling back faces (RL_CULL_FACE_BACK).</summary>
    public const int CullBackFaces = 1;

    static readonly Matrix4x4 Flip = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 Point(Vector3 p) => new(p.X, p.Y, -p.Z);

    public static Vector3 Direction(Vector3 d) => new(d.X, d.Y, -d.Z);

    /// <summary>
    /// raylib's model matrix for an object: engine local to engine world (the row-vector matrix of
    /// System.Numerics), then the mirror, transposed into raylib's column-vector layout. Meshes are
    /// uploaded untouched; their normals follow through the inverse transpose raylib derives.
    /// </summary>
    public static Matrix4x4 Model(Matrix4x4 localToWorld) => Matrix4x4.Transpose(localToWorld * Flip);

    public static Camera3D Camera(Engine.Camera camera)
    {
        var t = camera.Transform;
        var position = t.Position;
        return new Camera3D
        {
            Position = Point(position),
            Target = Point(position + t.Forward),
            Up = Direction(t.Up),
            FovY = camera.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
    }
}
