using Engine;

namespace Login;

/// <summary>The fade that covers the first entry into the game; it leaves once the home scene has loaded.</summary>
public class LoginBlack : Behaviour
{
    public void OnLoadingEnd() => GameObject.Destroy(GameObject);
}
