namespace Engine;

/// <summary>
/// Clips the element's children to its rectangle, both when drawing and for pointer hits: a child
/// outside the rectangle is neither seen nor pressed. The element's own graphic is not clipped.
/// </summary>
public sealed class RectMask : Behaviour
{
}
