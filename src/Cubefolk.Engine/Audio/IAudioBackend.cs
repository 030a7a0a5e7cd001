namespace Engine;

/// <summary>Plays clips on voices; a voice is a number the backend hands out.</summary>
public interface IAudioBackend
{
    int Play(AudioClip clip, float volume, bool loop);

    void Stop(int voice);

    bool IsPlaying(int voice);

    void SetVolume(int voice, float volume);

    /// <summary>Called once a frame with the unscaled frame time.</summary>
    void Update(float unscaledDelta);
}
