namespace Table;

/// <summary>One scripted dialogue of a level: when it fires and the lines spoken.</summary>
public class DialogData
{
    public const int MEET_NPC = 1;
    public const int NPC_L_FORM = 2;
    public const int START_GAME = 3;
    public const int MEET_NPC_BEFORE_ACTION = 4;

    public int type;

    /// <summary>The roles that must all be among those just met for the dialogue to fire.</summary>
    public List<int> npcList = new();

    public List<DialogTalkData> talkList = new();
}
