namespace Cubefolk.Art;

/// <summary>
/// Small building blocks for the game's sounds: tones, envelopes, mixing and level. Every sound is
/// mono float samples at <see cref="SampleRate"/>, built the same way on every run.
/// </summary>
public static class Synth
{
    public const int SampleRate = 22050;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>Frequency of a MIDI note number (69 is the A at 440 Hz).</summary>
    public static float Note(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>A tone gliding from <paramref name="frequency"/> to <paramref name="endFrequency"/>, starting at phase 0.</summary>
    public static float[] Tone(float frequency, float seconds, Waveform wave = Waveform.Sine, float? endFrequency = null)
    {
        var samples = new float[Samples(seconds)];
        float to = endFrequency ?? frequency;
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = samples.Length > 1 ? (float)i / (samples.Length - 1) : 0f;
            samples[i] = Oscillator(wave, phase);
            phase += (frequency + (to - frequency) * t) / SampleRate;
            phase -= Math.Floor(phase);
        }
        return samples;
    }

    /// <summary>
    /// A bell-like tone: a fundamental with a few quieter partials, each dying away exponentially
    /// (higher partials faster), with a short attack so it never clicks.
    /// </summary>
    public static float[] Bell(float frequency, float seconds, float decay = 0.35f)
    {
        var samples = new float[Samples(seconds)];
        (float Ratio, float Gain, float DecayScale)[] partials = { (1f, 1f, 1f), (2f, 0.35f, 0.6f), (3f, 0.12f, 0.4f), (4.2f, 0.05f, 0.3f) };
        foreach (var (ratio, gain, decayScale) in partials)
        {
            var partial = Tone(frequency * ratio, seconds);
            Decay(partial, decay * decayScale);
            Mix(samples, partial, 0f, gain);
        }
        return Envelope(samples, 0.004f, Math.Min(0.08f, seconds / 2));
    }

    /// <summary>Noise in -1..1 from a seeded source, so the same sound comes out every time.</summary>
    public static float[] Noise(float seconds, int seed)
    {
        var random = new Random(seed);
        var samples = new float[Samples(seconds)];
        for (int i = 0; i < samples.Length; i++) samples[i] = (float)(random.NextDouble() * 2 - 1);
        return samples;
    }

    /// <summary>Fades in over <paramref name="attack"/> and out over the last <paramref name="release"/> seconds on a raised-cosine curve.</summary>
    public static float[] Envelope(float[] samples, float attack, float release)
    {
        int attackLength = Math.Min(Samples(attack), samples.Length);
        int releaseLength = Math.Min(Samples(release), samples.Length);
        for (int i = 0; i < attackLength; i++) samples[i] *= Smooth((float)i / attackLength);
        for (int i = 0; i < releaseLength; i++) samples[samples.Length - 1 - i] *= Smooth((float)i / releaseLength);
        return samples;
    }

    /// <summary>An exponential fall: the level halves every <paramref name="halfLife"/> seconds.</summary>
    public static float[] Decay(float[] samples, float halfLife)
    {
        float perSample = MathF.Pow(0.5f, 1f / (halfLife * SampleRate));
        float level = 1f;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= level;
            level *= perSample;
        }
        return samples;
    }

    /// <summary>A one-pole low-pass filter, to take the hiss off noise.</summary>
    public static float[] LowPass(float[] samples, float cutoff)
    {
        float a = 1f - MathF.Exp(-2f * MathF.PI * cutoff / SampleRate);
        float y = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            y += a * (samples[i] - y);
            samples[i] = y;
        }
        return samples;
    }

    /// <summary>Feeds the sound back onto itself after <paramref name="delay"/> seconds; the tail stays inside the buffer.</summary>
    public static float[] Echo(float[] samples, float delay, float feedback)
    {
        int offset = Samples(delay);
        for (int i = offset; i < samples.Length; i++) samples[i] += samples[i - offset] * feedback;
        return samples;
    }

    /// <summary>Adds <paramref name="sound"/> into <paramref name="target"/> at a time; what falls past the end is dropped.</summary>
    public static void Mix(float[] target, float[] sound, float atSeconds, float gain = 1f)
    {
        int start = Samples(atSeconds);
        int count = Math.Min(sound.Length, target.Length - start);
        for (int i = 0; i < count; i++) target[start + i] += sound[i] * gain;
    }

    /// <summary>Scales the sound so its loudest sample is <paramref name="peak"/>.</summary>
    public static float[] Normalize(float[] samples, float peak = 0.8f)
    {
        float max = 0f;
        foreach (var s in samples) max = Math.Max(max, Math.Abs(s));
        if (max <= 0f) return samples;
        float scale = peak / max;
        for (int i = 0; i < samples.Length; i++) samples[i] *= scale;
        return samples;
    }

    static float Oscillator(Waveform wave, double phase) => wave switch
    {
        // Starts at 0 and rises like the sine, so a triangle tone begins without a step.
        Waveform.Triangle => (float)(phase < 0.25 ? 4 * phase : phase < 0.75 ? 2 - 4 * phase : 4 * phase - 4),
        _ => (float)Math.Sin(2 * Math.PI * phase),
    };

    static float Smooth(float x) => 0.5f - 0.5f * MathF.Cos(MathF.PI * x);
}
