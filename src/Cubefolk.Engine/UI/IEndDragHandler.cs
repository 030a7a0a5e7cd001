namespace Engine;

/// <summary>Told when the press of a drag is released.</summary>
public interface IEndDragHandler : IPointerHandler
{
    void OnEndDrag(PointerEventData eventData);
}
