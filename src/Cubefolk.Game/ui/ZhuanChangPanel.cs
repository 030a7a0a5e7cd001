using Engine;

namespace Cubefolk;

/// <summary>
/// The transition panel that hides the change between the home screen and a level: its cover closes
/// over the screen, it waits while the next scene loads, and "Open" reveals the new screen and ends it.
/// </summary>
public partial class ZhuanChangPanel : Behaviour
{
    public const string ResPath = "Prefabs/ZhuanChangPanel";
    public const string OpenState = "Open";

    /// <summary>Raised when the cover has closed over the screen: the opener changes the game state there.</summary>
    public Action? OnZhuangChangStart;

    /// <summary>Raised when the reveal has finished, just before the panel goes.</summary>
    public Action? OnZhuangChangOpenEnd;

    public Animator? animator;

    /// <summary>Created already covering the screen, waiting for the next scene to call "Open".</summary>
    public bool playOpen;

    bool revealing;

    /// <summary>A cover over every UI layer, directly under the UI root so that the layers' clean-up spares it.</summary>
    public static ZhuanChangPanel? CreatePanel(bool playOpen)
    {
        var uiRoot = GameManager.instance?.uiRoot;
        if (uiRoot == null) return null;
        // One transition at a time: one still on screen would never be told to open, and would cover it for good.
        foreach (var old in GameObject.FindObjectsOfType<ZhuanChangPanel>()) GameObject.Destroy(old.GameObject);
        var panel = Resources.Load<Prefab>(ResPath)?.Instantiate(uiRoot).GetComponent<ZhuanChangPanel>();
        if (panel != null) panel.playOpen = playOpen;
        return panel;
    }

    protected override void Awake() => animator = GetComponent<Animator>();

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        // Held at the first frame of the reveal, which is the closed cover; unless the reveal was already asked for.
        if (!playOpen || revealing || animator == null || !animator.HasState(0, OpenState)) return;
        animator.Play(OpenState, 0, 0);
        animator.Speed = 0;
    }

    /// <summary>
    /// Plays a state at normal speed. A second "Open" while the reveal runs leaves it running: the home
    /// scene and a level entered from it may both ask.
    /// </summary>
    public void PlayAnimator(string name)
    {
        if (animator == null || !animator.HasState(0, name)) return;
        if (name == OpenState)
        {
            if (revealing) return;
            revealing = true;
        }
        animator.Speed = 1;
        animator.Play(name);
    }

    /// <summary>Animation event: the cover has closed.</summary>
    public void OnPlayCloseEnd() => OnZhuangChangStart?.Invoke();

    /// <summary>Animation event: the reveal has finished.</summary>
    public void OnPlayOpenEnd()
    {
        OnZhuangChangOpenEnd?.Invoke();
        GameObject.Destroy(GameObject);
    }
}
