using System.Numerics;

namespace Engine;

/// <summary>
/// One press of the pointer as the event system follows it from press to release (or one wheel turn).
/// Positions are screen pixels, origin bottom-left, y up.
/// </summary>
public sealed class PointerEventData
{
    /// <summary>The pointer position now.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last event of this press.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Mouse button of the press; 0 is the primary button.</summary>
    public int Button { get; internal set; }

    /// <summary>The object that took the press (its down handler, or its click handler when it has none).</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The graphic's object the press landed on, before bubbling; null when the press missed the UI.</summary>
    public GameObject? PressRaycast { get; internal set; }

    /// <summary>The graphic's object under the pointer at the last hit test of this press.</summary>
    public GameObject? CurrentRaycast { get; internal set; }

    /// <summary>The object that gets the drag events of this press, if any.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>True between begin drag and end drag.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>False once a drag has begun: a drag is never also a click.</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>1 for a single click, 2 for a double click, and so on.</summary>
    public int ClickCount { get; internal set; }

    /// <summary>Unscaled time of the last click, in seconds since the host started.</summary>
    public double ClickTime { get; internal set; }

    /// <summary>Wheel notches of a scroll event; y is positive away from the user.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>Whether the press landed on a UI element rather than going to the world receivers.</summary>
    public bool PressedOnUI => PressRaycast != null;

    /// <summary>The click handler found at the press; a click needs the release to find the same one.</summary>
    internal GameObject? ClickTarget { get; set; }
}
