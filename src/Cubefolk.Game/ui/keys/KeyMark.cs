using Engine;

namespace Cubefolk;

/// <summary>
/// Marks a button (or a tap area with its action) as what a key presses on its screen: the main
/// button (Enter, Space) or the way back (Esc). Added by <see cref="DesktopKeys.Mark(Button, DesktopKeys.Role)"/>.
/// </summary>
public sealed class KeyMark : Behaviour
{
    public readonly HashSet<DesktopKeys.Role> roles = new();
    public Button? button;
    public Action? action;

    /// <summary>Whether a press now would do something: shown, enabled and, for a button, interactable.</summary>
    public bool CanPress => IsActiveAndEnabled && (button == null ? action != null : button.IsActiveAndEnabled && button.IsInteractable());

    public void Press()
    {
        if (button != null) button.OnClick.Invoke();
        else action?.Invoke();
    }
}
