/*
 * Builds and registers the prefab that explains the step count: a dimmed screen with copies of the
 * star card and the level number, an arrow and a speech card. BuildLayout only hands the texts and
 * images to the dialog's fields; Start fills in the numbers from the current level's star limits.
 * There is no button, as GuideTapDialog turns a released tap into the close.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Guide;

public partial class GuideStepInfoDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    /// <summary>The dim, the level number and the star card where the level screen has them, glowing, and the grandpa below.</summary>
    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "GuideStepInfoDialog");
        UiKit.Dim(root);
        var dialog = root.GameObject.AddComponent<GuideStepInfoDialog>();

        GuideKit.Highlight(root, "Glow", new Vector2(0.5f, 1f), new Vector2(0, -270), new Vector2(1060, 240), new Vector2(0.5f, 1f));
        // The card comes from GamePanel's own builder, so a change made there shows in this copy
        // as well.
        var bar = GamePanel.BuildStarCard(root, 0.724f, 0.366f);
        dialog.ProcessLineImg = bar.Fill;
        dialog.textStepNum = bar.StepNum;
        (dialog.starGray1Img, dialog.starGray2Img, dialog.starGray3Img) = (bar.Grey1, bar.Grey2, bar.Grey3);
        (dialog.textStar1Num, dialog.textStar2Num, dialog.textStar3Num) = (bar.Star1Num, bar.Star2Num, bar.Star3Num);

        var level = UiKit.Place(root, "Level", new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(320, 190));
        level.Pivot = new Vector2(0.5f, 1f);
        UiKit.Panel(level, Palette.Night, 48, hits: false);
        var caption = UiKit.Place(level, "LevelCaption", new Vector2(0.5f, 1f), new Vector2(0, -18), new Vector2(300, 50));
        UiKit.Label(caption, "Text", "LEVEL", 36, Palette.Sky);
        var number = UiKit.Place(level, "LevelNum", new Vector2(0.5f, 1f), new Vector2(0, -62), new Vector2(300, 80));
        // Start writes the level's id modulo 10000 here; with no current level row it returns
        // early and the text stays empty.
        dialog.textLevelNum = UiKit.Label(number, "textLevelNum", "", 72, Palette.Paper);

        var arrow = UiKit.Place(root, "Pointer", new Vector2(0.5f, 1f), new Vector2(380, -560), new Vector2(110, 110));
        UiKit.Icon(arrow, "Face", GuideSprites.Chevron, Vector2.Zero, 110, Palette.Gold);
        // Unrotated, the chevron points right, as in the pause picture; a quarter turn
        // counterclockwise makes it point up at the star card above it.
        arrow.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);

        var card = GuideKit.BottomSpeechCard(root, 330, out dialog.ContentText);
        GuideKit.TapCue(card);
        PanelMotion.Dialog(root.GameObject, card);
        return root.GameObject;
    }
}
