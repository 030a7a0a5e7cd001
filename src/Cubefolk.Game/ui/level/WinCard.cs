using Engine;

namespace Cubefolk;

/// <summary>The elements of a win card that its panel fills in; both win panels are built on one card.</summary>
public sealed record WinCard(
    RectTransform Window,
    Text Title,
    Text GoldText,
    Text ContinueValueText,
    GameObject Reward,
    GameObject[] Markers,
    Button NextButton);
