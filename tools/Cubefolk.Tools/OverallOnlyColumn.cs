using Spectre.Console;
using Spectre.Console.Rendering;

namespace Cubefolk.Tools;

/// <summary>A progress column shown on the line of the whole run and left blank on a job's line, where a bar or a percentage would mean nothing.</summary>
sealed class OverallOnlyColumn : ProgressColumn
{
    /// <summary>The tag of a job's line.</summary>
    public static readonly object JobLine = new();

    readonly ProgressColumn column;

    public OverallOnlyColumn(ProgressColumn column) => this.column = column;

    public override IRenderable Render(RenderOptions options, ProgressTask task, TimeSpan deltaTime) =>
        task.Tag == JobLine ? Text.Empty : column.Render(options, task, deltaTime);

    public override int? GetColumnWidth(RenderOptions options) => column.GetColumnWidth(options);
}
