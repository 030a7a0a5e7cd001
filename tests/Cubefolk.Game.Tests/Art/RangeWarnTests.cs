/*
 * Checks the range warning markers in two ways: as a board attaches them to its faces, and as a
 * single prefab looks once shown. The constructor registers both the cube art and the marker art,
 * since the first test builds a board from the cube template and asks it for markers. Each test
 * has its own host, closed by Dispose.
 */
using Cubefolk.Art;
using Engine;

namespace Cubefolk.Game.Tests.Art;

public sealed class RangeWarnTests : IDisposable
{
    readonly HeadlessHost host = new();

    public RangeWarnTests()
    {
        SmallCubeArt.Register(host.Resources);
        RangeWarnArt.Register(host.Resources);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The second number is six sides of n * n tiles: 6 * 4 = 24 and 6 * 9 = 54.
    /// </summary>
    [Theory]
    [InlineData(2, 24)]
    [InlineData(3, 54)]
    public void The_board_puts_one_hidden_marker_flat_on_every_face_in_play(int n, int surface)
    {
        var board = new GameObject("Board").AddComponent<BigCube>();
        board.smallCubeTemplate = Resources.Load<Prefab>(SmallCubeArt.ResPath);
        board.GenerateGrid(n);
        foreach (var small in board.smallCubes) board.AddRangeWarn(small);
        host.Step();

        // Every face of the board's surface, plus those a centre cube keeps in play, in the cubes' face order.
        var expected = board.smallCubes.Cast<SmallCube>().SelectMany(c => c.cubelets.Where(f => f.inPlay)).ToList();
        Assert.True(expected.Count >= surface);
        // Comparing whole sequences rules out a missing marker, a second one on the same face and
        // a different order.
        Assert.Equal(expected, board.RangeWarns.Select(w => w.Cubelet));
        foreach (var warn in board.RangeWarns)
        {
            Assert.False(warn.GameObject.ActiveSelf);
            Assert.Same(warn.Cubelet!.Transform, warn.Transform.Parent);
            Assert.Same(warn.Cubelet.smallCube, warn.SmallCube);
            // The offset is measured from the face the marker is parented to, so it floats just
            // above the tile, and the identity rotation below keeps it parallel to it.
            Assert.InRange(warn.Transform.LocalPosition.Y, 0.025f, 0.06f);
            Assert.True(Quat.Approximately(System.Numerics.Quaternion.Identity, warn.Transform.LocalRotation));
        }
    }

    [Fact]
    public void A_shown_marker_is_a_see_through_pattern_that_covers_its_tile()
    {
        var warn = Resources.Load<Prefab>(RangeWarn.ResPath)!.Instantiate();
        host.RunFor(0.5f);
        var renderer = Assert.Single(warn.GetComponentsInChildren<MeshRenderer>());
        Assert.True(renderer.IsTransparent);
        Assert.InRange(renderer.WorldBounds.Size.X, 0.75f, 0.9f);
        Assert.InRange(renderer.WorldBounds.Size.Z, 0.75f, 0.9f);
        Assert.True(renderer.WorldBounds.Size.Y < 0.02f, "the marker lies flat");
        // A pattern, not a plain plate: it has parts of different strength.
        Assert.True(renderer.Mesh!.Colors!.Select(c => MathF.Round(c.A, 2)).Distinct().Count() > 1);
    }
}
