using System.Numerics;

namespace Engine;

/// <summary>
/// The transform of a UI element: a rectangle placed by anchors (fractions of the parent's rectangle),
/// a pivot, an anchored position and a size delta, all in canvas units. Its local position is the
/// pivot relative to the parent's pivot, so the ordinary transform chain yields screen pixels.
/// </summary>
public sealed class RectTransform : Transform
{
    Vector2 anchorMin = new(0.5f, 0.5f);
    Vector2 anchorMax = new(0.5f, 0.5f);
    Vector2 pivot = new(0.5f, 0.5f);
    Vector2 anchoredPosition;
    Vector2 sizeDelta = new(100, 100);
    float z;

    public Vector2 AnchorMin { get => anchorMin; set => anchorMin = value; }

    public Vector2 AnchorMax { get => anchorMax; set => anchorMax = value; }

    public Vector2 Pivot { get => pivot; set => pivot = value; }

    /// <summary>The pivot's offset from the point the anchors fix in the parent.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => anchoredPosition = value; }

    /// <summary>The size beyond the span of the anchors (the plain size when both anchors meet).</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => sizeDelta = value; }

    /// <summary>The rectangle in this element's own space, relative to its pivot.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = ParentRect.Size() * (anchorMax - anchorMin) + sizeDelta;
            return new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        }
    }

    public Vector2 Size => new(LocalRect.Width, LocalRect.Height);

    public override Vector3 LocalPosition
    {
        get
        {
            var anchor = AnchorReference();
            return new Vector3(anchor + anchoredPosition, z);
        }
        set
        {
            anchoredPosition = new Vector2(value.X, value.Y) - AnchorReference();
            z = value.Z;
        }
    }

    /// <summary>Left-bottom corner offset from the left-bottom anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var max = OffsetMax;
            sizeDelta = max - value;
            anchoredPosition = value + sizeDelta * pivot;
        }
    }

    /// <summary>Right-top corner offset from the right-top anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var min = OffsetMin;
            sizeDelta = value - min;
            anchoredPosition = min + sizeDelta * pivot;
        }
    }

    /// <summary>Fixed size at a point of the parent: anchors together at <paramref name="anchor"/>.</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivotPoint = null)
    {
        anchorMin = anchorMax = anchor;
        pivot = pivotPoint ?? anchor;
        anchoredPosition = position;
        sizeDelta = size;
    }

    /// <summary>Fills the parent, inset by the given margins (left, bottom, right, top).</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        sizeDelta = new Vector2(-(left + right), -(bottom + top));
        anchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
    }

    public void SetSize(float width, float height)
    {
        var span = ParentRect.Size() * (anchorMax - anchorMin);
        sizeDelta = new Vector2(width, height) - span;
    }

    /// <summary>The four corners in screen pixels: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector2[] GetScreenCorners()
    {
        var r = LocalRect;
        var m = LocalToWorldMatrix;
        Vector2 P(float x, float y)
        {
            var p = Vector3.Transform(new Vector3(x, y, 0), m);
            return new Vector2(p.X, p.Y);
        }
        return new[] { P(r.X, r.Y), P(r.X, r.YMax), P(r.XMax, r.YMax), P(r.XMax, r.Y) };
    }

    /// <summary>The screen-pixel bounds of this element.</summary>
    public Rect ScreenRect
    {
        get
        {
            var c = GetScreenCorners();
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return Rect.MinMax(min, max);
        }
    }

    /// <summary>Whether a screen point lies inside this element (rotation and scale included).</summary>
    public bool ContainsScreenPoint(Vector2 screen)
    {
        var local = InverseTransformPoint(new Vector3(screen, 0));
        return LocalRect.Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>A screen point in this element's local space (relative to its pivot).</summary>
    public Vector2 ScreenToLocal(Vector2 screen)
    {
        var local = InverseTransformPoint(new Vector3(screen, 0));
        return new Vector2(local.X, local.Y);
    }

    /// <summary>
    /// The local rectangle and local position this element has inside a parent rectangle; lets a walk
    /// down the UI tree place each element from its parent's result instead of climbing the chain again.
    /// </summary>
    internal (Rect Rect, Vector3 Position) LayoutIn(Rect parentRect)
    {
        var size = parentRect.Size() * (anchorMax - anchorMin) + sizeDelta;
        var anchorPoint = anchorMin + (anchorMax - anchorMin) * pivot;
        var position = parentRect.Min + parentRect.Size() * anchorPoint + anchoredPosition;
        return (new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y), new Vector3(position, z));
    }

    Rect ParentRect => Parent is RectTransform p ? p.LocalRect : new Rect(0, 0, 0, 0);

    Vector2 AnchorReference()
    {
        var parentRect = ParentRect;
        var anchorPoint = anchorMin + (anchorMax - anchorMin) * pivot;
        return parentRect.Min + parentRect.Size() * anchorPoint;
    }
}
