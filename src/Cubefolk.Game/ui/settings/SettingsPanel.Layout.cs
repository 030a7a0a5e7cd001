/*
 * Builds the prefab of the settings window from top to bottom: volume sliders, switches, language
 * buttons, the list of keys and the Done button. BuildLayout stores each control in the panel's
 * fields and wires the clicks, while the panel's Start and ShowChoices later put the player's real
 * choices into them. The small row builders below share one pattern: each takes a y offset
 * measured from the window's top edge, so inserting a row means moving those under it.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;
using Table;

namespace Cubefolk;

public partial class SettingsPanel
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "Settings");
        var panel = root.GameObject.AddComponent<SettingsPanel>();
        var window = UiKit.Window(root, new Vector2(920, 1700), "Settings", Palette.Sky, Palette.SkyDark);

        // Control rows are 112 high and 130 apart, which leaves 18 between them.
        panel.musicSlider = SliderRow(window, "Music", -170);
        panel.effectsSlider = SliderRow(window, "Effects", -300);
        (panel.ObjFullscreenOn, panel.ObjFullscreenOff) = SwitchRow(window, "Fullscreen", -430, panel.OnFullscreenClick);
        (panel.ObjFrameOverlayOn, panel.ObjFrameOverlayOff) = SwitchRow(window, "FrameOverlay", -560, panel.OnFrameOverlayClick, "Frame figures");

        Heading(window, "LanguageHeading", "Language", -675);
        var buttons = new List<Button>();
        // Buttons are 260 wide and step by 280, so three languages sit at -280, 0 and 280. A
        // fourth would land at 560, past the window's half width of 460.
        float x = -280;
        foreach (var language in GameLanguages.All)
        {
            // The handler captures this iteration's value, so each button passes on its own
            // language.
            var choice = language;
            var button = UiKit.Button(window, "Language" + language, GameLanguages.NativeName(language), new Vector2(0.5f, 1f),
                new Vector2(x, -780), new Vector2(260, 104), Palette.Mist, Palette.StarEmpty);
            button.OnClick.AddListener(() => panel.OnLanguageClick(choice));
            buttons.Add(button);
            x += 280;
        }
        // The order must stay that of GameLanguages.All, since the panel matches buttons to
        // languages by index.
        panel.languageButtons = buttons.ToArray();
        var reason = UiKit.Place(window, "LanguageReason", new Vector2(0.5f, 1f), new Vector2(0, -880), new Vector2(820, 60));
        // Start leaves this line visible only when at least one language cannot be shown.
        panel.languageReason = UiKit.Label(reason, "Text", "No Chinese font was found on this computer.", 32, Palette.Berry);

        Heading(window, "KeysHeading", "Keys", -955);
        KeyRow(window, "Esc", "pause, close, quit", -1035);
        KeyRow(window, "Enter / Space", "press the main button", -1105);
        KeyRow(window, "Arrow keys", "turn the view", -1175);
        KeyRow(window, "F11", "fullscreen", -1245);
        KeyRow(window, "F3", "frame figures", -1315);

        var done = UiKit.Button(window, "CloseButton", "Done", new Vector2(0.5f, 0f), new Vector2(0, 110), new Vector2(520, 136),
            Palette.Leaf, Palette.LeafDark);
        done.OnClick.AddListener(panel.OnCloseClick);
        // One button takes both roles, because confirming and going back both mean closing here:
        // each choice has already been applied.
        DesktopKeys.Mark(done, DesktopKeys.Role.Main);
        DesktopKeys.Mark(done, DesktopKeys.Role.Back);
        return root.GameObject;
    }

    /// <summary>
    /// Builds the track, the fill inside it and the knob, then hands the last two to the
    /// VolumeSlider. Fill and knob take no hits, which leaves presses to the track.
    /// </summary>
    static VolumeSlider SliderRow(Transform window, string caption, float y)
    {
        var row = Row(window, caption, y);
        var rt = UiKit.Place(row, "Slider", new Vector2(1f, 0.5f), new Vector2(-40, 0), new Vector2(440, 44));
        UiKit.Panel(rt, Palette.StarEmpty, 22);
        var slider = rt.GameObject.AddComponent<VolumeSlider>();
        var fill = new GameObject("Fill", ui: true, rt).RectTransform!;
        // Stretched over the whole track with no extra size, and pivoted at its left edge.
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = Vector2.One;
        fill.Pivot = new Vector2(0, 0.5f);
        fill.SizeDelta = Vector2.Zero;
        UiKit.Panel(fill, Palette.Leaf, 22, hits: false);
        var knob = UiKit.Place(rt, "Knob", new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(76, 76));
        knob.Pivot = new Vector2(0.5f, 0.5f);
        UiKit.Panel(knob, Palette.Paper, 38, hits: false);
        var ring = UiKit.Place(knob, "Ring", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(52, 52));
        UiKit.Panel(ring, Palette.LeafDark, 26, hits: false);
        slider.fill = fill;
        slider.knob = knob;
        // Set only once fill and knob are assigned. It is a starting value: Start replaces it with
        // the saved volume before it adds its listener.
        slider.Value = 1f;
        return slider;
    }

    /// <summary>
    /// Places two faces on the same spot, one for on and one for off; ShowChoices activates one and
    /// hides the other. A click asks for the opposite of the face pressed, so the "on" face passes
    /// false.
    /// </summary>
    static (GameObject On, GameObject Off) SwitchRow(Transform window, string caption, float y, Action<bool> onClick, string? shown = null)
    {
        var row = Row(window, caption, y, shown);
        var on = UiKit.SwitchFace(row, "Obj" + caption + "On", true, new Vector2(-40, 0));
        on.OnClick.AddListener(() => onClick(false));
        var off = UiKit.SwitchFace(row, "Obj" + caption + "Off", false, new Vector2(-40, 0));
        off.OnClick.AddListener(() => onClick(true));
        return (on.GameObject, off.GameObject);
    }

    /// <summary>A rounded row with its caption at the left; the control goes at its right.</summary>
    static RectTransform Row(Transform window, string caption, float y, string? shown = null)
    {
        // The caption names the object even when other words are shown: "FrameOverlay" gives
        // "FrameOverlayRow", while the player reads "Frame figures".
        var row = UiKit.Row(window, caption + "Row", y, new Vector2(800, 112));
        var label = UiKit.Place(row, "Caption", new Vector2(0f, 0.5f), new Vector2(40, 0), new Vector2(300, 100));
        label.Pivot = new Vector2(0f, 0.5f);
        UiKit.Label(label, "Text", shown ?? caption, 46, Palette.Ink, TextAnchor.MiddleLeft);
        return row;
    }

    /// <summary>
    /// As wide as the control rows, so its left-aligned text starts at their left edge.
    /// </summary>
    static void Heading(Transform window, string name, string caption, float y)
    {
        var rt = UiKit.Place(window, name, new Vector2(0.5f, 1f), new Vector2(0, y), new Vector2(800, 70));
        UiKit.Label(rt, "Text", caption, 40, Palette.InkSoft, TextAnchor.MiddleLeft);
    }

    /// <summary>
    /// Only describes a key; nothing is bound here. The cap takes 290 at the left and the action
    /// 480 at the right of 800, leaving 30 between.
    /// </summary>
    static void KeyRow(Transform window, string key, string action, float y)
    {
        var rt = UiKit.Place(window, "Key" + key, new Vector2(0.5f, 1f), new Vector2(0, y), new Vector2(800, 66));
        var cap = UiKit.Place(rt, "Key", new Vector2(0f, 0.5f), new Vector2(0, 0), new Vector2(290, 60));
        cap.Pivot = new Vector2(0f, 0.5f);
        UiKit.Panel(cap, Palette.Mist, 18, hits: false);
        UiKit.Label(cap, "Text", key, 34, Palette.Ink);
        var what = UiKit.Place(rt, "Action", new Vector2(1f, 0.5f), new Vector2(0, 0), new Vector2(480, 60));
        what.Pivot = new Vector2(1f, 0.5f);
        UiKit.Label(what, "Text", action, 36, Palette.Ink, TextAnchor.MiddleLeft);
    }
}
