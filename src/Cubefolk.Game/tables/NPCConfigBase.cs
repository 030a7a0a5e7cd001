namespace Table;

/// <summary>The columns of an NPC row: the kind of a figure, its name, what it interacts with, and its looks.</summary>
/// <remarks>The text columns stay as the asset's bytes until read: the id lists are parsed from them in place, and a load makes no string for the looks of figures never shown.</remarks>
public class NPCConfigBase : IdTableBaseConfig
{
    public int Type;
    public int NameId;
    public int IsDespear;

    [TextColumn(nameof(Trigger))]
    private protected TableText triggerText = new("-1");

    [TextColumn(nameof(Contain))]
    private protected TableText containText = new("-1");

    [TextColumn(nameof(Active))]
    private protected TableText activeText = new("-1");

    [TextColumn(nameof(Link))]
    private protected TableText linkText = new("-1");

    [TextColumn(nameof(Icon))]
    TableText icon = new("-1");

    [TextColumn(nameof(Model))]
    TableText model;

    public string Trigger
    {
        get => triggerText.Value;
        set => triggerText = new TableText(value);
    }

    public string Contain
    {
        get => containText.Value;
        set => containText = new TableText(value);
    }

    public string Active
    {
        get => activeText.Value;
        set => activeText = new TableText(value);
    }

    public string Link
    {
        get => linkText.Value;
        set => linkText = new TableText(value);
    }

    public string Icon
    {
        get => icon.Value;
        set => icon = new TableText(value);
    }

    public string Model
    {
        get => model.Value;
        set => model = new TableText(value);
    }
}
