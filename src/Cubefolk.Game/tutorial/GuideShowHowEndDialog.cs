using Engine;

namespace Guide;

/// <summary>After the demonstration of level 7: watch it again, or take the shown turns back and try.</summary>
public partial class GuideShowHowEndDialog : GuidePanel
{
    public const string ResPath = "Prefabs/Guide/GuideShowHowEndDialog";

    public static GuideShowHowEndDialog? CreatePanel(int languageId) => OpenDialog<GuideShowHowEndDialog>(ResPath, 3, languageId);

    public void OnClickReplay()
    {
        PlayClick();
        if (!Close()) return;
        var board = Board;
        if (board != null) GameManager.instance?.StartCoroutine(board.ShowHowTurnCube(board.ShowHowTurnCubes, true));
    }

    public void OnClickTry()
    {
        PlayClick();
        if (!Close()) return;
        var board = Board;
        if (board != null) GameManager.instance?.StartCoroutine(board.RevertTurnCube(false));
    }
}
