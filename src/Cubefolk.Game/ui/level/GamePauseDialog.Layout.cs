/*
 * Builds the pause dialog's object tree in code and registers the builder under ResPath, the key
 * CreatePanel hands to PanelLoader. BuildLayout adds the GamePauseDialog component first, then
 * creates the controls, stores those that change at run time in its fields and ties presses to its
 * handlers. The level number and hint labels are created empty, because Start fills them from the
 * current level.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace War;

public partial class GamePauseDialog
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "GamePause");
        // The component has to exist before the controls, since the fields and click handlers set
        // below belong to this instance.
        var panel = root.GameObject.AddComponent<GamePauseDialog>();
        var window = UiKit.Window(root, new Vector2(900, 1300), "Paused", Palette.Sky, Palette.SkyDark);

        var level = UiKit.Place(window, "Level", new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(700, 60));
        UiKit.Label(level, "Text", "LEVEL", 40, Palette.InkSoft);
        var stage = UiKit.Place(window, "Stage", new Vector2(0.5f, 1f), new Vector2(0, -215), new Vector2(700, 130));
        panel.StageText = UiKit.Label(stage, "StageText", "", 110, Palette.Ink);
        var hint = UiKit.Place(window, "KeyDialog", new Vector2(0.5f, 1f), new Vector2(0, -350), new Vector2(760, 110));
        // Stays blank when the level row has no KeyDialog above 0, as Start then binds no text to
        // it.
        panel.KeyDialogText = UiKit.Label(hint, "KeyDialogText", "", 36, Palette.InkSoft);

        (panel.ObjSoundOn, panel.ObjSoundOff) = Switch(window, "Sound", -480, panel.OnSoundClick);
        (panel.ObjMusicOn, panel.ObjMusicOff) = Switch(window, "Music", -605, panel.OnMusicClick);
        (panel.ObjDialogueOn, panel.ObjDialogueOff) = Switch(window, "Dialogue", -730, panel.OnDialogueClick);

        var back = UiKit.Button(window, "BackButton", "Resume", new Vector2(0.5f, 0f), new Vector2(0, 210), new Vector2(640, 140),
            Palette.Leaf, Palette.LeafDark);
        back.OnClick.AddListener(panel.OnBackClick);
        // Resume takes both the Main and the Back key role; Replay and Quit get no role here.
        DesktopKeys.Mark(back, DesktopKeys.Role.Main);
        DesktopKeys.Mark(back, DesktopKeys.Role.Back);
        // Replay and Quit sit 330 apart and are 310 wide, which leaves 20 between them and makes
        // the pair 640 wide, the same as Resume above.
        var restart = UiKit.Button(window, "RestartButton", "Replay", new Vector2(0.5f, 0f), new Vector2(-165, 56), new Vector2(310, 120));
        restart.OnClick.AddListener(panel.OnRestartClick);
        panel.ReplayValueText = UiKit.CostBadge(restart.Transform, "ReplayValueText");
        var quit = UiKit.Button(window, "QuitButton", "Quit", new Vector2(0.5f, 0f), new Vector2(165, 56), new Vector2(310, 120),
            Palette.Berry, Palette.BerryDark);
        quit.OnClick.AddListener(panel.OnQuitClick);

        UiKit.SettingsGear(window, new Vector2(1f, 1f), new Vector2(-90, -90), 104, Palette.Sky, Palette.SkyDark);

        PanelMotion.Dialog(root.GameObject, window);
        return root.GameObject;
    }

    /// <summary>A row with a caption and the two faces of a switch; a press on a face asks for the other state.</summary>
    static (GameObject On, GameObject Off) Switch(Transform window, string caption, float y, Action<bool> onClick)
    {
        // The callers step y by 125 (-480, -605, -730), so rows 112 high keep 13 between them; a
        // taller row needs a larger step.
        var row = UiKit.Row(window, caption + "Row", y, new Vector2(760, 112));
        var label = UiKit.Place(row, "Caption", new Vector2(0f, 0.5f), new Vector2(48, 0), new Vector2(400, 100));
        UiKit.Label(label, "Text", caption, 48, Palette.Ink, TextAnchor.MiddleLeft);
        // Both faces take the same spot in the row, so just one may be active at a time; ShowFaces
        // in the dialog keeps that rule.
        var on = UiKit.SwitchFace(row, "Obj" + caption + "On", true, new Vector2(-24, 0));
        // The On face is the one seen while the switch is on, so pressing it asks for off: for
        // "Sound" it calls OnSoundClick(false).
        on.OnClick.AddListener(() => onClick(false));
        var off = UiKit.SwitchFace(row, "Obj" + caption + "Off", false, new Vector2(-24, 0));
        off.OnClick.AddListener(() => onClick(true));
        return (on.GameObject, off.GameObject);
    }
}
