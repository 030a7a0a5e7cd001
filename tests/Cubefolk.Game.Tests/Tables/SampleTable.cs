using Table;
using Utils;

namespace Cubefolk.Game.Tests.Tables;

/// <summary>A table whose row has one field of every kind the loader converts.</summary>
sealed class SampleTable : IdTable<SampleTable, SampleRow>
{
}

// The loader sets these fields by reflection, which the compiler cannot see.
#pragma warning disable CS0649
sealed class SampleRow : IdTableBaseConfig
{
    public int Count;
    public string Name = "";
    public bool Flag;
    public float Weight;
    public FFloat Speed;
}
#pragma warning restore CS0649

/// <summary>A table that takes its cells one by one instead of binding rows.</summary>
sealed class CellTable : TGameTable<CellTable>
{
    public List<(int Row, int Column, string Cell)> Cells { get; } = new();

    public override bool IsReflectionEnable() => false;

    public override void OnPraseLine(int rowIndex, int index, string values) => Cells.Add((rowIndex, index, values));
}

sealed class NeverLoadedTable : IdTable<NeverLoadedTable, SampleRow>
{
}
