/*
 * Builds the conversation panel's prefab and animates its cue. BuildLayout lays a dimmed
 * full-screen panel, then a card with a name tag, a line of speech and the cue, and stores the
 * labels in the component; Update uses the stored cue to pulse its opacity each frame.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Cubefolk;

public partial class GameDialog
{
    /// <summary>The breathing of the "tap to go on" cue, in cycles a second.</summary>
    const float CuePulse = 0.9f;

    Text? continueCue;

    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    protected override void Update()
    {
        if (continueCue == null) return;
        // The sine is mapped to 0..1, so the alpha below runs from 0.45 to 1 and the cue never
        // vanishes; one breath lasts 1 / 0.9, about 1.1 seconds. Unscaled time keeps it going at
        // time scale 0.
        float wave = 0.5f + 0.5f * MathF.Sin(Time.UnscaledTimeSinceStart * CuePulse * MathF.Tau);
        continueCue.Color = continueCue.Color.WithAlpha(0.45f + 0.55f * wave);
    }

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, PanelName);
        var panel = root.GameObject.AddComponent<GameDialog>();
        // The whole screen takes the release, so a tap anywhere goes on.
        UiKit.Panel(root, Palette.Night.WithAlpha(0.25f));

        var card = UiKit.Card(root, "Card", new Vector2(0.5f, 0f), new Vector2(0, 330), new Vector2(980, 400));
        var nameTag = UiKit.Place(card, "NameTag", new Vector2(0f, 1f), new Vector2(230, 0), new Vector2(380, 100));
        // Made before the face and set 8 units lower, so it shows as a darker rim beneath it.
        var nameShade = UiKit.Place(nameTag, "Shade", new Vector2(0.5f, 0.5f), new Vector2(0, -8), new Vector2(380, 100));
        UiKit.Panel(nameShade, Palette.AccentDark, 50, hits: false);
        UiKit.Panel(UiKit.Fill(nameTag, "Face"), Palette.Accent, 50, hits: false);
        panel.dialogName = UiKit.Label(nameTag, "Txt_Name", "", 52, Palette.Paper);

        var line = UiKit.Place(card, "Line", new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(860, 230));
        panel.dialogContext = UiKit.Label(line, "Txt_Context", "", 50, Palette.Ink, TextAnchor.UpperLeft);

        var cue = UiKit.Place(card, "Txt_Continue", new Vector2(1f, 0f), new Vector2(-210, 50), new Vector2(360, 60));
        panel.continueCue = UiKit.Label(cue, "Text", "Tap to continue  \u25B6", 36, Palette.InkSoft, TextAnchor.MiddleRight);

        PanelMotion.Dialog(root.GameObject, card);
        return root.GameObject;
    }
}
