using Engine;

namespace Cubefolk.Game.Tests;

/// <summary>The silent backend, with a record of what was started and the volume each voice was last given.</summary>
sealed class RecordingAudioBackend : IAudioBackend
{
    readonly SilentAudioBackend inner = new();

    public List<string> Started { get; } = new();

    public Dictionary<int, float> Volumes { get; } = new();

    public int Play(AudioClip clip, float volume, bool loop)
    {
        Started.Add(clip.Name);
        int voice = inner.Play(clip, volume, loop);
        Volumes[voice] = volume;
        return voice;
    }

    public void Stop(int voice) => inner.Stop(voice);

    public bool IsPlaying(int voice) => inner.IsPlaying(voice);

    public void SetVolume(int voice, float volume) => Volumes[voice] = volume;

    public void Update(float unscaledDelta) => inner.Update(unscaledDelta);
}
