using System.Collections;
using Engine;

namespace Cubefolk;

/// <summary>
/// A debug view of the board: enters a level straight away and, when asked, keeps turning layers
/// one axis after another, so the turning, the figures and the camera can be watched and screenshotted.
/// </summary>
public class BoardDemo : Behaviour
{
    /// <summary>The turns, as (axis 0 X / 1 Y / 2 Z, angle, layer), played in a loop.</summary>
    public static readonly (int Axis, float Angle, int Layer)[] Turns =
    {
        (0, 90, 2), (1, 90, 2), (2, 90, 0), (0, -90, 2), (1, -90, 2), (2, -90, 0),
    };

    public int level = 1;
    public bool keepTurning = true;

    protected override void Start() => StartCoroutine(Play());

    IEnumerator Play()
    {
        var root = GameManager.instance!;
        // The root enters login on its first frame; the level starts after that.
        while (root.currentState != GameState.GAME_LOGIN) yield return null;
        root.gameLevel = level;
        root.SetGameState(GameState.GAME_WAR);
        while (root.bigCubeInstance == null) yield return null;
        if (!keepTurning) yield break;
        var board = root.bigCubeInstance;
        yield return new WaitForSeconds(0.5f);
        for (int i = 0; ; i = (i + 1) % Turns.Length)
        {
            var (axis, angle, layer) = Turns[i];
            layer = Math.Min(layer, board.smallCubes.GetLength(0) - 1);
            PlayerSettings.FaceRotation = true;
            yield return axis switch
            {
                0 => board.RotateAlongX(angle, layer),
                1 => board.RotateAlongY(angle, layer),
                _ => board.RotateAlongZ(angle, layer),
            };
            yield return new WaitForSeconds(0.3f);
        }
    }
}
