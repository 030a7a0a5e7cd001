using Engine;

namespace Guide;

/// <summary>A swipe overlay; outside the slide steps it shows a swipe along a North or South face, to the side.</summary>
public class DownSlitherRight2Panel : SlitherPanel
{
    public const string ResPath = "Prefabs/Guide/DownSlitherRight2Panel";

    protected override GuideSwipe Nominal => GuideSwipe.NorthSouthEast;

    public static DownSlitherRight2Panel? CreatePanel() => Open<DownSlitherRight2Panel>(ResPath);

    public static void RegisterLayout(ResourceRegistry resources) => Register<DownSlitherRight2Panel>(resources, ResPath, "DownSlitherRight2Panel");
}
