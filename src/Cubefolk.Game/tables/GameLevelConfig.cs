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

    public List<int> starList = new();
    public List<int> starGoldList = new();
    public List<DialogData> dialogList = new();
    public List<PromptData> promptList = new();
    public List<int> winValueList = new();

    /// <summary>The board: record 0 is the board size, every further record x, y, z, face, NPC id.</summary>
    public int[][] mapData = Array.Empty<int[]>();

    /// <summary>
    /// Reads the cells into their lists; run again after a cell changes, it reads them afresh. A cell
    /// still in the asset's bytes is parsed from them, so the load makes no string for it.
    /// </summary>
    public override void ProcessConfig()
    {
        starList.Clear();
        dialogList.Clear();
        winValueList.Clear();
        starGoldList.Clear();
        promptList.Clear();
        if (star.TryGetUtf8(out var bytes)) AddInts(bytes, '#', starList);
        else AddInts(Star.AsSpan(), '#', starList);
        if (dialog.TryGetUtf8(out bytes)) AddDialogs(bytes, dialogList);
        else AddDialogs(Dialog.AsSpan(), dialogList);
        mapData = levelData.TryGetUtf8(out bytes) ? ParseBoard(bytes) : ParseBoard(LevelData.AsSpan());
        if (winValue.TryGetUtf8(out bytes)) AddList(bytes, ',', winValueList);
        else AddList(WinValue.AsSpan(), ',', winValueList);
        if (starGold.TryGetUtf8(out bytes)) AddList(bytes, '#', starGoldList);
        else AddList(StarGold.AsSpan(), '#', starGoldList);
        if (prompt.TryGetUtf8(out bytes)) AddPrompts(bytes, promptList);
        else AddPrompts(Prompt.AsSpan(), promptList);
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

    // A list column: "-1" for none, else the integers between the separators.
    static void AddList<TChar>(ReadOnlySpan<TChar> text, char separator, List<int> list) where TChar : unmanaged
    {
        if (!TextSpans.IsNone(text)) AddInts(text, separator, list);
    }

    // '|'-separated records of ','-separated integers.
    static int[][] ParseBoard<TChar>(ReadOnlySpan<TChar> text) where TChar : unmanaged
    {
        var records = new int[TextSpans.Count(text, '|') + 1][];
        var pieces = new TextPieces<TChar>(text, TextSpans.Char<TChar>('|'));
        for (int k = 0; pieces.Next(out var record); k++) records[k] = ParseInts(record, ',');
        return records;
    }

    // "-1" for none, else '|'-separated dialogues.
    static void AddDialogs<TChar>(ReadOnlySpan<TChar> text, List<DialogData> list) where TChar : unmanaged
    {
        if (TextSpans.IsNone(text)) return;
        var dialogs = new TextPieces<TChar>(text, TextSpans.Char<TChar>('|'));
        while (dialogs.Next(out var piece)) list.Add(ParseDialog(piece));
    }

    // "-1" for none, else '|'-separated hints.
    static void AddPrompts<TChar>(ReadOnlySpan<TChar> text, List<PromptData> list) where TChar : unmanaged
    {
        if (TextSpans.IsNone(text)) return;
        var prompts = new TextPieces<TChar>(text, TextSpans.Char<TChar>('|'));
        while (prompts.Next(out var piece)) list.Add(ParsePrompt(piece));
    }

    // A head "type-id-id...", a ';', then "speaker#text" pairs separated by ','. Ids of 1 or less are dropped.
    static DialogData ParseDialog<TChar>(ReadOnlySpan<TChar> piece) where TChar : unmanaged
    {
        var parts = new TextPieces<TChar>(piece, TextSpans.Char<TChar>(';'));
        parts.Next(out var headText);
        if (!parts.Next(out var lines)) throw new FormatException($"the dialogue \"{TextSpans.ToText(piece)}\" has no ';' between its head and its lines");
        var head = new TextPieces<TChar>(headText, TextSpans.Char<TChar>('-'));
        head.Next(out var typeText);
        var dialog = new DialogData { type = TextSpans.ParseInt(typeText) };
        while (head.Next(out var idText))
        {
            int id = TextSpans.ParseInt(idText);
            if (id >= 2) dialog.npcList.Add(id);
        }
        var pairs = new TextPieces<TChar>(lines, TextSpans.Char<TChar>(','));
        while (pairs.Next(out var pair))
        {
            var ids = new TextPieces<TChar>(pair, TextSpans.Char<TChar>('#'));
            ids.Next(out var speaker);
            if (!ids.Next(out var text)) throw new FormatException($"the dialogue line \"{TextSpans.ToText(pair)}\" is not speaker#text");
            dialog.talkList.Add(new DialogTalkData { npcId = TextSpans.ParseInt(speaker), textId = TextSpans.ParseInt(text) });
        }
        return dialog;
    }

    // "type;id#id,picture". Ids of 1 or less are dropped.
    static PromptData ParsePrompt<TChar>(ReadOnlySpan<TChar> piece) where TChar : unmanaged
    {
        var parts = new TextPieces<TChar>(piece, TextSpans.Char<TChar>(';'));
        parts.Next(out var typeText);
        if (!parts.Next(out var bodyText)) throw new FormatException($"the hint \"{TextSpans.ToText(piece)}\" has no ';' after its type");
        var body = new TextPieces<TChar>(bodyText, TextSpans.Char<TChar>(','));
        body.Next(out var idsText);
        if (!body.Next(out var picture)) throw new FormatException($"the hint \"{TextSpans.ToText(piece)}\" has no ',' before its picture name");
        var prompt = new PromptData { type = TextSpans.ParseInt(typeText), imgName = TextSpans.ToText(picture) };
        var ids = new TextPieces<TChar>(idsText, TextSpans.Char<TChar>('#'));
        while (ids.Next(out var text))
        {
            int id = TextSpans.ParseInt(text);
            if (id >= 2) prompt.npcList.Add(id);
        }
        return prompt;
    }
}
