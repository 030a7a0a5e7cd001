using System.Globalization;
using Spectre.Console;
using Table;

namespace Cubefolk.Tools.Lab;

/// <summary>
/// A board drawn as an unfolded cube: West, South, East and North side by side, Top above South and
/// Bottom below it, each face seen from outside as a grid of cells with the short codes of the figures
/// standing there, and a legend of the codes. A cell an enemy reaches is marked with '!'.
/// </summary>
public static class BoardNet
{
    const int CellWidth = 4;

    const int CodeWidth = 4;

    /// <summary>
    /// Columns and rows count whole faces, not cells: the net is four faces wide and three high.
    /// </summary>
    static readonly (CubeletDirection Face, int Column, int Row)[] Layout =
    {
        (CubeletDirection.Top, 1, 0), (CubeletDirection.West, 0, 1), (CubeletDirection.South, 1, 1),
        (CubeletDirection.East, 2, 1), (CubeletDirection.North, 3, 1), (CubeletDirection.Bottom, 1, 2),
    };

    /// <summary>The net as plain text, as a log shows it.</summary>
    public static string Draw(BigCube board)
    {
        var text = new StringWriter();
        Write(ToolConsole.Plain(text), board);
        return text.ToString().TrimEnd();
    }

    public static void Write(ToolConsole console, BigCube board)
    {
        int n = board.smallCubes.GetLength(0);
        var cells = new Dictionary<(CubeletDirection, int, int, int), List<AbstractRole>>();
        var warned = new HashSet<(CubeletDirection, int, int, int)>();
        foreach (var cube in board.smallCubes)
            foreach (var face in cube.cubelets)
            {
                if (!face.inPlay) continue;
                var at = (face.direction, cube.X, cube.Y, cube.Z);
                foreach (var child in face.Transform.Children)
                {
                    var role = child.GameObject.GetComponent<AbstractRole>();
                    if (role != null && child.GameObject.ActiveSelf) Cell(cells, at).Add(role);
                }
            }
        foreach (var warn in board.RangeWarns)
            if (warn.GameObject.ActiveSelf && warn.Cubelet != null && warn.SmallCube != null)
                warned.Add((warn.Cubelet.direction, warn.SmallCube.X, warn.SmallCube.Y, warn.SmallCube.Z));
        var codes = Codes(cells.Values.SelectMany(r => r).Select(r => r.DataId).Append(board.player?.DataId ?? 0).Where(id => id > 0));

        int width = n * CellWidth + 2;
        var lines = new string[3 * (n + 1)];
        for (int i = 0; i < lines.Length; i++) lines[i] = new string(' ', 4 * width);
        foreach (var (face, column, row) in Layout)
        {
            int top = row * (n + 1);
            Put(lines, top, column * width, face.ToString());
            for (int r = 0; r < n; r++)
                for (int c = 0; c < n; c++)
                {
                    var (x, y, z) = Slot(face, r, c, n);
                    var key = (face, x, y, z);
                    string text = cells.TryGetValue(key, out var roles) ? codes[roles[0].DataId] + (roles.Count > 1 ? "+" : "") : ".";
                    if (warned.Contains(key)) text += "!";
                    Put(lines, top + 1 + r, column * width + c * CellWidth, text);
                }
        }
        foreach (var line in lines) console.Line(line);
        console.Line("Faces are seen from outside; the net folds up around South. '!' marks a cell an enemy reaches.", Color.Grey);
        console.Line("South and North run x across and y up, East and West z across and y up, Top and Bottom x across and z away from South.", Color.Grey);
        console.Line("Legend:");
        // Codes are two letters and at most two digits, so a column four wide holds every one.
        var legend = new Spectre.Console.Table().HideHeaders().AddColumn(new TableColumn("code").Width(CodeWidth)).AddColumn("figure");
        foreach (var (id, code) in codes.OrderBy(c => c.Key))
            legend.AddRow(new Text(code, new Style(Color.Aqua, decoration: Decoration.Bold)), new Text($"{LevelText.Figure(id)} ({Kind(id)})"));
        console.Write(legend, plainGap: 1, plainIndent: 2);
    }

    /// <summary>The slot shown in row <paramref name="r"/>, column <paramref name="c"/> of a face, seen from outside.</summary>
    public static (int X, int Y, int Z) Slot(CubeletDirection face, int r, int c, int n) => face switch
    {
        CubeletDirection.Top => (c, n - 1, n - 1 - r),
        CubeletDirection.Bottom => (c, 0, r),
        CubeletDirection.South => (c, n - 1 - r, 0),
        CubeletDirection.North => (n - 1 - c, n - 1 - r, n - 1),
        CubeletDirection.East => (n - 1, n - 1 - r, c),
        _ => (0, n - 1 - r, n - 1 - c),
    };

    /// <summary>Two letters of the model's name, and a number when several NPC ids share a model.</summary>
    static Dictionary<int, string> Codes(IEnumerable<int> ids)
    {
        var codes = new Dictionary<int, string>();
        // Grouping is by the two-letter stem, so different models whose names begin alike are
        // numbered too. Ids are sorted first and GroupBy keeps that order, so the lowest id of a
        // group gets 1.
        foreach (var group in ids.Distinct().OrderBy(id => id).GroupBy(Stem))
        {
            int k = 0;
            foreach (int id in group) codes[id] = group.Count() == 1 ? group.Key : group.Key + (++k).ToString(CultureInfo.InvariantCulture);
        }
        return codes;
    }

    /// <summary>
    /// Takes the part after the last slash, or the whole name when there is none, since LastIndexOf
    /// then gives -1. An id without a row gets "?", and a one-letter name is kept whole.
    /// </summary>
    static string Stem(int id)
    {
        var model = GameTableManager.instance.GetTable<NpcTable>()?.getConfig(id)?.Model ?? "?";
        var name = model[(model.LastIndexOf('/') + 1)..];
        return name.Length >= 2 ? name[..2] : name;
    }

    static string Kind(int id) =>
        GameTableManager.instance.GetTable<NpcTable>()?.getConfig(id)?.NpcType.ToString().ToLowerInvariant().Replace('_', ' ') ?? "no row";

    /// <summary>
    /// Creates the list on first use, and Draw adds a role at once, so a key that is present has at
    /// least one figure and roles[0] exists.
    /// </summary>
    static List<AbstractRole> Cell(Dictionary<(CubeletDirection, int, int, int), List<AbstractRole>> cells, (CubeletDirection, int, int, int) at)
    {
        if (!cells.TryGetValue(at, out var list)) cells[at] = list = new List<AbstractRole>();
        return list;
    }

    /// <summary>
    /// Strings can't be changed in place, so the line is copied, overwritten and stored again. Text
    /// past the right edge is cut off; the line never grows.
    /// </summary>
    static void Put(string[] lines, int row, int column, string text)
    {
        var line = lines[row].ToCharArray();
        for (int i = 0; i < text.Length && column + i < line.Length; i++) line[column + i] = text[i];
        lines[row] = new string(line);
    }
}
