using BenchmarkDotNet.Attributes;
using Engine;
using Table;

namespace Cubefolk.Bench.Micro;

/// <summary>The seven shipped tables: the game's binary loader against the same rows read from JSON with System.Text.Json.</summary>
[MemoryDiagnoser]
public class TableLoadBenchmarks
{
    TableLoadBench.Table[] tables = Array.Empty<TableLoadBench.Table>();

    [GlobalSetup]
    public void Setup()
    {
        Utils.LogUtil.logLevel = Utils.LogLevel.Error;
        tables = TableLoadBench.Shipped();
    }

    [Benchmark(Baseline = true, Description = "System.Text.Json")]
    public int Json()
    {
        int rows = 0;
        foreach (var table in tables) rows += table.ParseJson(table.JsonText);
        return rows;
    }

    [Benchmark(Description = "binary tables")]
    public int Binary()
    {
        // A registry of its own, as a check of one asset makes; the loading is the same.
        var manager = new GameTableManager(processWide: false);
        foreach (var table in tables) table.Load(manager, new TextAsset(table.Name, table.Bytes));
        return manager.__gameTables.Count;
    }
}
