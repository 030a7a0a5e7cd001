namespace Engine;

/// <summary>
/// The do-nothing sound device: voices "play" for their clip's length of real time, so code that
/// waits for a sound to end behaves as with a real device.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    readonly Dictionary<int, (float Remaining, bool Loop)> voices = new();
    int next = 1;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        int id = next++;
        voices[id] = (clip.Length, loop);
        return id;
    }

    public void Stop(int voice) => voices.Remove(voice);

    public bool IsPlaying(int voice) => voices.ContainsKey(voice);

    public void SetVolume(int voice, float volume)
    {
    }

    public void Update(float unscaledDelta)
    {
        foreach (var (id, v) in voices.ToArray())
        {
            if (v.Loop) continue;
            float left = v.Remaining - unscaledDelta;
            if (left <= 0) voices.Remove(id);
            else voices[id] = (left, false);
        }
    }
}
