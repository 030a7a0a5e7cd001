using Engine;

namespace Login;

/// <summary>
/// The fade that covers the first entry into the game. It darkens the screen and waits there, frozen,
/// until the home scene has loaded; then it clears and removes itself.
/// </summary>
public partial class LoginBlack : Behaviour
{
    public const string ResPath = "Prefabs/Login/LoginBlack";

    /// <summary>Raised when the screen is fully covered: the moment to change the scene.</summary>
    public Action? OnLoginStart;

    /// <summary>Raised when the new scene is ready and the fade starts to clear.</summary>
    public Action? OnLoginEnd;

    public Animator? animator;

    /// <summary>A fade directly under the UI root, beside the layers, so clearing the layers spares it.</summary>
    public static LoginBlack? CreatePanel()
    {
        var uiRoot = GameManager.instance?.uiRoot;
        if (uiRoot == null) return null;
        return Resources.Load<Prefab>(ResPath)?.Instantiate(uiRoot).GetComponent<LoginBlack>();
    }

    protected override void Awake() => animator = GetComponent<Animator>();

    /// <summary>Animation event: the screen is covered. The fade holds here until <see cref="OnLoadingEnd"/>.</summary>
    public void OnLoadingStart()
    {
        if (animator != null) animator.Speed = 0;
        OnLoginStart?.Invoke();
    }

    /// <summary>Called by the home state once its scene has loaded: the fade goes on and clears.</summary>
    public void OnLoadingEnd()
    {
        if (animator != null) animator.Speed = 1;
        OnLoginEnd?.Invoke();
    }

    /// <summary>Animation event: the fade has cleared.</summary>
    public void OnLoadingClose() => GameObject.Destroy(GameObject);

    public void PlayAnimator(string name)
    {
        if (animator == null || !animator.HasState(0, name)) return;
        animator.Speed = 1;
        animator.Play(name);
    }
}
