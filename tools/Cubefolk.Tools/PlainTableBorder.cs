using Spectre.Console;
using Spectre.Console.Rendering;

namespace Cubefolk.Tools;

/// <summary>
/// A table's border for logs and pipes: no frame, columns apart by a gap of spaces, and a row of
/// dashes under the header, one run per column.
/// </summary>
sealed class PlainTableBorder : TableBorder
{
    readonly string gap;

    public PlainTableBorder(int gap) => this.gap = new string(' ', gap);

    public override string GetPart(TableBorderPart part) => part switch
    {
        TableBorderPart.HeaderBottom => "-",
        TableBorderPart.HeaderSeparator or TableBorderPart.CellSeparator or TableBorderPart.HeaderBottomSeparator => gap,
        // Every other part is empty, so the frame's own lines (above, below, at the edges) vanish.
        _ => "",
    };
}
