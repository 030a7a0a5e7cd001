using Audio;
using Engine;

namespace Login;

/// <summary>The first screen: the version and the button that enters the game through the login fade.</summary>
public partial class LoginMainPanel : Behaviour
{
    public const string ResPath = "Prefabs/Login/LoginMainPanel";

    public Text? VersionText;

    /// <summary>The fade the enter button opened.</summary>
    public LoginBlack? LoginBlack;

    public static LoginMainPanel? CreatePanel() => PanelLoader.Create<LoginMainPanel>(ResPath, 2);

    protected override void Start()
    {
        if (VersionText != null) VersionText.Content = "V" + GameManager.version;
    }

    public void OnEnterGame()
    {
        AudioManager.instance?.AddSoundEffect(GamePanel.ClickSound);
        // One fade only: a second press while it covers the screen would enter twice.
        if (LoginBlack != null) return;
        LoginBlack = Login.LoginBlack.CreatePanel();
        if (LoginBlack != null) LoginBlack.OnLoginStart += OnLoginHandler;
        else OnLoginHandler();
    }

    /// <summary>The screen is covered: on to the home screen, once.</summary>
    public void OnLoginHandler()
    {
        GameManager.instance?.SetGameState(GameState.GAME_HOME);
        if (LoginBlack != null) LoginBlack.OnLoginStart -= OnLoginHandler;
    }
}
