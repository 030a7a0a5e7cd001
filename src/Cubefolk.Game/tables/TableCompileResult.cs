namespace Table;

/// <summary>What compiling a folder of table sources gave: the faults found, or the assets written.</summary>
public sealed class TableCompileResult
{
    public List<TableSourceError> Errors { get; } = new();

    public List<string> Written { get; } = new();

    public bool Succeeded => Errors.Count == 0;
}
