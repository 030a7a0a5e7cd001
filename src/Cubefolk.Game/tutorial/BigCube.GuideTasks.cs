using System.Collections;
using Engine;
using Table;
using static Guide.GuideConstant;

namespace Cubefolk;

/// <summary>
/// The tutorial's scripted moments on later levels: the camera finds a figure, the board darkens,
/// the grandpa explains it with a picture, and once the dialog is read the view returns to the hero.
/// </summary>
public partial class BigCube
{
    /// <summary>The tall grass of level 17 that hides the bow.</summary>
    public const int DISGUISED_BOW_ID = 181;

    /// <summary>Levels 8 and 9: the enemy's reach, then the weapon that beats it, each on its side of the board.</summary>
    public IEnumerator GuideWarnArea()
    {
        bool archer = Level == 8;
        yield return RotateCamera2Dir((int)(archer ? CubeletDirection.Top : CubeletDirection.East));
        Lessons.Explained(archer ? 600801 : 600901, 0);
        yield return WaitForDialog();
        yield return RotateCamera2Dir((int)(archer ? CubeletDirection.East : CubeletDirection.Top));
        Lessons.WeaponExplained(archer ? 600802 : 600902);
        yield return WaitForDialog();
        yield return CameraToHero();
        yield return OnBlackMaskHide();
    }

    /// <summary>Level 19 opens on the totem's head.</summary>
    public IEnumerator GuideTotemHead()
    {
        yield return CameraToRole(NpcTable.TOTEM_HEAD);
        yield return Explain(6001901, 1);
        Lessons.StepEnded("神像头介绍", LessonEnd.GrandpaRead);
        yield return CameraToHero();
        yield return OnBlackMaskHide();
        EnterStep(TOTEM_HEAD_PICK_UP, "组合神像头介绍");
    }

    /// <summary>Level 19, the head taken: the body it belongs on.</summary>
    public IEnumerator GuideTotemBody()
    {
        Lessons.StepEnded("组合神像头介绍", LessonEnd.Slid);
        Lessons.Progress("拾取神像头教学结束");
        EnterStep(TOTEM_BODY_INTRODUCE, "介绍组合神像头");
        yield return OnBlackMaskShow();
        yield return CameraToRole(NpcTable.TOTEM_BODY);
        yield return Explain(6001902, 2);
        Lessons.StepEnded("介绍组合神像头", LessonEnd.GrandpaRead);
        yield return CameraToHero();
        yield return OnBlackMaskHide();
        EnterStep(TOTEM_HEAD_INSTALL, "安装神像头");
        Lessons.Progress("安装神像头教学开始");
    }

    /// <summary>Level 19, the totem whole: what wakes it.</summary>
    public IEnumerator GuideTotemActive()
    {
        Lessons.StepEnded("安装神像头", LessonEnd.Slid);
        Lessons.Progress("安装神像头教学结束");
        EnterStep(TOTEM_EYE_INTRODUCE, "介绍激活神像头");
        yield return new WaitForSeconds(0.1f);
        yield return OnBlackMaskShow();
        yield return CameraToRole(NpcTable.TOTEM);
        yield return Explain(6001903, 3);
        Lessons.StepEnded("介绍激活神像头", LessonEnd.GrandpaRead);
        yield return CameraToHero();
        yield return OnBlackMaskHide();
        Lessons.Progress("激活神像教学开始");
        EnterStep(TOTEM_ACTIVE, "激活神像");
    }

    /// <summary>Level 29 opens on the barrel.</summary>
    public IEnumerator GuideBucket()
    {
        yield return RotateCamera2Dir((int)CubeletDirection.South);
        yield return Explain(6002901, 1);
        yield return CameraToHero();
        yield return OnBlackMaskHide();
        Lessons.Progress("酒桶介绍教学结束");
        Lessons.Progress("使用酒桶通关教学开始");
        Lessons.StepEnded("酒桶介绍完", LessonEnd.GrandpaRead);
        EnterStep(ENTER_BUCKET_PASS, "使用酒桶过关");
    }

    /// <summary>Level 30 opens on the slab stones.</summary>
    public IEnumerator GuideSlabstone()
    {
        yield return RotateCamera2Dir((int)CubeletDirection.South);
        yield return Explain(6003001, 0);
        yield return CameraToHero();
        yield return OnBlackMaskHide();
        Lessons.Progress("石板阵介绍教学结束");
        Lessons.Progress("石板阵通关教学开始");
        Lessons.StepEnded("石板阵介绍完", LessonEnd.GrandpaRead);
        EnterStep(SLABSTONE_PASS, "组合石板阵过关");
    }

    /// <summary>Level 17, the sword taken where the bow is needed: the grass the bow hides in.</summary>
    public IEnumerator OnTurnGrass()
    {
        yield return new WaitForSeconds(0.1f);
        yield return OnBlackMaskShow();
        EnterStep(WEAPONS_PICK_UP_BOW, "拾取道具");
        yield return CameraToRole(DISGUISED_BOW_ID);
        yield return Explain(6001701, 1);
        Lessons.StepEnded("拾取道具", LessonEnd.GrandpaRead);
        EnterStep(USE_BOW_KILL_ENEMY, "击败敌人");
        Lessons.Progress("使用正确武器弓击杀敌人教学开始");
        yield return CameraToHero();
        yield return OnBlackMaskHide();
    }

    /// <summary>The grandpa's picture dialog, waited for.</summary>
    static IEnumerator Explain(int languageId, int picture)
    {
        Lessons.Explained(languageId, picture);
        yield return WaitForDialog();
    }

    /// <summary>The tutorial moves on to <paramref name="next"/>, and that step's start is reported under <paramref name="name"/>.</summary>
    static void EnterStep(int next, string name)
    {
        GameManager.GuideStep = next;
        Lessons.StepStarted(name);
    }

    /// <summary>The camera turns to the first role of the list with that id; without one it stays.</summary>
    IEnumerator CameraToRole(int npcId)
    {
        if (GetCubeletInfo(npcId) is { } info) yield return RotateCamera2Dir((int)info.Cubelet.direction);
    }

    IEnumerator CameraToHero()
    {
        if (playerCubelet != null) yield return RotateCamera2Dir((int)playerCubelet.direction);
    }
}
