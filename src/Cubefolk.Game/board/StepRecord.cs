namespace Cubefolk;

/// <summary>The turns of the current level, in the order they started.</summary>
public class StepRecord
{
    public List<StepInfo> StepList = new();
}
