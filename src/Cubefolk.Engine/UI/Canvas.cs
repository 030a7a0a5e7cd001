using System.Numerics;

namespace Engine;

/// <summary>
/// The root of a UI tree. Its rectangle has the reference resolution (1080 x 1920, portrait) expanded
/// to the window's aspect, and is scaled so that the whole reference area stays visible.
/// </summary>
public sealed class Canvas : Behaviour
{
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    /// <summary>Canvases draw and take pointer events in increasing order; higher is on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>Fits the root rectangle to the screen; the host calls it before events and drawing.</summary>
    public void Refit()
    {
        var host = GameObject.Host;
        if (Transform is not RectTransform rt) return;
        float w = Math.Max(1, host.ScreenWidth), h = Math.Max(1, host.ScreenHeight);
        ScaleFactor = MathF.Min(w / ReferenceResolution.X, h / ReferenceResolution.Y);
        if (rt.Parent != null) return;
        rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = new Vector2(w / ScaleFactor, h / ScaleFactor);
        rt.LocalScale = new Vector3(ScaleFactor, ScaleFactor, 1);
        rt.AnchoredPosition = new Vector2(w / 2, h / 2);
    }

    /// <summary>Converts a screen point to a point of the canvas rectangle (origin at the canvas centre).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen) => ((RectTransform)Transform).ScreenToLocal(screen);

    protected override void Awake() => Refit();
}
