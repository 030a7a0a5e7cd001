using System.Numerics;

namespace Engine;

/// <summary>What one input event was.</summary>
public enum InputEventKind
{
    PointerMove,
    ButtonDown,
    ButtonUp,
    KeyDown,
    KeyUp,
    Scroll,
}

/// <summary>
/// One thing the devices did, in the order they did it: where the pointer was when a button went
/// down or up, which key, how many wheel notches. A frame that lasted long may hold a whole click or
/// swipe; played in order it means what it meant when it happened.
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position, int Button = 0, KeyCode Key = KeyCode.None, float Scroll = 0f);
