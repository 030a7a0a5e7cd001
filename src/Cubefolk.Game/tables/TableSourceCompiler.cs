/*
 * Turns a folder of tab-separated sources into binary assets in two stages: each file is checked
 * and encoded in memory, then the set is checked together and written. CompileFolder drives this;
 * the byte overload of Compile decodes strictly and hands over to the text overload, which runs
 * the checks from row shape through header to data cells. The checks don't throw on a fault but
 * append to one shared error list, so a single run can report many. Later checks index cells by
 * column and rely on earlier ones having passed, so their order matters.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Table;

/// <summary>
/// Compiles authored tables into table assets. A source is UTF-8 text, one row a line and cells
/// separated by tabs (no quoting): line 1 the column names, line 2 their types (int, float, bool or
/// string), line 3 a description, then the data rows. Empty lines are skipped. Every table has an
/// int column "id" whose values are unique. Each fault is reported with its line and column. Across
/// the tables of a folder, every id one table names in another must be a row there, and the level
/// table must hold every shipped level and its alternative board.
/// </summary>
public static partial class TableSourceCompiler
{
    public const string SourcePattern = "*.tsv";
    public const string AssetFolder = "Tables";
    public const string AssetExtension = ".bytes";

    const int HeaderLines = 3;
    const string IdColumn = "id";
    /// <summary>
    /// Matched exactly and case-sensitively, so "Int" is an unknown type. TypeProblem has an arm
    /// for each entry but string, which falls through to its default and accepts any text; a type
    /// added here without an arm there would go unchecked.
    /// </summary>
    static readonly string[] ColumnTypes = { "int", "float", "bool", "string" };
    /// <summary>
    /// Throws on malformed bytes, where Encoding.UTF8 would quietly put replacement characters into
    /// the text.
    /// </summary>
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// Compiles every source of <paramref name="sourceFolder"/> into <paramref name="outputFolder"/>/Tables/&lt;Name&gt;.bytes.
    /// Nothing is written when any source has a fault.
    /// </summary>
    public static TableCompileResult CompileFolder(string sourceFolder, string outputFolder)
    {
        var result = new TableCompileResult();
        if (!Directory.Exists(sourceFolder))
        {
            result.Errors.Add(new TableSourceError(sourceFolder, 0, 0, "there is no such folder of table sources"));
            return result;
        }
        // Assets stay in memory until every source has passed, so a fault in the last file still
        // leaves the output folder untouched.
        var assets = new List<(string Name, byte[] Bytes)>();
        var sources = new Dictionary<string, (string File, List<SourceLine> Lines)>(StringComparer.Ordinal);
        var files = Directory.GetFiles(sourceFolder, SourcePattern);
        // GetFiles promises no order; sorting keeps the error list and the written list the same
        // from run to run.
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files)
        {
            byte[] bytes;
            try
            {
                bytes = File.ReadAllBytes(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                result.Errors.Add(new TableSourceError(file, 0, 0, "cannot be read: " + e.Message));
                continue;
            }
            var asset = Compile(file, bytes, result.Errors);
            // A faulty source doesn't end the loop, so the faults of the remaining files are
            // reported in the same run.
            if (asset == null) continue;
            assets.Add((Path.GetFileNameWithoutExtension(file), asset));
            // Compile has already decoded these bytes, so the strict decoder can't throw here.
            // GetString keeps a byte order mark, which would otherwise become part of the first
            // column's name.
            sources[Path.GetFileNameWithoutExtension(file)] = (file, SourceLine.Split(StrictUtf8.GetString(bytes).TrimStart('\uFEFF')));
        }
        // Runs only when every source compiled: a table that failed is absent from the sources,
        // and references into it would look broken.
        if (result.Succeeded) TableReferenceCheck.Check(sources, GameLevelTable.SHIPPED_LEVELS, result.Errors);
        if (!result.Succeeded) return result;
        var folder = Path.Combine(outputFolder, AssetFolder);
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in assets)
        {
            var path = Path.Combine(folder, name + AssetExtension);
            File.WriteAllBytes(path, bytes);
            result.Written.Add(path);
        }
        return result;
    }

    /// <summary>The asset of one source's bytes, or null with its faults added to <paramref name="errors"/>.</summary>
    public static byte[]? Compile(string file, byte[] bytes, List<TableSourceError> errors)
    {
        string text;
        try
        {
            text = StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException e)
        {
            // The exception gives a byte index, which the clamp keeps from being negative.
            var (line, column) = LineAndColumnOfByte(bytes, Math.Max(e.Index, 0));
            errors.Add(new TableSourceError(file, line, column, "the text is not valid UTF-8"));
            return null;
        }
        return Compile(file, text, errors);
    }

    /// <summary>The asset of one source's text, or null with its faults added to <paramref name="errors"/>.</summary>
    public static byte[]? Compile(string file, string text, List<TableSourceError> errors)
    {
        // The list may already hold faults of other files; this mark separates them from the ones
        // added here, for both the final verdict and the sort.
        int before = errors.Count;
        if (text.Length > 0 && text[0] == '\uFEFF') text = text[1..];
        var lines = SourceLine.Split(text);
        if (lines.Count < HeaderLines)
        {
            errors.Add(new TableSourceError(file, lines.Count > 0 ? lines[^1].Number + 1 : 1, 1,
                $"the table has {lines.Count} of its {HeaderLines} header rows (column names, types, descriptions)"));
            return null;
        }
        var names = lines[0].Cells;
        var types = lines[1].Cells;
        CheckShape(file, lines, names.Count, errors);
        // Taken after CheckShape, so one data row of the wrong width doesn't stop the cells of the
        // other rows from being checked.
        int beforeHeader = errors.Count;
        CheckNames(file, lines[0], errors);
        // CheckTypes pairs names and types by index, so it needs both rows to be equally long;
        // CheckShape has already reported a difference.
        if (types.Count == names.Count) CheckTypes(file, lines[0], lines[1], errors);
        // Data cells are only checked against a sound header, and only in rows that line up with it.
        if (errors.Count == beforeHeader && types.Count == names.Count)
        {
            var rows = lines.Skip(HeaderLines).Where(line => line.Cells.Count == names.Count).ToList();
            CheckDataRows(file, lines[0], lines[1], rows, errors);
            // Must follow CheckDataRows: it skips a cell that already has a fault at the same line
            // and column, so each bad cell is told once.
            TableSourceFields.Check(file, lines[0], rows, errors);
        }
        if (errors.Count > before)
        {
            // Faults were added check by check; this puts them in reading order, leaving the
            // entries before the mark where they are.
            errors.Sort(before, errors.Count - before, Comparer<TableSourceError>.Create((a, b) => (a.Line, a.Column).CompareTo((b.Line, b.Column))));
            return null;
        }
        // The three header rows go into the asset along with the data.
        return TableAssetWriter.Write(lines.ConvertAll(line => (IReadOnlyList<string>)line.Cells.ConvertAll(cell => cell.Text)));
    }

    static void CheckShape(string file, List<SourceLine> lines, int columns, List<TableSourceError> errors)
    {
        foreach (var line in lines)
        {
            if (line.Cells.Count != columns)
            {
                // A row that is too long is marked at its first surplus cell, one that is too
                // short at its end.
                int column = line.Cells.Count > columns ? line.Cells[columns].Column : line.EndColumn;
                errors.Add(new TableSourceError(file, line.Number, column, $"the row has {line.Cells.Count} cells, the header {columns} columns"));
            }
            // The limit counts UTF-8 bytes, not characters: a Chinese character usually takes
            // three.
            foreach (var cell in line.Cells)
                if (Encoding.UTF8.GetByteCount(cell.Text) > TableAssetWriter.MaxCellBytes)
                    errors.Add(new TableSourceError(file, line.Number, cell.Column, $"the cell is longer than {TableAssetWriter.MaxCellBytes} bytes"));
        }
    }

    static void CheckNames(string file, SourceLine header, List<TableSourceError> errors)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var cell in header.Cells)
        {
            if (!FieldName().IsMatch(cell.Text))
                errors.Add(new TableSourceError(file, header.Number, cell.Column, $"\"{cell.Text}\" is not a column name (letters, digits and '_', not starting with a digit)"));
            else if (!seen.Add(cell.Text))
                errors.Add(new TableSourceError(file, header.Number, cell.Column, $"the column \"{cell.Text}\" appears twice"));
        }
        if (!seen.Contains(IdColumn)) errors.Add(new TableSourceError(file, header.Number, 1, $"the table has no \"{IdColumn}\" column"));
    }

    static void CheckTypes(string file, SourceLine names, SourceLine types, List<TableSourceError> errors)
    {
        for (int j = 0; j < types.Cells.Count; j++)
        {
            var type = types.Cells[j];
            if (Array.IndexOf(ColumnTypes, type.Text) < 0)
                errors.Add(new TableSourceError(file, types.Number, type.Column,
                    $"the column \"{names.Cells[j].Text}\" has the unknown type \"{type.Text}\" (use int, float, bool or string)"));
            else if (names.Cells[j].Text == IdColumn && type.Text != "int")
                errors.Add(new TableSourceError(file, types.Number, type.Column, $"the column \"{IdColumn}\" must be of type int"));
        }
    }

    static void CheckDataRows(string file, SourceLine names, SourceLine types, IEnumerable<SourceLine> rows, List<TableSourceError> errors)
    {
        // Always found, since CheckNames reports a header without the column and data rows are
        // then not checked.
        int idColumn = names.Cells.FindIndex(cell => cell.Text == IdColumn);
        var idLines = new Dictionary<int, int>();
        foreach (var line in rows)
        {
            for (int j = 0; j < names.Cells.Count; j++)
            {
                var cell = line.Cells[j];
                var problem = TypeProblem(types.Cells[j].Text, cell.Text);
                if (problem != null)
                    errors.Add(new TableSourceError(file, line.Number, cell.Column, $"the {types.Cells[j].Text} column \"{names.Cells[j].Text}\" {problem}"));
            }
            // The id column is of type int, so a cell that fails here was already reported by the
            // type check above. Ids compare as numbers, so "7" and "07" collide.
            if (!int.TryParse(line.Cells[idColumn].Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int id)) continue;
            if (idLines.TryGetValue(id, out int first))
                errors.Add(new TableSourceError(file, line.Number, line.Cells[idColumn].Column, $"the id {id} is already used on line {first}"));
            else
                idLines[id] = line.Number;
        }
    }

    /// <summary>
    /// Gives null for a good cell, otherwise the end of the message. The number styles allow no
    /// spaces or thousands separators, so " 5" and "1,000" fail while the float "1.5e3" passes;
    /// 2147483648 overflows int and fails. An empty cell is accepted only in a string column.
    /// </summary>
    static string? TypeProblem(string type, string cell) => type switch
    {
        "int" => int.TryParse(cell, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _) ? null : $"holds \"{cell}\", not a whole number",
        "float" => float.TryParse(cell, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent, CultureInfo.InvariantCulture, out _) ? null : $"holds \"{cell}\", not a number",
        "bool" => cell.ToLowerInvariant() is "true" or "false" or "1" or "0" ? null : $"holds \"{cell}\", not true, false, 1 or 0",
        _ => null,
    };

    static (int Line, int Column) LineAndColumnOfByte(byte[] bytes, int index)
    {
        int line = 1, lineStart = 0;
        for (int i = 0; i < index && i < bytes.Length; i++)
        {
            if (bytes[i] != (byte)'\n') continue;
            line++;
            lineStart = i + 1;
        }
        return (line, index - lineStart + 1);
    }

    [GeneratedRegex("^[A-Za-z_][A-Za-z0-9_]*$")]
    private static partial Regex FieldName();
}
