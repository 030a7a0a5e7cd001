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
    private protected TableText earthFaceText;

    [TextColumn(nameof(WinValue))]
    private protected TableText winValueText = new("-1");

    [TextColumn(nameof(LevelData))]
    private protected TableText levelDataText;

    [TextColumn(nameof(Prompt))]
    private protected TableText promptText = new("-1");

    [TextColumn(nameof(Star))]
    private protected TableText starText;

    [TextColumn(nameof(StarGold))]
    private protected TableText starGoldText = new("-1");

    [TextColumn(nameof(StarReward))]
    private protected TableText starRewardText = new("-1");

    [TextColumn(nameof(DefeatValue))]
    private protected TableText defeatValueText;

    [TextColumn(nameof(Dialog))]
    private protected TableText dialogText = new("-1");

    [TextColumn(nameof(BestWay))]
    private protected TableText bestWayText = new("-1");

    public string EarthFace
    {
        get => earthFaceText.Value;
        set => earthFaceText = new TableText(value);
    }

    public string WinValue
    {
        get => winValueText.Value;
        set => winValueText = new TableText(value);
    }

    public string LevelData
    {
        get => levelDataText.Value;
        set => levelDataText = new TableText(value);
    }

    public string Prompt
    {
        get => promptText.Value;
        set => promptText = new TableText(value);
    }

    public string Star
    {
        get => starText.Value;
        set => starText = new TableText(value);
    }

    public string StarGold
    {
        get => starGoldText.Value;
        set => starGoldText = new TableText(value);
    }

    public string StarReward
    {
        get => starRewardText.Value;
        set => starRewardText = new TableText(value);
    }

    public string DefeatValue
    {
        get => defeatValueText.Value;
        set => defeatValueText = new TableText(value);
    }

    public string Dialog
    {
        get => dialogText.Value;
        set => dialogText = new TableText(value);
    }

    public string BestWay
    {
        get => bestWayText.Value;
        set => bestWayText = new TableText(value);
    }
}
