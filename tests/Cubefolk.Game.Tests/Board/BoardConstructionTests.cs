/*
 * Builds boards from map text and checks the cubes, roles, camera and panel that result, and that
 * MapText writes the same text back. The text is a cube size followed by roles separated by "|",
 * each given as x, y, z, face number and role id. Tests that change a level row do so before
 * loading the level, because the board takes its data from the row at that point. Each test owns a
 * game fixture and disposes it at the end.
 */
using System.Globalization;
using Engine;
using Table;

namespace Cubefolk.Game.Tests;

public class BoardConstructionTests
{
    [Fact]
    public void Map_text_puts_each_role_on_its_face_and_the_export_writes_it_back()
    {
        using var game = new GameFixture();
        // Size 2, then role 100, the hero, on cube (0,1,0) with face 0, Top, and role 201 on cube
        // (1,0,1) with face 5, East.
        var board = game.Level(1, "2|0,1,0,0,100|1,0,1,5,201");

        Assert.Equal(2, PlayerSettings.CubeSize);
        Assert.Equal(45, Camera.Main!.FieldOfView);
        Assert.Equal(8, board.smallCubes.Length);
        // In a board of size 2 each cube is a corner, so exactly three of its faces lie on the
        // surface.
        Assert.All(board.smallCubes.Cast<SmallCube>(), c => Assert.Equal(3, c.cubelets.Count(f => f.inPlay)));
        Assert.Equal(CubeletDirection.Top, board.playerCubelet!.direction);
        Assert.Same(board.smallCubes[0, 1, 0], board.playerSmallCube);
        Assert.NotNull(board.player);
        // The hero is kept apart in playerCubelet and playerSmallCube, so only role 201 is listed
        // here.
        var info = Assert.Single(board.cubeletInfos);
        Assert.Same(board.smallCubes[1, 0, 1], info.smallCube);
        Assert.Equal(CubeletDirection.East, info.Cubelet.direction);
        Assert.Equal(201, info.Cubelet.GetComponentInChildren<AbstractRole>()!.DataId);
        Assert.Same(info, board.GetCubeletInfo(201));
        Assert.Null(board.GetCubeletInfo(999));

        Assert.Equal("2|0,1,0,0,100|1,0,1,5,201", board.MapText());
    }

    [Fact]
    public void The_export_after_turns_names_where_the_roles_stand_now_and_rebuilds_the_same_board()
    {
        using var game = new GameFixture();
        var board = game.Level(1, "3|1,2,0,0,100|0,0,0,3,451|2,1,2,2,452");
        game.Turn(board, 0, 90, 0);
        game.Turn(board, 1, -90, 2);
        string moved = board.MapText();
        // If the turns moved no role, the rebuild below would prove nothing about exporting a
        // turned board.
        Assert.NotEqual("3|1,2,0,0,100|0,0,0,3,451|2,1,2,2,452", moved);
        // Taken before the game goes home and the level is loaded again, so that positions in the
        // scene are compared as well as the text.
        var places = Places(board);

        game.Root.SetGameState(GameState.GAME_HOME);
        var rebuilt = game.Level(1, moved);
        Assert.Equal(moved, rebuilt.MapText());
        Assert.Equal(places, Places(rebuilt));
    }

    [Fact]
    public void A_board_without_roles_exports_its_size_alone_and_a_three_board_has_twenty_seven_cubes()
    {
        using var game = new GameFixture();
        // Both roles are dropped: 9 is outside the coordinates 0 to 2, and 6 is one past the last
        // face, East, which is 5. With no hero placed, playerCubelet stays null.
        var board = game.Level(1, "3|9,9,9,0,100|0,0,0,6,100");
        Assert.Equal(60, Camera.Main!.FieldOfView);
        Assert.Equal(27, board.smallCubes.Length);
        Assert.Null(board.playerCubelet);
        Assert.Equal("3", board.MapText());
    }

    [Fact]
    public void The_other_half_of_the_players_gets_the_alternative_board_and_nothing_else_of_its_row()
    {
        using var game = new GameFixture();
        // With this flag set, level 12 takes its board and ground from row 10012, while its stars,
        // target and number still come from row 12.
        GameManager.Player.btest = true;
        var table = GameTableManager.instance.GetTable<GameLevelTable>()!;
        var level = table.getConfig(12)!;
        var alternative = table.getConfig(10012)!;
        // An edited alternative row: only its ground and its board may reach the player.
        alternative.Star = "99#98#97";
        alternative.Target = 490015;
        alternative.EarthFace = "Prefabs/EarthFace/Snow";
        alternative.ProcessConfig();

        var board = game.Level(12);

        Assert.Same(level, board.levelConfig);
        Assert.Equal(alternative.LevelData, board.MapText());
        Assert.Equal("Prefabs/EarthFace/Snow", board.smallCubePath);
        var hud = Cubefolk.Game.Tests.Panels.PanelSteps.Find<GamePanel>()!;
        Assert.Equal(level.GetStar(0).ToString(CultureInfo.InvariantCulture), hud.textStepNum!.Content);
        Assert.Equal(LanguageTable.GetLanguageText(level.Target), hud.textLevelTarget!.Content);
        Assert.Equal("12", hud.textLevelNum!.Content);
    }

    [Fact]
    public void A_talk_order_level_reads_its_order_and_the_camera_faces_the_hero()
    {
        using var game = new GameFixture();
        var row = GameTableManager.instance.GetTable<GameLevelTable>()!.getConfig(3)!;
        row.WinType = GameLevelConfig.WIN_TYPE_ORDER_TALK;
        row.WinValue = "301,302,303";
        var board = game.Level(3, "3|1,1,0,3,100");
        Assert.Equal([301, 302, 303], board.talkOrderList);
        // The hero stands on face 3, South, so the pivot must already have the rotation kept for
        // that side.
        Assert.True(Quat.Approximately(Quat.Euler(board.cameraRotation[(int)CubeletDirection.South]), game.Root.cameraPivot!.Transform.Rotation));
    }

    /// <summary>
    /// Lists each role as its id and world position rounded to whole units, in the order of the
    /// smallCubes array. Equal strings therefore mean the same roles at the same places, found in
    /// the same order.
    /// </summary>
    static string Places(BigCube board) => string.Join(";", board.smallCubes.Cast<SmallCube>().SelectMany(c => c.cubelets)
        .Select(f => (f, role: f.GetComponentInChildren<AbstractRole>()))
        .Where(p => p.role != null)
        .Select(p => $"{p.role!.DataId}@{System.Numerics.Vector3.Round(p.f.Transform.Position)}"));
}
