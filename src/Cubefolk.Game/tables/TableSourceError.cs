namespace Table;

/// <summary>A fault in a table source, at a 1-based line and character column (0 and 0 for the whole file).</summary>
public sealed record TableSourceError(string File, int Line, int Column, string Message)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}:{Column}: {Message}" : $"{File}: {Message}";
}
