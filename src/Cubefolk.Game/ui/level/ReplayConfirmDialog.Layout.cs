/*
 * Builds the prefab of the replay question: a window with the level number, the stamina cost and
 * two answers. RegisterLayout hands BuildLayout to the registry under ResPath, and BuildLayout
 * adds the dialog component before the window's contents, because the labels and click handlers
 * are wired to that instance. ConfirmBody and ConfirmButtons take their words, colours and
 * handlers as arguments, so another confirmation in the assembly can be put together from them.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace War;

public partial class ReplayConfirmDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "ReplayConfirm");
        var panel = root.GameObject.AddComponent<ReplayConfirmDialog>();
        var window = UiKit.Window(root, new Vector2(860, 760), "Replay?", Palette.Accent, Palette.AccentDark);
        // The out argument writes the number's label straight into the component's field. It
        // starts empty, so the number has to be filled in after the prefab is built.
        ConfirmBody(window, "Start level", out panel.StageText, "again from the beginning.");

        var cost = UiKit.Row(window, "CostRow", -400, new Vector2(560, 100));
        var caption = UiKit.Place(cost, "Caption", new Vector2(0f, 0.5f), new Vector2(40, 0), new Vector2(300, 90));
        UiKit.Label(caption, "Text", "Stamina cost", 40, Palette.InkSoft, TextAnchor.MiddleLeft);
        panel.ReplayValueText = UiKit.CostPill(cost, new Vector2(1f, 0.5f), new Vector2(-24, 0), "ReplayValueText");

        ConfirmButtons(window, ("BackButton", "Back", Palette.Sky, Palette.SkyDark, panel.OnBackClick),
            ("ReplayButton", "Replay", Palette.Accent, Palette.AccentDark, panel.OnReplayClick));

        PanelMotion.Dialog(root.GameObject, window);
        return root.GameObject;
    }

    /// <summary>
    /// The two answers of a confirmation along its bottom: the way back at the left, which Esc presses,
    /// and the step forward at the right, which Enter and Space press.
    /// </summary>
    internal static void ConfirmButtons(RectTransform window, (string Name, string Caption, Color Face, Color Shade, Action OnClick) back,
        (string Name, string Caption, Color Face, Color Shade, Action OnClick) forward)
    {
        // Each answer is paired with its offset and key role here, so the order of the arguments
        // decides the side. The offsets are 380 apart and a button is 340 wide, which leaves a gap
        // of 40.
        foreach (var (answer, x, role) in new[] { (back, -190f, DesktopKeys.Role.Back), (forward, 190f, DesktopKeys.Role.Main) })
        {
            var button = UiKit.Button(window, answer.Name, answer.Caption, new Vector2(0.5f, 0f), new Vector2(x, 70), new Vector2(340, 130),
                answer.Face, answer.Shade);
            button.OnClick.AddListener(answer.OnClick);
            DesktopKeys.Mark(button, role);
        }
    }

    /// <summary>The question of a confirmation: a line, the level number large, and a line under it.</summary>
    internal static void ConfirmBody(RectTransform window, string before, out Text? stageText, string after)
    {
        var top = UiKit.Place(window, "Question", new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(760, 60));
        UiKit.Label(top, "Text", before, 44, Palette.InkSoft);
        var stage = UiKit.Place(window, "Stage", new Vector2(0.5f, 1f), new Vector2(0, -220), new Vector2(700, 120));
        stageText = UiKit.Label(stage, "StageText", "", 104, Palette.Ink);
        var bottom = UiKit.Place(window, "Detail", new Vector2(0.5f, 1f), new Vector2(0, -330), new Vector2(760, 60));
        UiKit.Label(bottom, "Text", after, 40, Palette.InkSoft);
    }
}
