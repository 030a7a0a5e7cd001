using System.Diagnostics;
using Raylib_cs;
using static System.FormattableString;

namespace Cubefolk.Desktop;

/// <summary>
/// The frame figures in the window's top-left corner (F3): frames a second, the frame's own time,
/// what the world drew and the managed memory. The text is made anew twice a second, so showing it
/// costs the frame nothing but its drawing.
/// </summary>
internal sealed class FrameOverlay
{
    const double RefreshSeconds = 0.5;
    const int FontSize = 16;

    readonly Stopwatch window = Stopwatch.StartNew();
    int frames;
    double busySeconds;
    double longestSeconds;
    double worldSeconds, uiSeconds, presentTotal;
    long allocatedAtStart = GC.GetTotalAllocatedBytes();
    string text = "";

    /// <summary>Adds one finished frame: how long its work took and what it drew.</summary>
    public void Record(double frameSeconds, double presentSeconds, RenderCounts counts)
    {
        frames++;
        worldSeconds += counts.WorldSeconds;
        uiSeconds += counts.UISeconds;
        presentTotal += presentSeconds;
        busySeconds += frameSeconds;
        longestSeconds = Math.Max(longestSeconds, frameSeconds);
        double elapsed = window.Elapsed.TotalSeconds;
        if (elapsed < RefreshSeconds && text.Length > 0) return;
        long allocated = GC.GetTotalAllocatedBytes();
        text = string.Join('\n',
            Invariant($"{frames / elapsed:0} fps   frame {busySeconds / frames * 1000:0.0} ms (longest {longestSeconds * 1000:0.0})"),
            Invariant($"world {worldSeconds / frames * 1000:0.0} ms   UI {uiSeconds / frames * 1000:0.0} ms   present {presentTotal / frames * 1000:0.0} ms"),
            Invariant($"{counts.Meshes} meshes   {counts.DrawCalls} draw calls   {counts.Triangles:N0} triangles"),
            Invariant($"managed {GC.GetTotalMemory(false) / (1024.0 * 1024):0.0} MB   {(allocated - allocatedAtStart) / 1024.0 / frames:0.0} KB allocated a frame   gc {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}"));
        allocatedAtStart = allocated;
        frames = 0;
        busySeconds = longestSeconds = worldSeconds = uiSeconds = presentTotal = 0;
        window.Restart();
    }

    /// <summary>Draws the figures over everything; must be called inside the window's drawing.</summary>
    public void Draw()
    {
        if (text.Length == 0) return;
        var size = Raylib.MeasureTextEx(Raylib.GetFontDefault(), text, FontSize, 1);
        Raylib.DrawRectangle(4, 4, (int)size.X + 12, (int)size.Y + 10, new Color(0, 0, 0, 170));
        Raylib.DrawText(text, 10, 9, FontSize, Color.RayWhite);
    }
}
