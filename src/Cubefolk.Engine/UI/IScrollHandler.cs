namespace Engine;

/// <summary>Told when the mouse wheel turns over this element; <see cref="PointerEventData.ScrollDelta"/> holds the notches.</summary>
public interface IScrollHandler : IPointerHandler
{
    void OnScroll(PointerEventData eventData);
}
