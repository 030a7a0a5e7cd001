/// <summary>Hint progress: the rules report each role they used. The hint entries are not ticked off yet.</summary>
public partial class BigCube
{
    /// <summary>The role <paramref name="npcId"/> has been used.</summary>
    public void CheckPromptFinish(int npcId) => UpdateCurPrompt(new List<int> { npcId });

    public void CheckPromptFinish(List<int> npcList) => UpdateCurPrompt(npcList);

    /// <summary>Ticks off the current hint entry when these roles complete it.</summary>
    public void UpdateCurPrompt(List<int> npcList)
    {
    }
}
