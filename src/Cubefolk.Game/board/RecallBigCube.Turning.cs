/*
 * Turns the showcase one layer at a time, through enumerators that do nothing until they are
 * advanced. The three axis methods and the scramble all end in Turn, which needs
 * PlayerSettings.FaceRotation raised beforehand, moves the layer, then refreshes the grid and the
 * face directions. The turn counts as over only after both refreshes.
 */
using System.Collections;
using Engine;

namespace Cubefolk;

/// <summary>Turning one layer of the showcase: the level board's turn without its record, events, mask or rules.</summary>
public partial class RecallBigCube
{
    public IEnumerator RotateAlongX(float angle, int rotationIndex) => Turn('X', angle, rotationIndex);

    public IEnumerator RotateAlongY(float angle, int rotationIndex) => Turn('Y', angle, rotationIndex);

    public IEnumerator RotateAlongZ(float angle, int rotationIndex) => Turn('Z', angle, rotationIndex);

    public SmallCube[,,] ResetPositionAfterRotation() => CubeGrid.Rebuild(smallCubes);

    public void ChangeCubeletsDirections(float angle, int rotationIndex, char rotationAlong) =>
        CubeGrid.TurnDirections(smallCubes, rotationAlong, rotationIndex, angle);

    /// <summary>Random turns of <paramref name="scrambleRotationTime"/> each; the board is free again after every one.</summary>
    public IEnumerator ScrambleCube(int scrambleTimes, float scrambleRotationTime)
    {
        PlayerSettings.Scrambling = true;
        float kept = rotationTime;
        rotationTime = scrambleRotationTime;
        // Without a game manager the fixed seed makes a scramble repeat the same turns for the
        // same board size and count.
        var random = gameManager?.scrambleRandom ?? new Random(0);
        for (int t = 0; t < scrambleTimes; t++)
        {
            // Turn lowers this flag when it finishes, so it is raised anew for every turn;
            // otherwise the second one would stop at Turn's guard.
            PlayerSettings.FaceRotation = true;
            int axis = random.Next(0, 3);
            int index = random.Next(0, CubeSize);
            // The upper bound is exclusive, so the draw is -1 or 0: an even chance of -90 or 90
            // degrees.
            float angle = random.Next(-1, 1) == -1 ? -90f : 90f;
            yield return axis switch
            {
                0 => RotateAlongX(angle, index),
                1 => RotateAlongY(angle, index),
                _ => RotateAlongZ(angle, index),
            };
        }
        rotationTime = kept;
        PlayerSettings.Scrambling = false;
    }

    IEnumerator Turn(char axis, float angle, int rotationIndex)
    {
        // Tested when the enumerator is first advanced; a turn refused here is dropped, not
        // queued.
        if (currentlyRotating || !PlayerSettings.FaceRotation) yield break;
        currentlyRotating = true;
        yield return CubeGrid.TurnLayer(smallCubes, Transform, axis, angle, rotationIndex, rotationTime);
        // Rebuild returns the grid and does not assign the field, so it is stored before the
        // directions are turned on it.
        smallCubes = ResetPositionAfterRotation();
        ChangeCubeletsDirections(angle, rotationIndex, axis);
        currentlyRotating = false;
        PlayerSettings.FaceRotation = false;
        yield return new WaitForSeconds(0.1f);
    }
}
