using System.Buffers.Binary;
using Cubefolk.Game.Tests.Tables;
using Engine;
using Table;

namespace Cubefolk.Game.Tests.Fuzz;

/// <summary>
/// Damaged table assets: each of the seven shipped assets, mutated, is loaded as its own table. The
/// load either registers a table or fails with the loader's own "this asset is damaged" error (a row
/// that does not parse is named by its number and id there); never anything else, and it never hangs.
/// </summary>
public class TableLoaderFuzzTests
{
    static readonly (string Asset, Action<GameTableManager, TextAsset> Load)[] Tables =
    {
        ("LanguageCn", (m, a) => m.AddTable<LanguageTable>(a)),
        ("GameLevel", (m, a) => m.AddTable<GameLevelTable>(a)),
        ("NPC", (m, a) => m.AddTable<NpcTable>(a)),
        ("Collection", (m, a) => m.AddTable<CollectionTable>(a)),
        ("Chapter", (m, a) => m.AddTable<ChapterTable>(a)),
        ("Home", (m, a) => m.AddTable<HomeTable>(a)),
        ("Option", (m, a) => m.AddTable<OptionTable>(a)),
    };

    [Fact]
    public void Mutated_table_assets_load_or_fail_with_the_loaders_error()
    {
        var seeds = Array.ConvertAll(Tables, t => File.ReadAllBytes(Path.Combine(GameLauncher.DefaultContentRoot, "Tables", t.Asset + ".bytes")));
        FuzzRun.Check(1, Mutator.Inputs(seeds.Length), input => $"{Tables[input.Seed].Asset} {string.Join(' ', input.Edits)}: " +
            Mutator.Show(Mutator.Apply(seeds, input.Seed, input.Edits)), input =>
        {
            var bytes = Mutator.Apply(seeds, input.Seed, input.Edits);
            // A registry of its own: the workers run side by side and must leave the game's alone.
            var manager = new GameTableManager(processWide: false);
            try
            {
                Tables[input.Seed].Load(manager, new TextAsset(Tables[input.Seed].Asset, bytes));
            }
            catch (Exception e) when (IsLoaderError(e))
            {
                return;
            }
            Assert.Single(manager.__gameTables);
        });
    }

    [Theory]
    // Found by the fuzzer. A header alone: no rows with two billion column names to keep (which ran
    // out of memory), and rows of no cells, which take no bytes (millions of them hung the load).
    [InlineData(0, int.MaxValue, true)]
    [InlineData(-1, int.MaxValue, true)]
    [InlineData(4, 0, true)]
    [InlineData(0x007F0000, 0, false)]
    [InlineData(int.MaxValue, 0, false)]
    public void A_header_alone_loads_an_empty_table_or_is_refused_at_once(int rows, int columns, bool loads)
    {
        var bytes = new byte[8];
        BinaryPrimitives.WriteInt32BigEndian(bytes, rows);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4), columns);
        var manager = new GameTableManager();
        var asset = Assets.Asset(bytes);
        if (!loads)
        {
            Assert.Throws<InvalidDataException>(() => manager.AddTable<HomeTable>(asset));
            return;
        }
        manager.AddTable<HomeTable>(asset);
        Assert.True(Assert.IsType<HomeTable>(Assert.Single(manager.__gameTables)).configs.Count <= 1);
    }

    /// <summary>The loader's errors for a damaged asset; start-up reports them as a table that could not be loaded.</summary>
    static bool IsLoaderError(Exception e) => e is InvalidDataException or EndOfStreamException;
}
