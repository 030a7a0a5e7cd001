/*
 * Builds the level entry dialog and registers it under ResPath for CreatePanel. The layout fixes
 * positions, colours and button handlers, and leaves the level number, goal and cost empty and the
 * earned stars hidden. The dialog's Start fills these in for the current level, so each field it
 * uses has to be assigned here.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Cubefolk;

public partial class GameEnterDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "GameEnterDialog");
        var dialog = root.GameObject.AddComponent<GameEnterDialog>();
        var size = new Vector2(860, 1020);
        var window = UiKit.Window(root, size, "Level", Palette.Leaf, Palette.LeafDark);
        // The children below are anchored at the window's centre, so this offset moves their
        // origin to the middle of its top edge. For a height of 1020 it is 510, which puts the
        // badge at 510 - 230 = 280 above the centre.
        var top = new Vector2(0, size.Y / 2);

        var glow = UiKit.Place(window, "Glow", new Vector2(0.5f, 0.5f), top + new Vector2(0, -230), new Vector2(420, 420));
        UiKit.Panel(glow, Palette.Gold.WithAlpha(0.5f), hits: false).Sprite = Resources.Load<Sprite>(SoftSprites.GlowPath);
        var badge = UiKit.Place(window, "Badge", new Vector2(0.5f, 0.5f), top + new Vector2(0, -230), new Vector2(250, 250));
        UiKit.Panel(badge, Color.White, hits: false).Sprite = Resources.Load<Sprite>(NodeSprites.GreenPath);
        var number = UiKit.Place(badge, "Number", new Vector2(0.5f, 0.5f), new Vector2(0, 12), new Vector2(250, 120));
        dialog.StageText = UiKit.Label(number, "StageText", "", 96, Palette.Paper);

        var objects = new GameObject[3];
        for (int k = 0; k < 3; k++)
        {
            // For k = 0, 1, 2 the x offset is -130, 0, 130. The middle star is larger and sits 15
            // units lower than its neighbours.
            var at = top + new Vector2((k - 1) * 130, k == 1 ? -420 : -405);
            float starSize = k == 1 ? 120 : 104;
            // The empty star is always visible. The golden one is a separate object laid over it
            // at the same spot, so hiding that object brings the empty star back.
            UiKit.Star(window, "Slot" + (k + 1), at, starSize, Palette.StarEmpty);
            var star = UiKit.Place(window, "ObjStar" + (k + 1), new Vector2(0.5f, 0.5f), at, new Vector2(starSize, starSize));
            UiKit.Star(star, "Shade", new Vector2(0, -7), starSize, Palette.GoldDark);
            UiKit.Star(star, "Face", Vector2.Zero, starSize, Palette.Gold);
            star.GameObject.SetActive(false);
            // The index follows the star count: the first object shows from one star up, the third
            // only at three.
            objects[k] = star.GameObject;
        }
        (dialog.ObjStar1, dialog.ObjStar2, dialog.ObjStar3) = (objects[0], objects[1], objects[2]);

        var goal = UiKit.Row(window, "Goal", -560, new Vector2(720, 170));
        var caption = UiKit.Place(goal, "Caption", new Vector2(0.5f, 1f), new Vector2(0, -36), new Vector2(680, 50));
        UiKit.Label(caption, "Text", "GOAL", 34, Palette.InkSoft);
        var target = UiKit.Place(goal, "Target", new Vector2(0.5f, 0f), new Vector2(0, 24), new Vector2(680, 80));
        // Start binds this text only when the level row has a target above zero; otherwise it
        // stays blank.
        dialog.KeyDialogText = UiKit.Label(target, "KeyDialogText", "", 50, Palette.Ink);

        // Start looks this button up by the name "StartButton" to point the guide hand at it, so a
        // new name here must be changed there too.
        var start = UiKit.Button(window, "StartButton", "Play", new Vector2(0.5f, 0f), new Vector2(0, 84), new Vector2(560, 150),
            Palette.Leaf, Palette.LeafDark);
        start.OnClick.AddListener(dialog.OnStartClick);
        DesktopKeys.Mark(start, DesktopKeys.Role.Main);
        dialog.ReplayValueText = UiKit.CostBadge(start.Transform, "ReplayValueText");

        var back = UiKit.Button(window, "BackButton", "×", new Vector2(1f, 1f), new Vector2(20, 20), new Vector2(110, 110),
            Palette.Berry, Palette.BerryDark);
        // This relies on the button having a descendant named "Text" with a Text component;
        // without one, building the dialog throws.
        back.Transform.FindDeep("Text")!.GetComponent<Text>()!.FontSize = 80;
        back.OnClick.AddListener(dialog.OnBackClick);
        DesktopKeys.Mark(back, DesktopKeys.Role.Back);

        // Start reads the animator again from the dialog's own object, so it has to sit on the
        // root. Back plays its "Close" state, or destroys the dialog at once if there is none.
        dialog.animator = PanelMotion.Dialog(root.GameObject, window);
        return root.GameObject;
    }
}
