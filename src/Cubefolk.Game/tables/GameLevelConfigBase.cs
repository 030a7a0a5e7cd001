namespace Table;

/// <summary>The columns of a level row; the row id is the level number (L + 10000 for the alternative board of L).</summary>
public class GameLevelConfigBase : IdTableBaseConfig
{
    public int Chapter;
    public int Checkpoint;
    public int Target;
    public string EarthFace = "";
    public int WinType;
    public string WinValue = "-1";
    public string LevelData = "";
    public string Prompt = "-1";
    public string Star = "";
    public string StarGold = "-1";
    public string StarReward = "-1";
    public int DefeatType;
    public string DefeatValue = "";
    public int KeyDialog;
    public string Dialog = "-1";
    public string BestWay = "-1";
}
