namespace Table;

/// <summary>Three integers read from one '#'-separated record of a table cell.</summary>
public readonly record struct Property3(int param1, int param2, int param3);
