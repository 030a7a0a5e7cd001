using Engine;

namespace Guide;

/// <summary>The grandpa offers to show how level 7 is solved; its button starts the demonstration.</summary>
public partial class NewPlayerBottomDialog : GuidePanel
{
    public const string ResPath = "Prefabs/Guide/NewPlayerDialog_Btn";

    public static NewPlayerBottomDialog? CreatePanel(int languageId) => OpenDialog<NewPlayerBottomDialog>(ResPath, 3, languageId);

    public void OnClickTry()
    {
        PlayClick();
        if (!Close()) return;
        var root = GameManager.instance;
        var board = Board;
        if (root != null && board != null) root.StartCoroutine(board.ShowHowTurnCube(board.ShowHowTurnCubes, false));
    }
}
