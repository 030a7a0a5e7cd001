namespace Cubefolk.Art;

/// <summary>
/// The home music: twelve bars at 80 beats a minute (36 s) of a pentatonic melody over a soft pad
/// and a triangle bass. The last bar rests on its second half and every note has died away before
/// the end, so the loop restarts on the downbeat without a click.
/// </summary>
public static class BackgroundTune
{
    const float Beat = 60f / 80f;
    const float Bar = 4 * Beat;

    // One chord a bar: the pad's notes and the bass root (MIDI numbers).
    static readonly (int[] Pad, int Root)[] chords =
    {
        (new[] { 60, 64, 67 }, 48), // C
        (new[] { 57, 60, 64 }, 45), // Am
        (new[] { 57, 60, 65 }, 41), // F
        (new[] { 55, 59, 62 }, 43), // G
        (new[] { 60, 64, 67 }, 48), // C
        (new[] { 55, 59, 64 }, 40), // Em
        (new[] { 57, 60, 65 }, 41), // F
        (new[] { 55, 59, 62 }, 43), // G
        (new[] { 57, 60, 64 }, 45), // Am
        (new[] { 57, 60, 65 }, 41), // F
        (new[] { 55, 59, 62 }, 43), // G
        (new[] { 60, 64, 67 }, 48), // C
    };

    // Note:beats, bars separated by "|"; "-" is a rest.
    const string melody =
        "E5:1 G5:1 A5:1 G5:1 | E5:1.5 D5:.5 C5:2 | A4:1 C5:1 D5:1 E5:1 | D5:3 -:1 | " +
        "G5:1 A5:1 C6:1 A5:1 | G5:1.5 E5:.5 D5:1 E5:1 | C5:1 D5:1 E5:1 A5:1 | G5:2 D5:2 | " +
        "A5:1.5 G5:.5 E5:1 D5:1 | C5:1 D5:1 E5:2 | D5:1 E5:.5 D5:.5 G4:2 | C5:2 -:2";

    public static float Length => chords.Length * Bar;

    public static float[] Build()
    {
        var tune = new float[Synth.Samples(Length)];
        Synth.Mix(tune, Melody(), 0f);
        for (int bar = 0; bar < chords.Length; bar++)
        {
            bool last = bar == chords.Length - 1;
            float start = bar * Bar;
            foreach (var note in chords[bar].Pad) Synth.Mix(tune, PadNote(note, last ? 2.5f * Beat : Bar + 0.5f), start, 0.09f);
            Synth.Mix(tune, BassNote(chords[bar].Root, 2 * Beat), start, 0.32f);
            if (!last) Synth.Mix(tune, BassNote(chords[bar].Root + 7, 2 * Beat), start + 2 * Beat, 0.26f);
        }
        Synth.Envelope(tune, 0.005f, 0.05f);
        return Synth.Normalize(tune);
    }

    static float[] Melody()
    {
        var line = new float[Synth.Samples(Length)];
        float time = 0f;
        foreach (var (midi, beats) in ParseMelody())
        {
            if (midi >= 0) Synth.Mix(line, MelodyNote(midi, beats * Beat), time, 0.4f);
            time += beats * Beat;
        }
        return Synth.Echo(line, Beat / 2, 0.28f);
    }

    // A soft flute-like voice: sine with a little octave, a gentle fall while it sounds.
    static float[] MelodyNote(int midi, float seconds)
    {
        const float release = 0.35f;
        float frequency = Synth.Note(midi);
        var note = Synth.Tone(frequency, seconds + release);
        Synth.Mix(note, Synth.Tone(2 * frequency, seconds + release), 0f, 0.2f);
        Synth.Decay(note, 1.4f);
        return Synth.Envelope(note, 0.03f, release);
    }

    static float[] PadNote(int midi, float seconds)
    {
        float frequency = Synth.Note(midi);
        var note = Synth.Tone(frequency, seconds);
        Synth.Mix(note, Synth.Tone(frequency, seconds, Waveform.Triangle), 0f, 0.3f);
        return Synth.Envelope(note, 0.5f, 0.8f);
    }

    static float[] BassNote(int midi, float seconds)
    {
        var note = Synth.Tone(Synth.Note(midi), seconds, Waveform.Triangle);
        Synth.Decay(note, 0.9f);
        return Synth.Envelope(note, 0.02f, 0.3f);
    }

    static IEnumerable<(int Midi, float Beats)> ParseMelody()
    {
        foreach (var token in melody.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|") continue;
            var parts = token.Split(':');
            float beats = float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
            yield return (parts[0] == "-" ? -1 : Midi(parts[0]), beats);
        }
    }

    // "C5" is MIDI 72; a '#' after the letter raises a semitone.
    static int Midi(string name)
    {
        int semitone = "C D EF G A B".IndexOf(name[0]);
        bool sharp = name[1] == '#';
        int octave = name[sharp ? 2 : 1] - '0';
        return 12 * (octave + 1) + semitone + (sharp ? 1 : 0);
    }
}
