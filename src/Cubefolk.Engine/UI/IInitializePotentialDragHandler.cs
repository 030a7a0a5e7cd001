namespace Engine;

/// <summary>Told at the press that a drag may follow; a scrolling list stops coasting here.</summary>
public interface IInitializePotentialDragHandler : IPointerHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
