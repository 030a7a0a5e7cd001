using System.Globalization;
using Engine;
using War;

namespace Cubefolk;

/// <summary>A level of the plain level list: its number, its best stars, and a lock past the last playable level.</summary>
public partial class LevelItem : Behaviour
{
    public const string ResPath = "Prefabs/Home/LevelItem";

    public Text? textLevelNum;
    public GameObject? LockObj;
    public GameObject? starGroup;

    /// <summary>The covers over the first, third and second star, taken off by the best stars.</summary>
    public GameObject? starObj;
    public GameObject? starObj2;
    public GameObject? starObj3;
    public int gameLevel;

    public static LevelItem? CreateLevelItem(Transform parent, int gameLevel)
    {
        var item = Resources.Load<Prefab>(ResPath)?.Instantiate(parent).GetComponent<LevelItem>();
        if (item != null) item.gameLevel = gameLevel;
        return item;
    }

    protected override void Start()
    {
        if (textLevelNum != null)
            textLevelNum.Content = (gameLevel < 10 ? "0" : "") + gameLevel.ToString(CultureInfo.InvariantCulture);
        if (gameLevel > GameManager.UnlockMaxLevel)
        {
            LockObj?.SetActive(true);
            starGroup?.SetActive(false);
        }
        // A number with no level behind it is shown faded; a tap on it does nothing.
        if (LevelRow.Of(gameLevel) == null && GetComponent<CanvasGroup>() is { } group) group.Alpha = 0.45f;
        int star = GameManager.Player.GetGameLevelInfo(gameLevel)?.star ?? -1;
        if (star < 0) return;
        starObj?.SetActive(star < 1);
        starObj3?.SetActive(star < 2);
        starObj2?.SetActive(star < 3);
    }

    public void OnLevelClick()
    {
        var root = GameManager.instance;
        if (root == null || LevelRow.Of(gameLevel) == null || gameLevel > GameManager.UnlockMaxLevel) return;
        root.gameLevel = gameLevel;
        GameManager.StepNum = 0;
        root.GameLevelWay = "GM";
        root.SetGameState(GameState.GAME_WAR);
    }
}
