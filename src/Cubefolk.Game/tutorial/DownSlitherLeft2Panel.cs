using Engine;

namespace Guide;

/// <summary>A swipe overlay; outside the slide steps it shows a swipe along a North or South face, down.</summary>
public class DownSlitherLeft2Panel : SlitherPanel
{
    public const string ResPath = "Prefabs/Guide/DownSlitherLeft2Panel";

    protected override GuideSwipe Nominal => GuideSwipe.NorthSouthDown;

    public static DownSlitherLeft2Panel? CreatePanel() => Open<DownSlitherLeft2Panel>(ResPath);

    public static void RegisterLayout(ResourceRegistry resources) => Register<DownSlitherLeft2Panel>(resources, ResPath, "DownSlitherLeft2Panel");
}
