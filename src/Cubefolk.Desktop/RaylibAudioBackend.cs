using System.Runtime.InteropServices;
using Engine;
using Raylib_cs;

namespace Cubefolk.Desktop;

/// <summary>
/// Sound through raylib. A clip becomes one sound (16-bit) the first time it plays; each one-shot
/// voice is an alias of it, so a clip can overlap itself. Looping voices stream the clip as music,
/// which loops without a gap. When no sound device opens, every call goes to a silent backend.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    readonly SilentAudioBackend? silent;
    readonly Dictionary<AudioClip, Sound> sounds = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<int, Voice> voices = new();
    readonly List<int> ended = new();
    int next = 1;

    sealed class Voice
    {
        public Sound Alias;
        public Music Music;
        public IntPtr MusicData;
        public bool Loop;
    }

    public RaylibAudioBackend()
    {
        AlsaErrors.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) silent = new SilentAudioBackend();
    }

    /// <summary>False when the game is running on the silent backend.</summary>
    public bool HasDevice => silent == null;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        // An empty clip has nothing to play: its voice has already ended (negative ids are never real voices).
        if (clip.Samples.Length == 0) return -next++;
        if (silent != null) return silent.Play(clip, volume, loop);
        var voice = loop ? StartMusic(clip) : new Voice { Alias = Raylib.LoadSoundAlias(SoundOf(clip)) };
        int id = next++;
        voices[id] = voice;
        SetVolume(voice, volume);
        if (loop) Raylib.PlayMusicStream(voice.Music);
        else Raylib.PlaySound(voice.Alias);
        return id;
    }

    public void Stop(int voice)
    {
        if (silent != null) { silent.Stop(voice); return; }
        if (!voices.Remove(voice, out var v)) return;
        Release(v);
    }

    public bool IsPlaying(int voice)
    {
        if (silent != null) return silent.IsPlaying(voice);
        return voices.TryGetValue(voice, out var v) && (v.Loop || Raylib.IsSoundPlaying(v.Alias));
    }

    public void SetVolume(int voice, float volume)
    {
        if (silent != null) { silent.SetVolume(voice, volume); return; }
        if (voices.TryGetValue(voice, out var v)) SetVolume(v, volume);
    }

    public void Update(float unscaledDelta)
    {
        if (silent != null) { silent.Update(unscaledDelta); return; }
        foreach (var (id, v) in voices)
        {
            if (v.Loop) Raylib.UpdateMusicStream(v.Music);
            else if (!Raylib.IsSoundPlaying(v.Alias)) ended.Add(id);
        }
        foreach (int id in ended) Stop(id);
        ended.Clear();
    }

    public void Dispose()
    {
        if (silent != null) return;
        foreach (var v in voices.Values) Release(v);
        voices.Clear();
        foreach (var sound in sounds.Values) Raylib.UnloadSound(sound);
        sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    static void SetVolume(Voice v, float volume)
    {
        volume = Math.Clamp(volume, 0f, 1f);
        if (v.Loop) Raylib.SetMusicVolume(v.Music, volume);
        else Raylib.SetSoundVolume(v.Alias, volume);
    }

    static void Release(Voice v)
    {
        if (v.Loop)
        {
            Raylib.StopMusicStream(v.Music);
            Raylib.UnloadMusicStream(v.Music);
            // The stream read the WAV bytes in place, so they live exactly as long as it.
            NativeMemory.Free((void*)v.MusicData);
        }
        else
        {
            Raylib.StopSound(v.Alias);
            Raylib.UnloadSoundAlias(v.Alias);
        }
    }

    Sound SoundOf(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var sound)) return sound;
        var wav = WavEncoder.Encode(clip);
        Wave wave;
        fixed (byte* data = wav)
        fixed (byte* type = ".wav\0"u8)
            wave = Raylib.LoadWaveFromMemory((sbyte*)type, data, wav.Length);
        sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        sounds[clip] = sound;
        return sound;
    }

    static Voice StartMusic(AudioClip clip)
    {
        var wav = WavEncoder.Encode(clip);
        var data = (byte*)NativeMemory.Alloc((nuint)wav.Length);
        wav.CopyTo(new Span<byte>(data, wav.Length));
        Music music;
        fixed (byte* type = ".wav\0"u8)
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, data, wav.Length);
        music.Looping = true;
        return new Voice { Music = music, MusicData = (IntPtr)data, Loop = true };
    }
}
