using System.Globalization;

namespace Table;

/// <summary>Base of every row: the row id, and the hook that turns encoded text columns into lists.</summary>
public class IdTableBaseConfig
{
    public int id;

    /// <summary>Runs once per row after every cell of the table is stored.</summary>
    public virtual void ProcessConfig()
    {
    }

    protected static int ParseInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>The ','-separated integers of a list column into <paramref name="list"/>; "-1" adds nothing.</summary>
    protected static void AddIds(string text, List<int> list)
    {
        if (text == "-1") return;
        foreach (var piece in text.Split(',')) list.Add(ParseInt(piece));
    }
}
