/*
 * Tests the cube shown on the home screen: figures placed from the player's record, single turns,
 * and scrambles. Placements must be in the record before EnterHome, which returns the showcase
 * already built from them. Turns and scrambles are coroutines started on the game root and finish
 * only as the host runs frames, so each test waits for an end condition before it looks.
 * PlayerSettings.FaceRotation marks the board as busy while it turns and must be off again
 * afterwards.
 */
using System.Numerics;
using Engine;

namespace Cubefolk.Game.Tests.Home;

/// <summary>The home showcase: built from the player record's placements, turned without rules, and the camera that circles it.</summary>
public sealed class ShowcaseCubeTests : IDisposable
{
    readonly GameFixture game = new();

    public void Dispose()
    {
        game.Dispose();
    }

    [Theory]
    // placement key, the cube's slot and the face it names
    [InlineData(1000, 0, 1, 0, CubeletDirection.Top)]
    [InlineData(1, 0, 0, 0, CubeletDirection.Bottom)]
    [InlineData(101000, 1, 1, 0, CubeletDirection.Top)]
    [InlineData(100015, 1, 0, 1, CubeletDirection.East)]
    [InlineData(1012, 0, 1, 1, CubeletDirection.North)]
    public void A_placement_stands_its_figure_on_the_face_its_key_names_and_nowhere_else(int key, int x, int y, int z, CubeletDirection side)
    {
        var placements = GameManager.Player.NpcCubeInfoDic;
        // Removes the figures a new player starts with, so that the one added next is the only one
        // the showcase can build.
        placements.Clear();
        placements[key] = new NpcCubeInfo(5, x, y, z, (int)side);
        // In the key, x counts 100000 and y counts 1000, while z and the face share the last two
        // digits. So 101000 is x 1, y 1, z 0 on the top face, and 1 is the bottom face of slot 0,
        // 0, 0.
        Assert.Equal(key, NpcCubeInfo.GetKey(x, y, z, (int)side));

        var showcase = game.EnterHome();

        Assert.Equal(5, showcase.Face(x, y, z, side).FigureId());
        // Inactive objects are searched too, so a hidden surplus figure would also fail the check.
        var standing = showcase.GetComponentsInChildren<AbstractRole>(includeInactive: true);
        var figure = Assert.Single(standing);
        Assert.Equal(5, figure.DataId);
        Assert.Equal(CollectionSteps.Row(5).Model, "Prefabs/Collection/" + figure.GameObject.Name);
    }

    [Fact]
    public void A_new_player_finds_the_hen_and_the_sheep_on_the_top_of_the_showcase()
    {
        var showcase = game.EnterHome();

        Assert.Equal(1, showcase.Face(0, 1, 0, CubeletDirection.Top).FigureId());
        Assert.Equal(2, showcase.Face(1, 1, 0, CubeletDirection.Top).FigureId());
        Assert.Equal(2, showcase.GetComponentsInChildren<AbstractRole>().Count);
        // A block of 2 x 2 x 2 cubes has six sides of four faces, which makes 24 markers, hidden
        // until needed.
        Assert.Equal(24, showcase.RangeWarns.Count);
        Assert.All(showcase.RangeWarns, w => Assert.False(w.GameObject.ActiveSelf));
        Assert.Equal(45f, Camera.Main!.FieldOfView);
    }

    [Fact]
    public void A_turn_moves_the_layer_and_its_faces_without_recording_a_step_and_frees_the_board()
    {
        var showcase = game.EnterHome();
        // Cube and face are fetched before the turn, so the checks follow the same objects to
        // their new places.
        var corner = showcase.smallCubes[0, 0, 0];
        var hen = showcase.Face(0, 1, 0, CubeletDirection.Top);
        int steps = game.Root.StepRecord.StepList.Count;

        // Set by hand before the coroutine starts; the turn has to clear it, and the wait below
        // depends on that.
        PlayerSettings.FaceRotation = true;
        game.Root.StartCoroutine(showcase.RotateAlongX(90, 0));
        game.Host.RunUntil(() => !PlayerSettings.FaceRotation && !showcase.currentlyRotating, 3, "turn finished");

        // The quarter turn of layer x = 0 lifts this cube from y 0 to y 1. The array slot and the
        // cube's own coordinates must change together, and its three outer faces become those of
        // the new corner: x 0 is West, y 1 is Top, z 0 is South.
        Assert.Same(corner, showcase.smallCubes[0, 1, 0]);
        Assert.Equal((0, 1, 0), (corner.X, corner.Y, corner.Z));
        Assert.Equal(new[] { CubeletDirection.South, CubeletDirection.West, CubeletDirection.Top }.Order(),
            corner.cubelets.Where(c => c.inPlay).Select(c => c.direction).Order());
        // The hen rides along on her face, which now looks north from the top layer's back.
        Assert.Equal(CubeletDirection.North, hen.direction);
        Assert.Equal(1, hen.FigureId());
        Assert.Equal(steps, game.Root.StepRecord.StepList.Count);
        Assert.False(PlayerSettings.Scrambling);
    }

    [Fact]
    public void After_a_scramble_the_board_is_free_and_every_cube_sits_in_the_slot_it_believes()
    {
        var showcase = game.EnterHome();

        var scramble = game.Root.StartCoroutine(showcase.ScrambleCube(8, 0.05f));
        game.Host.RunUntil(() => scramble.IsDone, 10, "scramble finished");

        Assert.False(PlayerSettings.FaceRotation);
        Assert.False(PlayerSettings.Scrambling);
        // The scramble was given 0.05, yet the turn time must read 0.5 once it is over.
        Assert.Equal(0.5f, showcase.rotationTime);
        for (int x = 0; x < 2; x++)
            for (int y = 0; y < 2; y++)
                for (int z = 0; z < 2; z++)
                {
                    var cube = showcase.smallCubes[x, y, z];
                    Assert.Equal((x, y, z), (cube.X, cube.Y, cube.Z));
                    // The block is centred on the origin, so slots 0 and 1 lie at -0.5 and 0.5 on
                    // each axis.
                    Assert.True(Vec.Approximately(cube.Transform.Position, new Vector3(x - 0.5f, y - 0.5f, z - 0.5f)));
                    foreach (var face in cube.cubelets.Where(c => c.inPlay))
                    {
                        // With the centre at the origin, a positive product means that the face
                        // looks outwards. For the cube at (-0.5, -0.5, -0.5), a face pointing down
                        // gives 0.5 and one pointing up gives -0.5.
                        var outward = Vector3.Dot(CubeletDirections.Normal(face.direction), cube.Transform.Position);
                        Assert.True(outward > 0, $"the in-play face {face.direction} of cube {x}{y}{z} points into the block");
                    }
                }
    }
}
