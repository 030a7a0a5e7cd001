using Engine;

/// <summary>The screen over the board while a level is played.</summary>
public partial class GamePanel : Behaviour
{
    public const string ResPath = "Prefabs/GamePanel";

    public Text? StepText;

    /// <summary>The strip that holds one icon per item obtained in the level.</summary>
    public RectTransform? TargetPropContent;

    /// <summary>Seconds of unpaused play in the current level; the analytics senders report it.</summary>
    public static float UseTime { get; set; }

    public static GamePanel? CreatePanel() => PanelLoader.Create<GamePanel>(ResPath, 1);

    protected override void Update()
    {
        if (StepText != null) StepText.Content = $"Steps {GameManager.StepNum}";
    }

    public void OnHome() => GameManager.instance?.SetGameState(GameState.GAME_HOME);

    /// <summary>Hides the item pop-ups. The board's input calls it on every press, so touching the board closes them.</summary>
    public void OnCloseConfirmUseItemDialog(bool button)
    {
    }
}
