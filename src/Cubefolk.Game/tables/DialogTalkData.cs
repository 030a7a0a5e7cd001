namespace Table;

/// <summary>One line of a dialogue: the speaker's NPC id and the language id of the text.</summary>
public class DialogTalkData
{
    public int npcId;
    public int textId;
}
