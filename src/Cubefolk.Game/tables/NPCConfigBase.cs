namespace Table;

/// <summary>The columns of an NPC row: the kind of a figure, its name, what it interacts with, and its looks.</summary>
public class NPCConfigBase : IdTableBaseConfig
{
    public int Type;
    public int NameId;
    public string Trigger = "-1";
    public string Contain = "-1";
    public string Active = "-1";
    public string Link = "-1";
    public int IsDespear;
    public string Icon = "-1";
    public string Model = "";
}
