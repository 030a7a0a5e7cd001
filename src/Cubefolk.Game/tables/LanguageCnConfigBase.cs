namespace Table;

/// <summary>One display text in the game's three languages; the game shows <see cref="English"/>.</summary>
/// <remarks>A load decodes none of the texts: each becomes a string when it is first read, so only the shown language's do.</remarks>
public class LanguageCnConfigBase : IdTableBaseConfig
{
    [TextColumn(nameof(simpleChinese))]
    TableText simplified;

    [TextColumn(nameof(English))]
    TableText english;

    [TextColumn(nameof(TraditionalChinese))]
    TableText traditional;

    public string simpleChinese
    {
        get => simplified.Value;
        set => simplified = new TableText(value);
    }

    public string English
    {
        get => english.Value;
        set => english = new TableText(value);
    }

    public string TraditionalChinese
    {
        get => traditional.Value;
        set => traditional = new TableText(value);
    }
}
