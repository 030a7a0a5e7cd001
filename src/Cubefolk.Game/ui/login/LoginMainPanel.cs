using Engine;

namespace Login;

/// <summary>The first screen: the version and the button that enters the game.</summary>
public partial class LoginMainPanel : Behaviour
{
    public const string ResPath = "Prefabs/Login/LoginMainPanel";

    public Text? VersionText;

    public static LoginMainPanel? CreatePanel() => PanelLoader.Create<LoginMainPanel>(ResPath, 2);

    protected override void Start()
    {
        if (VersionText != null) VersionText.Content = "V" + GameManager.version;
    }

    public void OnEnterGame() => OnLoginHandler();

    public void OnLoginHandler() => GameManager.instance?.SetGameState(GameState.GAME_HOME);
}
