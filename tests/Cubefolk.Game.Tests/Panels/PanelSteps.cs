using Engine;
using Table;

namespace Cubefolk.Game.Tests.Panels;

/// <summary>The named steps the panel tests are written in.</summary>
public static class PanelSteps
{
    /// <summary>Enters <paramref name="level"/> through the war state and waits for its HUD; levels without a board are fine here.</summary>
    public static void EnterLevel(this GameFixture game, int level)
    {
        var old = game.Root.bigCubeInstance;
        game.Root.gameLevel = level;
        game.Root.SetGameState(GameState.GAME_WAR);
        // The level's own board, with its opening over.
        game.Host.RunUntil(() => game.StartedAfterKeyHint() && game.Root.bigCubeInstance is { } board && board != old && !board.IsOpening,
            3, $"level {level} started");
    }

    /// <summary>Clicks the element named <paramref name="name"/> inside <paramref name="panel"/>, where other screens may use the same name.</summary>
    public static void ClickIn(this GameFixture game, Component panel, string name)
    {
        var element = panel.Transform.FindDeep(name) as RectTransform;
        Assert.True(element != null && element.GameObject.ActiveInHierarchy, $"{name} is shown on {panel.GameObject.Name}");
        game.Host.Click(element!.ScreenRect.Center);
    }

    public static T? Find<T>() where T : Component => GameObject.FindObjectOfType<T>();

    public static string TextOf(Component panel, string name) => panel.Transform.FindDeep(name)!.GetComponent<Text>()!.Content;

    public static bool Shown(Component panel, string name) => panel.Transform.FindDeep(name)?.GameObject.ActiveInHierarchy == true;

    public static int StaminaCost => OptionTable.Config.StrengthConsume;

    /// <summary>The level row's star gold, set for the test.</summary>
    public static void SetStarGold(int level, params int[] gold)
    {
        var row = War.LevelRow.Of(level)!;
        row.starGoldList.Clear();
        row.starGoldList.AddRange(gold);
    }
}
