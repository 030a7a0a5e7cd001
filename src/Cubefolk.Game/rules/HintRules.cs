using System.Collections;
using Engine;
using Table;
using Utils;

namespace Cubefolk;

/// <summary>
/// Hints: a spent hint item darkens the board and tours the figures of the current hint entry with
/// their markers; the rules report each figure they use, which ticks off every open entry it completes.
/// </summary>
public partial class BigCube
{
    /// <summary>How long the tour rests on each figure.</summary>
    const float PromptShowTime = 1f;

    /// <summary>The tour darkens the board less than the tutorial does, so the figures and their markers stay clear.</summary>
    const float PromptMaskAlpha = 0.45f;

    /// <summary>A hint item was spent: shows the current hint entry, unless one is on show already.</summary>
    public void OnPromptHander()
    {
        var entry = levelConfig?.GetPromptData(promptIndex);
        if (entry == null)
        {
            LogUtil.LogInfo("使用提示道具时，提示数据为空！！！");
            return;
        }
        if (promptFlag) return;
        promptFlag = true;
        PlayerSettings.FaceRotation = true;
        StartCoroutine(OnPromptProcess(entry));
    }

    /// <summary>Darkens the board, visits each figure of the entry with its marker, comes back to the hero and hands the entry to the HUD.</summary>
    public IEnumerator OnPromptProcess(PromptData promptData)
    {
        yield return OnBlackMaskShow(PromptMaskAlpha);
        foreach (int id in promptData.npcList)
        {
            if (IsHeroId(id))
            {
                if (player == null || playerCubelet == null) continue;
                yield return RotateCamera2Dir((int)playerCubelet.direction);
                ShowMarker(player);
                yield return new WaitForSeconds(PromptShowTime);
                continue;
            }
            foreach (var info in cubeletInfos.ToArray())
            {
                if (RoleOf(info) is not { } role || role.DataId != id) continue;
                yield return RotateCamera2Dir((int)info.Cubelet.direction);
                ShowMarker(role);
                yield return new WaitForSeconds(PromptShowTime);
            }
        }
        if (playerCubelet != null) yield return RotateCamera2Dir((int)playerCubelet.direction);
        PlayerSettings.FaceRotation = false;
        yield return OnBlackMaskHide();
        ShowPromptHandler?.Invoke(promptData);
    }

    public bool GetPromptFlag() => promptFlag;

    /// <summary>The role <paramref name="npcId"/> has been used.</summary>
    public void CheckPromptFinish(int npcId) => UpdateCurPrompt(new List<int> { npcId });

    public void CheckPromptFinish(List<int> npcList) => UpdateCurPrompt(npcList);

    /// <summary>
    /// Completes every open entry these roles finish, in index order, then moves the current entry to
    /// the first open one. On clip levels an entry must match the ids exactly, leaving out the hero.
    /// </summary>
    public void UpdateCurPrompt(List<int> npcList)
    {
        var row = levelConfig;
        int count = row?.GetPromptListCount() ?? 0;
        if (row == null || count == 0)
        {
            promptIndex = -1;
            return;
        }
        bool clip = row.WinType == GameLevelConfig.WIN_TYPE_CLIP_NPC;
        for (int i = 0; i < count; i++)
        {
            if (promptIndexList.Contains(i) || row.GetPromptData(i) is not { } entry) continue;
            if (!(clip ? MatchesWithoutHero(entry.npcList, npcList) : npcList.All(entry.npcList.Contains))) continue;
            PlaySound("Audio/CompleteStep");
            Outcomes.HintEntryDone();
            HidePromptHandler?.Invoke(entry);
            promptIndexList.Add(i);
            if (clip) HideMarkersOfAll(entry.npcList);
            else HideMarkersOfFirst(entry.npcList);
        }
        promptIndex = -1;
        for (int i = 0; i < count; i++)
        {
            if (promptIndexList.Contains(i)) continue;
            promptIndex = i;
            promptFlag = false;
            break;
        }
    }

    /// <summary>The entry without its first hero id holds exactly the ids passed.</summary>
    static bool MatchesWithoutHero(List<int> entryIds, List<int> used)
    {
        var ids = new List<int>(entryIds);
        int hero = ids.FindIndex(IsHeroId);
        if (hero >= 0) ids.RemoveAt(hero);
        return ids.Count == used.Count && used.All(ids.Contains);
    }

    void HideMarkersOfFirst(List<int> ids)
    {
        foreach (int id in ids)
        {
            if (IsHeroId(id)) HideMarker(player);
            else HideMarker(cubeletInfos.Select(RoleOf).FirstOrDefault(r => r?.DataId == id));
        }
    }

    void HideMarkersOfAll(List<int> ids)
    {
        foreach (var info in cubeletInfos)
            if (RoleOf(info) is { } role && ids.Contains(role.DataId)) HideMarker(role);
    }

    /// <summary>An id whose NPC row is the hero's kind.</summary>
    static bool IsHeroId(int id) =>
        GameTableManager.instance.GetTable<NpcTable>()?.getConfig(id)?.NpcType == NpcType.PLAYER;

    static void ShowMarker(AbstractRole role) => role.ArrowTransform?.GameObject.SetActive(true);

    static void HideMarker(AbstractRole? role) => role?.ArrowTransform?.GameObject.SetActive(false);
}
