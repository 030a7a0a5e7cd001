namespace Table;

/// <summary>A level row with its encoded columns parsed: star thresholds, gold, dialogues, hints, goal ids and the board.</summary>
public class GameLevelConfig : GameLevelConfigBase
{
    public const int WIN_TYPE_GET_ITEM = 1;
    public const int WIN_TYPE_KILL_ENEMY = 2;
    public const int WIN_TYPE_KILL_ALL_ENEMY = 3;
    public const int WIN_TYPE_SAME_SIDE = 4;
    public const int WIN_TYPE_ORDER_TALK = 5;
    public const int WIN_TYPE_CLIP_NPC = 6;
    public const int FAIL_TYPE_TIME = 1;
    public const int FAIL_TYPE_STEP = 2;
    public const int DEFEAT_TYPE_DEFAULT = 1;
    public const int DEFEAT_TYPE_LOGIC = 2;

    // A list is null until its first read, which parses its cell if ProcessConfig left it waiting in
    // the asset's bytes, else makes it empty: a game reads the lists of the level played and the goals
    // of the map's nodes, not those of every row.
    List<int>? stars;
    List<int>? starGolds;
    List<DialogData>? dialogs;
    List<PromptData>? prompts;
    List<int>? winValues;
    int[][]? board;

    // The cells the waiting lists are parsed from, as ProcessConfig last saw them.
    TableText starCell;
    TableText starGoldCell;
    TableText dialogCell;
    TableText promptCell;
    TableText winValueCell;
    TableText boardCell;

    public List<int> starList => stars ?? Publish(ref stars, ReadInts(starCell, '#', none: false));

    public List<int> starGoldList => starGolds ?? Publish(ref starGolds, ReadInts(starGoldCell, '#', none: true));

    public List<DialogData> dialogList => dialogs ?? Publish(ref dialogs, ReadDialogs(dialogCell));

    public List<PromptData> promptList => prompts ?? Publish(ref prompts, ReadPrompts(promptCell));

    public List<int> winValueList => winValues ?? Publish(ref winValues, ReadInts(winValueCell, ',', none: true));

    /// <summary>The board: record 0 is the board size, every further record x, y, z, face, NPC id.</summary>
    public int[][] mapData
    {
        get => board ?? Publish(ref board, ReadBoard(boardCell));
        set => board = value;
    }

    /// <summary>
    /// Reads the cells into their lists; run again after a cell changes, it reads them afresh. A cell
    /// still in the asset's bytes is checked now, by the same parser without keeping what it reads, so
    /// a malformed one stops the load as before; its list is made on the first read.
    /// </summary>
    public override void ProcessConfig()
    {
        if (starText.TryGetUtf8(out var bytes))
        {
            if (!PlainCells.Ints(bytes, (byte)'#', (byte)'#')) AddInts(bytes, '#', null);
            (stars, starCell) = (null, starText);
        }
        else AddInts(Star.AsSpan(), '#', stars = new());
        if (dialogText.TryGetUtf8(out bytes))
        {
            if (!PlainCells.Dialogs(bytes)) AddDialogs(bytes, null);
            (dialogs, dialogCell) = (null, dialogText);
        }
        else AddDialogs(Dialog.AsSpan(), dialogs = new());
        if (levelDataText.TryGetUtf8(out bytes))
        {
            if (!PlainCells.Ints(bytes, (byte)',', (byte)'|')) ParseBoard(bytes, keep: false);
            (board, boardCell) = (null, levelDataText);
        }
        else board = ParseBoard(LevelData.AsSpan(), keep: true);
        if (winValueText.TryGetUtf8(out bytes))
        {
            if (!PlainCells.Ints(bytes, (byte)',', (byte)',')) AddList(bytes, ',', null);
            (winValues, winValueCell) = (null, winValueText);
        }
        else AddList(WinValue.AsSpan(), ',', winValues = new());
        if (starGoldText.TryGetUtf8(out bytes))
        {
            if (!PlainCells.Ints(bytes, (byte)'#', (byte)'#')) AddList(bytes, '#', null);
            (starGolds, starGoldCell) = (null, starGoldText);
        }
        else AddList(StarGold.AsSpan(), '#', starGolds = new());
        if (promptText.TryGetUtf8(out bytes))
        {
            if (!PlainCells.Prompts(bytes)) AddPrompts(bytes, null);
            (prompts, promptCell) = (null, promptText);
        }
        else AddPrompts(Prompt.AsSpan(), prompts = new());
    }

