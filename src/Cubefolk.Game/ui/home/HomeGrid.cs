using System.Numerics;
using Engine;

namespace Home;

/// <summary>
/// Lays the children of a scrolling list out in a grid from its top-left corner, row by row, and
/// sizes the list to hold them, so a list only needs its items added or removed.
/// </summary>
public sealed class HomeGrid : Behaviour
{
    public int Columns { get; set; } = 3;

    /// <summary>Lay the items out in one row from left to right instead, growing sideways.</summary>
    public bool Horizontal { get; set; }

    public Vector2 Cell { get; set; } = new(300, 360);

    public Vector2 Spacing { get; set; } = new(24, 24);

    public float Padding { get; set; } = 20;

    protected override void LateUpdate()
    {
        if (Transform is not RectTransform content) return;
        int index = 0;
        foreach (var child in content.Children)
        {
            if (child is not RectTransform item || child.GameObject.IsDestroyed || !child.GameObject.ActiveSelf) continue;
            int column = Horizontal ? index : index % Columns;
            int row = Horizontal ? 0 : index / Columns;
            item.AnchorMin = item.AnchorMax = new Vector2(0, 1);
            item.Pivot = new Vector2(0, 1);
            item.SizeDelta = Cell;
            item.AnchoredPosition = new Vector2(Padding + column * (Cell.X + Spacing.X), -Padding - row * (Cell.Y + Spacing.Y));
            index++;
        }
        int columns = Horizontal ? index : Math.Min(index, Columns);
        int rows = Horizontal ? Math.Min(index, 1) : (index + Columns - 1) / Columns;
        var size = content.SizeDelta;
        if (Horizontal) content.SizeDelta = new Vector2(2 * Padding + columns * Cell.X + Math.Max(0, columns - 1) * Spacing.X, size.Y);
        else content.SizeDelta = new Vector2(size.X, 2 * Padding + rows * Cell.Y + Math.Max(0, rows - 1) * Spacing.Y);
    }
}
