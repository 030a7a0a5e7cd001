/*
 * Runs the pause dialog: Start stops scaled time, fills the texts and sets each switch to the
 * current settings. The sound and music handlers write straight to the AudioManager, while the
 * dialogue handler also saves its setting. The dialog is left by resuming the level, or by
 * destroying itself and opening a replay or quit confirmation, which then takes over.
 */
using System.Globalization;
using Audio;
using Engine;

namespace War;

/// <summary>The pause dialog: freezes the level and offers the sound, music and dialogue switches, back, replay and quit.</summary>
public partial class GamePauseDialog : TimeFrozenDialog
{
    public const string ResPath = "Prefabs/GamePause";
    public const string selfEunm = "GamePause";

    public GameObject? ObjSoundOn;
    public GameObject? ObjSoundOff;
    public GameObject? ObjMusicOn;
    public GameObject? ObjMusicOff;
    public GameObject? ObjDialogueOn;
    public GameObject? ObjDialogueOff;
    public Text? StageText;
    public Text? KeyDialogText;
    public Text? ReplayValueText;

    public static GamePauseDialog? CreatePanel() => PanelLoader.Create<GamePauseDialog>(ResPath, 3);

    protected override void Start()
    {
        // GamePanel.PauseGame sets IsPause but leaves the time scale alone, so the freeze of
        // scaled time is made here.
        Time.TimeScale = 0;
        if (StageText != null) StageText.Content = LevelNumber.ToString(CultureInfo.InvariantCulture);
        if (ReplayValueText != null) ReplayValueText.Content = ReplayCost.ToString(CultureInfo.InvariantCulture);
        TakeAnimation();
        if (LevelRow.Current is { KeyDialog: > 0 } row) Common.LanguageStyleText.Bind(KeyDialogText, row.KeyDialog);

        // Both dialogue faces are made non-interactable, so this switch shows the setting without
        // taking presses.
        foreach (var face in new[] { ObjDialogueOn, ObjDialogueOff })
            if (face?.GetComponent<Button>() is { } button) button.Interactable = false;
        ShowFaces(ObjDialogueOn, ObjDialogueOff, PlayerSettings.IsShowGameDialog);

        var audio = AudioManager.instance;
        // Any volume above 0 counts as on, so 0.3 shows the On face; without an AudioManager the
        // Off face shows.
        ShowFaces(ObjSoundOn, ObjSoundOff, audio != null && audio.soundEffectVolume > 0);
        ShowFaces(ObjMusicOn, ObjMusicOff, audio != null && audio.musicVolume > 0);
    }

    /// <summary>
    /// The argument is the state asked for, not the present one. The volume becomes exactly 1 or 0
    /// and the earlier level is not kept: 0.3 switched off and on again comes back as 1.
    /// </summary>
    public void OnSoundClick(bool on)
    {
        var audio = AudioManager.instance;
        // The click is played at whichever volume is on, so it is heard both ways.
        if (on)
        {
            ShowFaces(ObjSoundOn, ObjSoundOff, true);
            if (audio != null) audio.soundEffectVolume = 1;
            PlayClick();
        }
        else
        {
            PlayClick();
            ShowFaces(ObjSoundOn, ObjSoundOff, false);
            if (audio != null) audio.soundEffectVolume = 0;
        }
    }

    public void OnMusicClick(bool on)
    {
        PlayClick();
        ShowFaces(ObjMusicOn, ObjMusicOff, on);
        if (AudioManager.instance is { } audio) audio.musicVolume = on ? 1 : 0;
    }

    public void OnDialogueClick(bool on)
    {
        PlayClick();
        ShowFaces(ObjDialogueOn, ObjDialogueOff, on);
        // The live setting changes at once; the stored copy is written as 1 or 0 and needs the
        // Save call after SetInt.
        PlayerSettings.IsShowGameDialog = on;
        var settings = GameObject.Host.Settings;
        settings.SetInt(Constant.SHOW_GAME_DIALOG_KEY, on ? 1 : 0);
        settings.Save();
    }

    public void OnBackClick() => ResumeLevel();

    public void OnRestartClick()
    {
        PlayClick();
        // The dialog removes itself and leaves the decision to the confirmation, so nothing is
        // replayed or charged in this handler.
        GameObject.Destroy(GameObject);
        ReplayConfirmDialog.CreatePanel();
    }

    public void OnQuitClick()
    {
        PlayClick();
        GameObject.Destroy(GameObject);
        QuitConfirmDialog.CreatePanel();
    }

    /// <summary>
    /// Sets the two faces to opposite states, because they overlap in the layout; a missing face is
    /// skipped.
    /// </summary>
    static void ShowFaces(GameObject? onFace, GameObject? offFace, bool on)
    {
        onFace?.SetActive(on);
        offFace?.SetActive(!on);
    }
}
