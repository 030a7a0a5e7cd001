namespace Cubefolk.Art;

/// <summary>The short effects, each with its own character and peaks at 0.8 so none of them clips.</summary>
public static class EffectSounds
{
    /// <summary>A soft, quick tick with a falling pitch.</summary>
    public static float[] ButtonClick()
    {
        var click = Synth.Tone(1400f, 0.09f, Waveform.Sine, 700f);
        Synth.Decay(click, 0.018f);
        Synth.Mix(click, Synth.Bell(2100f, 0.09f, 0.03f), 0f, 0.15f);
        return Finish(Synth.Envelope(click, 0.002f, 0.02f));
    }

    /// <summary>A rising major arpeggio that settles on a ringing chord.</summary>
    public static float[] GameWin()
    {
        var win = new float[Synth.Samples(2.2f)];
        int[] arpeggio = { 72, 76, 79, 84 };
        for (int i = 0; i < arpeggio.Length; i++) Synth.Mix(win, Synth.Bell(Synth.Note(arpeggio[i]), 0.8f), i * 0.12f, 0.5f);
        foreach (var note in arpeggio) Synth.Mix(win, Synth.Bell(Synth.Note(note), 1.6f, 0.5f), 0.55f, 0.3f);
        return Finish(Synth.Echo(win, 0.15f, 0.2f));
    }

    /// <summary>A slow, gentle slide downwards whose last note droops.</summary>
    public static float[] GameFail()
    {
        var fail = new float[Synth.Samples(1.9f)];
        int[] steps = { 67, 66, 65 };
        for (int i = 0; i < steps.Length; i++) Synth.Mix(fail, FailNote(Synth.Note(steps[i]), Synth.Note(steps[i]), 0.34f), i * 0.3f);
        Synth.Mix(fail, FailNote(Synth.Note(64), Synth.Note(62), 0.95f), 0.9f);
        return Finish(fail);
    }

    /// <summary>A short low thump with a muffled crack on top.</summary>
    public static float[] Hit()
    {
        var hit = Synth.Tone(180f, 0.26f, Waveform.Sine, 55f);
        Synth.Decay(hit, 0.06f);
        var crack = Synth.LowPass(Synth.Noise(0.12f, seed: 7), 1800f);
        Synth.Decay(crack, 0.02f);
        Synth.Mix(hit, Synth.Envelope(crack, 0.001f, 0.02f), 0f, 0.6f);
        return Finish(Synth.Envelope(hit, 0.002f, 0.03f));
    }

    /// <summary>Three quick rising bells and a faint sparkle.</summary>
    public static float[] GetItems()
    {
        var items = new float[Synth.Samples(0.85f)];
        int[] notes = { 79, 84, 88 };
        for (int i = 0; i < notes.Length; i++) Synth.Mix(items, Synth.Bell(Synth.Note(notes[i]), 0.55f, 0.15f), i * 0.07f, 0.5f);
        Synth.Mix(items, Synth.Bell(Synth.Note(91), 0.55f, 0.1f), 0.21f, 0.25f);
        return Finish(items);
    }

    /// <summary>A soft upward glide that opens into two calm notes.</summary>
    public static float[] ShowDialog()
    {
        var dialog = new float[Synth.Samples(0.6f)];
        var glide = Synth.Tone(Synth.Note(69), 0.14f, Waveform.Sine, Synth.Note(76));
        Synth.Mix(dialog, Synth.Envelope(glide, 0.03f, 0.06f), 0f, 0.5f);
        Synth.Mix(dialog, Synth.Bell(Synth.Note(76), 0.45f, 0.18f), 0.1f, 0.45f);
        Synth.Mix(dialog, Synth.Bell(Synth.Note(81), 0.45f, 0.18f), 0.14f, 0.3f);
        return Finish(dialog);
    }

    /// <summary>A bright open fifth, answered by its third: a small "well done".</summary>
    public static float[] CompleteStep()
    {
        var chime = new float[Synth.Samples(1f)];
        Synth.Mix(chime, Synth.Bell(Synth.Note(84), 0.8f, 0.25f), 0f, 0.45f);
        Synth.Mix(chime, Synth.Bell(Synth.Note(91), 0.8f, 0.2f), 0f, 0.25f);
        Synth.Mix(chime, Synth.Bell(Synth.Note(88), 0.8f, 0.25f), 0.15f, 0.45f);
        return Finish(chime);
    }

    static float[] FailNote(float from, float to, float seconds)
    {
        var note = Synth.Tone(from, seconds, Waveform.Triangle, to);
        Synth.Mix(note, Synth.Tone(from, seconds, Waveform.Sine, to), 0f, 0.6f);
        Synth.Decay(note, 0.45f);
        return Synth.Envelope(note, 0.04f, Math.Min(0.3f, seconds * 0.6f));
    }

    // Tails are all inside their buffers; the short release only guards the very end.
    static float[] Finish(float[] samples) => Synth.Normalize(Synth.Envelope(samples, 0.001f, 0.01f));
}
