using System.Collections;
using Table;

/// <summary>
/// In-level dialogues and the villagers' talks. In-level dialogues are switched off
/// (<see cref="PlayerSettings.IsShowGameDialog"/> reads false), so every rule goes on as if the
/// dialogue had been read. The talk phases pass without effect until they are written.
/// </summary>
public partial class BigCube
{
    /// <summary>Shows one dialogue and waits until it is closed.</summary>
    public IEnumerator OnGameDialog(DialogData data)
    {
        if (!PlayerSettings.IsShowGameDialog) yield break;
    }

    /// <summary>Phase 15: villagers beside the hero talk.</summary>
    public IEnumerator CheckNPCTalked()
    {
        yield break;
    }

    /// <summary>Phase 16: function villagers talk and give their content.</summary>
    public IEnumerator CheckFunctionNPC()
    {
        yield break;
    }
}
