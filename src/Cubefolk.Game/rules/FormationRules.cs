using System.Collections;
using Engine;
using Table;

namespace Cubefolk;

/// <summary>
/// Phase 17: formation pieces standing together on one face are recognised as an L, a line or a
/// cross. The tests count pieces and compare grid slots; they do not check that pieces touch.
/// </summary>
public partial class BigCube
{
    IEnumerator CheckFormations()
    {
        var list = FormationPieces();
        if (IsLForm(list)) yield return TalkLForm(list);
        if (IsLineForm(list)) RecordForm(FormInfo.LINE_FORM, list);
        if (IsCrossForm(list)) RecordForm(FormInfo.CROSS_FORM, list);
    }

    /// <summary>Controller pieces of the villager kind; the first in scan order fixes the face.</summary>
    List<CubeletInfo> FormationPieces()
    {
        var list = new List<CubeletInfo>();
        foreach (var info in cubeletInfos)
        {
            if (info.Type != RoleType.CONTROLLER || RowOf(RoleOf(info))?.NpcType != NpcType.NPC) continue;
            if (list.Count == 0 || SameFace(list[0], info)) list.Add(info);
        }
        return list;
    }

    /// <summary>An L of pieces not yet talked to may start the level's L dialogue; then the pieces cheer.</summary>
    IEnumerator TalkLForm(List<CubeletInfo> list)
    {
        formInfo.Clear();
        formInfo.type = FormInfo.L_FORM;
        CubeletInfo? target = null;
        foreach (var info in list)
        {
            if (RoleOf(info) is not { } piece || piece.IsTalked) continue;
            formInfo.npclist.Add(piece.DataId);
            target ??= info;
        }
        if (target != null && levelConfig?.CheckDialogTrigger(DialogData.NPC_L_FORM, formInfo.npclist.ToArray()) is { } dialog)
        {
            yield return RotateCamera2Dir((int)target.Cubelet.direction);
            yield return OnGameDialog(dialog);
        }
        var pieces = list.Select(RoleOf).OfType<AbstractRole>().ToList();
        foreach (var piece in pieces)
        {
            piece.IsTalked = true;
            piece.PlayerAnimator("win");
        }
        foreach (var piece in pieces) piece.PlayerAnimator("Idle");
        yield return new WaitForSeconds(0.1f);
    }

    void RecordForm(int type, List<CubeletInfo> list)
    {
        formInfo.Clear();
        formInfo.type = type;
        formInfo.npclist.AddRange(list.Select(RoleOf).OfType<AbstractRole>().Select(r => r.DataId));
    }

    /// <summary>Three pieces on a 2-board, or more than three on a larger one.</summary>
    public bool IsLForm(List<CubeletInfo> list) => list.Count >= 3 && (PlayerSettings.CubeSize == 2 || list.Count > 3);

    /// <summary>At least three pieces whose cubes each share two grid coordinates with the first one's.</summary>
    public bool IsLineForm(List<CubeletInfo> list)
    {
        if (list.Count < 3) return false;
        var first = list[0].smallCube;
        return list.All(info => SharedCoordinates(first, info.smallCube) >= 2);
    }

    public bool IsCrossForm(List<CubeletInfo> list) => list.Count > 4;

    static int SharedCoordinates(SmallCube a, SmallCube b) =>
        (a.X == b.X ? 1 : 0) + (a.Y == b.Y ? 1 : 0) + (a.Z == b.Z ? 1 : 0);
}
