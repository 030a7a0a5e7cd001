/*
 * Registers the lost-level dialog as a code-built prefab under ResPath, which CreatePanel loads.
 * BuildLayout adds the component, hands it the labels it creates and binds the two buttons to its
 * methods. The goal, hint and cost labels get their content later, in Start, from the level's
 * table row and the stamina option.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Cubefolk;

public partial class GameOverPanel
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "GameOverPanel");
        var panel = root.GameObject.AddComponent<GameOverPanel>();
        // Tall enough that a key hint of three lines ends above the replay button and its stamina badge.
        var window = UiKit.Window(root, new Vector2(900, 1320), "Out of turns", Palette.Berry, Palette.BerryDark);
        panel.TextTitle = window.FindDeep("Title")!.FindDeep("Text")!.GetComponent<Text>();

        var broken = UiKit.Star(window, "Star", new Vector2(0, 410), 200, Palette.StarEmpty);
        // The angle is in radians, so the empty star is tilted by about 14 degrees.
        broken.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.25f);

        var goal = UiKit.Row(window, "Goal", -440, new Vector2(780, 220));
        var goalCaption = UiKit.Place(goal, "Caption", new Vector2(0.5f, 1f), new Vector2(0, -16), new Vector2(700, 56));
        UiKit.Label(goalCaption, "Text", "GOAL", 36, Palette.InkSoft);
        var target = UiKit.Place(goal, "Target", new Vector2(0.5f, 0f), new Vector2(0, 20), new Vector2(720, 130));
        panel.textLevelTarget = UiKit.Label(target, "textLevelTarget", "", 44, Palette.Ink);
        var hint = UiKit.Place(window, "KeyDialog", new Vector2(0.5f, 1f), new Vector2(0, -690), new Vector2(760, 170));
        // Starts empty and stays so when the level has no key hint, since Start writes only a text
        // that is not null.
        panel.KeyDialogText = UiKit.Label(hint, "KeyDialogText", "", 36, Palette.InkSoft, TextAnchor.UpperCenter);

        var replay = UiKit.Button(window, "ReplayButton", "Try again", new Vector2(0.5f, 0f), new Vector2(0, 240), new Vector2(660, 150));
        replay.OnClick.AddListener(panel.OnReplayClick);
        // Enter and Space now replay too, but only while a click on the button's middle would
        // reach it, so something above that takes clicks also stops the keys.
        DesktopKeys.Mark(replay, DesktopKeys.Role.Main);
        panel.ReplayValueText = UiKit.CostBadge(replay.Transform, "ReplayValueText");
        var home = UiKit.Button(window, "HomeButton", "Home", new Vector2(0.5f, 0f), new Vector2(0, 70), new Vector2(420, 124),
            Palette.Sky, Palette.SkyDark);
        home.OnClick.AddListener(panel.OnHomeClick);

        PanelMotion.Dialog(root.GameObject, window);
        return root.GameObject;
    }
}
