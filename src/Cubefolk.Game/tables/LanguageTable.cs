using System.Globalization;
using Utils;

namespace Table;

/// <summary>The display texts by id; a text is a composite format string with {0}-style placeholders.</summary>
public class LanguageTable : IdTable<LanguageTable, LanguageCnConfigBase>
{
    /// <summary>The column the texts are read from; English unless the player chose another.</summary>
    public GameLanguage language = GameLanguage.English;

    /// <summary>The ids of the interface's texts (captions, titles, buttons), 700000 to 709999, by their English.</summary>
    public const int INTERFACE_TEXT_FIRST = 700000;
    public const int INTERFACE_TEXT_LAST = 709999;

    Dictionary<string, int>? interfaceIds;

    public override void OnReadComplete()
    {
        base.OnReadComplete();
        LogUtil.LogInfo("语言表加载完成size={0}", configs.Count);
    }

    /// <summary>The text of <paramref name="id"/> in <see cref="language"/>, or the id followed by "=null" when there is none.</summary>
    public string GetText(int id)
    {
        var row = getConfig(id);
        if (row == null) return MissingText(id);
        var text = language switch
        {
            GameLanguage.SimpleChinese => row.simpleChinese,
            GameLanguage.TraditionalChinese => row.TraditionalChinese,
            _ => row.English,
        };
        // A row not yet translated still says something rather than nothing.
        return string.IsNullOrEmpty(text) ? row.English : text;
    }

    /// <summary>Every text of a language's column, for a font to prepare its glyphs in one go.</summary>
    public string AllTexts(GameLanguage column)
    {
        var all = new System.Text.StringBuilder();
        foreach (var row in configs)
            all.Append(column switch
            {
                GameLanguage.SimpleChinese => row.simpleChinese,
                GameLanguage.TraditionalChinese => row.TraditionalChinese,
                _ => row.English,
            });
        return all.ToString();
    }

    /// <summary>The text of <paramref name="id"/> in the registered table with <paramref name="args"/> put in its placeholders.</summary>
    public static string GetLanguageText(int id, params object?[] args)
    {
        var text = GameTableManager.instance.GetTable<LanguageTable>()?.GetText(id) ?? MissingText(id);
        return string.Format(CultureInfo.InvariantCulture, text, args);
    }

    /// <summary>
    /// The id of the interface text whose English is <paramref name="english"/> in the registered table,
    /// or 0: layouts are written in English and find their translations by it.
    /// </summary>
    public static int InterfaceTextId(string english)
    {
        var table = GameTableManager.instance.GetTable<LanguageTable>();
        if (table == null || english.Length == 0) return 0;
        if (table.interfaceIds == null)
        {
            table.interfaceIds = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (var row in table.configs)
                if (row.id is >= INTERFACE_TEXT_FIRST and <= INTERFACE_TEXT_LAST) table.interfaceIds.TryAdd(row.English, row.id);
        }
        return table.interfaceIds.GetValueOrDefault(english);
    }

    static string MissingText(int id) => id.ToString(CultureInfo.InvariantCulture) + "=null";
}
