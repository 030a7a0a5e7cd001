using System.Collections;
using System.Globalization;
using Audio;
using Engine;

namespace Cubefolk;

/// <summary>The war state: one level on the board, with the level HUD.</summary>
public class WarSystem : AbstractSystem
{
    public GamePanel? mainPanel;

    /// <summary>The HUD's strip of item icons while a level shows, or null.</summary>
    public static Transform? ItemStrip => (GameManager.instance?.currentGameState as WarSystem)?.mainPanel?.TargetPropContent;

    public override void OnEnter(object? parameters)
    {
        Time.TimeScale = 1;
        ThinkingDataMain.SendLevelStart();
        int level = GameManager.instance?.gameLevel ?? 0;
        // Counted and saved before the scene loads, so an attempt counts even if the level is
        // never finished.
        GameManager.Player.UpdateGameLevelCount(level);
        TalkingDataMain.OnLevelEnter(level);
        GameManager.instance?.StartCoroutine(LoadWarScene());
    }

    public override void OnExit()
    {
        var root = GameManager.instance;
        if (root?.bigCubeInstance != null)
        {
            GameObject.Destroy(root.bigCubeInstance.GameObject);
            root.bigCubeInstance = null;
        }
        DelAllObj();
    }

    /// <summary>The level event and mission name: "关卡-" and the level, at least three digits.</summary>
    public static string LevelEventName(int level) => string.Format(CultureInfo.InvariantCulture, "关卡-{0:D3}", level);

    IEnumerator LoadWarScene()
    {
        // The board is built only after this load, so that it belongs to the new scene.
        yield return GameHost.Current!.Scenes.LoadSceneAsync("RubikCube");
        GameObject.FindObjectOfType<ZhuanChangPanel>()?.PlayAnimator("Open");
        GameManager.StepNum = 0;
        mainPanel = GamePanel.CreatePanel();
        GameManager.instance?.BeginGame();
        GameManager.IsStartGame = true;
        var audio = AudioManager.instance;
        // Only lowers the volume: 1 becomes 0.2, 0 stays muted.
        if (audio != null && audio.musicVolume > 0.2f) audio.musicVolume = 0.2f;
    }
}
