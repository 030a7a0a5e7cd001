using Engine;

namespace Cubefolk.Game.Tests.Board;

/// <summary>
/// The tiles of the faces that look into the board are drawn only while a layer turns: hidden,
/// they must never be the ones the player should see, before or after any turn.
/// </summary>
public class InnerFaceTests
{
    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 11)]
    public void Only_the_tiles_on_the_board_surface_are_drawn_between_turns(int n, int seed)
    {
        using var game = new GameFixture();
        var board = game.Board(n);
        board.rotationTime = 0.05f;
        var random = new Random(seed);
        AssertSurfaceOnly(board);
        for (int t = 0; t < 6; t++)
        {
            game.Turn(board, random.Next(3), random.Next(2) == 0 ? -90 : 90, random.Next(n));
            AssertSurfaceOnly(board);
        }
    }

    [Fact]
    public void A_turning_layer_shows_the_inner_tiles_its_gap_opens_onto()
    {
        using var game = new GameFixture();
        var board = game.Board(3);
        board.rotationTime = 0.5f;
        PlayerSettings.FaceRotation = true;
        game.Root.StartCoroutine(board.RotateAlongY(90, 0));
        game.Host.RunUntil(() => board.currentlyRotating, 2, "the turn started");
        game.Host.Step(3);

        Assert.All(board.smallCubes.Cast<SmallCube>().SelectMany(c => c.cubelets), face => Assert.True(Tile(face).Enabled, face.Name));
        game.Host.RunUntil(() => !board.currentlyRotating, 5, "the turn finished");
        AssertSurfaceOnly(board);
    }

    static void AssertSurfaceOnly(BigCube board)
    {
        int n = board.smallCubes.GetLength(0);
        foreach (var cube in board.smallCubes)
            foreach (var face in cube.cubelets)
            {
                // Where the face points now; only the faces in play keep their direction names up to date.
                var up = Vec.Normalized(face.Transform.Up);
                var slot = new System.Numerics.Vector3(cube.X + MathF.Round(up.X), cube.Y + MathF.Round(up.Y), cube.Z + MathF.Round(up.Z));
                bool onSurface = slot.X < 0 || slot.Y < 0 || slot.Z < 0 || slot.X >= n || slot.Y >= n || slot.Z >= n;
                Assert.True(onSurface == Tile(face).Enabled, $"cube ({cube.X}, {cube.Y}, {cube.Z}) face {face.Name}: on the surface {onSurface}, drawn {Tile(face).Enabled}");
            }
    }

    static MeshRenderer Tile(Cubelet face) => face.GameObject.GetComponent<MeshRenderer>()!;
}
