using Engine;

/// <summary>The home screen over the level map.</summary>
public partial class HomeMainPanel : Behaviour
{
    public const string ResPath = "Prefabs/Home/HomeMainPanel";

    public static HomeMainPanel? CreatePanel() => PanelLoader.Create<HomeMainPanel>(ResPath, 2);

    /// <summary>Enters a level; until the level map exists this screen offers the freely playable ones.</summary>
    public void OnPlayLevel(int level)
    {
        var root = GameManager.instance;
        if (root == null) return;
        root.gameLevel = level;
        root.SetGameState(GameState.GAME_WAR);
    }
}
