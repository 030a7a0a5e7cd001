using Engine;

namespace Guide;

/// <summary>A tutorial dialog that a tap anywhere on the screen closes; its screen-wide backdrop keeps the tap from the board.</summary>
public abstract class GuideTapDialog : GuidePanel, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The dialog's handler of the tap (its close and what the tutorial does on it).</summary>
    protected abstract void OnTap();

    /// <summary>Enter, Space and Esc tap the dialog as the pointer would: a tap is all it waits for.</summary>
    protected override void Awake()
    {
        DesktopKeys.Mark(this, DesktopKeys.Role.Main, OnTap);
        DesktopKeys.Mark(this, DesktopKeys.Role.Back, OnTap);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
    }

    public void OnPointerUp(PointerEventData eventData) => OnTap();
}
