namespace Table;

/// <summary>A table of rows of class <typeparamref name="TRow"/>, kept in file order and found by id.</summary>
public class IdTable<T, TRow> : TGameTable<T> where T : IdTable<T, TRow> where TRow : IdTableBaseConfig, new()
{
    // The header rows come first in an asset, so the first data row is row 4 of it.
    const int FirstDataRowNumber = 4;

    public List<TRow> configs { get; } = new();

    public Dictionary<int, int> id2IndexMap { get; } = new();

    internal override void ExpectRows(int count) => configs.EnsureCapacity(configs.Count + count);

    public override object? CreateConfig()
    {
        var row = new TRow();
        configs.Add(row);
        return row;
    }

    /// <summary>Lets every row parse its columns, then indexes the rows by id; a repeated id stops the load.</summary>
    public override void OnReadComplete()
    {
        id2IndexMap.Clear();
        id2IndexMap.EnsureCapacity(configs.Count);
        for (int p = 0; p < configs.Count; p++)
        {
            var row = configs[p];
            try
            {
                row.ProcessConfig();
            }
            catch (Exception e) when (e is not InvalidDataException)
            {
                throw new InvalidDataException($"row {p + FirstDataRowNumber} (id {row.id}) is malformed: {e.Message}", e);
            }
            if (!id2IndexMap.TryAdd(row.id, p))
                throw new InvalidDataException($"row {p + FirstDataRowNumber} repeats the id {row.id} of row {id2IndexMap[row.id] + FirstDataRowNumber}");
        }
    }

    public TRow? getConfig(int id) =>
        id2IndexMap.TryGetValue(id, out int index) && index >= 0 && index < configs.Count ? configs[index] : null;
}
