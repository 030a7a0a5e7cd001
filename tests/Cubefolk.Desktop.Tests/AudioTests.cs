/*
 * Checks sound at two points: the WAV bytes that WavEncoder makes, read back by raylib itself, and
 * the voice handles of RaylibAudioBackend, which must report their state whether or not the
 * machine can play sound.
 */
using Engine;
using Raylib_cs;

namespace Cubefolk.Desktop.Tests;

public class AudioTests
{
    [Fact]
    public unsafe void A_clip_survives_the_trip_through_raylibs_wav_reader()
    {
        var samples = new[] { 0f, 0.5f, -0.5f, 1f, -1f, 2f, float.NaN, 0.25f };
        var wav = WavEncoder.Encode(new AudioClip("probe", samples, 22050));

        var wave = Raylib.LoadWaveFromMemory(".wav", wav);
        try
        {
            Assert.Equal((22050u, 16u, 1u, (uint)samples.Length), (wave.SampleRate, wave.SampleSize, wave.Channels, wave.SampleCount));
            var read = Raylib.LoadWaveSamples(wave);
            // ToArray copies the samples out of native memory, so they stay readable after the
            // unload on the next line.
            var back = new ReadOnlySpan<float>(read, samples.Length).ToArray();
            Raylib.UnloadWaveSamples(read);
            // Out of range clips to full scale and NaN becomes silence; the rest keeps 16-bit precision.
            var expected = new[] { 0f, 0.5f, -0.5f, 1f, -1f, 1f, 0f, 0.25f };
            // Three decimals leave room for 16-bit rounding, whose step is about 0.00003.
            for (int i = 0; i < expected.Length; i++) Assert.Equal(expected[i], back[i], 3);
        }
        finally
        {
            Raylib.UnloadWave(wave);
        }
    }

    [Fact]
    public void Voices_play_until_stopped_with_or_without_a_sound_device()
    {
        using var audio = new RaylibAudioBackend();
        // 44100 samples at 44100 Hz last one second, far longer than the 0.016 s update below, so
        // a voice that has ended by then was stopped and did not run out.
        var clip = new AudioClip("hum", new float[44100], 44100);
        int once = audio.Play(clip, 0f, loop: false);
        int again = audio.Play(clip, 0f, loop: false);
        int looped = audio.Play(clip, 0f, loop: true);
        Assert.True(audio.IsPlaying(once) && audio.IsPlaying(again) && audio.IsPlaying(looped), "a clip plays on overlapping voices");

        audio.Stop(once);
        audio.Update(0.016f);
        Assert.False(audio.IsPlaying(once));
        Assert.True(audio.IsPlaying(again) && audio.IsPlaying(looped), "stopping one voice leaves the others");
        audio.Stop(looped);
        Assert.False(audio.IsPlaying(looped));
        Assert.False(audio.IsPlaying(audio.Play(new AudioClip("nothing", Array.Empty<float>()), 1f, false)), "an empty clip has already ended");
    }
}
