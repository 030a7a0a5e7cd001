using Engine;

namespace Guide;

/// <summary>A swipe overlay; outside the slide steps it shows a swipe up a North or South face.</summary>
public class UpSlitherPanel : SlitherPanel
{
    public const string ResPath = "Prefabs/Guide/UpSlitherPanel";

    protected override GuideSwipe Nominal => GuideSwipe.NorthSouthUp;

    public static UpSlitherPanel? CreatePanel() => Open<UpSlitherPanel>(ResPath);

    public static void RegisterLayout(ResourceRegistry resources) => Register<UpSlitherPanel>(resources, ResPath, "UpSlitherPanel");
}
