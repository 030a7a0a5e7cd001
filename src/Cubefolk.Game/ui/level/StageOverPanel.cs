using System.Globalization;
using Engine;

namespace Cubefolk;

/// <summary>The banner over a level replayed after a loss: the level number, sliding through once.</summary>
public partial class StageOverPanel : Behaviour
{
    public const string ResPath = "Prefabs/StageOverPanel";

    public Text? LevelText;

    public static StageOverPanel? CreatePanel(int level)
    {
        var panel = PanelLoader.Create<StageOverPanel>(ResPath, 6);
        if (panel?.LevelText != null) panel.LevelText.Content = level.ToString(CultureInfo.InvariantCulture);
        return panel;
    }

    /// <summary>The end of the banner's animation.</summary>
    public void OnEndEvent() => GameObject.Destroy(GameObject);
}
