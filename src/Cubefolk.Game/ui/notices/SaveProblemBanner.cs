using Engine;

/// <summary>
/// A strip along the bottom of every screen while the settings store cannot save: "Progress cannot be
/// saved: " and the reason. It stays until a save succeeds, because the player's progress since then
/// lives in memory only; it takes no presses, so the game under it plays on.
/// </summary>
public partial class SaveProblemBanner : Behaviour
{
    public const string ResPath = "Prefabs/SaveProblemBanner";
    public const string NOTICE_PREFIX = "Progress cannot be saved: ";

    /// <summary>The home screen's tab bar is this tall; the strip sits on it there, not over its captions.</summary>
    public const float HOME_TABS_HEIGHT = 210;

    public GameObject? strip;
    public Text? messageText;

    string? shown;
    bool overTabs;

    /// <summary>The banner, on its own canvas above the UI layers, for the whole run.</summary>
    public static SaveProblemBanner? CreatePanel()
    {
        var banner = Resources.Load<Prefab>(ResPath)?.Instantiate()?.GetComponent<SaveProblemBanner>();
        if (banner != null) GameObject.DontDestroyOnLoad(banner.GameObject);
        return banner;
    }

    /// <summary>The notice for <paramref name="problem"/>, as the banner shows it.</summary>
    public static string NoticeFor(string problem) => NOTICE_PREFIX + problem;

    protected override void Start() => Refresh();

    protected override void LateUpdate() => Refresh();

    void Refresh()
    {
        var problem = GameObject.Host.Settings.SaveProblem;
        if (problem != null) Lift(GameObject.FindObjectOfType<HomeMainPanel>() != null);
        if (problem == shown) return;
        shown = problem;
        strip?.SetActive(problem != null);
        if (problem != null && messageText != null) messageText.Content = NoticeFor(problem);
    }

    void Lift(bool homeTabs)
    {
        if (homeTabs == overTabs || strip?.GetComponent<RectTransform>() is not { } rect) return;
        overTabs = homeTabs;
        rect.AnchoredPosition = new System.Numerics.Vector2(0, homeTabs ? HOME_TABS_HEIGHT : 0);
    }
}
