/*
 * Registers the builder of the first level's win panel, which takes its card from
 * GameWinPanel.BuildCard and copies the card's parts into the fields that Start later fills.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Cubefolk;

public partial class GuideWinPanel
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "GuideWinPanel");
        var panel = root.GameObject.AddComponent<GuideWinPanel>();
        var card = GameWinPanel.BuildCard(root, new Vector2(920, 1060), 120, out var stars, out _);
        UiKit.Caption(card.Title, "Well done!");
        panel.TextTitle = card.Title;
        panel.goldText = card.GoldText;
        // ReplayValueText is not assigned here; Start still passes it to SetNumber, which skips a
        // null label.
        panel.ContinueValueText = card.ContinueValueText;
        panel.objReward = card.Reward;
        (panel.starImg, panel.star2Img, panel.star3Img) = (card.Markers[0], card.Markers[1], card.Markers[2]);
        card.NextButton.OnClick.AddListener(panel.OnNextClick);
        DesktopKeys.Mark(card.NextButton, DesktopKeys.Role.Main);
        // The handler is passed by name, so OnPlayEndEvent is needed although its body is empty.
        PanelMotion.Result(root.GameObject, card.Window, stars, card.Reward.Transform, nameof(OnPlayEndEvent));
        return root.GameObject;
    }
}
