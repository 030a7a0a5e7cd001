using System.Numerics;
using Engine;

namespace Cubefolk;

/// <summary>
/// A horizontal slider from 0 at the left to 1 at the right: a press or a drag on its track sets the
/// value under the pointer, and the filled part and the knob follow.
/// </summary>
public class VolumeSlider : Behaviour, IPointerDownHandler, IDragHandler
{
    public RectTransform? fill;
    public RectTransform? knob;
    float value;

    /// <summary>Raised with the new value when the player moves the slider (not when code sets it).</summary>
    public UIEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(value, 0f, 1f);
            if (fill != null) fill.AnchorMax = new Vector2(this.value, 1f);
            if (knob != null) knob.AnchorMin = knob.AnchorMax = new Vector2(this.value, 0.5f);
        }
    }

    public void OnPointerDown(PointerEventData eventData) => Follow(eventData.Position);

    public void OnDrag(PointerEventData eventData) => Follow(eventData.Position);

    void Follow(Vector2 screen)
    {
        var rect = GameObject.RectTransform!.ScreenRect;
        if (rect.Width <= 0) return;
        float next = Math.Clamp((screen.X - rect.X) / rect.Width, 0f, 1f);
        // Steps of a twentieth keep the stored values short and the ends reachable.
        next = MathF.Round(next * 20f) / 20f;
        if (next == value) return;
        Value = next;
        OnValueChanged.Invoke(next);
    }
}
