using Engine;

namespace Cubefolk;

/// <summary>
/// A strip along the bottom of every screen while the settings store cannot save: "Progress cannot be
/// saved: " and the reason. It stays until a save succeeds, because the player's progress since then
/// lives in memory only; it takes no presses, so the game under it plays on.
/// </summary>
public partial class SaveProblemBanner : Behaviour
{
    public const string ResPath = "Prefabs/SaveProblemBanner";
    /// <summary>"Progress cannot be saved: {0}", the reason in the system's own words.</summary>
    public const int NOTICE_TEXT_ID = 700155;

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
    public static string NoticeFor(string problem) => Table.LanguageTable.GetLanguageText(NOTICE_TEXT_ID, problem);

    protected override void Start() => Refresh();

    protected override void LateUpdate() => Refresh();

    void Refresh()
    {
        var problem = GameObject.Host.Settings.SaveProblem;
        if (problem != null) Lift(GameObject.FindObjectOfType<HomeMainPanel>() != null);
        if (problem == shown) return;
        shown = problem;
        strip?.SetActive(problem != null);
        // Bound, so that a change of language puts the strip in the new one too.
        if (problem != null) Common.LanguageStyleText.Bind(messageText, NOTICE_TEXT_ID, problem);
    }

    void Lift(bool homeTabs)
    {
        if (homeTabs == overTabs || strip?.GetComponent<RectTransform>() is not { } rect) return;
        overTabs = homeTabs;
        rect.AnchoredPosition = new System.Numerics.Vector2(0, homeTabs ? HOME_TABS_HEIGHT : 0);
    }
}
