/*
 * Checks how the board is laid out and how its faces and its black mask behave around turns. Small
 * cubes built by hand show how face names become directions, while full boards from GameFixture
 * show which faces are in play, what rays hit and when a turn lifts the mask.
 */
using System.Numerics;
using Engine;

namespace Cubefolk.Game.Tests;

public class BoardGridTests
{
    [Theory]
    [InlineData("Top", CubeletDirection.Top)]
    [InlineData("top", CubeletDirection.Top)]
    [InlineData("TOP", CubeletDirection.Top)]
    [InlineData("eAsT", CubeletDirection.East)]
    public void Face_names_are_read_as_directions_whatever_their_case(string name, CubeletDirection expected)
    {
        using var host = new HeadlessHost();
        var cube = host.World.Build(() =>
        {
            var obj = new GameObject("cube");
            new GameObject(name, parent: obj.Transform).AddComponent<Cubelet>();
            return obj.AddComponent<SmallCube>();
        });
        Assert.Equal(expected, Assert.Single(cube.cubelets).direction);
        Assert.Same(cube, cube.cubelets[0].smallCube);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Faces_in_play_count_three_on_corners_two_on_edges_one_on_centres(int n)
    {
        using var game = new GameFixture();
        var board = game.Board(n);
        foreach (var cube in board.smallCubes)
        {
            // Counts the coordinates that lie on the board's rim: on a 3-board (0, 0, 2) gives 3,
            // (0, 1, 2) gives 2 and (1, 1, 1) gives 0. On a 2-board every cube is a corner.
            int outer = new[] { cube.X, cube.Y, cube.Z }.Count(v => v == 0 || v == n - 1);
            int inPlay = cube.cubelets.Count(f => f.inPlay);
            if (outer == 0) Assert.Equal(0, inPlay);
            else Assert.Equal(outer, inPlay);
        }
    }

    [Fact]
    public void Hidden_faces_lose_their_colliders_and_keep_their_direction_through_turns()
    {
        using var game = new GameFixture();
        var board = game.Board(3);
        var corner = board.smallCubes[0, 0, 0];
        // The corner is in the bottom layer, so its top face looks into the board.
        var hidden = corner.cubelets.First(f => f.direction == CubeletDirection.Top);
        Assert.False(hidden.inPlay);
        game.Host.Step();
        Assert.Null(hidden.GameObject.GetComponent<BoxCollider>());

        game.Turn(board, 0, 90, 0);
        game.Turn(board, 2, -90, 1);
        // The first turn carries this cube from (0, 0, 0) to (0, 2, 0); the second turns layer 1
        // and leaves it alone. The face now points elsewhere but keeps the direction it was built
        // with.
        Assert.Equal(CubeletDirection.Top, hidden.direction);

        // A ray from outside at any in-play face hits that face, never a hidden one behind it.
        foreach (var face in board.smallCubes.Cast<SmallCube>().SelectMany(c => c.cubelets).Where(f => f.inPlay))
        {
            var outward = Vec.Normalized(face.Transform.Up);
            Assert.True(Physics.Raycast(new Ray(face.Transform.Position + outward * 5, -outward), out var hit));
            Assert.True(hit.GameObject.GetComponent<Cubelet>()!.inPlay);
        }
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(8, true)]
    [InlineData(7, false)]
    [InlineData(9, false)]
    public void A_turn_lifts_the_black_mask_only_on_tutorial_levels_other_than_seven(int level, bool lifts)
    {
        using var game = new GameFixture();
        // The board plays the level it was built for.
        game.Root.gameLevel = level;
        var board = game.Board(3);
        var mask = game.Root.MashPanelImage!;
        // Shown and darkened beforehand, so that a turn that leaves the mask alone can be told
        // from one that lifts it.
        mask.GameObject.SetActive(true);
        mask.Color = new Color(0, 0, 0, 0.788f);

        game.Turn(board, 1, 90, 0);

        Assert.Equal(lifts, !mask.GameObject.ActiveSelf);
        Assert.Equal(lifts ? 0f : 0.788f, mask.Color.A, 3);
    }

    [Fact]
    public void The_mask_shows_dark_and_stays_on_screen()
    {
        using var game = new GameFixture();
        var board = game.Board(3);
        var mask = game.Root.MashPanelImage!;
        game.Root.StartCoroutine(board.OnBlackMaskShow());
        game.Host.RunFor(1);
        // Checked a full second after the start, so a mask that only flashed up would fail.
        Assert.True(mask.GameObject.ActiveSelf);
        Assert.True(mask.Color.A > 0.7f);
    }
}
