using System.Globalization;
using Engine;

namespace Cubefolk;

/// <summary>The banner over a level replayed after a win: the level number, sliding through once.</summary>
public partial class StageWinPanel : Behaviour
{
    public const string ResPath = "Prefabs/StageWinPanel";

    public Text? LevelText;

    public static StageWinPanel? CreatePanel(int level)
    {
        var panel = PanelLoader.Create<StageWinPanel>(ResPath, 6);
        if (panel?.LevelText != null) panel.LevelText.Content = level.ToString(CultureInfo.InvariantCulture);
        return panel;
    }

    /// <summary>The end of the banner's animation.</summary>
    public void OnEndEvent() => GameObject.Destroy(GameObject);
}
