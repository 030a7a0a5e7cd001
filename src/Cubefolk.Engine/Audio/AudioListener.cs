namespace Engine;

/// <summary>The ear of the game: a master volume that scales every audio source, playing ones at once.</summary>
public static class AudioListener
{
    static float volume = 1f;

    /// <summary>0..1; values outside are clamped. It belongs to the process, not to a host.</summary>
    public static float Volume
    {
        get => volume;
        set
        {
            volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            var host = GameHost.Current;
            if (host == null) return;
            foreach (var source in host.World.FindObjectsOfType<AudioSource>(includeInactive: true)) source.RefreshVolume();
        }
    }
}
