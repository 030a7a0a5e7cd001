using System.Numerics;

namespace Engine;

/// <summary>
/// What drawing and hit testing share: the root canvases in order, and placing each element from its
/// parent's result so a walk down the tree never climbs back up the parent chain.
/// </summary>
internal static class UITree
{
    /// <summary>Fills <paramref name="into"/> with the active root canvases, lowest SortOrder first, ties in creation order.</summary>
    public static void CollectRootCanvases(GameHost host, List<Canvas> into)
    {
        into.Clear();
        var canvases = host.World.Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled) continue;
            if (canvas.Transform is not RectTransform || HasCanvasAbove(canvas.Transform)) continue;
            // Insertion keeps equal sort orders in creation order, which List.Sort would not.
            int at = into.Count;
            while (at > 0 && into[at - 1].SortOrder > canvas.SortOrder) at--;
            into.Insert(at, canvas);
        }
    }

    /// <summary>The parent's world matrix and rectangle a canvas is placed in (the identity and nothing for a root).</summary>
    public static (Matrix4x4 World, Rect Rect) ParentOf(RectTransform rt) => rt.Parent switch
    {
        null => (Matrix4x4.Identity, default),
        RectTransform p => (p.LocalToWorldMatrix, p.LocalRect),
        var p => (p.LocalToWorldMatrix, default),
    };

    /// <summary>An element's rectangle and its local-to-screen matrix, given its parent's.</summary>
    public static Rect Place(RectTransform rt, Rect parentRect, in Matrix4x4 parentWorld, out Matrix4x4 world)
    {
        var (rect, position) = rt.LayoutIn(parentRect);
        world = Matrix4x4.CreateScale(rt.LocalScale) * Matrix4x4.CreateFromQuaternion(rt.LocalRotation) *
                Matrix4x4.CreateTranslation(position) * parentWorld;
        return rect;
    }

    /// <summary>Screen-pixel bounds of a local rectangle.</summary>
    public static Rect ScreenBounds(Rect local, in Matrix4x4 world)
    {
        var a = Vector2.Transform(local.Min, world);
        var b = Vector2.Transform(new Vector2(local.X, local.YMax), world);
        var c = Vector2.Transform(local.Max, world);
        var d = Vector2.Transform(new Vector2(local.XMax, local.Y), world);
        return Rect.MinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    static bool HasCanvasAbove(Transform t)
    {
        for (var p = t.Parent; p != null; p = p.Parent)
            if (p.GameObject.GetComponent<Canvas>() != null) return true;
        return false;
    }
}
