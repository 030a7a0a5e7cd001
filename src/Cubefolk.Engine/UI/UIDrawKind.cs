namespace Engine;

/// <summary>What a UI draw command draws.</summary>
public enum UIDrawKind
{
    /// <summary>A filled rectangle (rounded when CornerRadius > 0), textured when Sprite is set.</summary>
    Rect,

    /// <summary>A pie: a filled rectangle cut to FillAmount of a turn around its centre, starting at FillStartDegrees.</summary>
    Radial,

    /// <summary>One line of text; ScreenRect is the line's box and Text its characters.</summary>
    Text,

    /// <summary>From here on, draw only inside ScreenRect (intersected with any enclosing clip).</summary>
    PushClip,

    /// <summary>Ends the innermost clip.</summary>
    PopClip,
}
