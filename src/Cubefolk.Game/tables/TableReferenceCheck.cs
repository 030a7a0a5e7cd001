using System.Globalization;

namespace Table;

/// <summary>
/// The checks that span tables: every id one table names in another must be a row there, and the
/// level table must hold every level the map can reach with its alternative board. A table that lost
/// rows (a file cut at a line break) builds on its own, so only these catch it.
/// </summary>
internal static class TableReferenceCheck
{
    const string IdColumn = "id";

    /// <summary>Where a column names rows of another table, and how to read the ids out of its cells.</summary>
    sealed record Rule(string Table, string Column, string Target, Func<string, IEnumerable<int>> Ids);

    static readonly Rule[] Rules =
    {
        new("GameLevel", "Chapter", "Chapter", One),
        new("GameLevel", "Target", "LanguageCn", One),
        new("GameLevel", "WinValue", "NPC", List),
        new("GameLevel", "LevelData", "NPC", BoardFigures),
        new("GameLevel", "Prompt", "NPC", HintFigures),
        new("GameLevel", "DefeatValue", "LanguageCn", List),
        new("GameLevel", "KeyDialog", "LanguageCn", NonZero),
        new("GameLevel", "Dialog", "NPC", DialogueSpeakers),
        new("GameLevel", "Dialog", "LanguageCn", DialogueTexts),
        new("NPC", "NameId", "LanguageCn", One),
        new("NPC", "Trigger", "NPC", List),
        new("NPC", "Contain", "NPC", List),
        new("NPC", "Active", "NPC", List),
        new("NPC", "Link", "NPC", List),
        new("Collection", "Name", "LanguageCn", One),
        new("Collection", "Describe", "LanguageCn", One),
        new("Collection", "Unlock", "Chapter", cell => Conditions(cell, 2)),
        new("Collection", "Unlock", "GameLevel", cell => Conditions(cell, 3)),
        new("Chapter", "Chapter", "LanguageCn", One),
        new("Chapter", "Name", "LanguageCn", One),
        new("Home", "Memories", "LanguageCn", One),
        new("Home", "Chapter", "Chapter", One),
        new("Home", "UnlockNum", "Collection", List),
    };

    /// <summary>
    /// Adds a fault for every id that names no row of its table, and for every level from 1 to
    /// <paramref name="levels"/> (and its alternative board) that the level table lacks. Only the
    /// game's set of tables is checked, known by its level table (by file name): a folder of sample
    /// tables may name rows it does not hold.
    /// </summary>
    public static void Check(IReadOnlyDictionary<string, (string File, List<SourceLine> Lines)> tables, int levels, List<TableSourceError> errors)
    {
        if (!tables.ContainsKey("GameLevel")) return;
        var ids = tables.ToDictionary(pair => pair.Key, pair => IdsOf(pair.Value.Lines));
        foreach (var rule in Rules)
        {
            if (!tables.TryGetValue(rule.Table, out var source) || !ids.TryGetValue(rule.Target, out var targets)) continue;
            int column = source.Lines[0].Cells.FindIndex(cell => cell.Text == rule.Column);
            if (column < 0) continue;
            foreach (var line in source.Lines.Skip(3))
            {
                if (column >= line.Cells.Count) continue;
                var cell = line.Cells[column];
                foreach (var problem in Problems(rule, cell.Text, targets))
                    errors.Add(new TableSourceError(source.File, line.Number, cell.Column, problem));
            }
        }

        if (tables.TryGetValue("GameLevel", out var levelTable))
        {
            var rows = ids["GameLevel"];
            var missing = Enumerable.Range(1, levels).SelectMany(l => new[] { l, l + TableLoader.ALTERNATIVE_ROWS }).Where(id => !rows.Contains(id)).ToList();
            if (missing.Count > 0)
                errors.Add(new TableSourceError(levelTable.File, levelTable.Lines[^1].Number + 1, 1,
                    $"the level table has no row for {string.Join(", ", missing.Take(8))}{(missing.Count > 8 ? ", ..." : "")}: every level 1 to {levels} and its alternative board (the id {TableLoader.ALTERNATIVE_ROWS} above it) must have one"));
        }
    }

    static IEnumerable<string> Problems(Rule rule, string cell, HashSet<int> targets)
    {
        List<int> named;
        try
        {
            named = rule.Ids(cell).ToList();
        }
        catch (Exception e) when (e is FormatException or OverflowException or IndexOutOfRangeException)
        {
            return new[] { $"the column \"{rule.Column}\" holds \"{cell}\", which does not read as ids of the {rule.Target} table" };
        }
        return named.Where(id => !targets.Contains(id)).Distinct()
            .Select(id => $"the column \"{rule.Column}\" names the id {id}, which is no row of the {rule.Target} table");
    }

    static HashSet<int> IdsOf(List<SourceLine> lines)
    {
        var set = new HashSet<int>();
        if (lines.Count == 0) return set;
        int column = lines[0].Cells.FindIndex(cell => cell.Text == IdColumn);
        if (column < 0) return set;
        foreach (var line in lines.Skip(3))
            if (column < line.Cells.Count && int.TryParse(line.Cells[column].Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int id))
                set.Add(id);
        return set;
    }

    static int Int(string text) => int.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    static int[] One(string cell) => new[] { Int(cell) };

    static IEnumerable<int> NonZero(string cell) => One(cell).Where(id => id != 0);

    // "-1" names nothing; otherwise ids separated by ','.
    static int[] List(string cell) => cell == "-1" ? Array.Empty<int>() : cell.Split(',').Select(Int).ToArray();

    // "size|x,y,z,face,npc|...": the last number of every figure.
    static int[] BoardFigures(string cell) => cell.Split('|').Skip(1).Select(figure => Int(figure.Split(',')[4])).ToArray();

    // "type;id#id,picture|...": the ids of every hint.
    static int[] HintFigures(string cell) => cell == "-1"
        ? Array.Empty<int>()
        : cell.Split('|').SelectMany(hint => hint.Split(';')[1].Split(',')[0].Split('#').Select(Int)).ToArray();

    // "type-id;speaker#text,speaker#text|...": the id after the type (0 for none) and every speaker.
    static int[] DialogueSpeakers(string cell) => cell == "-1"
        ? Array.Empty<int>()
        : cell.Split('|').SelectMany(dialogue =>
        {
            var parts = dialogue.Split(';');
            var head = Int(parts[0].Split('-')[1]);
            return parts[1].Split(',').Select(line => Int(line.Split('#')[0])).Prepend(head).Where(id => id != 0);
        }).ToArray();

    static int[] DialogueTexts(string cell) => cell == "-1"
        ? Array.Empty<int>()
        : cell.Split('|').SelectMany(dialogue => dialogue.Split(';')[1].Split(',').Select(line => Int(line.Split('#')[1]))).ToArray();

    // "kind#a#b|...": for the conditions of one kind, their first number (a chapter, a level).
    static int[] Conditions(string cell, int kind) => cell == "-1"
        ? Array.Empty<int>()
        : cell.Split('|').Select(condition => condition.Split('#')).Where(parts => Int(parts[0]) == kind).Select(parts => Int(parts[1])).ToArray();
}
