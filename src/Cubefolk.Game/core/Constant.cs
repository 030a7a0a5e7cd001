namespace Cubefolk;

/// <summary>Settings-store keys and the think-time constants.</summary>
public static class Constant
{
    /// <summary>Named for the music volume; volumes are not persisted, so nothing reads or writes it.</summary>
    public const string MUSIC_VOLUME_KEY = "mv_k";

    /// <summary>Named for the sound-effect volume; nothing reads or writes it.</summary>
    public const string SOUND_EFFECT_VOLUME_KEY = "sev_k";

    /// <summary>The in-level dialogue preference (int 1 = on).</summary>
    public const string SHOW_GAME_DIALOG_KEY = "sgd_k";

    /// <summary>Idle seconds before the hint hand is shown.</summary>
    public const int THINK_MAX_TIME = 8;

    /// <summary>Seconds the hint hand stays.</summary>
    public const int THINK_MAX_EXPIRES = 8;
}
