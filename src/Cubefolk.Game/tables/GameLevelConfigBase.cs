namespace Table;

/// <summary>The columns of a level row; the row id is the level number (L + 10000 for the alternative board of L).</summary>
/// <remarks>
/// The text columns stay as the asset's bytes until read: the encoded ones are parsed from the bytes
/// in place (see <see cref="GameLevelConfig.ProcessConfig"/>), the rest are seldom shown.
/// </remarks>
public class GameLevelConfigBase : IdTableBaseConfig
{
    public int Chapter;
    public int Checkpoint;
    public int Target;
    public int WinType;
    public int DefeatType;
    public int KeyDialog;

    [TextColumn(nameof(EarthFace))]
    private protected TableText earthFace;

    [TextColumn(nameof(WinValue))]
    private protected TableText winValue = new("-1");

    [TextColumn(nameof(LevelData))]
    private protected TableText levelData;

    [TextColumn(nameof(Prompt))]
    private protected TableText prompt = new("-1");

    [TextColumn(nameof(Star))]
    private protected TableText star;

    [TextColumn(nameof(StarGold))]
    private protected TableText starGold = new("-1");

    [TextColumn(nameof(StarReward))]
    private protected TableText starReward = new("-1");

    [TextColumn(nameof(DefeatValue))]
    private protected TableText defeatValue;

    [TextColumn(nameof(Dialog))]
    private protected TableText dialog = new("-1");

    [TextColumn(nameof(BestWay))]
    private protected TableText bestWay = new("-1");

    public string EarthFace
    {
        get => earthFace.Value;
        set => earthFace = new TableText(value);
    }

    public string WinValue
    {
        get => winValue.Value;
        set => winValue = new TableText(value);
    }

    public string LevelData
    {
        get => levelData.Value;
        set => levelData = new TableText(value);
    }

    public string Prompt
    {
        get => prompt.Value;
        set => prompt = new TableText(value);
    }

    public string Star
    {
        get => star.Value;
        set => star = new TableText(value);
    }

    public string StarGold
    {
        get => starGold.Value;
        set => starGold = new TableText(value);
    }

    public string StarReward
    {
        get => starReward.Value;
        set => starReward = new TableText(value);
    }

    public string DefeatValue
    {
        get => defeatValue.Value;
        set => defeatValue = new TableText(value);
    }

    public string Dialog
    {
        get => dialog.Value;
        set => dialog = new TableText(value);
    }

    public string BestWay
    {
        get => bestWay.Value;
        set => bestWay = new TableText(value);
    }
}
