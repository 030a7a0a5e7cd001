using Engine;

/// <summary>The screen over the board while a level is played.</summary>
public partial class GamePanel : Behaviour
{
    public const string ResPath = "Prefabs/GamePanel";

    public Text? StepText;

    public static GamePanel? CreatePanel() => PanelLoader.Create<GamePanel>(ResPath, 1);

    protected override void Update()
    {
        if (StepText != null) StepText.Content = $"Steps {GameManager.StepNum}";
    }

    public void OnHome() => GameManager.instance?.SetGameState(GameState.GAME_HOME);
}