    public int[][] GetMapData() => mapData;

    public int GetStar(int index) => starList[index];

    public int GetStarGold(int star) => star <= 0 || starGoldList.Count < star ? 0 : starGoldList[star - 1];

    /// <summary>The stars for finishing after <paramref name="stepNum"/> steps: the highest k + 1 whose threshold k still holds it.</summary>
    public int GetWinStar(int stepNum)
    {
        for (int k = starList.Count - 1; k >= 0; k--)
            if (starList[k] >= stepNum) return k + 1;
        return 0;
    }

    public int GetPromptListCount() => promptList.Count;

    public PromptData? GetPromptData(int index) => index >= 0 && index < promptList.Count ? promptList[index] : null;

    /// <summary>
    /// The first dialogue of kind <paramref name="type"/> that fires among the roles <paramref name="args"/>:
    /// a level-start dialogue at once, any other when every role it lists is among them.
    /// </summary>
    public DialogData? CheckDialogTrigger(int type, int[] args)
    {
        foreach (var dialog in dialogList)
        {
            if (dialog.type != type) continue;
            if (type == DialogData.START_GAME) return dialog;
            var missing = new List<int>(dialog.npcList);
            foreach (int id in args) missing.Remove(id);
            if (missing.Count == 0) return dialog;
        }
        return null;
    }

    public List<int> GetWinValueList() => winValueList;

    // Two threads reading a waiting list at once both parse it; both then use the one kept first.
    static T Publish<T>(ref T? list, T parsed) where T : class => Interlocked.CompareExchange(ref list, parsed, null) ?? parsed;

    static List<int> ReadInts(in TableText cell, char separator, bool none)
    {
        var list = new List<int>();
        if (!cell.TryGetUtf8(out var bytes)) return list;
        if (none) AddList(bytes, separator, list);
        else AddInts(bytes, separator, list);
        return list;
    }

    static List<DialogData> ReadDialogs(in TableText cell)
    {
        var list = new List<DialogData>();
        if (!cell.TryGetUtf8(out var bytes)) return list;
        AddDialogs(bytes, list);
        return list;
    }

    static List<PromptData> ReadPrompts(in TableText cell)
    {
        var list = new List<PromptData>();
        if (!cell.TryGetUtf8(out var bytes)) return list;
        AddPrompts(bytes, list);
        return list;
    }

    static int[][] ReadBoard(in TableText cell)
    {
        return cell.TryGetUtf8(out var bytes) ? ParseBoard(bytes, keep: true)! : Array.Empty<int[]>();
    }

    // A list column: "-1" for none, else the integers between the separators; without a list, only checked.
    static void AddList<TChar>(ReadOnlySpan<TChar> text, char separator, List<int>? list) where TChar : unmanaged
    {
        if (!TextSpans.IsNone(text)) AddInts(text, separator, list);
    }

    // '|'-separated records of ','-separated integers, kept or only checked.
    static int[][]? ParseBoard<TChar>(ReadOnlySpan<TChar> text, bool keep) where TChar : unmanaged
    {
        var records = keep ? new int[TextSpans.Count(text, '|') + 1][] : null;
        var pieces = new TextPieces<TChar>(text, TextSpans.Char<TChar>('|'));
        for (int k = 0; pieces.Next(out var record); k++)
        {
            if (records != null) records[k] = ParseInts(record, ',');
            else AddInts(record, ',', null);
        }
        return records;
    }

