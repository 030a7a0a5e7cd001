namespace Table;

/// <summary>The columns of a collection row: a figure or decoration that can be bought and placed at home.</summary>
/// <remarks>The text columns stay as the asset's bytes until read, so a load makes no string for pictures and models never shown.</remarks>
public class CollectionConfigBase : IdTableBaseConfig
{
    public int Name;
    public int Describe;
    public int Sort;
    public int Collection;
    public int Value;

    [TextColumn(nameof(Unlock))]
    TableText unlock = new("-1");

    [TextColumn(nameof(Icon))]
    TableText icon;

    [TextColumn(nameof(Icon_gray))]
    TableText iconGray;

    [TextColumn(nameof(Model))]
    TableText model;

    public string Unlock
    {
        get => unlock.Value;
        set => unlock = new TableText(value);
    }

    public string Icon
    {
        get => icon.Value;
        set => icon = new TableText(value);
    }

    public string Icon_gray
    {
        get => iconGray.Value;
        set => iconGray = new TableText(value);
    }

    public string Model
    {
        get => model.Value;
        set => model = new TableText(value);
    }
}
