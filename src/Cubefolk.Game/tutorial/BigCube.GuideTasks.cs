using System.Collections;
using Engine;
using Guide;
using Table;
using static Guide.GuideConstant;

/// <summary>
/// The tutorial's scripted moments on later levels: the camera finds a figure, the board darkens,
/// the grandpa explains it with a picture, and once the dialog is read the view returns to the hero.
/// </summary>
public partial class BigCube
{
    const int GRANDPA = ThinkingDataMain.TUTORIAL_BUTTON_GRANDPA_PANEL;
    const int SLIDE = ThinkingDataMain.TUTORIAL_BUTTON_SLIDE;

    /// <summary>The tall grass of level 17 that hides the bow.</summary>
    public const int DISGUISED_BOW_ID = 181;

    /// <summary>Levels 8 and 9: the enemy's reach, then the weapon that beats it, each on its side of the board.</summary>
    public IEnumerator GuideWarnArea()
    {
        bool archer = Level == 8;
        yield return RotateCamera2Dir((int)(archer ? CubeletDirection.Top : CubeletDirection.East));
        GuideWarnAreaDialog.CreatePanel(archer ? 600801 : 600901, 0);
        yield return WaitForDialog();
        yield return RotateCamera2Dir((int)(archer ? CubeletDirection.East : CubeletDirection.Top));
        GuideWarnAreaWeaponDialog.CreatePanel(archer ? 600802 : 600902);
        yield return WaitForDialog();
        yield return CameraToHero();
        yield return OnBlackMaskHide();
    }

    /// <summary>Level 19 opens on the totem's head.</summary>
    public IEnumerator GuideTotemHead()
    {
        yield return CameraToRole(NpcTable.TOTEM_HEAD);
        yield return Explain(6001901, 1);
        GuideReport.End("神像头介绍", GRANDPA);
        yield return CameraToHero();
        yield return OnBlackMaskHide();
        GuideReport.Enter(TOTEM_HEAD_PICK_UP, "组合神像头介绍");
    }

    /// <summary>Level 19, the head taken: the body it belongs on.</summary>
    public IEnumerator GuideTotemBody()
    {
        GuideReport.End("组合神像头介绍", SLIDE);
        GuideReport.Sdk("拾取神像头教学结束");
        GuideReport.Enter(TOTEM_BODY_INTRODUCE, "介绍组合神像头");
        yield return OnBlackMaskShow();
        yield return CameraToRole(NpcTable.TOTEM_BODY);
        yield return Explain(6001902, 2);
        GuideReport.End("介绍组合神像头", GRANDPA);
        yield return CameraToHero();
        yield return OnBlackMaskHide();
        GuideReport.Enter(TOTEM_HEAD_INSTALL, "安装神像头");
        GuideReport.Sdk("安装神像头教学开始");
    }

    /// <summary>Level 19, the totem whole: what wakes it.</summary>
    public IEnumerator GuideTotemActive()
    {
        GuideReport.End("安装神像头", SLIDE);
        GuideReport.Sdk("安装神像头教学结束");
        GuideReport.Enter(TOTEM_EYE_INTRODUCE, "介绍激活神像头");
        yield return new WaitForSeconds(0.1f);
        yield return OnBlackMaskShow();
        yield return CameraToRole(NpcTable.TOTEM);
        yield return Explain(6001903, 3);
        GuideReport.End("介绍激活神像头", GRANDPA);
        yield return CameraToHero();
        yield return OnBlackMaskHide();
        GuideReport.Sdk("激活神像教学开始");
        GuideReport.Enter(TOTEM_ACTIVE, "激活神像");
    }

    /// <summary>Level 29 opens on the barrel.</summary>
    public IEnumerator GuideBucket()
    {
        yield return RotateCamera2Dir((int)CubeletDirection.South);
        yield return Explain(6002901, 1);
        yield return CameraToHero();
        yield return OnBlackMaskHide();
        GuideReport.Sdk("酒桶介绍教学结束");
        GuideReport.Sdk("使用酒桶通关教学开始");
        GuideReport.End("酒桶介绍完", GRANDPA);
        GuideReport.Enter(ENTER_BUCKET_PASS, "使用酒桶过关");
    }

    /// <summary>Level 30 opens on the slab stones.</summary>
    public IEnumerator GuideSlabstone()
    {
        yield return RotateCamera2Dir((int)CubeletDirection.South);
        yield return Explain(6003001, 0);
        yield return CameraToHero();
        yield return OnBlackMaskHide();
        GuideReport.Sdk("石板阵介绍教学结束");
        GuideReport.Sdk("石板阵通关教学开始");
        GuideReport.End("石板阵介绍完", GRANDPA);
        GuideReport.Enter(SLABSTONE_PASS, "组合石板阵过关");
    }

    /// <summary>Level 17, the sword taken where the bow is needed: the grass the bow hides in.</summary>
    public IEnumerator OnTurnGrass()
    {
        yield return new WaitForSeconds(0.1f);
        yield return OnBlackMaskShow();
        GuideReport.Enter(WEAPONS_PICK_UP_BOW, "拾取道具");
        yield return CameraToRole(DISGUISED_BOW_ID);
        yield return Explain(6001701, 1);
        GuideReport.End("拾取道具", GRANDPA);
        GuideReport.Enter(USE_BOW_KILL_ENEMY, "击败敌人");
        GuideReport.Sdk("使用正确武器弓击杀敌人教学开始");
        yield return CameraToHero();
        yield return OnBlackMaskHide();
    }

    /// <summary>The grandpa's picture dialog, waited for.</summary>
    static IEnumerator Explain(int languageId, int picture)
    {
        GuideWarnAreaDialog.CreatePanel(languageId, picture);
        yield return WaitForDialog();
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
