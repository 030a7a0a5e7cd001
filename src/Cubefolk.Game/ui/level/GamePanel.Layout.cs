using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Cubefolk;

public partial class GamePanel
{
    /// <summary>The picture a hint shows when its own picture is missing.</summary>
    public const string PromptPlaceholderPath = "UI/Prompt/Placeholder";

    const float BarWidth = 660;

    /// <summary>The right edge of the HUD's centred column (the star card is 1020 wide), less a margin.</summary>
    const float ColumnRight = 480;

    public static void RegisterLayout(ResourceRegistry resources)
    {
        resources.RegisterPrefab(ResPath, BuildLayout);
        resources.RegisterSprite(PromptPlaceholderPath, PlaceholderPicture);
    }

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "GamePanel");
        var panel = root.GameObject.AddComponent<GamePanel>();
        BuildTopBar(root, panel);
        BuildStarBar(root, panel);
        panel.TargetPropContent = UiKit.Place(root, "TargetPropContent", new Vector2(0.5f, 1f), new Vector2(-120, -590), new Vector2(760, 120));
        panel.TargetPropContent.Pivot = new Vector2(0.5f, 1f);
        BuildTipsFrame(root, panel);
        BuildItems(root, panel);
        BuildGoalLost(root, panel);

        // The button's shadow is its sibling, so both sit in one element that is shown or hidden.
        var saveHolder = UiKit.Place(root, "SaveButtonObject", new Vector2(0f, 0f), new Vector2(30, 420), new Vector2(260, 100));
        var save = UiKit.Button(saveHolder, "SaveButton", "Save map", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(260, 90),
            Palette.Sky, Palette.SkyDark);
        save.OnClick.AddListener(panel.OnSaveMap);
        panel.SaveButtonObject = saveHolder.GameObject;
        return root.GameObject;
    }

    /// <summary>Pause at the left, the level number and goal in the middle, the level list at the right.</summary>
    static void BuildTopBar(RectTransform root, GamePanel panel)
    {
        var bar = UiKit.Place(root, "TopBar", new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(1020, 220));
        bar.Pivot = new Vector2(0.5f, 1f);
        UiKit.Panel(bar, Palette.PanelShade, 60, hits: false);

        var pause = UiKit.Button(bar, "PauseButton", "II", new Vector2(0f, 0.5f), new Vector2(36, 4), new Vector2(150, 150));
        pause.OnClick.AddListener(panel.PauseGame);
        DesktopKeys.Mark(pause, DesktopKeys.Role.Back);
        var list = UiKit.Button(bar, "LevelListButton", "≡", new Vector2(1f, 0.5f), new Vector2(-36, 4), new Vector2(150, 150),
            Palette.Sky, Palette.SkyDark);
        list.OnClick.AddListener(panel.OnSelectLevelOpen);

        var caption = UiKit.Place(bar, "LevelCaption", new Vector2(0.5f, 1f), new Vector2(0, -18), new Vector2(600, 50));
        UiKit.Label(caption, "Text", "LEVEL", 36, Palette.Sky);
        var number = UiKit.Place(bar, "LevelNum", new Vector2(0.5f, 1f), new Vector2(0, -62), new Vector2(600, 80));
        panel.textLevelNum = UiKit.Label(number, "textLevelNum", "", 72, Palette.Paper);
        // Room for a goal of two lines under the level number, between the two buttons.
        var target = UiKit.Place(bar, "LevelTarget", new Vector2(0.5f, 0f), new Vector2(0, 8), new Vector2(680, 78));
        panel.textLevelTarget = UiKit.Label(target, "textLevelTarget", "", 32, Palette.Gold);
        panel.textLevelTarget.LineSpacing = 0.95f;
    }

    /// <summary>The star card, and the defeat condition under it.</summary>
    static void BuildStarBar(RectTransform root, GamePanel panel)
    {
        var bar = BuildStarCard(root, panel.starPoint, panel.star2Point);
        panel.ProcessLineImg = bar.Fill;
        panel.textStepNum = bar.StepNum;
        (panel.starGray1Img, panel.starGray2Img, panel.starGray3Img) = (bar.Grey1, bar.Grey2, bar.Grey3);
        (panel.textStar1Num, panel.textStar2Num, panel.textStar3Num) = (bar.Star1Num, bar.Star2Num, bar.Star3Num);

        var warMsg = UiKit.Place(root, "WarMsg", new Vector2(0.5f, 1f), new Vector2(0, -540), new Vector2(1000, 50));
        panel.textWarMsg = UiKit.Label(warMsg, "textWarMsg", "", 34, Palette.Ink);
    }

    /// <summary>
    /// The star card at the top of the level screen: the bar with its three star marks at fill 0,
    /// <paramref name="star2Point"/> and <paramref name="starPoint"/>, and the steps left to the right.
    /// The tutorial shows a copy of it in the same place.
    /// </summary>
    internal static StarBar BuildStarCard(RectTransform root, float starPoint, float star2Point)
    {
        var card = UiKit.Card(root, "StarCard", new Vector2(0.5f, 1f), new Vector2(0, -290), new Vector2(1020, 240));
        var track = UiKit.Place(card, "StarTrack", new Vector2(0f, 0.5f), new Vector2(70, 38), new Vector2(BarWidth, 40));
        UiKit.Panel(track, Palette.Mist, 20, hits: false);
        var fill = UiKit.Fill(track, "ProcessLineImg");
        var fillImage = UiKit.Panel(fill, Palette.Gold, 20, hits: false);
        fillImage.Type = ImageType.Filled;
        fillImage.FillMethod = FillMethod.Horizontal;

        var (grey3, star3) = StarMark(track, 3, 0f);
        var (grey2, star2) = StarMark(track, 2, star2Point);
        var (grey1, star1) = StarMark(track, 1, starPoint);

        var steps = UiKit.Place(card, "Steps", new Vector2(1f, 0.5f), new Vector2(-30, 0), new Vector2(180, 180));
        UiKit.Panel(steps, Palette.Accent, 90, hits: false);
        var stepsNumber = UiKit.Place(steps, "StepsNumber", new Vector2(0.5f, 0.5f), new Vector2(0, 14), new Vector2(180, 100));
        var stepNum = UiKit.Label(stepsNumber, "textStepNum", "", 80, Palette.Paper);
        var stepsCaption = UiKit.Place(steps, "StepsCaption", new Vector2(0.5f, 0f), new Vector2(0, 36), new Vector2(180, 40));
        UiKit.Label(stepsCaption, "Text", "STEPS", 28, Palette.Paper);
        // What the numbers under the stars mean: the steps left below which that star is lost.
        var legend = UiKit.Place(card, "StarLegend", new Vector2(0f, 0f), new Vector2(30, 12), new Vector2(BarWidth + 80, 40));
        UiKit.Label(legend, "Text", "A star stays while at least its number of steps is left", 26, Palette.InkSoft, TextAnchor.MiddleLeft);
        return new StarBar(card, fillImage, stepNum, grey1, grey2, grey3, star1, star2, star3);
    }

    /// <summary>A star at a fill fraction of the track, its grey overlay, and the steps left printed under it.</summary>
    static (GameObject Grey, Text Number) StarMark(RectTransform track, int index, float at)
    {
        var mark = UiKit.Place(track, "StarMark" + index, new Vector2(at, 0.5f), new Vector2(0, 0), new Vector2(90, 90));
        mark.Pivot = new Vector2(0.5f, 0.5f);
        UiKit.Star(mark, "Star", Vector2.Zero, 90, Palette.Gold);
        var grey = UiKit.Star(mark, "starGray" + index + "Img", Vector2.Zero, 90, Palette.StarEmpty);
        grey.GameObject.SetActive(false);
        var number = UiKit.Place(mark, "StarNum", new Vector2(0.5f, 0f), new Vector2(0, -52), new Vector2(120, 44));
        return (grey.GameObject, UiKit.Label(number, "textStar" + index + "Num", "", 34, Palette.InkSoft));
    }

    /// <summary>
    /// The hint picture with the hint progress bar above it, at the right of the HUD's column (not of the
    /// window, which may be wider than the HUD), clear of the board.
    /// </summary>
    static void BuildTipsFrame(RectTransform root, GamePanel panel)
    {
        var frame = Popup(root, "TipsFrameObject", new Vector2(0.5f, 1f), new Vector2(ColumnRight, -680), new Vector2(220, 220));
        ((RectTransform)frame.Parent!).Pivot = new Vector2(1f, 1f);
        panel.TipsFrameImg = UiKit.Icon(frame, "TipsFrameImg", PromptPlaceholderPath, Vector2.Zero, 180, Palette.Paper);
        panel.TipsFrameObject = frame.Parent!.GameObject;
        panel.TipsFrameObject.SetActive(false);

        var caption = UiKit.Place(root, "TipsProcessCaption", new Vector2(0.5f, 1f), new Vector2(ColumnRight, -588), new Vector2(220, 40));
        caption.Pivot = new Vector2(1f, 1f);
        UiKit.Label(caption, "Text", "HINTS DONE", 28, Palette.InkSoft);
        var bar = UiKit.Place(root, "TipsProcess", new Vector2(0.5f, 1f), new Vector2(ColumnRight, -630), new Vector2(220, 36));
        bar.Pivot = new Vector2(1f, 1f);
        UiKit.Panel(bar, Palette.PanelShade, 18, hits: false);
        var fill = UiKit.Panel(UiKit.Fill(bar, "processImg"), Palette.Leaf, 18, hits: false);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        panel.processImg = fill;
        var done = UiKit.Star(bar, "processFinishObj", new Vector2(84, 0), 56, Palette.Gold);
        panel.processFinishObj = done.GameObject;
        done.GameObject.SetActive(false);
    }

    /// <summary>Three large round item buttons along the bottom, each with its count and its pop-up.</summary>
    static void BuildItems(RectTransform root, GamePanel panel)
    {
        var strip = UiKit.Place(root, "CarryPropsObject", new Vector2(0.5f, 0f), new Vector2(0, 150), new Vector2(1000, 240));
        panel.CarryPropsObject = strip.GameObject;
        string[] captions = { "+5", "?", "↺" };
        Color[] faces = { Palette.Berry, Palette.Leaf, Palette.Sky };
        Color[] shades = { Palette.BerryDark, Palette.LeafDark, Palette.SkyDark };
        for (int k = 1; k <= 3; k++)
        {
            int item = k;
            var position = new Vector2((k - 2) * 300, 0);
            var button = UiKit.Button(strip, "Item" + k + "Button", captions[k - 1], new Vector2(0.5f, 0.5f), position,
                new Vector2(200, 200), faces[k - 1], shades[k - 1]);
            button.OnClick.AddListener(() => panel.OnUseItem(item));
            var badge = UiKit.Place(button.Transform, "Count", new Vector2(1f, 1f), new Vector2(14, 14), new Vector2(84, 84));
            UiKit.Panel(badge, Palette.Night, 42, hits: false);
            var count = UiKit.Label(badge, "textItem" + k + "Num", "0", 40, Palette.Paper);
            if (k == 1) panel.textItem1Num = count;
            else if (k == 2) panel.textItem2Num = count;
            else panel.textItem3Num = count;

            var confirm = BuildConfirm(root, panel, item, position.X);
            if (k == 1) panel.Item1ConfirmObject = confirm;
            else if (k == 2) panel.Item2ConfirmObject = confirm;
            else panel.Item3ConfirmObject = confirm;
        }

        // The tutorial's pointing hand, on the hint button.
        var hint = strip.FindDeep("Item2Button");
        var hand = hint == null ? null : Guide.Hand.CreatePanel(hint);
        if (hand != null)
        {
            hand.GameObject.Name = "tipsHand";
            panel.tipsHand = hand.GameObject;
            hand.GameObject.SetActive(false);
        }
    }

    /// <summary>The notice that the level can no longer be won: what happened, and a replay button.</summary>
    static void BuildGoalLost(RectTransform root, GamePanel panel)
    {
        var holder = UiKit.Place(root, "GoalLostObject", new Vector2(0.5f, 0f), new Vector2(0, 410), new Vector2(1000, 220));
        var card = UiKit.Card(holder, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000, 220));
        card.GetComponent<Image>()!.Color = Palette.Paper;
        var message = UiKit.Place(card, "Message", new Vector2(0f, 0.5f), new Vector2(40, 0), new Vector2(640, 180));
        panel.textGoalLost = UiKit.Label(message, "textGoalLost", "", 36, Palette.Ink);
        var replay = UiKit.Button(card, "GoalLostReplayButton", "Replay", new Vector2(1f, 0.5f), new Vector2(-30, 0), new Vector2(260, 120),
            Palette.Leaf, Palette.LeafDark);
        replay.OnClick.AddListener(panel.OnGoalLostReplay);
        panel.GoalLostObject = holder.GameObject;
    }

    /// <summary>A pop-up over an item button: a question, the confirm button and a close button.</summary>
    static GameObject BuildConfirm(RectTransform root, GamePanel panel, int item, float x)
    {
        float left = Math.Clamp(x, -260, 260);
        var card = Popup(root, "Item" + item + "ConfirmObject", new Vector2(0.5f, 0f), new Vector2(left, 410), new Vector2(520, 300));
        var question = UiKit.Place(card, "Question", new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(460, 80));
        UiKit.Label(question, "Text", item == 2 ? "Use a hint?" : "Use this item?", 46, Palette.Ink);
        var ok = UiKit.Button(card, "ConfirmButton", "Use", new Vector2(0.5f, 0f), new Vector2(0, 44), new Vector2(300, 110),
            Palette.Leaf, Palette.LeafDark);
        ok.OnClick.AddListener(() => panel.OnConfirmUseItem(item));
        DesktopKeys.Mark(ok, DesktopKeys.Role.Main);
        var close = UiKit.Button(card, "CloseButton", "×", new Vector2(1f, 1f), new Vector2(-20, -20), new Vector2(80, 80),
            Palette.Berry, Palette.BerryDark);
        close.OnClick.AddListener(() => panel.OnCloseConfirmUseItemDialog(true));
        DesktopKeys.Mark(close, DesktopKeys.Role.Back);
        var popup = card.Parent!.GameObject;
        popup.SetActive(false);
        return popup;
    }

    /// <summary>A card with its shadow inside one element of its name, so that both show and hide together; returns the card.</summary>
    static RectTransform Popup(RectTransform root, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var holder = UiKit.Place(root, name, anchor, position, size);
        var card = UiKit.Card(holder, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        card.GetComponent<Image>()!.Color = Palette.Paper;
        return card;
    }

    /// <summary>A framed sketch of two figures side by side on a face, for hints without their own picture.</summary>
    static Sprite PlaceholderPicture() => Sprite.FromFunction("PromptPlaceholder", 128, 128, (x, y) =>
    {
        float dx1 = x - 44, dx2 = x - 84, dy = y - 64;
        if (dx1 * dx1 + dy * dy < 18 * 18) return Palette.Berry;
        if (dx2 * dx2 + dy * dy < 18 * 18) return Palette.Sky;
        bool edge = x < 6 || y < 6 || x > 121 || y > 121;
        return edge ? Palette.Ink : Palette.Faces[0];
    });
}
