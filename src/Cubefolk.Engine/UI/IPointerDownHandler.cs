namespace Engine;

/// <summary>Told when the pointer is pressed over this element (or, for a world receiver, over no UI).</summary>
public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEventData eventData);
}
