namespace Table;

/// <summary>The columns of a collection row: a figure or decoration that can be bought and placed at home.</summary>
public class CollectionConfigBase : IdTableBaseConfig
{
    public int Name;
    public int Describe;
    public int Sort;
    public string Unlock = "-1";
    public int Collection;
    public int Value;
    public string Icon = "";
    public string Icon_gray = "";
    public string Model = "";
}
