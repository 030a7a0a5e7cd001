using Table;

namespace Cubefolk.Tools.Lab;

/// <summary>
/// The lab's answer to what the rules report: it notes a win, and ends the level on a win or a loss
/// as the result panels do, but opens no panel and saves no record. The lesson moments need nothing:
/// the board keeps its own warning flag, which the search reads.
/// </summary>
sealed class LabOutcomes : ILevelOutcomes
{
    /// <summary>The level was won since the last <see cref="Clear"/>.</summary>
    public bool Won { get; private set; }

    public void Clear() => Won = false;

    void ILevelOutcomes.Won(int level, int star)
    {
        Won = true;
        GameManager.IsStartGame = false;
    }

    void ILevelOutcomes.Lost() => GameManager.IsStartGame = false;

    void ILevelOutcomes.DialogueWanted(DialogData data)
    {
    }

    void ILevelOutcomes.HintEntryDone()
    {
    }

    void ILevelOutcomes.WarnedInsteadOfDefeat(int level, bool wrongWeapon)
    {
    }

    void ILevelOutcomes.HiddenHeroReached()
    {
    }

    void ILevelOutcomes.ShownTurnMissed()
    {
    }

    void ILevelOutcomes.ShownTurnTakenBack()
    {
    }

    /// <summary>The icons go where the game puts them, so a search sees the scene a player's turn leaves.</summary>
    Engine.Transform? ILevelOutcomes.ItemStrip => WarSystem.ItemStrip;
}
