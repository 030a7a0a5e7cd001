namespace Table;

/// <summary>Two integers read from one '#'-separated record of a table cell.</summary>
public readonly record struct Property2(int param1, int param2);
