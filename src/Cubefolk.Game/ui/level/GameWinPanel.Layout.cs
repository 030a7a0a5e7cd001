/*
 * Builds the win panel in code and registers the builder under ResPath. BuildCard makes the shared
 * part, with title, stars, reward and Next button, and returns its pieces in a WinCard plus two
 * out values. BuildLayout copies those pieces into the panel's fields, adds Replay, Home, a hidden
 * bonus button and the tutorial mask, and then hands the finished tree to PanelMotion. The order
 * matters: Next is raised after the mask exists, and the motion is set up last.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Cubefolk;

public partial class GameWinPanel
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "GameWinPanel");
        var panel = root.GameObject.AddComponent<GameWinPanel>();
        // A nextBottom of 260 lifts Next clear of the Replay and Home buttons, which are placed at
        // 80 in the same window.
        var card = BuildCard(root, new Vector2(920, 1400), 260, out var stars, out var rewardBox);
        panel.TextTitle = card.Title;
        panel.goldText = card.GoldText;
        panel.ContinueValueText = card.ContinueValueText;
        panel.objReward = card.Reward;
        (panel.starImg, panel.star2Img, panel.star3Img) = (card.Markers[0], card.Markers[1], card.Markers[2]);
        // The box arrives inactive from BuildCard; the panel keeps the reference so that it can be
        // shown later.
        panel.rewardBoxObj = rewardBox;
        card.NextButton.OnClick.AddListener(panel.OnNextClick);
        DesktopKeys.Mark(card.NextButton, DesktopKeys.Role.Main);

        var replay = UiKit.Button(card.Window, "ReplayButton", "Replay", new Vector2(0.5f, 0f), new Vector2(-185, 80), new Vector2(330, 124));
        replay.OnClick.AddListener(panel.OnReplayClick);
        panel.ReplayButton = replay.GameObject;
        panel.ReplayValueText = UiKit.CostBadge(replay.Transform, "ReplayValueText");
        var home = UiKit.Button(card.Window, "HomeButton", "Home", new Vector2(0.5f, 0f), new Vector2(185, 80), new Vector2(330, 124),
            Palette.Sky, Palette.SkyDark);
        home.OnClick.AddListener(panel.OnHomeClick);
        panel.HomeButton = home.GameObject;
        // There are no advertisements in this game; the button stays hidden.
        var ad = UiKit.Button(card.Window, "AdButton", "Bonus", new Vector2(0.5f, 0f), new Vector2(0, 80), new Vector2(300, 124));
        ad.OnClick.AddListener(panel.OnAdClick);
        ad.GameObject.SetActive(false);
        // The shadow is a separate object beside the button, not a child of it, so hiding the
        // button alone would leave the shadow on the card.
        ad.Transform.Parent!.FindDeep("AdButtonShadow")?.GameObject.SetActive(false);
        panel.AdButton = ad.GameObject;

        // The tutorial's mask dims everything on the card except the Next button, which is moved above it.
        var mask = UiKit.Place(card.Window, "NextMask", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(3000, 4000));
        // At 3000 by 4000 the mask reaches well past the 920 by 1400 card on all sides.
        UiKit.Panel(mask, Palette.Dim);
        mask.GameObject.SetActive(false);
        panel.NextMaskObj = mask.GameObject;
        // Later siblings are drawn on top. The shadow moves first and the button second, so both
        // end up above the mask with the button still over its own shadow; swapping the two lines
        // would put the shadow over the button.
        card.NextButton.Transform.Parent!.FindDeep("NextButtonShadow")?.SetAsLastSibling();
        card.NextButton.Transform.SetAsLastSibling();

        // The callback is passed by name, so nameof keeps the string right if OnPlayEndEvent is
        // renamed. The stars and the reward are passed along because they are parts the motion
        // works on.
        PanelMotion.Result(root.GameObject, card.Window, stars, card.Reward.Transform, nameof(OnPlayEndEvent));
        return root.GameObject;
    }

    /// <summary>
    /// The card both win panels show: the title ribbon, three star slots (the earned stars pop into
    /// them), the reward gold, and the Next button with the next level's stamina cost.
    /// </summary>
    internal static WinCard BuildCard(RectTransform root, Vector2 size, float nextBottom, out Transform[] stars, out GameObject rewardBox)
    {
        var window = UiKit.Window(root, size, "Level Complete!", Palette.Leaf, Palette.LeafDark);
        // The title label is looked up by object name inside the window UiKit built; if "Title" or
        // "Text" were renamed there, this chain would fail with a null reference.
        var title = window.FindDeep("Title")!.FindDeep("Text")!.GetComponent<Text>()!;

        var glow = UiKit.Place(window, "Glow", new Vector2(0.5f, 1f), new Vector2(0, -110), new Vector2(760, 330));
        UiKit.Panel(glow, Palette.Gold.WithAlpha(0.18f), 165, hits: false);
        // Positions are measured from the middle of the card's top edge, in the order left,
        // middle, right. The middle star is larger, 250 against 190, and sits 50 higher.
        var slots = new (Vector2 Position, float Size)[] { (new(-250, -330), 190), (new(0, -280), 250), (new(250, -330), 190) };
        stars = new Transform[3];
        var markers = new GameObject[3];
        string[] markerNames = { "StarImg", "Star2Img", "Star3Img" };
        for (int k = 0; k < 3; k++)
        {
            var (position, starSize) = slots[k];
            // The stars are anchored to the card's centre, so half its height is added to turn
            // top-edge offsets into centre offsets. With a height of 1400 that is 700, which puts
            // the side stars at 700 - 330 = 370 and the middle one at 420 above the centre.
            var anchor = new Vector2(0, size.Y / 2);
            // The empty star is a separate object under the gold one, so the slot remains visible
            // while the gold star has no size.
            markers[k] = UiKit.Star(window, markerNames[k], anchor + position, starSize, Palette.StarEmpty).GameObject;
            var gold = UiKit.Place(window, "Star" + (k + 1), new Vector2(0.5f, 0.5f), anchor + position, new Vector2(starSize, starSize));
            // The darker star is created first and 9 lower, so the face covers all but its lower
            // rim.
            UiKit.Star(gold, "Shade", new Vector2(0, -9), starSize, Palette.GoldDark);
            UiKit.Star(gold, "Face", Vector2.Zero, starSize, Palette.Gold);
            stars[k] = gold;
            // Scale zero keeps the gold star out of sight until something scales it up; the array
            // goes out to the caller, which passes it to the motion.
            gold.Transform.LocalScale = Vector3.Zero;
        }

        var reward = UiKit.Row(window, "Reward", -560, new Vector2(520, 130));
        var coin = UiKit.Place(reward, "Coin", new Vector2(0f, 0.5f), new Vector2(24, 0), new Vector2(96, 96));
        UiKit.Panel(coin, Palette.Gold, 48, hits: false);
        var coinInner = UiKit.Place(coin, "Inner", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60, 60));
        UiKit.Panel(coinInner, Palette.GoldDark, 30, hits: false);
        var goldLabel = UiKit.Place(reward, "Gold", new Vector2(0f, 0.5f), new Vector2(150, 0), new Vector2(340, 110));
        // The plus sign is a label of its own, 50 to the left of the amount, so goldText can hold
        // the bare number.
        UiKit.Label(goldLabel, "Plus", "+", 64, Palette.Ink, TextAnchor.MiddleLeft);
        var goldValue = UiKit.Place(reward, "GoldValue", new Vector2(0f, 0.5f), new Vector2(200, 0), new Vector2(300, 110));
        var goldText = UiKit.Label(goldValue, "goldText", "", 72, Palette.Ink, TextAnchor.MiddleLeft);

        var box = UiKit.Row(window, "RewardBox", -720, new Vector2(640, 110));
        box.GetComponent<Image>()!.Color = Palette.Sky.WithAlpha(0.35f);
        var gift = UiKit.Place(box, "Gift", new Vector2(0f, 0.5f), new Vector2(26, 0), new Vector2(80, 80));
        UiKit.Panel(gift, Palette.Berry, 18, hits: false);
        var ribbon = UiKit.Place(gift, "Ribbon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(18, 80));
        UiKit.Panel(ribbon, Palette.Gold, 0, hits: false);
        var boxLabel = UiKit.Place(box, "Caption", new Vector2(0f, 0.5f), new Vector2(130, 0), new Vector2(500, 100));
        // This caption is fixed text and does not follow any reward value, so a change to the
        // number of hints has to be made here as well.
        UiKit.Label(boxLabel, "Text", "First win: +2 hints", 44, Palette.Ink, TextAnchor.MiddleLeft);
        // Hidden by default, so a panel that uses this card shows the box only by activating it
        // through the out value.
        box.GameObject.SetActive(false);
        rewardBox = box.GameObject;

        var next = UiKit.Button(window, "NextButton", "Next", new Vector2(0.5f, 0f), new Vector2(0, nextBottom), new Vector2(660, 150),
            Palette.Leaf, Palette.LeafDark);
        // The badge is created without a cost; the panel that receives the card has to fill it in.
        var continueValue = UiKit.CostBadge(next.Transform, "ContinueValueText");
        return new WinCard(window, title, goldText, continueValue, reward.GameObject, markers, next);
    }
}
