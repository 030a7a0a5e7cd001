using System.Numerics;
using Engine;

namespace Utils;

/// <summary>Thin helpers over the scene graph: find by name, layers of a subtree, re-parenting, UI hit-testing.</summary>
public static class SceneGraphUtil
{
    /// <summary>The first object named <paramref name="findName"/> in the subtree of <paramref name="root"/>, depth first, inactive ones included.</summary>
    public static GameObject? FindObjectByName(GameObject? root, string findName) =>
        root?.Transform.FindDeep(findName)?.GameObject;

    /// <summary>Puts the subtree on the named layer; an unknown name changes nothing.</summary>
    public static void SetObjectLayer(GameObject? root, string layerName)
    {
        int layer = LayerMask.NameToLayer(layerName);
        if (layer < 0) return;
        SetObjectLayer(root, layer);
    }

    public static void SetObjectLayer(GameObject? root, int layer)
    {
        if (root == null) return;
        root.Layer = layer;
        foreach (var child in root.Transform.Children) SetObjectLayer(child.GameObject, layer);
    }

    /// <summary>Attaches <paramref name="child"/> under <paramref name="parent"/>, first moving it to the parent's layer when asked.</summary>
    public static void SetParent(GameObject child, GameObject? parent, bool isWorldPositionStays, bool isSetParentLayer)
    {
        if (isSetParentLayer && parent != null && child.Layer != parent.Layer) SetObjectLayer(child, parent.Layer);
        child.Transform.SetParent(parent?.Transform, isWorldPositionStays);
    }

    /// <summary>Switches pointer hits on or off for every UI graphic in the subtree, inactive ones included.</summary>
    public static void SetUIRayCastEnable(GameObject? root, bool enable)
    {
        if (root == null) return;
        foreach (var graphic in root.GetComponentsInChildren<Graphic>(includeInactive: true)) graphic.RaycastTarget = enable;
    }

    /// <summary>
    /// Where a world point appears on the UI: projected to the screen with <paramref name="worldCamera"/> (the
    /// main camera when null), then unprojected with <paramref name="uiCamera"/>. The UI canvas lives in screen
    /// space, so with no UI camera the screen point (depth in z) is the answer.
    /// </summary>
    public static Vector3 GetUIPositionFromWorldPosition(Vector3 worldPosition, Camera? uiCamera, Camera? worldCamera = null)
    {
        var camera = worldCamera ?? Camera.Main;
        if (camera == null) return worldPosition;
        var screen = camera.WorldToScreenPoint(worldPosition);
        return uiCamera == null ? screen : uiCamera.ScreenToWorldPoint(screen);
    }
}
