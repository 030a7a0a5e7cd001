using System.Globalization;

namespace Table;

/// <summary>The languages of the language table's columns.</summary>
public enum GameLanguage
{
    English = 0,
    SimpleChinese = 1,
    TraditionalChinese = 2,
}

/// <summary>How a language is stored, named to the player and picked from the system's.</summary>
public static class GameLanguages
{
    public static readonly GameLanguage[] All = { GameLanguage.English, GameLanguage.SimpleChinese, GameLanguage.TraditionalChinese };

    /// <summary>The stored code: a BCP 47 tag.</summary>
    public static string Code(GameLanguage language) => language switch
    {
        GameLanguage.SimpleChinese => "zh-Hans",
        GameLanguage.TraditionalChinese => "zh-Hant",
        _ => "en",
    };

    /// <summary>The language of a stored code; null for a code that names none of them.</summary>
    public static GameLanguage? FromCode(string code)
    {
        foreach (var language in All)
            if (string.Equals(Code(language), code, StringComparison.OrdinalIgnoreCase)) return language;
        return null;
    }

    /// <summary>The language's name in itself, as a language menu shows it.</summary>
    public static string NativeName(GameLanguage language) => language switch
    {
        GameLanguage.SimpleChinese => "简体中文",
        GameLanguage.TraditionalChinese => "繁體中文",
        _ => "English",
    };

    /// <summary>
    /// The game's language for a system culture: Chinese in the script it is written in (Taiwan, Hong
    /// Kong and Macau write the traditional characters), English for English; null for any other.
    /// </summary>
    public static GameLanguage? ForCulture(CultureInfo culture)
    {
        for (var c = culture; !string.IsNullOrEmpty(c.Name); c = c.Parent)
        {
            switch (c.Name.ToLowerInvariant())
            {
                case "zh-hans" or "zh-cn" or "zh-sg" or "zh-chs": return GameLanguage.SimpleChinese;
                case "zh-hant" or "zh-tw" or "zh-hk" or "zh-mo" or "zh-cht": return GameLanguage.TraditionalChinese;
                case "zh": return GameLanguage.SimpleChinese;
                case "en": return GameLanguage.English;
            }
        }
        return null;
    }
}
