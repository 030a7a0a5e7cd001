using Cubefolk.Art;
using Engine;

namespace Guide;

/// <summary>Registers the tutorial's pictures and the templates of its panels (the danger warning registers on its own).</summary>
public static class GuidePanels
{
    /// <summary>
    /// Takes every tutorial panel off the screen at once, without its step handling, and lets the tasks
    /// that wait on a dialog go on. The level lab and the tests that play a level's rules, not its
    /// lessons, skip the openings this way.
    /// </summary>
    public static void DismissAll()
    {
        foreach (var panel in GameObject.FindObjectsOfType<GuidePanel>())
        {
            panel.GameObject.SetActive(false);
            GameObject.Destroy(panel.GameObject);
        }
        PlayerSettings.IsGameDialog = false;
        GameManager.IsStartGame = true;
    }

    public static void Register(ResourceRegistry resources)
    {
        GuideSprites.Register(resources);
        Hand.RegisterLayout(resources);
        GuideDialog.RegisterLayout(resources);
        GuideKeyDialog.RegisterLayout(resources);
        GuideCompletionConditionDialog.RegisterLayout(resources);
        GuideStepInfoDialog.RegisterLayout(resources);
        GuideGetItemDialog.RegisterLayout(resources);
        GuideUseItemButtonDialog.RegisterLayout(resources);
        GuideUseItemConfirmDialog.RegisterLayout(resources);
        GuidePauseButtonDialog.RegisterLayout(resources);
        GuidePauseKeyDialog.RegisterLayout(resources);
        GuideFinishDialog.RegisterLayout(resources);
        GuideWarnAreaDialog.RegisterLayout(resources);
        GuideWarnAreaWeaponDialog.RegisterLayout(resources);
        GuideWaitWhileDialog.RegisterLayout(resources);
        GuideShowHowEndDialog.RegisterLayout(resources);
        NewPlayerDialog.RegisterLayout(resources);
        NewPlayerBottomDialog.RegisterLayout(resources);
        DownSlitherPanel.RegisterLayout(resources);
        DownSlitherLeft2Panel.RegisterLayout(resources);
        DownSlitherRightPanel.RegisterLayout(resources);
        DownSlitherRight2Panel.RegisterLayout(resources);
        RightSlitherPanel.RegisterLayout(resources);
        UpSlitherPanel.RegisterLayout(resources);
        TurnRubikCubePanel.RegisterLayout(resources);
    }
}
