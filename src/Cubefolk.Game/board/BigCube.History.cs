using System.Collections;
using Guide;

namespace Cubefolk;

/// <summary>Taking turns back: one step, or every recorded turn back to the starting board.</summary>
public partial class BigCube
{
    static readonly (int Step, string Event)[] StepBackEvents =
    {
        (GuideConstant.WARN_AREA_TIPS_8, "敌人攻击范围1教学开始"),
        (GuideConstant.WARN_AREA_TIPS_9, "敌人攻击范围2教学开始"),
        (GuideConstant.USE_BOW_KILL_ENEMY, "使用正确武器弓击杀敌人教学开始"),
        (GuideConstant.ENTER_BUCKET_PASS, "使用酒桶通关教学开始"),
    };

    /// <summary>Undoes the last recorded turn; the history again lists exactly the turns on the board.</summary>
    public IEnumerator StepBackCube()
    {
        PlayerSettings.Scrambling = true;
        PlayerSettings.FaceRotation = true;
        var steps = gameManager?.StepRecord.StepList;
        if (steps != null && steps.Count > 0)
        {
            yield return ReverseTurn(steps[^1]);
            GameManager.StepNum -= 2;
            steps.RemoveRange(Math.Max(0, steps.Count - 2), Math.Min(2, steps.Count));
        }
        if (playerCubelet != null) yield return RotateCamera2Dir((int)playerCubelet.direction);
        PlayerSettings.Scrambling = false;
        PlayerSettings.FaceRotation = false;
        guideEnterWarnArea = false;
        OnBlackMaskHideHandler();
        foreach (var (step, name) in StepBackEvents)
            if (GameManager.GuideStep == step) Lessons.Progress(name);
    }

    /// <summary>Undoes every recorded turn, quickly, back to the board the level started with.</summary>
    public IEnumerator RevertTurnCube(bool restart)
    {
        GameManager.instance?.StartCoroutine(OnBlackMaskShow());
        PlayerSettings.Scrambling = true;
        PlayerSettings.FaceRotation = true;
        float kept = rotationTime;
        yield return RotateCamera2Dir((int)CubeletDirection.Top);
        rotationTime = 0.1f;
        var steps = gameManager?.StepRecord.StepList;
        if (steps != null)
        {
            // The reverse turns append behind the entries still to visit, which are never reached.
            for (int i = steps.Count - 1; i >= 0; i--) yield return ReverseTurn(steps[i]);
            steps.Clear();
        }
        GameManager.StepNum = 0;
        rotationTime = kept;
        PlayerSettings.Scrambling = false;
        PlayerSettings.FaceRotation = false;
        OnBlackMaskHideHandler();
    }

    IEnumerator ReverseTurn(StepInfo step)
    {
        float angle = -step.GetAngle();
        return step.type switch
        {
            0 => RotateAlongX(angle, step.index),
            1 => RotateAlongY(angle, step.index),
            _ => RotateAlongZ(angle, step.index),
        };
    }
}
