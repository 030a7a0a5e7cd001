/*
 * Checks the clips that SoundLibrary registers: each loads once, holds finite samples at a common
 * loudness, and begins and ends near silence, and no two are alike. Each test gets its own
 * headless host with the library registered in it, and loads clips by path through the static
 * Resources. The music has further checks on its length and loop seam.
 */
using Cubefolk.Art;
using Engine;

namespace Cubefolk.Game.Tests;

public sealed class SoundLibraryTests : IDisposable
{
    readonly HeadlessHost host = new();

    public SoundLibraryTests() => SoundLibrary.Register(host.Resources);

    public void Dispose() => host.Dispose();

    public static TheoryData<string> Paths { get; } = new(SoundLibrary.Paths);

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_sound_loads_and_peaks_near_but_below_full_scale(string path)
    {
        var clip = Resources.Load<AudioClip>(path);

        Assert.NotNull(clip);
        Assert.Same(clip, Resources.Load<AudioClip>(path)); // built once
        Assert.Equal(Synth.SampleRate, clip!.SampleRate);
        Assert.NotEmpty(clip.Samples);
        Assert.All(clip.Samples, s => Assert.True(float.IsFinite(s)));
        float peak = clip.Samples.Max(MathF.Abs);
        // The range keeps the clips about equally loud and leaves headroom below 1, where samples
        // would clip.
        Assert.InRange(peak, 0.7f, 0.81f);
        // A waveform that jumps from or to silence is heard as a click.
        Assert.True(MathF.Abs(clip.Samples[0]) < 0.01f && MathF.Abs(clip.Samples[^1]) < 0.01f, $"{path} starts or ends with a step");
    }

    [Fact]
    public void The_music_lasts_at_least_half_a_minute_and_loops_without_a_step()
    {
        var bgm = Resources.Load<AudioClip>("Audio/bgm")!;

        Assert.True(bgm.Length >= 30f, $"the music lasts {bgm.Length} s");
        // Quiet on both sides of the seam, not only at its very first and last sample.
        Assert.True(bgm.Samples.Take(50).Max(MathF.Abs) < 0.01f);
        Assert.True(bgm.Samples.TakeLast(50).Max(MathF.Abs) < 0.01f);
    }

    [Fact]
    public void Each_path_has_a_sound_of_its_own()
    {
        var clips = SoundLibrary.Paths.Select(p => Resources.Load<AudioClip>(p)!).ToList();

        Assert.Equal(8, clips.Count);
        // Starting j after i compares each pair once, 28 pairs for 8 clips, and never a clip with
        // itself.
        for (int i = 0; i < clips.Count; i++)
            for (int j = i + 1; j < clips.Count; j++)
                Assert.False(clips[i].Samples.SequenceEqual(clips[j].Samples), $"{clips[i].Name} and {clips[j].Name} are the same sound");
    }
}
