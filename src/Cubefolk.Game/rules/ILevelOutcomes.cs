using Table;

namespace Cubefolk;

/// <summary>
/// What the board's rules report about the level as it happens. The rules decide; whoever answers
/// (the level's screens, the tutorial, a search that only wants the outcome) shows it. Each report
/// comes at the moment of the turn where the screen used to open, so the order of what follows holds.
/// </summary>
public interface ILevelOutcomes
{
    /// <summary>The level's goal is met with this many stars.</summary>
    void Won(int level, int star);

    /// <summary>The hero was struck down or the step budget is spent.</summary>
    void Lost();

    /// <summary>An in-level dialogue should be shown; the rules wait until it is closed.</summary>
    void DialogueWanted(DialogData data);

    /// <summary>A move completed an open hint entry.</summary>
    void HintEntryDone();

    /// <summary>
    /// On a tutorial level an enemy reached the hero, who lives: the lesson on reach (levels 8 and 9),
    /// on weapons (17, <paramref name="wrongWeapon"/> when the hero carries the bow or no sword) or on hiding (29).
    /// </summary>
    void WarnedInsteadOfDefeat(int level, bool wrongWeapon);

    /// <summary>Level 29: an enemy would reach the hero hidden in the bucket while he has no sword.</summary>
    void HiddenHeroReached();

    /// <summary>Level 7: the player made a turn other than the shown one; it is about to be taken back.</summary>
    void ShownTurnMissed();

    /// <summary>Level 7: the wrong turn has been taken back.</summary>
    void ShownTurnTakenBack();

    /// <summary>
    /// Where the icons of the items the figures obtain are shown (the HUD's item strip), or null when
    /// nothing shows them; the icons then hang under the board.
    /// </summary>
    Engine.Transform? ItemStrip { get; }
}
