using System.Collections;

/// <summary>Crossbow machines and the hold switches that turn them off. Their phases pass without effect until they are written.</summary>
public partial class BigCube
{
    /// <summary>Phase 22: a running machine shoots a villager within its reach.</summary>
    IEnumerator CheckMachineStrikesVillager()
    {
        yield break;
    }

    /// <summary>Phase 23: a running machine shoots an actor within its reach.</summary>
    IEnumerator CheckMachineStrikesActor()
    {
        yield break;
    }

    /// <summary>Phase 24: hold switches pressed or released.</summary>
    IEnumerator CheckHoldSwitches()
    {
        yield break;
    }

    /// <summary>Phase 25: contact with a switched-off machine.</summary>
    IEnumerator CheckSwitchedOffMachines()
    {
        yield break;
    }
}
