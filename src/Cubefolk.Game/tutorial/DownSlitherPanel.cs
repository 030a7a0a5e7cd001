using Engine;

namespace Guide;

/// <summary>A swipe overlay; outside the slide steps it shows the swipe down that turns a layer of an East or West face; the first levels teach it.</summary>
public class DownSlitherPanel : SlitherPanel
{
    public const string ResPath = "Prefabs/Guide/DownSlitherPanel";

    protected override GuideSwipe Nominal => GuideSwipe.EastWestDown;

    public static DownSlitherPanel? CreatePanel() => Open<DownSlitherPanel>(ResPath);

    public static void RegisterLayout(ResourceRegistry resources) => Register<DownSlitherPanel>(resources, ResPath, "DownSlitherPanel");
}
