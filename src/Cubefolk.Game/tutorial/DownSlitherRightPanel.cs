using Engine;

namespace Guide;

/// <summary>A swipe overlay; outside the slide steps it shows a swipe along an East or West face, to the side.</summary>
public class DownSlitherRightPanel : SlitherPanel
{
    public const string ResPath = "Prefabs/Guide/DownSlitherRightPanel";

    protected override GuideSwipe Nominal => GuideSwipe.EastWestNorth;

    public static DownSlitherRightPanel? CreatePanel() => Open<DownSlitherRightPanel>(ResPath);

    public static void RegisterLayout(ResourceRegistry resources) => Register<DownSlitherRightPanel>(resources, ResPath, "DownSlitherRightPanel");
}
