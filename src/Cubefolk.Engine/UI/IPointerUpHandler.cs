namespace Engine;

/// <summary>Told when the press this element took is released, wherever the pointer is then.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEventData eventData);
}
