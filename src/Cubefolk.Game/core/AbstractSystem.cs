using Engine;

namespace Cubefolk;

/// <summary>Base of the game states: overridable enter, exit and per-frame work, and the clean-up of the UI layers.</summary>
public abstract class AbstractSystem : IGameStateSystem
{
    public virtual void OnEnter(object? parameters)
    {
    }

    public virtual void OnExit()
    {
    }

    public virtual void Run(float elpase)
    {
    }

    /// <summary>Empties every UI layer (last child first); the transition panel and the login fade stay.</summary>
    public void DelAllObj()
    {
        var root = GameManager.instance?.uiRoot;
        if (root == null) return;
        var spared = GameManager.SparedByLayerCleanUp();
        for (int i = 0; i < root.ChildCount; i++)
        {
            var layer = root.GetChild(i);
            if (spared.Contains(layer.GameObject)) continue;
            for (int c = layer.ChildCount - 1; c >= 0; c--) GameObject.Destroy(layer.GetChild(c).GameObject);
        }
    }
}
