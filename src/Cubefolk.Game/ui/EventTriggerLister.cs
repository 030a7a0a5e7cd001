using Engine;

namespace Cubefolk;

/// <summary>
/// Relays the events a UI object receives to handlers that code attaches at run time, after the
/// object's own handling. The engine's UI raises presses, clicks, drags and the wheel; it has no
/// keyboard selection, hover, drop or move events, so those handlers are kept for callers but never
/// called. Every handler receives the pointer event data, the one kind of event data there is.
/// </summary>
public class EventTriggerLister : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public Action<PointerEventData>? onSelect;
    public Action<PointerEventData>? onDeselect;
    public Action<PointerEventData>? onUpdateSelected;
    public Action<PointerEventData>? onSubmit;
    public Action<PointerEventData>? onCancel;
    public Action<PointerEventData>? onScroll;
    public Action<PointerEventData>? onInitializePotentialDrag;
    public Action<PointerEventData>? onBeginDrag;
    public Action<PointerEventData>? onDrag;
    public Action<PointerEventData>? onDrop;
    public Action<PointerEventData>? onEndDrag;
    public Action<PointerEventData>? onPointerEnter;
    public Action<PointerEventData>? onPointerDown;
    public Action<PointerEventData>? onPointerUp;
    public Action<PointerEventData>? onPointerExit;
    public Action<PointerEventData>? onPointerClick;
    public Action<PointerEventData>? onMove;

    /// <summary>The relay of <paramref name="obj"/>, added first when it has none.</summary>
    public static EventTriggerLister Get(GameObject obj) => obj.GetComponent<EventTriggerLister>() ?? obj.AddComponent<EventTriggerLister>();

    public void RemoveAllEvent()
    {
        onSelect = onDeselect = onUpdateSelected = onSubmit = onCancel = null;
        onScroll = onInitializePotentialDrag = onBeginDrag = onDrag = onDrop = onEndDrag = null;
        onPointerEnter = onPointerDown = onPointerUp = onPointerExit = onPointerClick = onMove = null;
    }

    public void OnPointerDown(PointerEventData eventData) => onPointerDown?.Invoke(eventData);

    public void OnPointerUp(PointerEventData eventData) => onPointerUp?.Invoke(eventData);

    public void OnPointerClick(PointerEventData eventData) => onPointerClick?.Invoke(eventData);

    public void OnInitializePotentialDrag(PointerEventData eventData) => onInitializePotentialDrag?.Invoke(eventData);

    public void OnBeginDrag(PointerEventData eventData) => onBeginDrag?.Invoke(eventData);

    public void OnDrag(PointerEventData eventData) => onDrag?.Invoke(eventData);

    public void OnEndDrag(PointerEventData eventData) => onEndDrag?.Invoke(eventData);

    public void OnScroll(PointerEventData eventData) => onScroll?.Invoke(eventData);
}
