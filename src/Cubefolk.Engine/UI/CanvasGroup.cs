namespace Engine;

/// <summary>
/// Settings shared by an element and everything under it: an alpha that multiplies theirs, whether
/// they take pointer presses, and whether their controls respond.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When false, presses pass through this element and its descendants to what lies below.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When false, the controls under this element do not respond (they still block presses).</summary>
    public bool Interactable { get; set; } = true;
}
