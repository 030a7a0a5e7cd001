namespace Table;

/// <summary>One hint step of a level: the roles it concerns and the name of its picture under "UI/Prompt/".</summary>
public class PromptData
{
    public int type;
    public List<int> npcList = new();
    public string imgName = "";
}
