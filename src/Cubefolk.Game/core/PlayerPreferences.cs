using System.Globalization;
using Audio;
using Engine;
using Table;
using Utils;

namespace Cubefolk;

/// <summary>
/// The player's own choices, kept in the settings store apart from the player record: the music and
/// effects volumes, fullscreen, the frame overlay and the language. Each change takes effect at once and is saved at
/// once. A stored value of the wrong kind or out of range counts as absent and gives the default, so
/// a damaged setting costs only itself.
/// </summary>
public sealed class PlayerPreferences
{
    public const string FULLSCREEN_KEY = "fs_k";
    public const string LANGUAGE_KEY = "lang_k";
    public const string FRAME_OVERLAY_KEY = "fo_k";

    /// <summary>The system's language, asked on a first start; tests put a fixed one here.</summary>
    public static Func<CultureInfo> SystemCulture { get => RunState.Current.SystemCulture; set => RunState.Current.SystemCulture = value; }

    readonly GameHost host;
    float musicVolume = 1f;
    float effectsVolume = 1f;
    GameLanguage language = GameLanguage.English;

    public PlayerPreferences(GameHost host) => this.host = host;

    /// <summary>Raised after the language has changed and every bound label shows the new one.</summary>
    public event Action? LanguageChanged;

    /// <summary>The player's music volume, 0..1; it scales whatever the game plays the music at.</summary>
    public float MusicVolume
    {
        get => musicVolume;
        set
        {
            musicVolume = StoreVolume(value, Constant.MUSIC_VOLUME_KEY);
            ApplyVolumes();
        }
    }

    /// <summary>The player's effects volume, 0..1; effects started from now on use it.</summary>
    public float EffectsVolume
    {
        get => effectsVolume;
        set
        {
            effectsVolume = StoreVolume(value, Constant.SOUND_EFFECT_VOLUME_KEY);
            ApplyVolumes();
        }
    }

    public bool Fullscreen
    {
        get => host.Fullscreen;
        set
        {
            host.Fullscreen = value;
            Store(s => s.SetInt(FULLSCREEN_KEY, value ? 1 : 0));
        }
    }

    /// <summary>The frame figures over the window (frames a second, frame time, draw calls, ...); off by default.</summary>
    public bool FrameOverlay
    {
        get => host.ShowFrameStats;
        set
        {
            host.ShowFrameStats = value;
            Store(s => s.SetInt(FRAME_OVERLAY_KEY, value ? 1 : 0));
        }
    }

    public GameLanguage Language
    {
        get => language;
        set
        {
            if (!CanShow(value)) return;
            Store(s => s.SetString(LANGUAGE_KEY, GameLanguages.Code(value)));
            if (value == language) return;
            ApplyLanguage(value);
        }
    }

    /// <summary>Whether the machine's fonts can draw every text of <paramref name="candidate"/>.</summary>
    public bool CanShow(GameLanguage candidate)
    {
        if (candidate == GameLanguage.English || host.TextMeasurer is not IGlyphCoverage coverage) return true;
        var table = Table();
        return coverage.CanShow(GameLanguages.NativeName(candidate) + (table?.AllTexts(candidate) ?? ""));
    }

    /// <summary>
    /// Reads the stored choices and applies them. With no stored language (a first start) the system's
    /// is taken when it is one of the game's; a stored language the fonts cannot show waits in English.
    /// </summary>
    public void Load(CultureInfo systemCulture)
    {
        var settings = host.Settings;
        musicVolume = ReadVolume(settings, Constant.MUSIC_VOLUME_KEY);
        effectsVolume = ReadVolume(settings, Constant.SOUND_EFFECT_VOLUME_KEY);
        ApplyVolumes();
        host.Fullscreen = settings.HasKey(FULLSCREEN_KEY) && settings.GetInt(FULLSCREEN_KEY, -1) == 1;
        host.ShowFrameStats = settings.HasKey(FRAME_OVERLAY_KEY) && settings.GetInt(FRAME_OVERLAY_KEY, -1) == 1;

        var stored = GameLanguages.FromCode(settings.GetString(LANGUAGE_KEY));
        var wanted = stored ?? GameLanguages.ForCulture(systemCulture) ?? GameLanguage.English;
        if (!CanShow(wanted))
        {
            Log.Warning($"No font on this machine has the characters of {GameLanguages.NativeName(wanted)}; the game speaks English.");
            wanted = GameLanguage.English;
        }
        language = GameLanguage.English;
        if (wanted != GameLanguage.English) ApplyLanguage(wanted);
    }

    /// <summary>Puts the audio manager's player volumes to the chosen ones; a new manager picks them up too.</summary>
    public void ApplyVolumes()
    {
        if (AudioManager.instance is not { } audio) return;
        audio.playerMusicVolume = musicVolume;
        audio.playerEffectVolume = effectsVolume;
    }

    void ApplyLanguage(GameLanguage value)
    {
        language = value;
        var table = Table();
        if (table == null) return;
        table.language = value;
        // The glyphs of the language's texts are prepared once, now, instead of one text at a time.
        (host.TextMeasurer as IGlyphCache)?.AddCharacters(table.AllTexts(value));
        Common.LanguageStyleText.RefreshAll();
        LanguageChanged?.Invoke();
    }

    /// <summary>Stores a volume (clamped to 0..1) under <paramref name="key"/> and returns it.</summary>
    float StoreVolume(float value, string key)
    {
        float volume = Math.Clamp(value, 0f, 1f);
        Store(s => s.SetFloat(key, volume));
        return volume;
    }

    static float ReadVolume(SettingsStore settings, string key)
    {
        float value = settings.GetFloat(key, -1f);
        return value is >= 0f and <= 1f ? value : 1f;
    }

    static LanguageTable? Table() => GameTableManager.instance.GetTable<LanguageTable>();

    void Store(Action<SettingsStore> write)
    {
        var settings = host.Settings;
        write(settings);
        // A refused save is logged and shown by the store itself; the choice still holds for this run.
        settings.Save();
    }
}
