namespace Engine;

/// <summary>Told when a press is released over the same element that took it, without a drag in between.</summary>
public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEventData eventData);
}
