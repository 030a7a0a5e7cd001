/*
 * Builds the prefab behind ResPath: a dimmed screen with a hint button, a popup asking for
 * confirmation and a speech card. Only the popup's button is wired, to OnConfirmUseItem, which
 * counts the tutorial hint and prompts the board.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Guide;

public partial class GuideUseItemConfirmDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    /// <summary>The dim, the hint button and its confirmation as the level screen shows them, the hand on Use, and the grandpa above.</summary>
    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "GuideUseItemConfirmDialog");
        UiKit.Dim(root);
        var dialog = root.GameObject.AddComponent<GuideUseItemConfirmDialog>();
        // The component must exist by now, because the count label goes straight into its field,
        // which Start fills.
        var hint = GuideUseItemButtonDialog.HintButton(root, out dialog.textItem2Num);
        // The button only repeats the previous dialog's picture here and has no listener, so it
        // must not react to presses.
        hint.Interactable = false;

        var holder = UiKit.Place(root, "Item2ConfirmObject", new Vector2(0.5f, 0f), new Vector2(0, 410), new Vector2(520, 300));
        var popup = UiKit.Card(holder, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(520, 300));
        popup.GetComponent<Image>()!.Color = Palette.Paper;
        var question = UiKit.Place(popup, "Question", new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(460, 80));
        UiKit.Label(question, "Text", "Use a hint?", 46, Palette.Ink);
        var ok = UiKit.Button(popup, "ConfirmButton", "Use", new Vector2(0.5f, 0f), new Vector2(0, 44), new Vector2(300, 110),
            Palette.Leaf, Palette.LeafDark);
        ok.OnClick.AddListener(dialog.OnConfirmUseItem);
        DesktopKeys.Mark(ok, DesktopKeys.Role.Main);
        Hand.CreatePanel(ok.Transform);

        // The offsets 150, 410 and 770 stack strip, popup and speech; a taller popup needs a
        // higher card.
        var card = GuideKit.SpeechCard(root, "Card", new Vector2(0.5f, 0f), new Vector2(0, 770), new Vector2(1000, 300), out dialog.ContentText);
        PanelMotion.Dialog(root.GameObject, card);
        return root.GameObject;
    }
}
