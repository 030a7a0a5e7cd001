namespace Cubefolk.Art;

/// <summary>The oscillator shapes of the sound synthesis; both are soft enough to play at full volume.</summary>
public enum Waveform
{
    Sine,
    Triangle,
}
