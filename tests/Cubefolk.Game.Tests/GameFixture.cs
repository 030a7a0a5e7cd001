using Engine;

namespace Cubefolk.Game.Tests;

/// <summary>
/// A headless run of the whole game: a host, the start-up scene and the root. The game's run-wide
/// statics are put back to their start values first, as a fresh process would have them.
/// </summary>
public sealed class GameFixture : IDisposable
{
    public GameFixture(bool instant = false)
    {
        PlayerSettings.Reset();
        GameManager.StepNum = 0;
        GameManager.GuideStep = 0;
        GameManager.IsStartGame = false;
        Host = new HeadlessHost { InstantMode = instant };
        Root = GameLauncher.Launch(Host);
    }

    public HeadlessHost Host { get; }

    public GameManager Root { get; }

    /// <summary>A bare board of size n at the origin, outside any level.</summary>
    public BigCube Board(int n)
    {
        var board = Root.bigCubeTemplate!.Instantiate().GetComponent<BigCube>()!;
        board.GenerateGrid(n);
        Root.bigCubeInstance = board;
        return board;
    }

    /// <summary>Starts a turn the way input does and runs frames until the board is free again.</summary>
    public void Turn(BigCube board, int axis, float angle, int index)
    {
        PlayerSettings.FaceRotation = true;
        Root.StartCoroutine(axis switch
        {
            0 => board.RotateAlongX(angle, index),
            1 => board.RotateAlongY(angle, index),
            _ => board.RotateAlongZ(angle, index),
        });
        Host.RunUntil(() => !PlayerSettings.FaceRotation && !board.currentlyRotating, 5, "turn finished");
    }

    public void Dispose() => Host.Dispose();
}
