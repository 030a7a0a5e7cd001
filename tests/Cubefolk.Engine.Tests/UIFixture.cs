using System.Numerics;
using Engine;

namespace Cubefolk.Engine.Tests;

/// <summary>
/// Small UI trees for the UI tests. Positions are canvas units from the parent's bottom-left corner;
/// the default 540 x 960 screen shows the 1080 x 1920 canvas at half size.
/// </summary>
static class UIFixture
{
    public static RectTransform Canvas(int sortOrder = 0, string name = "Canvas")
    {
        var go = new GameObject(name, ui: true);
        go.AddComponent<Canvas>().SortOrder = sortOrder;
        return go.RectTransform!;
    }

    public static RectTransform Element(Transform parent, string name, float x, float y, float width, float height)
    {
        var rt = new GameObject(name, ui: true, parent).RectTransform!;
        rt.Place(Vector2.Zero, new Vector2(x, y), new Vector2(width, height));
        return rt;
    }

    public static Image Box(Transform parent, string name, float x, float y, float width, float height) =>
        Element(parent, name, x, y, width, height).GameObject.AddComponent<Image>();

    public static Button Button(Transform parent, string name, float x, float y, float width, float height, List<string> clicks)
    {
        var button = Box(parent, name, x, y, width, height).GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() => clicks.Add(name));
        return button;
    }

    /// <summary>The screen point of a canvas point on the default screen.</summary>
    public static Vector2 OnScreen(float x, float y) => new(x / 2, y / 2);
}

/// <summary>Writes down every pointer event it gets as "name:event".</summary>
public sealed class PointerLog : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler,
    IEndDragHandler
{
    public List<string> Events { get; set; } = new();

    public void OnPointerDown(PointerEventData eventData) => Events.Add($"{Name}:down");

    public void OnPointerUp(PointerEventData eventData) => Events.Add($"{Name}:up");

    public void OnPointerClick(PointerEventData eventData) => Events.Add($"{Name}:click");

    public void OnBeginDrag(PointerEventData eventData) => Events.Add($"{Name}:begin");

    public void OnDrag(PointerEventData eventData) => Events.Add($"{Name}:drag");

    public void OnEndDrag(PointerEventData eventData) => Events.Add($"{Name}:end");
}
