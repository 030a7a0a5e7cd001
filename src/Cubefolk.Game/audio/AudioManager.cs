using System.Collections;
using Engine;

namespace Audio;

/// <summary>
/// Plays the music and the sound effects. The music has one looping source that cross-fades when
/// the piece changes; every effect gets a source of its own, dropped once it has finished. The
/// game's volumes (<see cref="musicVolume"/>, <see cref="soundEffectVolume"/>) are runtime values that
/// start at full each run; the player's own volumes from the settings scale them.
/// </summary>
public class AudioManager : Behaviour
{
    public enum Fade
    {
        In = 0,
        Out = 1,
    }

    /// <summary>The run's sound player, once the start-up scene has woken it.</summary>
    public static AudioManager? instance { get => RunState.Current.Audio; set => RunState.Current.Audio = value; }

    /// <summary>The maximum hearing distance given to every effect source.</summary>
    public float dropDistance = 500f;

    public AudioSource? currentBKSource;

    /// <summary>The effect sources still alive, in the order they were started.</summary>
    public LinkedList<AudioSource> otherAudioSource = new();

    /// <summary>The "Hidden" render layer: objects on it make no sound.</summary>
    public int cullLayer;

    float music = 1f;
    float soundEffect = 1f;
    float playerMusic = 1f;
    float playerEffect = 1f;

    /// <summary>The player's music volume, 0..1, from the settings; the music plays at the product of both.</summary>
    public float playerMusicVolume
    {
        get => playerMusic;
        set
        {
            playerMusic = Math.Clamp(value, 0f, 1f);
            if (currentBKSource != null && !currentBKSource.IsDestroyed) currentBKSource.Volume = MusicLoudness;
        }
    }

    /// <summary>The player's effects volume, 0..1, from the settings; new effects play at the product of both.</summary>
    public float playerEffectVolume
    {
        get => playerEffect;
        set => playerEffect = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>What the music source plays at: the game's music volume scaled by the player's.</summary>
    float MusicLoudness => music * playerMusic;

    /// <summary>The music's volume, 0..1; a change reaches the playing music at once.</summary>
    public float musicVolume
    {
        get => music;
        set
        {
            music = value;
            if (currentBKSource != null && !currentBKSource.IsDestroyed) currentBKSource.Volume = MusicLoudness;
        }
    }

    /// <summary>The volume new effects start with, 0..1; effects already playing keep theirs.</summary>
    public float soundEffectVolume
    {
        get => soundEffect;
        set => soundEffect = value;
    }

    public virtual AudioClip? GetResource(string audioSource) => Resources.Load<AudioClip>(audioSource);

    public AudioSource? GetCurAudioSource() => currentBKSource;

    /// <summary>Plays <paramref name="bkAudio"/> as the music; the piece already playing goes on untouched.</summary>
    public void PlayBackground(string bkAudio)
    {
        var clip = GetResource(bkAudio);
        if (clip == null) return;
        var current = currentBKSource != null && !currentBKSource.IsDestroyed ? currentBKSource : null;
        if (current != null && ReferenceEquals(current.Clip, clip) && current.IsPlaying) return;
        if (current != null) StartCoroutine(FadeAudio(1f, Fade.Out, current));

        var source = GameObject.AddComponent<AudioSource>();
        source.Loop = true;
        source.Clip = clip;
        source.Volume = MusicLoudness;
        source.Play();
        currentBKSource = source;
        StartCoroutine(FadeAudio(1f, Fade.In, source));
    }

    /// <summary>
    /// Plays <paramref name="otherAudio"/> on <paramref name="node"/> (this object when null) and returns the
    /// handle for <see cref="RemoveSoundEffect"/>; null when the object is hidden and so makes no sound.
    /// </summary>
    public LinkedListNode<AudioSource>? AddSoundEffect(string otherAudio, bool isLoop = false, GameObject? node = null)
    {
        node ??= GameObject;
        if (node.Layer == cullLayer) return null;

        var source = node.AddComponent<AudioSource>();
        source.MaxDistance = dropDistance;
        source.Clip = GetResource(otherAudio);
        source.Loop = isLoop;
        source.Volume = soundEffectVolume * playerEffect;
        source.Play();
        return otherAudioSource.AddLast(source);
    }

    /// <summary>Stops and drops an effect; a handle of another list, or of a source already gone, is ignored.</summary>
    public void RemoveSoundEffect(LinkedListNode<AudioSource>? handle)
    {
        if (handle == null || handle.List != otherAudioSource || handle.Value.IsDestroyed) return;
        handle.Value.Stop();
        Destroy(handle.Value);
        otherAudioSource.Remove(handle);
    }

    /// <summary>Fades a music source in to <see cref="musicVolume"/> or out to silence over <paramref name="time"/> seconds; a faded-out source is destroyed.</summary>
    public IEnumerator FadeAudio(float time, Fade fadeType, AudioSource source)
    {
        float start = fadeType == Fade.In ? 0f : MusicLoudness;
        float end = fadeType == Fade.In ? MusicLoudness : 0f;
        float step = 1f / time;
        float progress = 0f;
        do
        {
            if (source.IsDestroyed) yield break;
            progress += step * Time.DeltaTime;
            source.Volume = start + (end - start) * Math.Min(progress, 1f);
            yield return new WaitForSeconds(step * Time.DeltaTime);
        }
        while (progress <= 1f);
        if (fadeType == Fade.Out) Destroy(source);
    }

    protected override void Awake()
    {
        instance = this;
        cullLayer = LayerMask.NameToLayer("Hidden");
    }

    protected override void LateUpdate()
    {
        var entry = otherAudioSource.First;
        while (entry != null)
        {
            var next = entry.Next;
            var source = entry.Value;
            if (!source.IsDestroyed && source.IsPlaying)
            {
                entry = next;
                continue;
            }
            if (!source.IsDestroyed) Destroy(source);
            otherAudioSource.Remove(entry);
            entry = next;
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
