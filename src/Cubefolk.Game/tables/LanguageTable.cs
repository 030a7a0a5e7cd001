using System.Globalization;
using Utils;

namespace Table;

/// <summary>The display texts by id; a text is a composite format string with {0}-style placeholders.</summary>
public class LanguageTable : IdTable<LanguageTable, LanguageCnConfigBase>
{
    public override void OnReadComplete()
    {
        base.OnReadComplete();
        LogUtil.LogInfo("语言表加载完成size={0}", configs.Count);
    }

    /// <summary>The English text of <paramref name="id"/>, or the id followed by "=null" when there is none.</summary>
    public string GetText(int id) => getConfig(id)?.English ?? MissingText(id);

    /// <summary>The text of <paramref name="id"/> in the registered table with <paramref name="args"/> put in its placeholders.</summary>
    public static string GetLanguageText(int id, params object?[] args)
    {
        var text = GameTableManager.instance.GetTable<LanguageTable>()?.GetText(id) ?? MissingText(id);
        return string.Format(CultureInfo.InvariantCulture, text, args);
    }

    static string MissingText(int id) => id.ToString(CultureInfo.InvariantCulture) + "=null";
}
