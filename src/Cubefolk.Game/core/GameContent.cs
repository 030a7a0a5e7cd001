/*
 * Fills the resource registry by handing it to each art, sound and panel class in turn, so that
 * later code can load a template by path. GameLauncher.Launch calls it once, before it registers
 * the scenes and builds the start-up objects. The tables are read only later, as the root wakes,
 * so the map pieces named by chapter rows are registered separately by
 * GameSelectMap.RegisterPieces.
 */
using Cubefolk.Art;
using Engine;
using Login;

namespace Cubefolk;

/// <summary>Registers every template, sprite and sound of the game under its resource path.</summary>
public static class GameContent
{
    /// <summary>
    /// Must run before the start-up world is built, since that build already loads the board
    /// template and creates the save-problem banner.
    /// </summary>
    public static void Register(ResourceRegistry resources)
    {
        SoundLibrary.Register(resources);
        SmallCubeArt.Register(resources);
        GroundArt.Register(resources);
        FigureCatalog.Register(resources);
        RangeWarnArt.Register(resources);
        // Launch loads BoardArt.ResPath into bigCubeTemplate; while that is null, BeginGame
        // returns without building a board.
        BoardArt.Register(resources);
        LoginMainPanel.RegisterLayout(resources);
        HomeMainPanel.RegisterLayout(resources);
        GamePanel.RegisterLayout(resources);
        EffectArt.Register(resources);
        ItemIcons.Register(resources);
        HintFigureIcons.Register(resources);
        Guide.GuideEnterWarnAreaDialog.RegisterLayout(resources);
        Guide.GuidePanels.Register(resources);
        IconSprites.Register(resources);
        WinEffect.Register(resources);
        MessageBox.RegisterLayout(resources);
        SaveProblemBanner.RegisterLayout(resources);
        StartupNoticeDialog.RegisterLayout(resources);
        GameWinPanel.RegisterLayout(resources);
        GuideWinPanel.RegisterLayout(resources);
        GameOverPanel.RegisterLayout(resources);
        StageWinPanel.RegisterLayout(resources);
        StageOverPanel.RegisterLayout(resources);
        TestEndPanel.RegisterLayout(resources);
        War.GamePauseDialog.RegisterLayout(resources);
        War.ReplayConfirmDialog.RegisterLayout(resources);
        War.QuitConfirmDialog.RegisterLayout(resources);
        SettingsPanel.RegisterLayout(resources);
        QuitGameDialog.RegisterLayout(resources);
        War.GreatTips.RegisterLayout(resources);
        GameDialog.RegisterLayout(resources);
        War.PropItem.RegisterLayout(resources);
        MapArt.Register(resources);
        LoginBlack.RegisterLayout(resources);
        ZhuanChangPanel.RegisterLayout(resources);
        HomeMapPanel.RegisterLayout(resources);
        GameEnterDialog.RegisterLayout(resources);
        SelectGameLevelPanel.RegisterLayout(resources);
        LevelItem.RegisterLayout(resources);
        Home.HomeContent.Register(resources);
    }
}
