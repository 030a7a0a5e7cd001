using System.Reflection;

namespace Table;

/// <summary>
/// Checks a shipped table's source against the row class the game binds it to: every column must name
/// a public field of that class (a column that names none would never be read), and every data cell
/// must convert to its field's type as the loader converts it (one that does not would load as the
/// field's default). Sources of other names have no row class and are not checked here.
/// </summary>
internal static class TableSourceFields
{
    /// <summary>The row class of each shipped table, by source name.</summary>
    static readonly Dictionary<string, Type> RowClasses = new(StringComparer.Ordinal)
    {
        ["LanguageCn"] = typeof(LanguageCnConfigBase),
        ["GameLevel"] = typeof(GameLevelConfig),
        ["NPC"] = typeof(NpcConfig),
        ["Collection"] = typeof(CollectionConfig),
        ["Chapter"] = typeof(ChapterConfig),
        ["Home"] = typeof(HomeConfig),
        ["Option"] = typeof(OptionConfig),
    };

    public static void Check(string file, SourceLine names, IEnumerable<SourceLine> rows, List<TableSourceError> errors)
    {
        if (!RowClasses.TryGetValue(Path.GetFileNameWithoutExtension(file), out var rowClass)) return;
        var fields = new FieldInfo?[names.Cells.Count];
        for (int j = 0; j < fields.Length; j++)
        {
            var name = names.Cells[j];
            fields[j] = ColumnFields.Find(rowClass, name.Text);
            if (fields[j] == null)
                errors.Add(new TableSourceError(file, names.Number, name.Column, $"the column \"{name.Text}\" names no field of {rowClass.Name}, so the game would never read it"));
        }
        foreach (var line in rows)
        {
            for (int j = 0; j < fields.Length; j++)
            {
                var field = fields[j];
                if (field == null || TableCellBinder.Converts(field.FieldType, line.Cells[j].Text) || Reported(errors, line.Number, line.Cells[j].Column)) continue;
                errors.Add(new TableSourceError(file, line.Number, line.Cells[j].Column,
                    $"the column \"{names.Cells[j].Text}\" holds \"{line.Cells[j].Text}\", which does not convert to the {field.FieldType.Name} of {rowClass.Name}.{field.Name}"));
            }
        }
    }

    /// <summary>A cell that already fails its column's declared type is told once.</summary>
    static bool Reported(List<TableSourceError> errors, int line, int column) => errors.Exists(e => e.Line == line && e.Column == column);
}
