namespace Cubefolk;

/// <summary>The shape the formation pieces made this turn: its kind (-1 for none) and the ids of its pieces.</summary>
public class FormInfo
{
    public const int L_FORM = 0;
    public const int LINE_FORM = 1;
    public const int SAME_SIDE = 2;
    public const int CROSS_FORM = 3;

    public int type = -1;
    public List<int> npclist = new();

    public void Clear()
    {
        type = -1;
        npclist.Clear();
    }
}
