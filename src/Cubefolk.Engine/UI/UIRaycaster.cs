using System.Numerics;

namespace Engine;

/// <summary>
/// Finds the topmost graphic under a screen point: canvases from the highest SortOrder down, and in
/// each tree the last drawn element first. A RectMask that misses the point hides its whole subtree,
/// and a CanvasGroup that does not block raycasts lets presses through everything under it.
/// </summary>
internal sealed class UIRaycaster
{
    readonly GameHost host;
    readonly List<Canvas> canvases = new();

    public UIRaycaster(GameHost host) => this.host = host;

    public Graphic? Raycast(Vector2 screen)
    {
        UITree.CollectRootCanvases(host, canvases);
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var rt = (RectTransform)canvases[i].Transform;
            var (world, rect) = UITree.ParentOf(rt);
            var hit = Visit(rt, rect, world, screen);
            if (hit != null) return hit;
        }
        return null;
    }

    static Graphic? Visit(RectTransform rt, Rect parentRect, in Matrix4x4 parentWorld, Vector2 screen)
    {
        var obj = rt.GameObject;
        if (!obj.ActiveSelf) return null;
        var rect = UITree.Place(rt, parentRect, parentWorld, out var world);
        var components = obj.Components;
        bool masked = false;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is CanvasGroup { Enabled: true, IsDestroyed: false, BlocksRaycasts: false }) return null;
            if (c is RectMask { Enabled: true, IsDestroyed: false }) masked = true;
        }

        // The point in local space is worked out once, and only when something asks.
        int inside = -1;
        if (masked && !Inside(rect, world, screen, ref inside)) return null;

        var children = rt.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i] is not RectTransform child) continue;
            var hit = Visit(child, rect, world, screen);
            if (hit != null) return hit;
        }

        for (int i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Graphic { Enabled: true, IsDestroyed: false, RaycastTarget: true } g &&
                Inside(rect, world, screen, ref inside))
                return g;
        }
        return null;
    }

    static bool Inside(Rect rect, in Matrix4x4 world, Vector2 screen, ref int cached)
    {
        if (cached < 0)
        {
            cached = Matrix4x4.Invert(world, out var inverse) && rect.Contains(Vector2.Transform(screen, inverse)) ? 1 : 0;
        }
        return cached == 1;
    }
}
