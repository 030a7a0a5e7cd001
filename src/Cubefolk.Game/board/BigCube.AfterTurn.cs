using System.Collections;

/// <summary>What happens after a turn. The rule engine's passes run here; a scrambled turn only counts.</summary>
public partial class BigCube
{
    public IEnumerator RotateCubeHandler()
    {
        GameManager.StepNum += 1;
        yield break;
    }
}
