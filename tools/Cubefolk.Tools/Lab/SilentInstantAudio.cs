using Engine;

namespace Cubefolk.Tools.Lab;

/// <summary>The lab's sound device: nothing plays, and a sound is over as soon as it starts, as every wait is in instant mode.</summary>
sealed class SilentInstantAudio : IAudioBackend
{
    int next = 1;

    public int Play(AudioClip clip, float volume, bool loop) => next++;

    public void Stop(int voice)
    {
    }

    public bool IsPlaying(int voice) => false;

    public void SetVolume(int voice, float volume)
    {
    }

    public void Update(float unscaledDelta)
    {
    }
}
