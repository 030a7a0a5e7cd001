using System.Numerics;

namespace Engine;

/// <summary>
/// One piece of a <see cref="MeshBuilder.Combine"/>: a mesh, the (row-vector) matrix that places it,
/// and an optional colour that multiplies its vertex colours.
/// </summary>
public readonly record struct MeshPart(Mesh Mesh, Matrix4x4 Matrix, Color? Color = null)
{
    /// <summary>A part scaled, then rotated, then moved, the way a transform places an object.</summary>
    public static MeshPart At(Mesh mesh, Vector3 position, Quaternion? rotation = null, Vector3? scale = null, Color? color = null) =>
        new(mesh,
            Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity) *
            Matrix4x4.CreateTranslation(position),
            color);
}
