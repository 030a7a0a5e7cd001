namespace Engine;

/// <summary>Told on every frame the pointer moves during a drag. Implementing it is what makes an element draggable.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDrag(PointerEventData eventData);
}
