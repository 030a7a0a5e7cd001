/*
 * Checks that turns keep the slot array, the cubes' own coordinates, their world positions and
 * their faces' directions in step with one another. Most tests turn the board through
 * GameFixture.Turn, while those about dropped turns, timing and scrambling start the board's
 * coroutines themselves and must first set PlayerSettings.FaceRotation, without which a turn is
 * dropped. Finished turns are read from the step record.
 */
using System.Numerics;
using Engine;

namespace Cubefolk.Game.Tests;

public class BoardTurnTests
{
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 7)]
    [InlineData(3, 99)]
    public void After_random_turns_every_cube_faces_out_exactly_where_its_slot_does(int n, int seed)
    {
        using var game = new GameFixture();
        var board = game.Board(n);
        board.rotationTime = 0.05f;
        // A fixed seed makes the same turns on each run, so a failing row can be repeated.
        var random = new Random(seed);
        for (int t = 0; t < 12; t++)
            game.Turn(board, random.Next(3), random.Next(2) == 0 ? -90 : 90, random.Next(n));

        foreach (var cube in board.smallCubes)
        {
            Assert.True(Vec.Approximately(SlotCentre(cube.X, cube.Y, cube.Z, n), cube.Transform.Position));
            // The centre cube of a 3-board has no outward side, so only its position, checked
            // above, can be compared.
            if (n == 3 && cube.X == 1 && cube.Y == 1 && cube.Z == 1) continue;
            var inPlay = cube.cubelets.Where(f => f.inPlay).Select(f => f.direction).OrderBy(d => d);
            Assert.Equal(OutwardSides(cube.X, cube.Y, cube.Z, n), inPlay);
            foreach (var face in cube.cubelets.Where(f => f.inPlay))
                Assert.True(Vec.Approximately(CubeletDirections.Normal(face.direction), Vec.Normalized(face.Transform.Up)),
                    $"face {face.Name} reads {face.direction} but points {face.Transform.Up}");
        }
        Assert.Equal(12, game.Root.StepRecord.StepList.Count);
        Assert.Equal(12, GameManager.StepNum);
    }

    /// <summary>
    /// The first row worked through: slot (0, 0, 2) is centred on (-1, -1, 1). A +90 turn about X
    /// sends y to z and z to -y, which gives (-1, -1, -1), the centre of slot (0, 0, 0).
    /// </summary>
    public static TheoryData<int, int, Vector3, Vector3> QuarterTurns { get; } = new()
    {
        // axis, layer, slot before, slot after a +90 turn on a 3-board.
        { 0, 0, new(0, 0, 2), new(0, 0, 0) },
        { 1, 2, new(0, 2, 1), new(1, 2, 2) },
        { 2, 1, new(2, 0, 1), new(2, 2, 1) },
    };

    [Theory]
    [MemberData(nameof(QuarterTurns))]
    public void A_positive_quarter_turn_moves_slots_as_the_axis_convention_says(int axis, int layer, Vector3 before, Vector3 after)
    {
        using var game = new GameFixture();
        var board = game.Board(3);
        var cube = board.smallCubes[(int)before.X, (int)before.Y, (int)before.Z];
        game.Turn(board, axis, 90, layer);
        Assert.Same(cube, board.smallCubes[(int)after.X, (int)after.Y, (int)after.Z]);
        Assert.Equal(after, new Vector3(cube.X, cube.Y, cube.Z));
    }

    [Fact]
    public void On_a_two_board_the_corner_faces_turn_from_bottom_west_south_to_south_west_top()
    {
        using var game = new GameFixture();
        var board = game.Board(2);
        var cube = board.smallCubes[0, 0, 0];
        game.Turn(board, 0, 90, 0);
        Assert.Same(cube, board.smallCubes[0, 1, 0]);
        var faces = cube.cubelets.Where(f => f.inPlay).Select(f => f.direction).ToHashSet();
        // The turn about X brings the bottom face round to the south and the south face to the
        // top; the west face lies on the axis and keeps its direction.
        Assert.Equal(new HashSet<CubeletDirection> { CubeletDirection.South, CubeletDirection.West, CubeletDirection.Top }, faces);
    }

    [Theory]
    [InlineData(new[] { 90f, 90f, 90f, 90f })]
    [InlineData(new[] { 90f, -90f })]
    [InlineData(new[] { -90f, -90f, 90f, 90f })]
    public void Turns_that_add_up_to_nothing_restore_every_slot_and_direction(float[] angles)
    {
        using var game = new GameFixture();
        var board = game.Board(3);
        board.rotationTime = 0.05f;
        var before = Snapshot(board);
        foreach (var angle in angles) game.Turn(board, 1, angle, 0);
        Assert.Equal(before, Snapshot(board));
        // The record keeps undone turns as well: 90 followed by -90 leaves the board unchanged but
        // gives two entries, 1 and -1.
        Assert.Equal(angles.Select(a => a < 0 ? -1 : 1), game.Root.StepRecord.StepList.Select(s => s.dir));
        Assert.All(game.Root.StepRecord.StepList, s => Assert.Equal(1, s.type));
    }

    [Fact]
    public void A_turn_while_the_board_is_not_busy_or_already_turning_is_dropped_and_records_nothing()
    {
        using var game = new GameFixture();
        var board = game.Board(3);
        var before = Snapshot(board);

        // The flag must be set by whoever starts a turn. While it is false the coroutine changes
        // no slot and records nothing.
        PlayerSettings.FaceRotation = false;
        game.Root.StartCoroutine(board.RotateAlongX(90, 1));
        game.Host.RunFor(1);
        Assert.Equal(before, Snapshot(board));
        Assert.Empty(game.Root.StepRecord.StepList);

        PlayerSettings.FaceRotation = true;
        game.Root.StartCoroutine(board.RotateAlongX(90, 1));
        // Started while the X turn is already under way, so only that turn, type 0, may reach the
        // record.
        game.Root.StartCoroutine(board.RotateAlongY(90, 1));
        game.Host.RunFor(1);
        Assert.Single(game.Root.StepRecord.StepList);
        Assert.Equal(0, game.Root.StepRecord.StepList[0].type);
    }

    [Fact]
    public void A_turn_animates_over_half_a_second_and_raises_its_start_event()
    {
        using var game = new GameFixture();
        var board = game.Board(3);
        int started = 0;
        board.turnCubeHandler += () => started++;
        var cube = board.smallCubes[2, 2, 2];
        PlayerSettings.FaceRotation = true;
        game.Root.StartCoroutine(board.RotateAlongY(90, 2));
        game.Host.RunFor(0.25f);
        Assert.True(board.currentlyRotating);
        Assert.Equal(1, started);
        float midAngle = Vec.Angle(Vector3.UnitX, cube.Transform.Position with { Y = 0 });
        Assert.InRange(midAngle, 10, 80);
        // Together with the quarter second above this makes 0.6 seconds, just past the half second
        // that a turn takes.
        game.Host.RunFor(0.35f);
        Assert.False(board.currentlyRotating);
    }

    [Fact]
    public void A_scramble_counts_its_steps_and_leaves_the_board_free_and_the_mask_alone()
    {
        using var game = new GameFixture();
        game.Root.gameLevel = 3;
        var board = game.Board(3);
        PlayerSettings.FaceRotation = true;
        game.Root.StartCoroutine(board.ScrambleCube(6, 0.02f));
        // Checked without running a frame: the flag must be up as soon as the coroutine starts, or
        // the wait below would end at once.
        Assert.True(PlayerSettings.Scrambling);
        game.Host.RunUntil(() => !PlayerSettings.Scrambling, 10, "scramble done");
        Assert.Equal(6, GameManager.StepNum);
        Assert.Equal(6, game.Root.StepRecord.StepList.Count);
        Assert.False(PlayerSettings.FaceRotation);
        // The player's next turn uses this value, so it must read the normal half second once the
        // scramble is over.
        Assert.Equal(0.5f, board.rotationTime);
        Assert.False(game.Root.MashPanelImage!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Cubes are one unit apart and the board is centred on the origin: slot 0 lies at -1 on a
    /// 3-board and at -0.5 on a 2-board.
    /// </summary>
    static Vector3 SlotCentre(int x, int y, int z, int n)
    {
        float m = n * 0.5f - 0.5f;
        return new Vector3(x - m, y - m, z - m);
    }

    /// <summary>
    /// Works out from the slot alone which sides face out, independently of what the faces say. The
    /// result is sorted because the comparison goes by order, and the directions read from the cube
    /// are sorted in the same way.
    /// </summary>
    static IEnumerable<CubeletDirection> OutwardSides(int x, int y, int z, int n)
    {
        var sides = new List<CubeletDirection>();
        if (y == n - 1) sides.Add(CubeletDirection.Top);
        if (y == 0) sides.Add(CubeletDirection.Bottom);
        if (z == n - 1) sides.Add(CubeletDirection.North);
        if (z == 0) sides.Add(CubeletDirection.South);
        if (x == 0) sides.Add(CubeletDirection.West);
        if (x == n - 1) sides.Add(CubeletDirection.East);
        return sides.OrderBy(d => d);
    }


    /// <summary>
    /// Cubes are listed in the array's slot order with their names, so two snapshots are equal only
    /// if each cube is back in its slot, with the same coordinates and face directions.
    /// </summary>
    static string Snapshot(BigCube board) => string.Join(";", board.smallCubes.Cast<SmallCube>().Select(c =>
        $"{c.Name}@{c.X}{c.Y}{c.Z}:" + string.Join(",", c.cubelets.Select(f => (int)f.direction))));
}
