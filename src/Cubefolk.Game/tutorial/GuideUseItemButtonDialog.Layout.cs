using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Guide;

public partial class GuideUseItemButtonDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    /// <summary>The dim, a copy of the hint button where the level screen has it, with the hand on it, and the grandpa above.</summary>
    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "GuideUseItemButtonDialog");
        UiKit.Dim(root);
        var dialog = root.GameObject.AddComponent<GuideUseItemButtonDialog>();
        var button = HintButton(root, out dialog.textItem2Num);
        button.OnClick.AddListener(dialog.OnUseItem);
        Hand.CreatePanel(button.Transform);
        var card = GuideKit.SpeechCard(root, "Card", new Vector2(0.5f, 0f), new Vector2(0, 430), new Vector2(1000, 300), out dialog.ContentText);
        PanelMotion.Dialog(root.GameObject, card);
        return root.GameObject;
    }

    /// <summary>The level screen's hint button and its count, in its place over the screen's bottom.</summary>
    internal static Button HintButton(RectTransform root, out Text count)
    {
        var strip = UiKit.Place(root, "CarryProps", new Vector2(0.5f, 0f), new Vector2(0, 150), new Vector2(1000, 240));
        GuideKit.Highlight(strip, "Glow", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(260, 260));
        var button = UiKit.Button(strip, "Item2Button", "?", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 200),
            Palette.Leaf, Palette.LeafDark);
        var badge = UiKit.Place(button.Transform, "Count", new Vector2(1f, 1f), new Vector2(14, 14), new Vector2(84, 84));
        UiKit.Panel(badge, Palette.Night, 42, hits: false);
        count = UiKit.Label(badge, "textItem2Num", "", 40, Palette.Paper);
        return button;
    }
}
