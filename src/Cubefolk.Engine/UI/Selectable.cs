using System.Numerics;

namespace Engine;

/// <summary>
/// The base of the controls: whether it responds (its own flag and every enclosing
/// <see cref="CanvasGroup"/>), and the pressed and disabled look, a tint over the target graphic's
/// colour and an optional scale while pressed.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    Vector3 restScale = Vector3.One;
    Graphic? targetGraphic;
    bool pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the control's state; the first graphic on this object unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic ??= GetComponent<Graphic>();
        set => targetGraphic = value;
    }

    public Color NormalTint { get; set; } = Color.White;

    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Scale of the control while it is held down; 1 leaves the size alone.</summary>
    public float PressedScale { get; set; } = 1f;

    public bool IsPressed => pressed;

    /// <summary>Whether the control responds now: its own flag, and no enclosing group that forbids it.</summary>
    public bool IsInteractable()
    {
        if (!Interactable) return false;
        for (var t = Transform; t != null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is CanvasGroup { Enabled: true, IsDestroyed: false, Interactable: false }) return false;
        }
        return true;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable() || pressed) return;
        pressed = true;
        if (PressedScale != 1f)
        {
            restScale = Transform.LocalScale;
            Transform.LocalScale = restScale * PressedScale;
        }
        ApplyTint();
    }

    public virtual void OnPointerUp(PointerEventData eventData) => Unpress();

    protected override void OnDisable()
    {
        Unpress();
        if (TargetGraphic != null) TargetGraphic.StateTint = Color.White;
    }

    /// <summary>Refreshed late in the frame, after whatever this frame did to the control or its groups.</summary>
    protected override void LateUpdate() => ApplyTint();

    void Unpress()
    {
        if (!pressed) return;
        pressed = false;
        if (PressedScale != 1f) Transform.LocalScale = restScale;
        ApplyTint();
    }

    void ApplyTint()
    {
        var target = TargetGraphic;
        if (target == null) return;
        target.StateTint = !IsInteractable() ? DisabledTint : pressed ? PressedTint : NormalTint;
    }
}
