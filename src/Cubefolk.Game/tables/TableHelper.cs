namespace Table;

/// <summary>Parsing helpers for table cells: "-1" means none wherever a list may be absent.</summary>
public static class TableHelper
{
    public static string[]? ParseStringArrayArguments(string text) => text == "-1" ? null : text.Split(',');

    public static int[]? ParseIntArrayArguments(string text) => GameTable.ParseIntArrayArguments(text);

    public static List<Property2>? GetProperties2(string text) =>
        Records(text, 2, p => new Property2(p[0], p[1]));

    public static List<Property3>? GetProperties3(string text) =>
        Records(text, 3, p => new Property3(p[0], p[1], p[2]));

    public static List<Property5>? GetProperties5(string text) =>
        Records(text, 5, p => new Property5(p[0], p[1], p[2], p[3], p[4]));

    /// <summary>The '#'-separated records of <paramref name="text"/>, each the first <paramref name="width"/> of its ','-separated integers.</summary>
    static List<TRecord>? Records<TRecord>(string text, int width, Func<int[], TRecord> make)
    {
        if (text == "-1") return null;
        var list = new List<TRecord>();
        foreach (var record in text.Split('#'))
        {
            var pieces = record.Split(',');
            var values = new int[width];
            for (int i = 0; i < width; i++) values[i] = GameTable.ParseInt(pieces[i]);
            list.Add(make(values));
        }
        return list;
    }
}
