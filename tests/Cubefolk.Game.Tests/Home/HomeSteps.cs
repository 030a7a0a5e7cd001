using Engine;
using Table;

namespace Cubefolk.Game.Tests.Home;

/// <summary>The named steps the home screen tests are written in.</summary>
public static class HomeSteps
{
    /// <summary>A player whose highest level won is <paramref name="won"/>, with these best stars.</summary>
    public static void Progress(int won, params (int Level, int Star)[] best)
    {
        var player = GameManager.Player;
        foreach (var (level, star) in best) player.GameLevelDic[level] = new GameLevelInfo { id = level, star = star, count = 1 };
        player.gameLevel = won;
        player.GetTotalStar();
    }

    /// <summary>
    /// Keeps only these levels (and their alternative boards) in the level table, so that a test reads
    /// the same map whatever levels ship.
    /// </summary>
    public static void UseLevels(params int[] levels)
    {
        var table = GameTableManager.instance.GetTable<GameLevelTable>()!;
        table.configs.RemoveAll(row => !levels.Contains(row.id % GameLevelTable.ALTERNATIVE_OFFSET));
        // The table indexes what is left as it does after loading: ids, chapters, levels.
        table.OnReadComplete();
    }

    public static (int Level, int Star)[] ThreeStars(params int[] levels) => levels.Select(l => (l, 3)).ToArray();

    /// <summary>The stars chapter <paramref name="chapter"/> asks for, set for the test.</summary>
    public static void ChapterNeeds(int chapter, int stars) =>
        GameTableManager.instance.GetTable<ChapterTable>()!.getConfig(chapter)!.UnlockNum = stars;

    /// <summary>Switches to the home state and runs until the map is built.</summary>
    public static void GoHome(this GameFixture game)
    {
        game.Host.Step();
        game.Root.SetGameState(GameState.GAME_HOME);
        game.Host.Step(2);
    }

    /// <summary>Goes home and waits until the map has scrolled to the next level.</summary>
    public static void GoHomeAndSettle(this GameFixture game)
    {
        game.GoHome();
        game.Host.RunFor(HomeMapPanel.ScrollTime + 0.1f);
    }

    public static LevelNodeItem Node(int level) => GameObject.FindObjectsOfType<LevelNodeItem>().Single(n => n.gameLevel == level);

    public static int[] Nodes() => GameObject.FindObjectsOfType<LevelNodeItem>().Select(n => n.gameLevel).Order().ToArray();

    /// <summary>The nodes marked as the level to play next.</summary>
    public static int[] Marked() =>
        GameObject.FindObjectsOfType<LevelNodeItem>().Where(n => n.playerIconObj!.ActiveSelf).Select(n => n.gameLevel).ToArray();

    /// <summary>The map pieces from the top of the map down.</summary>
    public static string[] Pieces() =>
        GameObject.FindObjectsOfType<GameSelectMap>().OrderBy(p => p.Transform.GetSiblingIndex()).Select(p => p.GameObject.Name).ToArray();

    public static string[] Alerts() => GameObject.FindObjectsOfType<MessageBox>().Select(box => box.MessageText!.Content).ToArray();

    public static string Text(int id) => LanguageTable.GetLanguageText(id);

    /// <summary>Clicks the middle of an element that is on screen.</summary>
    public static void Tap(this GameFixture game, Component element)
    {
        var rt = (RectTransform)element.Transform;
        Assert.True(game.Host.Events.RaycastUI(rt.ScreenRect.Center) != null, $"{element.GameObject.Name} can be pressed");
        game.Host.Click(rt.ScreenRect.Center);
    }

    public static GameEnterDialog? Dialog => GameObject.FindObjectOfType<GameEnterDialog>();

    /// <summary>Goes home, taps the level's node and starts it from the entry dialog.</summary>
    public static void EnterLevelFromHome(this GameFixture game, int level)
    {
        game.GoHomeAndSettle();
        game.Tap(Node(level));
        game.Host.RunFor(0.5f);
        Assert.True(game.Host.Click("StartButton"), "the entry dialog has its Start button");
        game.Host.RunUntil(() => game.StartedAfterKeyHint() && game.Root.gameLevel == level, 3, $"level {level} started");
    }
}
