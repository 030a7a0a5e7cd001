using System.Numerics;

namespace Engine;

/// <summary>Small conveniences over <see cref="Rect"/>.</summary>
public static class RectExtensions
{
    public static Vector2 Size(this Rect r) => new(r.Width, r.Height);
}
