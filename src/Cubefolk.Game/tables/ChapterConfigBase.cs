namespace Table;

/// <summary>The columns of a chapter row; the row id is the chapter number that level rows name.</summary>
public class ChapterConfigBase : IdTableBaseConfig
{
    public int Chapter;
    public int Name;
    public int UnlockNum;
    public string MapRes = "";
}
