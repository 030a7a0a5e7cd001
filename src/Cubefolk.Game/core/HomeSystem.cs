/*
 * Entering puts up the map panel and music at once, then a coroutine loads the scene behind them
 * and lifts the transition covers.
 */
using System.Collections;
using Audio;
using Engine;
using Login;

namespace Cubefolk;

/// <summary>The home state: the level map over the home scene, with the background music.</summary>
public class HomeSystem : AbstractSystem
{
    public HomeMainPanel? mainPanel;

    public override void OnEnter(object? parameters)
    {
        mainPanel = HomeMainPanel.CreatePanel();
        var audio = AudioManager.instance;
        if (audio != null)
        {
            audio.PlayBackground("Audio/bgm");
            // Any audible level goes to full, so 0.3 becomes 1, while 0 stays silent.
            if (audio.musicVolume > 0) audio.musicVolume = 1;
        }
        // Runs on the root, which outlives the scene change.
        GameManager.instance?.StartCoroutine(LoadHomeScene());
    }

    public override void OnExit() => DelAllObj();

    static IEnumerator LoadHomeScene()
    {
        yield return GameHost.Current!.Scenes.LoadSceneAsync("Home");
        yield return new WaitForSeconds(0.1f);
        GameObject.FindObjectOfType<ZhuanChangPanel>()?.PlayAnimator("Open");
        GameObject.FindObjectOfType<LoginBlack>()?.OnLoadingEnd();
    }
}
