using Engine;

namespace Guide;

/// <summary>
/// The purple card of a level's key hint, shown as a level above 10 opens. Play waits while it is
/// open; a tap anywhere closes it and lets the level run.
/// </summary>
public partial class GuideDialog : GuideTapDialog
{
    public const string ResPath = "Prefabs/GameKeyDialog";

    public Text? dialogContext;
    public int layer;

    /// <summary>Opens the card under UI layer <paramref name="layer"/> (2 for the level opening); the caller writes the hint into <see cref="dialogContext"/>.</summary>
    public static GuideDialog? CreatePanel(int layer)
    {
        var dialog = PanelLoader.Create<GuideDialog>(ResPath, layer);
        if (dialog == null) return null;
        dialog.layer = layer;
        GameManager.IsStartGame = false;
        Audio.AudioManager.instance?.AddSoundEffect(ShowSound);
        return dialog;
    }

    protected override void OnTap() => OnClickNext();

    public void OnClickNext()
    {
        PlayClick();
        if (!Close()) return;
        GameManager.IsStartGame = true;
        PlayerSettings.IsGameDialog = false;
    }
}
