using Engine;

namespace Cubefolk;

/// <summary>
/// Tells the player, once, on the home screen, what start-up had to mend: a record recovered from the
/// backup or set aside, settings that could not be read, a temporary data folder. Whatever the home
/// screen meant to do next (the first level's forced start) waits until the player has read it.
/// </summary>
public partial class StartupNoticeDialog : Behaviour
{
    public const string ResPath = "Prefabs/StartupNoticeDialog";

    public Text? messageText;

    Action? then;
    bool closed;

    /// <summary>
    /// Shows the root's start-up notice, if it has one not yet shown, and calls <paramref name="then"/>
    /// when it is closed; false (and nothing shown) when there is none.
    /// </summary>
    public static bool ShowOnce(Action? then)
    {
        var text = GameManager.instance?.TakeStartupNotice();
        if (text == null) return false;
        var dialog = PanelLoader.Create<StartupNoticeDialog>(ResPath, 3);
        if (dialog == null) return false;
        if (dialog.messageText != null) dialog.messageText.Content = text;
        dialog.then = then;
        return true;
    }

    public void OnOkClick()
    {
        if (closed) return;
        closed = true;
        GameObject.Destroy(GameObject);
        then?.Invoke();
    }
}
