namespace Engine;

/// <summary>
/// Plays a clip on the host's audio backend, one voice at a time: <see cref="Play"/> restarts it, and
/// the voice stops when the source is disabled, its object switched off or destroyed, or its clip
/// replaced. Volume and mute reach a playing voice at once, scaled by <see cref="AudioListener.Volume"/>.
/// </summary>
public sealed class AudioSource : Behaviour
{
    AudioClip? clip;
    float volume = 1f;
    bool mute;
    int? voice;

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value)) return;
            Stop();
            clip = value;
        }
    }

    /// <summary>Takes effect on the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>0..1; values outside are clamped.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            RefreshVolume();
        }
    }

    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            RefreshVolume();
        }
    }

    /// <summary>Kept for the game's settings; sound is not attenuated by distance.</summary>
    public float MaxDistance { get; set; } = 500f;

    /// <summary>Plays the clip whenever the source becomes active, from its first frame on.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>The volume the backend is given: this source's, muted or not, times the listener's.</summary>
    public float EffectiveVolume => mute ? 0f : volume * AudioListener.Volume;

    public bool IsPlaying => voice is { } v && !IsDestroyed && Backend.IsPlaying(v);

    /// <summary>Plays the clip from its start, stopping the voice this source had.</summary>
    public void Play()
    {
        Stop();
        if (clip == null)
        {
            Log.Warning($"AudioSource.Play: '{GameObject.Name}' has no clip to play");
            return;
        }
        if (!IsActiveAndEnabled)
        {
            Log.Warning($"AudioSource.Play: '{GameObject.Name}' is disabled or inactive, so it cannot play '{clip.Name}'");
            return;
        }
        voice = Backend.Play(clip, EffectiveVolume, Loop);
    }

    public void Stop()
    {
        if (voice is not { } v) return;
        voice = null;
        Backend.Stop(v);
    }

    /// <summary>Hands the current effective volume to a playing voice.</summary>
    internal void RefreshVolume()
    {
        if (voice is { } v && !IsDestroyed) Backend.SetVolume(v, EffectiveVolume);
    }

    protected override void OnEnable()
    {
        // The first activation plays from Start, after the properties set with AddComponent are in place.
        if (Started && PlayOnAwake) Play();
    }

    protected override void Start()
    {
        if (PlayOnAwake && !IsPlaying) Play();
    }

    // Destruction passes through here too: a source is disabled before it is destroyed.
    protected override void OnDisable() => Stop();

    IAudioBackend Backend => GameObject.Host.Audio;
}
