using System.Collections;
using Engine;
using Guide;

namespace Cubefolk;

/// <summary>The demonstration of level 7: the board plays the solution's turns slowly while the player watches.</summary>
public partial class BigCube
{
    /// <summary>
    /// Plays <paramref name="turns"/> ([axis, direction, layer] each) at one second a turn, the rules
    /// and input held; with <paramref name="restart"/> the board first goes back to where the level began.
    /// </summary>
    public IEnumerator ShowHowTurnCube(int[][] turns, bool restart)
    {
        // The dark of the opening would hide what is shown.
        yield return OnBlackMaskHide();
        PlayerSettings.Scrambling = true;
        PlayerSettings.FaceRotation = true;
        float kept = rotationTime;
        if (restart)
        {
            yield return RotateCamera2Dir((int)CubeletDirection.Top);
            rotationTime = 0;
            var steps = gameManager?.StepRecord.StepList;
            if (steps != null)
            {
                // The reverse turns append behind the entries still to visit, which are never reached.
                for (int i = steps.Count - 1; i >= 0; i--) yield return ReverseTurn(steps[i]);
                steps.Clear();
            }
            GameManager.StepNum = 0;
            yield return new WaitForSeconds(0.5f);
        }
        rotationTime = 1;
        foreach (var turn in turns)
        {
            if (turn.Length < 3) continue;
            float angle = turn[1] < 0 ? -90 : 90;
            var play = turn[0] switch
            {
                0 => RotateAlongX(angle, turn[2]),
                1 => RotateAlongY(angle, turn[2]),
                2 => RotateAlongZ(angle, turn[2]),
                _ => null,
            };
            if (play != null) yield return play;
        }
        GameManager.StepNum = 0;
        rotationTime = kept;
        PlayerSettings.Scrambling = false;
        PlayerSettings.FaceRotation = false;
        Lessons.ShowHowEnded();
        if (GameManager.GuideStep != GuideConstant.SHOW_HOW_SLIDE_CUBE_AGAIN) yield break;
        Lessons.StepEnded("演示滑动魔方结束", LessonEnd.Turned);
        Lessons.Progress("演示滑动教学结束");
        Lessons.Progress("自主滑动教学开始");
        EnterStep(GuideConstant.PLAYER_SLIDE_CUBE, "演示滑动魔方结束");
    }
}
