using Engine;
using Table;

namespace Cubefolk.Game.Tests.Tables;

/// <summary>Builds table assets for tests: three header rows (names, types, descriptions) and data rows.</summary>
static class Assets
{
    public static TextAsset Table(string[] columns, params string[][] rows)
    {
        var all = new List<IReadOnlyList<string>>
        {
            columns,
            columns.Select(_ => "string").ToArray(),
            columns.Select(_ => "").ToArray(),
        };
        all.AddRange(rows);
        return Asset(TableAssetWriter.Write(all));
    }

    public static TextAsset Asset(byte[] bytes) => new("test", bytes);

    /// <summary>Registers one table of class T built from <paramref name="asset"/> in a fresh registry.</summary>
    public static T Load<T>(TextAsset asset) where T : TGameTable<T>, new()
    {
        var manager = new GameTableManager();
        manager.AddTable<T>(asset);
        return manager.GetTable<T>()!;
    }

    public static T Load<T>(string[] columns, params string[][] rows) where T : TGameTable<T>, new() => Load<T>(Table(columns, rows));
}
