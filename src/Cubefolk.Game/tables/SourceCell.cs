namespace Table;

/// <summary>A cell's text and the 1-based character column it starts at.</summary>
internal readonly record struct SourceCell(string Text, int Column);
