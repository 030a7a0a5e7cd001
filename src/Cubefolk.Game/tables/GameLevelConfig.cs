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

    /// <summary>Reads the cells into their lists; run again after a cell changes, it reads them afresh.</summary>
    public override void ProcessConfig()
    {
        starList.Clear();
        dialogList.Clear();
        winValueList.Clear();
        starGoldList.Clear();
        promptList.Clear();
        AddInts(Star, '#', starList);
        if (Dialog != "-1")
        {
            var dialogs = new TextPieces(Dialog, '|');
            while (dialogs.Next(out var piece)) dialogList.Add(ParseDialog(piece));
        }
        mapData = ParseBoard(LevelData);
        if (WinValue != "-1") AddInts(WinValue, ',', winValueList);
        if (StarGold != "-1") AddInts(StarGold, '#', starGoldList);
        if (Prompt != "-1")
        {
            var prompts = new TextPieces(Prompt, '|');
            while (prompts.Next(out var piece)) promptList.Add(ParsePrompt(piece));
        }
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

    // '|'-separated records of ','-separated integers.
    static int[][] ParseBoard(ReadOnlySpan<char> text)
    {
        var records = new int[text.Count('|') + 1][];
        var pieces = new TextPieces(text, '|');
        for (int k = 0; pieces.Next(out var record); k++) records[k] = ParseInts(record, ',');
        return records;
    }

    // A head "type-id-id...", a ';', then "speaker#text" pairs separated by ','. Ids of 1 or less are dropped.
    static DialogData ParseDialog(ReadOnlySpan<char> piece)
    {
        var parts = new TextPieces(piece, ';');
        parts.Next(out var headText);
        if (!parts.Next(out var lines)) throw new FormatException($"the dialogue \"{piece}\" has no ';' between its head and its lines");
        var head = new TextPieces(headText, '-');
        head.Next(out var typeText);
        var dialog = new DialogData { type = ParseInt(typeText) };
        while (head.Next(out var idText))
        {
            int id = ParseInt(idText);
            if (id >= 2) dialog.npcList.Add(id);
        }
        var pairs = new TextPieces(lines, ',');
        while (pairs.Next(out var pair))
        {
            var ids = new TextPieces(pair, '#');
            ids.Next(out var speaker);
            if (!ids.Next(out var text)) throw new FormatException($"the dialogue line \"{pair}\" is not speaker#text");
            dialog.talkList.Add(new DialogTalkData { npcId = ParseInt(speaker), textId = ParseInt(text) });
        }
        return dialog;
    }

    // "type;id#id,picture". Ids of 1 or less are dropped.
    static PromptData ParsePrompt(ReadOnlySpan<char> piece)
    {
        var parts = new TextPieces(piece, ';');
        parts.Next(out var typeText);
        if (!parts.Next(out var bodyText)) throw new FormatException($"the hint \"{piece}\" has no ';' after its type");
        var body = new TextPieces(bodyText, ',');
        body.Next(out var idsText);
        if (!body.Next(out var picture)) throw new FormatException($"the hint \"{piece}\" has no ',' before its picture name");
        var prompt = new PromptData { type = ParseInt(typeText), imgName = picture.ToString() };
        var ids = new TextPieces(idsText, '#');
        while (ids.Next(out var text))
        {
            int id = ParseInt(text);
            if (id >= 2) prompt.npcList.Add(id);
        }
        return prompt;
    }
}
