/*
 * Drives AudioManager through a headless host whose audio backend records what was started and at
 * what volume. Music tests cover repeats, the one-second cross-fade and muting; effect tests cover
 * hidden objects, one-shot clean-up and looping sounds. Time passes only when a test steps or runs
 * the host, so fades and clean-up are checked at chosen moments. The tests read both the manager's
 * sources and the backend's record, since a source could look right while the wrong clip was
 * started.
 */
using Audio;
using Cubefolk.Art;
using Engine;

namespace Cubefolk.Game.Tests;

public sealed class AudioManagerTests : IDisposable
{
    const string Music = "Audio/bgm";
    const string OtherMusic = "Audio/GameFail";
    const string Effect = "Audio/Hit";

    readonly RecordingAudioBackend backend = new();
    readonly HeadlessHost host;
    readonly AudioManager manager;

    public AudioManagerTests()
    {
        // The order matters: the host takes the backend when it is created, the clips go into that
        // host's resources, and the manager is then added to its scene.
        host = new HeadlessHost(new HostOptions { Audio = backend });
        SoundLibrary.Register(host.Resources);
        manager = new GameObject("AudioManager").AddComponent<AudioManager>();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_manager_starts_at_full_volume_and_knows_the_hidden_layer()
    {
        Assert.Same(manager, AudioManager.instance);
        Assert.Equal(1f, manager.musicVolume);
        Assert.Equal(1f, manager.soundEffectVolume);
        Assert.Equal(LayerMask.NameToLayer("Hidden"), manager.cullLayer);
    }

    [Fact]
    public void Playing_the_same_music_twice_starts_it_once()
    {
        manager.PlayBackground(Music);
        var music = manager.GetCurAudioSource();
        host.RunFor(0.5f);

        manager.PlayBackground(Music);
        host.RunFor(1f);

        // The backend records clip names rather than paths, so "Audio/bgm" appears as "bgm". One
        // entry means that the second call did not restart the piece.
        Assert.Equal(["bgm"], backend.Started);
        Assert.Same(music, manager.GetCurAudioSource());
        Assert.Single(manager.GameObject.GetComponents<AudioSource>());
        Assert.True(music!.IsPlaying && music.Loop);
        Assert.Equal(1f, music.Volume);
    }

    [Fact]
    public void A_new_piece_cross_fades_over_a_second()
    {
        manager.PlayBackground(Music);
        host.RunFor(1.5f);
        var old = manager.currentBKSource!;
        Assert.Equal(1f, old.Volume);

        manager.PlayBackground(OtherMusic);
        var next = manager.currentBKSource!;
        host.RunFor(0.3f);
        // After 0.3 s of a one-second fade the old piece should be near 0.7 and the new near 0.3;
        // after 0.7 s the values are swapped. The margin of 0.1 absorbs whole-frame steps.
        float oldEarly = old.Volume, nextEarly = next.Volume;
        host.RunFor(0.4f);

        Assert.NotSame(old, next);
        Assert.InRange(oldEarly, 0.6f, 0.8f);
        Assert.InRange(nextEarly, 0.2f, 0.4f);
        Assert.InRange(old.Volume, 0.2f, 0.4f);
        Assert.InRange(next.Volume, 0.6f, 0.8f);
        Assert.False(old.IsDestroyed);

        // This brings the total to 1.2 s, past the end of the fade, when the old source must be
        // gone and the new one at full volume.
        host.RunFor(0.5f);
        Assert.True(old.IsDestroyed);
        Assert.False(old.IsPlaying);
        Assert.Equal(1f, next.Volume);
        Assert.True(next.IsPlaying && next.Loop);
        Assert.Equal(["bgm", "GameFail"], backend.Started);
    }

    [Fact]
    public void Music_volume_zero_silences_at_once_and_later_pieces_fade_in_to_it()
    {
        manager.PlayBackground(Music);
        host.RunFor(1.5f);
        var music = manager.currentBKSource!;

        manager.musicVolume = 0f;

        // No frame runs between the assignment and this check, so the setter itself must reach
        // both the source and the backend voice.
        Assert.Equal(0f, music.Volume);
        Assert.Equal(0f, backend.Volumes.Values.Single());

        manager.PlayBackground(OtherMusic);
        host.RunFor(0.5f);
        // The fade rises towards musicVolume, which is 0, so the piece is silent both halfway
        // through and after the fade, yet keeps playing.
        Assert.Equal(0f, manager.currentBKSource!.Volume);
        host.RunFor(1f);
        Assert.Equal(0f, manager.currentBKSource!.Volume);
        Assert.True(manager.currentBKSource.IsPlaying);
    }

    [Fact]
    public void An_effect_on_a_hidden_object_makes_no_sound()
    {
        var ghost = new GameObject("ghost") { Layer = LayerMask.NameToLayer("Hidden") };

        // The call is refused before anything is created: no handle, no started clip, no source on
        // the object and no entry in the manager's list.
        Assert.Null(manager.AddSoundEffect(Effect, false, ghost));
        Assert.Empty(backend.Started);
        Assert.Empty(ghost.GetComponents<AudioSource>());
        Assert.Empty(manager.otherAudioSource);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)] // a muted effect still starts and is still cleaned up
    public void A_one_shot_effect_is_dropped_once_it_has_played(float volume)
    {
        // An unusual distance shows that the source's MaxDistance is taken from this field.
        manager.dropDistance = 42f;
        manager.soundEffectVolume = volume;

        var handle = manager.AddSoundEffect(Effect);

        Assert.NotNull(handle);
        var source = handle!.Value;
        Assert.Same(manager.GameObject, source.GameObject);
        Assert.Equal((volume, 42f, false), (source.Volume, source.MaxDistance, source.Loop));
        Assert.True(source.IsPlaying);
        host.Step();
        // The effect is still listed after one frame, so the empty list below comes from the sound
        // ending and not from it never being tracked.
        Assert.Single(manager.otherAudioSource);

        host.RunFor(0.4f); // the hit lasts 0.26 s
        Assert.Empty(manager.otherAudioSource);
        Assert.True(source.IsDestroyed);
        Assert.Equal(["Hit"], backend.Started);
    }

    [Theory]
    [InlineData("remove")]
    [InlineData("destroy its object")]
    public void A_looping_effect_stays_until_it_is_removed_or_its_object_goes(string how)
    {
        var torch = new GameObject("torch");
        var handle = manager.AddSoundEffect(Effect, true, torch)!;
        var source = handle.Value;
        // Two seconds is over seven times the length of the hit, so only looping can keep the
        // source alive.
        host.RunFor(2f);
        Assert.Same(source, manager.otherAudioSource.Single());
        Assert.True(source.IsPlaying);

        if (how == "remove") manager.RemoveSoundEffect(handle);
        else GameObject.Destroy(torch);
        host.Step(2);

        Assert.Empty(manager.otherAudioSource);
        Assert.True(source.IsDestroyed);
        Assert.False(source.IsPlaying);
        manager.RemoveSoundEffect(handle); // a stale handle is ignored
        manager.RemoveSoundEffect(null);
    }
}
