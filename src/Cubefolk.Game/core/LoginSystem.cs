using Login;

namespace Cubefolk;

/// <summary>The login state: shows the login panel.</summary>
public class LoginSystem : AbstractSystem
{
    public LoginMainPanel? mainPanel;

    public override void OnEnter(object? parameters) => mainPanel = LoginMainPanel.CreatePanel();

    public override void OnExit() => DelAllObj();
}
