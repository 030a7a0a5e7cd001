using Engine;

namespace Cubefolk;

/// <summary>The parts of the level screen's star card that its owner fills in.</summary>
internal sealed record StarBar(RectTransform Card, Image Fill, Text StepNum, GameObject Grey1, GameObject Grey2, GameObject Grey3,
    Text Star1Num, Text Star2Num, Text Star3Num);
