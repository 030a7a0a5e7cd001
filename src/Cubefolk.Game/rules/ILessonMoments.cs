namespace Cubefolk;

/// <summary>
/// What the board's tutorial script reports as it runs: the explanations it wants shown and the steps
/// it starts and ends. The board keeps the step itself (<c>GameManager.GuideStep</c>) and waits for a
/// shown dialog to close (<see cref="PlayerSettings.IsGameDialog"/>); whoever answers shows the
/// panels and counts the steps. Each report comes where the panel used to open or the event used to
/// be sent, so the order of what follows holds.
/// </summary>
public interface ILessonMoments
{
    /// <summary>The grandpa explains the figure in view with one of his pictures; the board waits for it.</summary>
    void Explained(int languageId, int picture);

    /// <summary>Levels 8 and 9: the weapon that beats the enemy just shown; the board waits for it.</summary>
    void WeaponExplained(int languageId);

    /// <summary>The level's key hint opens a later level; the board waits for it.</summary>
    void KeyHintShown(int languageId);

    /// <summary>
    /// A teaching level has opened and set its first step: the panels that step shows.
    /// <paramref name="keyDialog"/> is the level's key hint, which level 10 teaches.
    /// </summary>
    void LessonOpened(int level, int keyDialog);

    /// <summary>Level 7: the shown turns have been played.</summary>
    void ShowHowEnded();

    /// <summary>A named moment of the tutorial's progress.</summary>
    void Progress(string name);

    /// <summary>The step just entered starts, under <paramref name="name"/>.</summary>
    void StepStarted(string name);

    /// <summary>The step named <paramref name="name"/> ends, closed by <paramref name="how"/>.</summary>
    void StepEnded(string name, LessonEnd how);
}
