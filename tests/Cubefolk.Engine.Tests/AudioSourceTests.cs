/*
 * Tests audio sources against a backend that makes no sound but lets voices run out with host
 * time. RecordingBackend passes playing and stopping on to the silent backend and keeps the
 * volumes itself, so a test can count live voices and read what a source last sent. The clip lasts
 * 0.5 s, or 30 host frames, and the frame counts in the tests are chosen around that.
 */
using Engine;

namespace Cubefolk.Engine.Tests;

public sealed class AudioSourceTests : IDisposable
{
    // Half a second of silence at 44.1 kHz.
    static readonly AudioClip Clip = new("beep", new float[22050]);

    readonly RecordingBackend backend = new();
    readonly HeadlessHost host;

    /// <summary>
    /// Built here rather than in a field initializer, since an initializer cannot refer to the
    /// backend field.
    /// </summary>
    public AudioSourceTests() => host = new HeadlessHost(new HostOptions { Audio = backend });

    public void Dispose()
    {
        // The listener volume is static, so a value lowered by one test would scale the volumes in
        // the next.
        AudioListener.Volume = 1f;
        host.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_voice_plays_for_the_clip_length_unless_it_loops(bool loop)
    {
        var source = Source(loop);

        source.Play();
        // 28 frames are about 0.47 s, inside the clip; 4 more pass its end at 0.5 s, where only a
        // looping voice goes on.
        host.Step(28);
        Assert.True(source.IsPlaying);
        host.Step(4);
        Assert.Equal(loop, source.IsPlaying);
        host.RunFor(2f);
        Assert.Equal(loop, source.IsPlaying);
    }

    [Fact]
    public void Play_restarts_with_a_single_voice()
    {
        var source = Source(loop: true);
        source.Play();
        host.Step(20);

        source.Play();
        host.Step(20);

        Assert.True(source.IsPlaying);
        // The first voice loops and would not end by itself, so a single live voice shows that the
        // second Play stopped it.
        Assert.Single(backend.Live);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("deactivate parent")]
    [InlineData("destroy")]
    [InlineData("destroy parent")]
    [InlineData("new clip")]
    public void The_voice_ends_with_the_source(string how)
    {
        var parent = new GameObject("speaker");
        var source = Source(loop: true, parent: parent);
        source.Play();
        host.Step();

        switch (how)
        {
            case "stop": source.Stop(); break;
            case "disable": source.Enabled = false; break;
            case "deactivate": source.GameObject.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "destroy": GameObject.Destroy(source.GameObject); break;
            case "destroy parent": GameObject.Destroy(parent); break;
            case "new clip": source.Clip = new AudioClip("other", new float[10]); break;
        }
        // Destroy takes effect only during a step, so the voice is checked after one.
        host.Step();

        Assert.False(source.IsPlaying);
        Assert.Empty(backend.Live);
    }

    [Fact]
    public void Volume_mute_and_the_listener_reach_a_playing_voice_at_once()
    {
        var source = Source();
        source.Volume = 0.5f;
        source.Play();
        Assert.Equal(0.5f, backend.VolumeOfOnlyVoice);

        // No step runs in this test, so changes must reach the backend from the setters. Source
        // and listener volumes multiply: 0.5 times 0.5 is 0.25. Later the 3 is clamped to 1, and
        // the listener's half leaves 0.5.
        AudioListener.Volume = 0.5f;
        Assert.Equal(0.25f, backend.VolumeOfOnlyVoice);
        source.Mute = true;
        Assert.Equal(0f, backend.VolumeOfOnlyVoice);
        source.Mute = false;
        source.Volume = 3f;
        Assert.Equal(0.5f, backend.VolumeOfOnlyVoice);
        Assert.Equal(1f, source.Volume);
    }

    [Fact]
    public void Play_on_awake_starts_on_the_first_frame_and_again_when_the_object_returns()
    {
        var source = Source();
        source.PlayOnAwake = true;
        Assert.False(source.IsPlaying);

        host.Step();
        Assert.True(source.IsPlaying);
        source.GameObject.SetActive(false);
        // Longer than the clip, and no step follows the reactivation, so the sound heard
        // afterwards must come from a second Play made inside SetActive.
        host.RunFor(1f);
        source.GameObject.SetActive(true);

        Assert.True(source.IsPlaying);
        Assert.Equal(2, backend.Plays);
    }

    static AudioSource Source(bool loop = false, GameObject? parent = null)
    {
        var source = new GameObject("source", parent: parent?.Transform).AddComponent<AudioSource>();
        source.Clip = Clip;
        source.Loop = loop;
        return source;
    }

    /// <summary>The silent backend, with its voices and volumes in view.</summary>
    sealed class RecordingBackend : IAudioBackend
    {
        readonly SilentAudioBackend silent = new();
        readonly Dictionary<int, float> volumes = new();

        public int Plays { get; private set; }

        /// <summary>
        /// Volumes are kept after a voice ends, so the silent backend decides which of them still
        /// count.
        /// </summary>
        public IEnumerable<int> Live => volumes.Keys.Where(silent.IsPlaying);

        /// <summary>
        /// Single throws unless exactly one voice is live, so reading this also checks the voice
        /// count.
        /// </summary>
        public float VolumeOfOnlyVoice => volumes[Live.Single()];

        public int Play(AudioClip clip, float volume, bool loop)
        {
            Plays++;
            int voice = silent.Play(clip, volume, loop);
            volumes[voice] = volume;
            return voice;
        }

        public void Stop(int voice) => silent.Stop(voice);

        public bool IsPlaying(int voice) => silent.IsPlaying(voice);

        public void SetVolume(int voice, float volume) => volumes[voice] = volume;

        public void Update(float unscaledDelta) => silent.Update(unscaledDelta);
    }
}
