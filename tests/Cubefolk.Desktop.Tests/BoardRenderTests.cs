using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Cubefolk.Desktop.Tests;

/// <summary>
/// The board as drawn: after a quarter turn about each axis the face that the turn tables say now
/// looks at the camera is the one on screen, so the picture and the rules agree.
/// </summary>
[Collection(WindowCollection.Name)]
public class BoardRenderTests
{
    /// <summary>Pure, far-apart colours by direction value, so a lit face is told apart by its hue alone.</summary>
    static readonly Color[] Marks =
    {
        new(0, 1, 0), new(1, 0.5f, 0), new(0, 0, 1), new(1, 1, 0), new(1, 0, 0), new(1, 0, 1),
    };

    readonly WindowFixture window;

    public BoardRenderTests(WindowFixture window) => this.window = window;

    /// <summary>Axis (0 X, 1 Y, 2 Z), layer, the side the camera faces, and which face the cell of slot (2, 1, 0) then shows.</summary>
    [DisplayTheory]
    [InlineData(0, 2, CubeletDirection.South, CubeletDirection.Bottom)]
    [InlineData(1, 1, CubeletDirection.South, CubeletDirection.East)]
    [InlineData(2, 0, CubeletDirection.East, CubeletDirection.Bottom)]
    public void A_positive_quarter_turn_brings_the_tabled_face_into_view(int axis, int layer, CubeletDirection side, CubeletDirection shown)
    {
        var host = window.Fresh();
        var board = Board(host);
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.FieldOfView = 40;
        camera.Transform.Position = CubeletDirections.Normal(side) * 9;
        camera.Transform.Rotation = Quat.LookRotation(-CubeletDirections.Normal(side));
        new GameObject("Sun").AddComponent<Light>().Transform.Forward = new Vector3(0.3f, -0.6f, 1f);
        var cell = new Vector3(1, 0, -1) + CubeletDirections.Normal(side) * 0.52f;
        if (side == CubeletDirection.East) cell = new Vector3(1.52f, 0, -1);

        Assert.Equal(side, HueAt(host, camera, cell));

        PlayerSettings.FaceRotation = true;
        board.StartCoroutine(axis switch
        {
            0 => board.RotateAlongX(90, layer),
            1 => board.RotateAlongY(90, layer),
            _ => board.RotateAlongZ(90, layer),
        });
        bool sawMidTurn = false;
        for (int frame = 0; frame < 600 && (board.currentlyRotating || PlayerSettings.FaceRotation); frame++)
        {
            host.RunFrame();
            sawMidTurn |= board.currentlyRotating;
        }

        Assert.True(sawMidTurn);
        Assert.False(board.currentlyRotating);
        Assert.Equal(shown, HueAt(host, camera, cell));
    }

    static BigCube Board(DesktopHost host)
    {
        if (!host.Resources.Exists(BoardArt.ResPath))
        {
            SmallCubeArt.Register(host.Resources);
            BoardArt.Register(host.Resources);
        }
        PlayerSettings.Reset();
        var board = host.Resources.Instantiate(BoardArt.ResPath)!.GetComponent<BigCube>()!;
        board.GenerateGrid(3);
        foreach (var cube in board.smallCubes)
            foreach (var face in cube.cubelets)
                face.GameObject.GetComponent<MeshRenderer>()!.Color = Marks[(int)face.direction];
        return board;
    }

    /// <summary>The direction whose mark colour is nearest in hue to the pixel at a world point.</summary>
    static CubeletDirection HueAt(DesktopHost host, Camera camera, Vector3 world)
    {
        host.RunFrame();
        host.RunFrame();
        var screen = camera.WorldToScreenPoint(world);
        var (r, g, b) = host.ReadPixels()[(int)screen.X, (int)screen.Y];
        var seen = Vector3.Normalize(new Vector3(r, g, b) + new Vector3(1e-3f));
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < Marks.Length; i++)
        {
            float d = Vector3.DistanceSquared(seen, Vector3.Normalize(new Vector3(Marks[i].R, Marks[i].G, Marks[i].B)));
            if (d < bestDistance) (best, bestDistance) = (i, d);
        }
        return (CubeletDirection)best;
    }

}
