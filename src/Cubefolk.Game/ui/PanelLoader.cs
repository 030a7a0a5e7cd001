using Engine;

namespace Cubefolk;

/// <summary>Instantiates a panel's template under a UI layer of the root and returns the panel.</summary>
public static class PanelLoader
{
    public static T? Create<T>(string resPath, int layer) where T : class
    {
        var root = GameManager.instance;
        if (root == null) return null;
        return Resources.Load<Prefab>(resPath)?.Instantiate(root.GetLayer(layer)).GetComponent<T>();
    }
}
