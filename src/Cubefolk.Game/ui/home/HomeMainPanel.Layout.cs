/*
 * Builds the home screen's widget tree in code and registers the builder under the path that
 * CreatePanel loads. BuildLayout adds the panel component first, then BuildTopBar and BuildTabs
 * create the widgets and store in its fields the texts, toggles and countdown object that Start
 * and Update work with. Pill and Tab make the repeated pieces. Pill presses are wired here, while
 * the tab listeners are added later in Start.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Cubefolk;

public partial class HomeMainPanel
{
    static readonly Color PillColor = Palette.Night.WithAlpha(0.78f);

    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        // The middle of the screen is left empty and takes no presses, so the map below gets them.
        var root = UiKit.Fill(parent!, "HomeMainPanel");
        // The component goes on before its children because both builders write into its fields; a
        // field left unset would be skipped silently by the null checks in Start and Update.
        var panel = root.GameObject.AddComponent<HomeMainPanel>();
        BuildTopBar(root, panel);
        BuildTabs(root, panel);
        return root.GameObject;
    }

    static void BuildTopBar(RectTransform root, HomeMainPanel panel)
    {
        // A band behind the pills, its rounded top above the screen, like the tab bar at the bottom.
        var band = new GameObject("TopBand", ui: true, root).RectTransform!;
        // The band is 240 + 80 = 320 high and starts 80 above the screen, so its lower edge lies
        // exactly TopBarHeight below the top. The 80 hidden units exceed the corner radius of 60,
        // which keeps the upper rounding out of sight.
        band.Place(new Vector2(0.5f, 1f), new Vector2(0, 80), new Vector2(0, Home.HomeLayout.TopBarHeight + 80), new Vector2(0.5f, 1f));
        // Anchors spread from the left to the right edge make the width of 0 mean "as wide as the
        // parent".
        band.AnchorMin = new Vector2(0, 1);
        band.AnchorMax = new Vector2(1, 1);
        var shade = UiKit.Fill(band, "Shade");
        shade.Stretch(-60, -10, -60, 0);
        UiKit.Panel(shade, Palette.Shadow, 60, hits: false);
        UiKit.Panel(UiKit.Fill(band, "Back"), Palette.Paper, 60, hits: false);
        var bar = UiKit.Place(root, "TopBar", new Vector2(0.5f, 1f), new Vector2(0, -44), new Vector2(1040, 120));
        // The three pills are 300 wide and 340 apart, which leaves gaps of 40 and spans -490 to
        // 490 inside the 1040 bar.
        var stamina = Pill(bar, "Physical", -340, IconSprites.BoltPath, Palette.Gold, Palette.Berry, plus: true);
        panel.physicalText = stamina.Text;
        // Button is non-null only for pills made with plus: true, so the "!" here and on the gold
        // pill depends on that argument.
        stamina.Button!.OnClick.AddListener(panel.OnPhysicalClick);
        var gold = Pill(bar, "Gold", 0, HomeIcons.CoinPath, Color.White, null, plus: true);
        panel.goldText = gold.Text;
        gold.Button!.OnClick.AddListener(panel.OnGoldClick);
        var stars = Pill(bar, "Stars", 340, IconSprites.StarPath, Palette.Gold, Palette.Night, plus: false);
        panel.starText = stars.Text;

        // Shares x = -340 with the stamina pill so that the clock hangs under it. Update shows it
        // only while GetPsCdTime returns zero or more, and fills in its text.
        var countdown = UiKit.Place(bar, "CountDown", new Vector2(0.5f, 0.5f), new Vector2(-340, -86), new Vector2(190, 56));
        UiKit.Panel(countdown, Palette.Night.WithAlpha(0.62f), 28, hits: false);
        UiKit.Icon(countdown, "Bolt", IconSprites.BoltPath, new Vector2(-62, 0), 40, Palette.Gold);
        var time = UiKit.Place(countdown, "Time", new Vector2(0.5f, 0.5f), new Vector2(18, 0), new Vector2(140, 52));
        panel.countDownText = UiKit.Label(time, "countDownText", "", 36, Palette.Paper);
        panel.CountDownObj = countdown.GameObject;

        UiKit.SettingsGear(bar, new Vector2(0.5f, 0.5f), new Vector2(436, -112), 96, PillColor, Palette.Shadow);
    }

    /// <summary>A dark pill with a round icon badge at its left and, for what can be topped up, a plus at its right.</summary>
    static (Text Text, Button? Button) Pill(Transform bar, string name, float x, string sprite, Color tint, Color? badge, bool plus)
    {
        var size = new Vector2(300, 92);
        var rt = UiKit.Place(bar, name, new Vector2(0.5f, 0.5f), new Vector2(x, 0), size);
        var face = UiKit.Panel(rt, PillColor, size.Y / 2);
        Button? button = null;
        // The whole pill is the button and its face the target graphic; the plus is only a picture
        // with hits off, so a press on it still counts for the pill.
        if (plus)
        {
            button = rt.GameObject.AddComponent<Button>();
            button.TargetGraphic = face;
            button.PressedScale = 0.96f;
            var add = UiKit.Place(rt, "Plus", new Vector2(1f, 0.5f), new Vector2(-10, 0), new Vector2(64, 64));
            UiKit.Panel(add, Palette.Leaf, 32, hits: false);
            UiKit.Label(add, "Text", "+", 54, Palette.Paper);
        }
        var holder = UiKit.Place(rt, "Icon", new Vector2(0f, 0.5f), new Vector2(-14, 0), new Vector2(112, 112));
        if (badge is Color back) UiKit.Panel(holder, back, 56, hits: false);
        // Without a badge the sprite fills the whole 112 holder, as the coin does; with one it
        // shrinks to 76, leaving a rim of 18 of the disc around it.
        UiKit.Icon(holder, "Image", sprite, Vector2.Zero, badge == null ? 112 : 76, tint);
        // The number sits right of centre to clear the icon, but by 14 instead of 36 when the plus
        // takes up the right end.
        var label = UiKit.Place(rt, "Value", new Vector2(0.5f, 0.5f), new Vector2(plus ? 14 : 36, 0), new Vector2(170, 84));
        var text = UiKit.Label(label, name + "Text", "", 46, Palette.Paper);
        return (text, button);
    }

    static void BuildTabs(RectTransform root, HomeMainPanel panel)
    {
        var bar = new GameObject("TabBar", ui: true, root).RectTransform!;
        // Width 0 becomes full width once the anchors below are spread, as with the top band.
        bar.Place(new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(0, 210), new Vector2(0.5f, 0f));
        bar.AnchorMin = new Vector2(0, 0);
        bar.AnchorMax = new Vector2(1, 0);
        var shade = UiKit.Fill(bar, "Shade");
        shade.Stretch(-60, -80, -60, -10);
        UiKit.Panel(shade, Palette.Shadow, 70, hits: false);
        var back = UiKit.Fill(bar, "Back");
        back.Stretch(-60, -80, -60, 0);
        // Unlike the shade, this face keeps hits on, so presses between the tabs stop at the bar
        // instead of reaching the map beneath.
        UiKit.Panel(back, Palette.Paper, 70);
        var group = bar.GameObject.AddComponent<ToggleGroup>();
        panel.MallToggle = Tab(bar, group, "MallToggle", "Shop", HomeIcons.MallPath, -340);
        panel.MapToggle = Tab(bar, group, "MapToggle", "Map", HomeIcons.MapPath, 0);
        panel.HomeToggle = Tab(bar, group, "HomeToggle", "Home", HomeIcons.HomePath, 340);
        // Selected last, when all three toggles are in the group, and without notifying. The map
        // is the tab ComingSoon returns to whenever Shop or Home is pressed.
        panel.MapToggle.SetIsOnWithoutNotify(true);
    }

    /// <summary>A tab: its icon and name over a raised highlight that shows while it is the selected one.</summary>
    static Toggle Tab(Transform bar, ToggleGroup group, string name, string caption, string sprite, float x)
    {
        var rt = UiKit.Place(bar, name, new Vector2(0.5f, 0f), new Vector2(x, 16), new Vector2(300, 180));
        // An invisible panel over the full 300 by 180 area takes the presses, so the tab responds
        // beyond its icon and caption.
        var hit = UiKit.Panel(rt, Color.Clear);
        var highlight = UiKit.Place(rt, "Highlight", new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(250, 170));
        var lit = UiKit.Panel(highlight, Palette.Accent.WithAlpha(0.22f), 50, hits: false);
        UiKit.Icon(rt, "Icon", sprite, new Vector2(0, 30), 112, Color.White);
        var label = UiKit.Place(rt, "Caption", new Vector2(0.5f, 0f), new Vector2(0, 8), new Vector2(280, 56));
        UiKit.Label(label, "Text", caption, 38, Palette.Ink);
        var toggle = rt.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = hit;
        // The toggle shows this graphic only while it is on, which makes the highlight follow the
        // selection without further code.
        toggle.Graphic = lit;
        toggle.Group = group;
        return toggle;
    }
}
