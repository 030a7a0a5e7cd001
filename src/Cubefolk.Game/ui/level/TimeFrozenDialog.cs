using Audio;
using Engine;

namespace War;

/// <summary>
/// What the pause, replay and quit dialogs share: they open while the level's time scale is 0, so
/// each frame they advance their own animation by the real time that passed; with time running the
/// animation runs by itself.
/// </summary>
public abstract class TimeFrozenDialog : Behaviour
{
    public Animator? animator;
    public float lastTime;

    /// <summary>Plays <paramref name="name"/> when this dialog's animation has such a state; otherwise nothing.</summary>
    public void PlayerAnimator(string name)
    {
        if (animator != null && animator.HasState(0, name)) animator.Play(name);
    }

    /// <summary>The end of the "Close" animation.</summary>
    public void OnCloseDialog() => GameObject.Destroy(GameObject);

    /// <summary>Takes the real time and the panel's own animation; every dialog does this when it starts.</summary>
    protected void TakeAnimation()
    {
        lastTime = Time.RealtimeSinceStartup;
        animator = GetComponent<Animator>();
    }

    protected override void Update()
    {
        if (Time.TimeScale != 0) return;
        float now = Time.RealtimeSinceStartup;
        animator?.Update(now - lastTime);
        lastTime = now;
    }

    /// <summary>Back to the level: the pause ends, the dialog closes, and time runs again so that the closing plays.</summary>
    protected void ResumeLevel()
    {
        PlayClick();
        PlayerSettings.IsPause = false;
        PlayerAnimator("Close");
        Time.TimeScale = 1;
    }

    protected static void PlayClick() => AudioManager.instance?.AddSoundEffect("Audio/ButtonClick");

    protected static int LevelNumber => GameManager.instance?.gameLevel ?? 0;

    protected static int ReplayCost => Table.OptionTable.Config.GetStrengthConsume();
}
