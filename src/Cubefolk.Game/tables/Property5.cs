namespace Table;

/// <summary>Five integers read from one '#'-separated record of a table cell.</summary>
public readonly record struct Property5(int param1, int param2, int param3, int param4, int param5);