    // "-1" for none, else '|'-separated dialogues; without a list, only checked.
    static void AddDialogs<TChar>(ReadOnlySpan<TChar> text, List<DialogData>? list) where TChar : unmanaged
    {
        if (TextSpans.IsNone(text)) return;
        var pieces = new TextPieces<TChar>(text, TextSpans.Char<TChar>('|'));
        while (pieces.Next(out var piece))
        {
            var dialog = ParseDialog(piece, list != null);
            list?.Add(dialog!);
        }
    }

    // "-1" for none, else '|'-separated hints; without a list, only checked.
    static void AddPrompts<TChar>(ReadOnlySpan<TChar> text, List<PromptData>? list) where TChar : unmanaged
    {
        if (TextSpans.IsNone(text)) return;
        var pieces = new TextPieces<TChar>(text, TextSpans.Char<TChar>('|'));
        while (pieces.Next(out var piece))
        {
            var prompt = ParsePrompt(piece, list != null);
            list?.Add(prompt!);
        }
    }

    // A head "type-id-id...", a ';', then "speaker#text" pairs separated by ','. Ids of 1 or less are dropped.
    static DialogData? ParseDialog<TChar>(ReadOnlySpan<TChar> piece, bool keep) where TChar : unmanaged
    {
        var parts = new TextPieces<TChar>(piece, TextSpans.Char<TChar>(';'));
        parts.Next(out var headText);
        if (!parts.Next(out var lines)) throw new FormatException($"the dialogue \"{TextSpans.ToText(piece)}\" has no ';' between its head and its lines");
        var head = new TextPieces<TChar>(headText, TextSpans.Char<TChar>('-'));
        head.Next(out var typeText);
        int type = TextSpans.ParseInt(typeText);
        var dialog = keep ? new DialogData { type = type } : null;
        while (head.Next(out var idText))
        {
            int id = TextSpans.ParseInt(idText);
            if (id >= 2) dialog?.npcList.Add(id);
        }
        var pairs = new TextPieces<TChar>(lines, TextSpans.Char<TChar>(','));
        while (pairs.Next(out var pair))
        {
            var ids = new TextPieces<TChar>(pair, TextSpans.Char<TChar>('#'));
            ids.Next(out var speaker);
            if (!ids.Next(out var text)) throw new FormatException($"the dialogue line \"{TextSpans.ToText(pair)}\" is not speaker#text");
            int npcId = TextSpans.ParseInt(speaker);
            int textId = TextSpans.ParseInt(text);
            dialog?.talkList.Add(new DialogTalkData { npcId = npcId, textId = textId });
        }
        return dialog;
    }

    // "type;id#id,picture". Ids of 1 or less are dropped.
    static PromptData? ParsePrompt<TChar>(ReadOnlySpan<TChar> piece, bool keep) where TChar : unmanaged
    {
        var parts = new TextPieces<TChar>(piece, TextSpans.Char<TChar>(';'));
        parts.Next(out var typeText);
        if (!parts.Next(out var bodyText)) throw new FormatException($"the hint \"{TextSpans.ToText(piece)}\" has no ';' after its type");
        var body = new TextPieces<TChar>(bodyText, TextSpans.Char<TChar>(','));
        body.Next(out var idsText);
        if (!body.Next(out var picture)) throw new FormatException($"the hint \"{TextSpans.ToText(piece)}\" has no ',' before its picture name");
        int type = TextSpans.ParseInt(typeText);
        var prompt = keep ? new PromptData { type = type, imgName = TextSpans.ToText(picture) } : null;
        var ids = new TextPieces<TChar>(idsText, TextSpans.Char<TChar>('#'));
        while (ids.Next(out var text))
        {
            int id = TextSpans.ParseInt(text);
            if (id >= 2) prompt?.npcList.Add(id);
        }
        return prompt;
    }
}
