using Engine;
using Home;
using Table;

namespace Cubefolk.Game.Tests.Home;

/// <summary>The named steps the showcase, collection and design tests are written in.</summary>
public static class CollectionSteps
{
    /// <summary>Enters the home state and waits for its scene, with the showcase, to be built.</summary>
    public static RecallBigCube EnterHome(this GameFixture game)
    {
        // Home sends a player who has not yet won level 1 with three stars straight into it.
        if (GameManager.Player.GameLevelDic.GetValueOrDefault(1)?.star != 3) HomeSteps.Progress(Math.Max(1, GameManager.Player.gameLevel), (1, 3));
        game.Host.Step();
        game.Root.SetGameState(GameState.GAME_HOME);
        game.Host.RunUntil(() => Showcase != null, 3, "home scene built");
        game.Host.Step();
        return Showcase!;
    }

    public static RecallBigCube? Showcase => GameObject.FindObjectOfType<RecallBigCube>();

    /// <summary>Empties the UI layers, so presses reach the showcase whatever the home screen shows.</summary>
    public static void ClearScreens(this GameFixture game)
    {
        (game.Root.currentGameState as AbstractSystem)?.DelAllObj();
        game.Host.Step();
    }

    /// <summary>Where a world point is on the screen.</summary>
    public static System.Numerics.Vector2 ScreenOf(System.Numerics.Vector3 world)
    {
        var p = Camera.Main!.WorldToScreenPoint(world);
        return new System.Numerics.Vector2(p.X, p.Y);
    }

    /// <summary>The camera's heading round the vertical axis, in degrees.</summary>
    public static float CameraHeading
    {
        get
        {
            var p = Camera.Main!.Transform.Position;
            return MathF.Atan2(p.X, -p.Z) * 180 / MathF.PI;
        }
    }

    /// <summary>How far the camera went round the showcase while <paramref name="run"/> ran, in degrees (positive one way).</summary>
    public static float TurnDuring(Action run)
    {
        float before = CameraHeading;
        run();
        float turned = CameraHeading - before;
        while (turned > 180) turned -= 360;
        while (turned < -180) turned += 360;
        return turned;
    }

    public static DesignInputController Controller => GameObject.FindObjectOfType<DesignInputController>()!;

    /// <summary>Opens the chapter home over the home scene and lets it start.</summary>
    public static HomeHomePanel OpenChapterHome(this GameFixture game)
    {
        var panel = HomeHomePanel.CreatePanel()!;
        game.Host.Step();
        return panel;
    }

    /// <summary>The player has unlocked these collection items; <paramref name="bought"/> says whether they are bought too.</summary>
    public static void Unlock(bool bought, params int[] ids)
    {
        foreach (int id in ids) GameManager.Player.NpcInfoDic[id] = new NpcInfo { id = id, buy = bought };
    }

    public static CollectionConfig Row(int id) => GameTableManager.instance.GetTable<CollectionTable>()!.getConfig(id)!;

    public static HomeConfig Home(int index) => GameTableManager.instance.GetTable<HomeTable>()!.configs[index];

    /// <summary>The face of cube (x, y, z) of the showcase that looks to <paramref name="side"/>.</summary>
    public static Cubelet Face(this RecallBigCube showcase, int x, int y, int z, CubeletDirection side) =>
        showcase.smallCubes[x, y, z].cubelets.Single(c => c.direction == side);

    /// <summary>The collection id of the figure standing on a face, or null.</summary>
    public static int? FigureId(this Cubelet face) => RecallBigCube.FigureOn(face)?.DataId;

    /// <summary>The record as a restart would read it back from the settings store.</summary>
    public static GamePlayer SavedRecord(this GameFixture game) =>
        PlayerStorage.Parse(game.Host.Settings.GetString(PlayerStorage.PLAYER_INFO_KEY), out _)!;

    public static T? Find<T>() where T : Component => GameObject.FindObjectOfType<T>();

    public static bool Shown(GameObject? obj) => obj != null && obj.ActiveInHierarchy;
}
