/*
 * Builds the level-goal dialog's template in code and registers the builder under ResPath, the
 * same key CreatePanel opens the panel with. The component goes onto the root before the cards are
 * made, because the new labels are stored straight into its fields: Start later fills the goal and
 * OpenDialog the speech.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Guide;

public partial class GuideCompletionConditionDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "GuideCompletionConditionDialog");
        UiKit.Dim(root);
        var dialog = root.GameObject.AddComponent<GuideCompletionConditionDialog>();

        var goal = UiKit.Card(root, "GoalCard", new Vector2(0.5f, 0.5f), new Vector2(0, 170), new Vector2(900, 460));
        goal.GetComponent<Image>()!.Color = Palette.Paper;
        UiKit.Ribbon(goal, "Title", "Level goal", new Vector2(0, 56), new Vector2(480, 116), Palette.Leaf, Palette.LeafDark);
        var target = UiKit.Place(goal, "Target", new Vector2(0.5f, 1f), new Vector2(0, -90), new Vector2(170, 170));
        // Runs from the largest disc to the smallest so that each lies over the last; the radius
        // of half the size (170 / 2 = 85) turns the square panel into a circle.
        foreach (var (ring, size, color) in new[] { ("Outer", 170f, Palette.Berry), ("Middle", 118f, Palette.Paper), ("Inner", 66f, Palette.Berry) })
            UiKit.Panel(UiKit.Place(target, ring, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size, size)), color, size / 2, hits: false);
        UiKit.Star(target, "Star", Vector2.Zero, 54, Palette.Gold);
        var text = UiKit.Place(goal, "Goal", new Vector2(0.5f, 0f), new Vector2(0, 50), new Vector2(820, 140));
        UiKit.Panel(text, Palette.Mist, 40, hits: false);
        // Left empty here because the text depends on the level; Start writes it.
        dialog.textLevelTarget = UiKit.Label(text, "textLevelTarget", "", 62, Palette.Ink);

        var card = GuideKit.BottomSpeechCard(root, 330, out dialog.ContentText);
        GuideKit.TapCue(card);
        PanelMotion.Dialog(root.GameObject, card);
        return root.GameObject;
    }
}
