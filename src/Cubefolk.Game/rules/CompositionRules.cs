using System.Collections;

/// <summary>
/// Roles that change into others or wake up: compose pieces, stack slots, same-face listeners,
/// change-state and trigger-change roles, and the silent touch of trees and active listeners.
/// Until these rules are written their phases pass without effect, except the touch.
/// </summary>
public partial class BigCube
{
    /// <summary>Phase 7: a compose role beside its key piece.</summary>
    IEnumerator CheckCompose()
    {
        yield break;
    }

    /// <summary>Phase 18: a stack slot takes a piece from its actor's bag.</summary>
    IEnumerator CheckStackSlots()
    {
        yield break;
    }

    /// <summary>Phase 20: a listener whose roles all stand on one face wakes.</summary>
    IEnumerator CheckListenerActivation()
    {
        yield break;
    }

    /// <summary>Phase 21: an awake listener gives its content to its actor.</summary>
    IEnumerator CheckActivatedListeners()
    {
        yield break;
    }

    /// <summary>Phase 26: a change-state role is activated by contact.</summary>
    IEnumerator CheckChangeStateRoles()
    {
        yield break;
    }

    /// <summary>Phase 27: a trigger-change role turns into its content once the hero has met all it waits for.</summary>
    IEnumerator CheckTriggerChangeRoles()
    {
        yield break;
    }

    /// <summary>Phase 28: trees and active listeners touched by the hero, or by a role their row links, are collected; no animation, no wait.</summary>
    void CheckTouch()
    {
        if (player == null) return;
        foreach (var info in cubeletInfos)
        {
            if (RoleOf(info) is not { } role || RowOf(role) is not { } row || !IsInteractiveNpc(role, row.NpcType)) continue;
            bool touched = row.LinkNpcList.Count > 0
                ? cubeletInfos.Exists(other => other != info && RoleOf(other) is { } linked && row.LinkNpcList.Contains(linked.DataId) && InContact(other, info))
                : BesideHero(info);
            if (touched) player.AddNpcId(role.DataId);
        }
    }
}
