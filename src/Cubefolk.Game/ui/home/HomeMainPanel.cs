using Engine;

/// <summary>The home screen over the level map.</summary>
public partial class HomeMainPanel : Behaviour
{
    public const string ResPath = "Prefabs/Home/HomeMainPanel";

    public static HomeMainPanel? CreatePanel() => PanelLoader.Create<HomeMainPanel>(ResPath, 2);

    public void OnPlayLevel()
    {
        var root = GameManager.instance;
        if (root == null) return;
        root.SetGameState(GameState.GAME_WAR);
    }
}
