/*
 * Builds the tutorial's picture of a pause screen and registers it as the prefab that CreatePanel
 * opens by ResPath. BuildLayout leaves StageText and KeyDialogText empty for the dialog's Start,
 * which writes the level and the key hint into them. It also makes the animator: Open plays once,
 * then Show loops, and both clips change the objects built here through captured variables. Start
 * sets the time scale to 0, so the dialog's Update advances this animator by real time.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Guide;

public partial class GuidePauseKeyDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    /// <summary>A small pause screen: its ribbon, the level, the key hint glowing with an arrow at it, the switches faded; the grandpa below.</summary>
    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "GuidePauseKeyDialog");
        var dialog = root.GameObject.AddComponent<GuidePauseKeyDialog>();
        var window = UiKit.Window(root, new Vector2(860, 900), "Paused", Palette.Sky, Palette.SkyDark);
        window.AnchoredPosition = new Vector2(0, 260);
        var level = UiKit.Place(window, "Level", new Vector2(0.5f, 1f), new Vector2(0, -130), new Vector2(600, 56));
        UiKit.Label(level, "Text", "LEVEL", 40, Palette.InkSoft);
        var stage = UiKit.Place(window, "Stage", new Vector2(0.5f, 1f), new Vector2(0, -185), new Vector2(600, 120));
        dialog.StageText = UiKit.Label(stage, "StageText", "", 100, Palette.Ink);

        // The glow is 40 larger than the hint row in both directions and placed 20 higher, so it
        // shows as a rim around it; move or resize the two together.
        var glow = UiKit.Place(window, "KeyGlow", new Vector2(0.5f, 1f), new Vector2(0, -320), new Vector2(800, 200));
        var glowImage = UiKit.Panel(glow, Palette.Gold.WithAlpha(0.35f), 60, hits: false);
        var hint = UiKit.Row(window, "KeyDialog", -340, new Vector2(760, 160));
        hint.GetComponent<Image>()!.Color = GuideKit.KeyPurple;
        var hintText = UiKit.Place(hint, "Text", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(700, 150));
        dialog.KeyDialogText = UiKit.Label(hintText, "KeyDialogText", "", 38, Palette.Paper);
        var pointer = UiKit.Place(window, "Pointer", new Vector2(0f, 1f), new Vector2(10, -420), new Vector2(110, 110));
        pointer.Pivot = new Vector2(0.5f, 0.5f);
        UiKit.Icon(pointer, "Face", GuideSprites.Chevron, Vector2.Zero, 110, Palette.Gold);

        // The rows are 125 apart and 104 high, which leaves 21 between them.
        foreach (var (caption, y) in new[] { ("Sound", -560f), ("Music", -685f) })
        {
            var row = UiKit.Row(window, caption + "Row", y, new Vector2(760, 104));
            var label = UiKit.Place(row, "Caption", new Vector2(0f, 0.5f), new Vector2(48, 0), new Vector2(400, 100));
            UiKit.Label(label, "Text", caption, 46, Palette.InkSoft, TextAnchor.MiddleLeft);
            // The switches are only part of the picture: they cannot be toggled, and the row's
            // half alpha sets them back behind the glowing hint.
            UiKit.SwitchFace(row, "Switch", true, new Vector2(-24, 0)).Interactable = false;
            row.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        }

        var card = GuideKit.BottomSpeechCard(root, 330, out dialog.ContentText);
        GuideKit.TapCue(card);

        // One group on the root fades window and speech card together; the Open clip drives it in
        // place of the PanelMotion.Dialog call that the sibling dialogs use.
        var group = root.GameObject.AddComponent<CanvasGroup>();
        var controller = new AnimatorController("GuidePauseKeyDialog");
        controller.AddState("Open", AnimationClip.FromProgress("Open", PanelMotion.OpenTime, (_, p) =>
        {
            // Full opacity is reached at half the progress, while the window is still growing from
            // 0.8; OutBack carries it a little past 1 before it settles there.
            group.Alpha = Math.Min(1f, p * 2);
            window.LocalScale = new Vector3(0.8f + 0.2f * Easing.Evaluate(Ease.OutBack, p));
        }));
        controller.AddState("Show", new AnimationClip("Show", 1.2f, (_, t) =>
        {
            // One cosine period fills the clip: wave is 0 at 0 s, 1 at 0.6 s and 0 again at 1.2 s,
            // so the loop restarts without a jump. The glow's alpha thus runs from 0.2 to 0.6 and
            // back, its scale from 1 to 1.05.
            float wave = 0.5f - 0.5f * MathF.Cos(t / 1.2f * MathF.Tau);
            glowImage.Color = Palette.Gold.WithAlpha(0.2f + 0.4f * wave);
            glow.LocalScale = new Vector3(1 + 0.05f * wave);
            // The pointer swings between x 10 and 32. The whole position is set on each step, so
            // 10 and -420 must match the place given to it above.
            pointer.AnchoredPosition = new Vector2(10 + 22 * wave, -420);
        }, loop: true));
        controller.AddTransition("Open", "Show", hasExitTime: true, exitTime: 1f);
        // The animator has to sit on the root beside the dialog, because Start finds it with
        // GetComponent.
        root.GameObject.AddComponent<Animator>().Controller = controller;
        return root.GameObject;
    }
}
