using Engine;

namespace Guide;

/// <summary>
/// The grandpa's word beside a swipe overlay. It takes no presses, so the player can swipe right
/// away, and it goes as soon as a layer turn starts; a new one replaces the one still open.
/// </summary>
public partial class NewPlayerDialog : GuidePanel
{
    public const string ResPath = "Prefabs/Guide/NewPlayerDialog";

    /// <summary>The dialog open now, if any.</summary>
    public static NewPlayerDialog? dialog { get => RunState.Current.TutorialDialog; set => RunState.Current.TutorialDialog = value; }

    BigCube? board;

    public static NewPlayerDialog? CreatePanel(int languageId)
    {
        if (dialog != null && !dialog.IsDestroyed) dialog.Close();
        dialog = OpenDialog<NewPlayerDialog>(ResPath, 3, languageId);
        return dialog;
    }

    protected override void Start()
    {
        board = Board;
        if (board != null) board.turnCubeHandler += OnTurnStarted;
    }

    protected override void OnDestroy()
    {
        if (board != null) board.turnCubeHandler -= OnTurnStarted;
        if (dialog == this) dialog = null;
    }

    void OnTurnStarted() => Close();
}
