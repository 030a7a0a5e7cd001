using System.Collections;
using System.Globalization;
using System.Numerics;
using Audio;
using Engine;
using Table;
using Utils;

namespace Cubefolk;

/// <summary>
/// What every rule is built from: the role and row of a record, distances and contact, the actor
/// of a role, dialogue checks, effects, and replacing or removing roles.
/// </summary>
public partial class BigCube
{
    /// <summary>Side by side on one face; diagonal neighbours (about 1.414) are not in contact.</summary>
    public const float ContactReach = 1.1f;

    /// <summary>The role standing on the record's face. Roles already taken away are hidden, so they are passed by.</summary>
    public static AbstractRole? RoleOf(CubeletInfo info) => info.Cubelet.Role;

    public static NpcConfig? RowOf(AbstractRole? role) => role?.GetNpcConfig();

    /// <summary>The NPC row of an id; the rules expect every id they meet to have one.</summary>
    public static NpcConfig NpcRow(int id) =>
        GameTableManager.instance.GetTable<NpcTable>()?.getConfig(id) ?? throw new InvalidDataException($"no NPC row {id}");

    /// <summary>A <c>Contain</c> or <c>Trigger</c> cell read as one integer ("-1" is none).</summary>
    public static int SingleId(string cell) => int.Parse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>Distance between the centres of two small cubes.</summary>
    public static float Distance(SmallCube a, SmallCube b)
    {
        var ta = a.Transform;
        var tb = b.Transform;
        // Between turns the cubes hang on the board, a root that moves only as a whole and is never
        // scaled: their distance is that of their places on it, without working out where the board stands.
        if (ta.Parent is { Parent: null } board && tb.Parent == board && board.LocalScale == Vector3.One)
            return Vector3.Distance(ta.LocalPosition, tb.LocalPosition);
        return Vector3.Distance(ta.Position, tb.Position);
    }

    public static bool SameFace(CubeletInfo a, CubeletInfo b) => a.Cubelet.direction == b.Cubelet.direction;

    /// <summary>Same face and side by side.</summary>
    public static bool InContact(CubeletInfo a, CubeletInfo b) => SameFace(a, b) && Distance(a.smallCube, b.smallCube) <= ContactReach;

    /// <summary>The record stands on the hero's face of this pass, side by side with him.</summary>
    bool BesideHero(CubeletInfo info) =>
        playerSmallCube != null && info.Cubelet.direction == passFace && Distance(info.smallCube, playerSmallCube) <= ContactReach;

    /// <summary>
    /// Who acts on a role: the hero on its face when its row links no retinue; otherwise the first
    /// linked retinue on its face, even if a later one stands nearer. The hero never acts on linked roles.
    /// </summary>
    RuleActor? FindActor(CubeletInfo info, NpcConfig row)
    {
        if (row.LinkNpcList.Count == 0)
        {
            if (player == null || playerSmallCube == null || passFace != info.Cubelet.direction) return null;
            return new RuleActor(player, playerSmallCube, Distance(playerSmallCube, info.smallCube));
        }
        foreach (var other in cubeletInfos)
        {
            if (other.Type != RoleType.RETINUE || !SameFace(other, info)) continue;
            if (RoleOf(other) is not Retinue retinue || !row.LinkNpcList.Contains(retinue.DataId)) continue;
            return new RuleActor(retinue, other.smallCube, Distance(other.smallCube, info.smallCube));
        }
        return null;
    }

    /// <summary>Trees always count as touched; listeners only once they are active.</summary>
    public bool IsInteractiveNpc(AbstractRole npc, NpcType type) => type switch
    {
        NpcType.TREE => true,
        NpcType.SAME_SIDE_ACTIVATED_LISTENER or NpcType.SAME_SIDE_EXIST_LISTENER => npc.IsActive,
        _ => false,
    };

    /// <summary>Runs the level's dialogue of that kind among those ids, if it has one.</summary>
    IEnumerator CheckDialog(int type, params int[] ids)
    {
        var dialog = levelConfig?.CheckDialogTrigger(type, ids);
        if (dialog != null) yield return OnGameDialog(dialog);
    }

    /// <summary>The level's dialogue of that kind for the role alone, or else, when a retinue acts, for the role with the retinue.</summary>
    DialogData? FindDialog(int type, int id, RuleActor actor)
    {
        var dialog = levelConfig?.CheckDialogTrigger(type, new[] { id });
        if (dialog == null && actor.IsRetinue) dialog = levelConfig?.CheckDialogTrigger(type, new[] { id, actor.Figure.DataId });
        return dialog;
    }

    /// <summary>
    /// The giver's content, if its row has one, is delivered from its face to <paramref name="receiver"/>
    /// (the actor when none is named). A retinue acting also records the content as its find.
    /// </summary>
    IEnumerator GiveContent(CubeletInfo giver, NpcConfig row, RuleActor actor, string logFormat, AbstractPlayer? receiver = null)
    {
        int content = SingleId(row.Contain);
        if (content <= 0) yield break;
        if (actor.IsRetinue && player != null) player.RetinueItem = content;
        LogUtil.LogInfo(logFormat, content);
        yield return UpdateGetItemEffect(NpcRow(content), giver.Cubelet.Transform, receiver ?? actor.Figure);
    }

    static GameObject? PlayEffect(string path, Transform parent) => Resources.Load<Prefab>(path)?.Instantiate(parent);

    static void PlaySound(string path) => AudioManager.instance?.AddSoundEffect(path);

    /// <summary>
    /// Takes a figure off the board. It is hidden at once, so lookups later this frame pass it by,
    /// and destroyed at the end of the frame.
    /// </summary>
    static void DestroyRole(AbstractRole? role)
    {
        if (role == null) return;
        role.GameObject.SetActive(false);
        GameObject.Destroy(role.GameObject);
    }

    /// <summary>Destroys the role of the record at the scan index and deletes the record; the scan goes on from the returned index.</summary>
    int RemoveRecordAt(int index)
    {
        DestroyRole(RoleOf(cubeletInfos[index]));
        cubeletInfos.RemoveAt(index);
        return index - 1;
    }

    /// <summary>Destroys the role of a record elsewhere in the list and deletes the record; the scan index stays.</summary>
    void RemoveRecord(CubeletInfo info)
    {
        DestroyRole(RoleOf(info));
        cubeletInfos.Remove(info);
    }

    /// <summary>The role of the record becomes a new role of NPC id <paramref name="npcId"/>; the record keeps its place.</summary>
    static AbstractRole? ReplaceRole(CubeletInfo info, int npcId)
    {
        DestroyRole(RoleOf(info));
        var prefab = Resources.Load<Prefab>(NpcRow(npcId).Model);
        var role = prefab?.Instantiate(info.Cubelet.Transform).GetComponent<AbstractRole>();
        if (role == null) return null;
        role.DataId = npcId;
        info.Type = role.RoleType;
        return role;
    }

    /// <summary>Reports the level lost and cuts the rest of the interaction task.</summary>
    void LoseLevel()
    {
        actionEnded = true;
        Outcomes.Lost();
    }
}
