using Engine;

/// <summary>The screen over the board while a level is played.</summary>
public partial class GamePanel : Behaviour
{
    public const string ResPath = "Prefabs/GamePanel";

    public Text? StepText;

    public static GamePanel? CreatePanel()
    {
        var prefab = Resources.Load<Prefab>(ResPath);
        return prefab?.Instantiate(GameManager.instance!.GetLayer(1)).GetComponent<GamePanel>();
    }

    protected override void Update()
    {
        if (StepText != null) StepText.Content = $"Steps {GameManager.StepNum}";
    }

    public void OnHome() => GameManager.instance?.SetGameState(GameState.GAME_HOME);
}
