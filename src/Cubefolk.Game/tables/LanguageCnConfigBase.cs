namespace Table;

/// <summary>One display text in the game's three languages; the game shows <see cref="English"/>.</summary>
public class LanguageCnConfigBase : IdTableBaseConfig
{
    public string simpleChinese = "";
    public string English = "";
    public string TraditionalChinese = "";
}
