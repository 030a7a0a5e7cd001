using Engine;

namespace Cubefolk.Art;

/// <summary>
/// The game's sounds by resource path. Registration is cheap: a clip is synthesized on its first
/// load and the registry keeps it from then on.
/// </summary>
public static class SoundLibrary
{
    public const string Bgm = "Audio/bgm";
    public const string ButtonClick = "Audio/ButtonClick";
    public const string GameWin = "Audio/GameWin";
    public const string GameFail = "Audio/GameFail";
    public const string Hit = "Audio/Hit";
    public const string GetItems = "Audio/GetItems";
    public const string ShowDialog = "Audio/ShowDialog";
    public const string CompleteStep = "Audio/CompleteStep";

    static readonly (string Path, Func<float[]> Build)[] sounds =
    {
        (Bgm, BackgroundTune.Build),
        (ButtonClick, EffectSounds.ButtonClick),
        (GameWin, EffectSounds.GameWin),
        (GameFail, EffectSounds.GameFail),
        (Hit, EffectSounds.Hit),
        (GetItems, EffectSounds.GetItems),
        (ShowDialog, EffectSounds.ShowDialog),
        (CompleteStep, EffectSounds.CompleteStep),
    };

    public static IEnumerable<string> Paths => sounds.Select(s => s.Path);

    public static void Register(ResourceRegistry registry)
    {
        foreach (var (path, build) in sounds)
        {
            string name = path[(path.LastIndexOf('/') + 1)..];
            registry.RegisterAudioClip(path, () => new AudioClip(name, build(), Synth.SampleRate));
        }
    }
}
