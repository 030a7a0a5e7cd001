using Audio;
using Engine;
using Table;

namespace Cubefolk;

/// <summary>
/// The player's settings: music and effects volumes, fullscreen, the frame overlay, the language, and the list of keys.
/// Every choice takes effect and is saved at once; the panel itself only shows and forwards them.
/// A language the machine's fonts cannot draw is offered greyed out, with the reason below.
/// </summary>
public partial class SettingsPanel : Behaviour
{
    public const string ResPath = "Prefabs/Settings";

    public VolumeSlider? musicSlider;
    public VolumeSlider? effectsSlider;
    public GameObject? ObjFullscreenOn;
    public GameObject? ObjFullscreenOff;
    public GameObject? ObjFrameOverlayOn;
    public GameObject? ObjFrameOverlayOff;

    /// <summary>One button per language, in the order of <see cref="GameLanguages.All"/>.</summary>
    public Button[] languageButtons = Array.Empty<Button>();

    public Text? languageReason;

    public static SettingsPanel? CreatePanel() => PanelLoader.Create<SettingsPanel>(ResPath, 4);

    static PlayerPreferences? Preferences => GameManager.instance?.Preferences;

    protected override void Start()
    {
        var preferences = Preferences;
        if (preferences == null) return;
        if (musicSlider != null)
        {
            musicSlider.Value = preferences.MusicVolume;
            musicSlider.OnValueChanged.AddListener(OnMusicChanged);
        }
        if (effectsSlider != null)
        {
            effectsSlider.Value = preferences.EffectsVolume;
            effectsSlider.OnValueChanged.AddListener(OnEffectsChanged);
        }
        bool anyMissing = false;
        for (int i = 0; i < languageButtons.Length && i < GameLanguages.All.Length; i++)
        {
            bool shows = preferences.CanShow(GameLanguages.All[i]);
            languageButtons[i].Interactable = shows;
            anyMissing |= !shows;
        }
        languageReason?.GameObject.SetActive(anyMissing);
        ShowChoices();
    }

    protected override void Update() => ShowChoices();

    public void OnMusicChanged(float volume)
    {
        if (Preferences is { } preferences) preferences.MusicVolume = volume;
    }

    public void OnEffectsChanged(float volume)
    {
        if (Preferences is { } preferences) preferences.EffectsVolume = volume;
        // So the player hears how loud the effects now are.
        PlayClick();
    }

    public void OnFullscreenClick(bool on)
    {
        PlayClick();
        if (Preferences is { } preferences) preferences.Fullscreen = on;
    }

    public void OnFrameOverlayClick(bool on)
    {
        PlayClick();
        if (Preferences is { } preferences) preferences.FrameOverlay = on;
    }

    public void OnLanguageClick(GameLanguage language)
    {
        PlayClick();
        if (Preferences is { } preferences) preferences.Language = language;
    }

    public void OnCloseClick()
    {
        PlayClick();
        GameObject.Destroy(GameObject);
    }

    /// <summary>The switch and the language buttons as the choices stand (F11 and F3 may change them while this is open).</summary>
    void ShowChoices()
    {
        var preferences = Preferences;
        if (preferences == null) return;
        ObjFullscreenOn?.SetActive(preferences.Fullscreen);
        ObjFullscreenOff?.SetActive(!preferences.Fullscreen);
        ObjFrameOverlayOn?.SetActive(preferences.FrameOverlay);
        ObjFrameOverlayOff?.SetActive(!preferences.FrameOverlay);
        for (int i = 0; i < languageButtons.Length && i < GameLanguages.All.Length; i++)
        {
            if (languageButtons[i].TargetGraphic is Image face)
                face.Color = GameLanguages.All[i] == preferences.Language ? Cubefolk.Art.Palette.Accent : Cubefolk.Art.Palette.Mist;
            if (languageButtons[i].GetComponentInChildren<Text>() is { } caption)
                caption.Color = GameLanguages.All[i] == preferences.Language ? Cubefolk.Art.Palette.Paper : Cubefolk.Art.Palette.Ink;
        }
    }

    static void PlayClick() => AudioManager.instance?.AddSoundEffect("Audio/ButtonClick");
}
