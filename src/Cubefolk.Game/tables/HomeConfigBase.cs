namespace Table;

/// <summary>The columns of a home row: a chapter's home scene and the collection items that belong to it.</summary>
public class HomeConfigBase : IdTableBaseConfig
{
    public int Memories;
    public int Chapter;
    public string UnlockNum = "-1";
    public string SenceRes = "";
}
