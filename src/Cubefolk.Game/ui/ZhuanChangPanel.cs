using Cubefolk.Art;
using Engine;

/// <summary>The transition panel that covers a change between the home screen and a level.</summary>
public class ZhuanChangPanel : Behaviour
{
    /// <summary>Created already covering the screen, waiting for the next scene to call "Open".</summary>
    public bool playOpen;

    /// <summary>A cover over every UI layer, directly under the UI root so that the layers' clean-up spares it.</summary>
    public static ZhuanChangPanel? CreatePanel(bool playOpen)
    {
        var uiRoot = GameManager.instance?.uiRoot;
        if (uiRoot == null) return null;
        var cover = UiKit.Fill(uiRoot, "ZhuanChangPanel");
        UiKit.Panel(cover, Palette.Night);
        var panel = cover.GameObject.AddComponent<ZhuanChangPanel>();
        panel.playOpen = playOpen;
        return panel;
    }

    /// <summary>Plays a state of the panel; "Open" reveals the new screen and ends the panel.</summary>
    public void PlayAnimator(string name)
    {
        if (name == "Open") GameObject.Destroy(GameObject);
    }
}
