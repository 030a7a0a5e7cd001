using Engine;

namespace Guide;

/// <summary>A swipe overlay; outside the slide steps it shows a swipe along an East or West face, to the side.</summary>
public class RightSlitherPanel : SlitherPanel
{
    public const string ResPath = "Prefabs/Guide/RightSlitherPanel";

    protected override GuideSwipe Nominal => GuideSwipe.EastWestNorth;

    public static RightSlitherPanel? CreatePanel() => Open<RightSlitherPanel>(ResPath);

    public static void RegisterLayout(ResourceRegistry resources) => Register<RightSlitherPanel>(resources, ResPath, "RightSlitherPanel");
}
