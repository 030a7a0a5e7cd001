using Engine;
using Table;

namespace Common;

/// <summary>
/// Puts the language text <see cref="LanguageID"/> (with <see cref="args"/> in its placeholders) on the
/// label of its object when it starts, and again whenever the language changes; 0 leaves the label
/// alone. Code that shows a table text binds the label with <see cref="Bind"/>, so every language
/// text on screen follows a switch by the same road.
/// </summary>
public class LanguageStyleText : Behaviour
{
    public int LanguageID;
    public object?[] args = Array.Empty<object?>();

    /// <summary>The text this put on the label last; another text there means code has taken the label over.</summary>
    string? shown;

    /// <summary>Shows text <paramref name="id"/> on <paramref name="label"/> now and after every language change.</summary>
    public static void Bind(Text? label, int id, params object?[] args)
    {
        if (label == null) return;
        var style = label.GetComponent<LanguageStyleText>() ?? label.GameObject.AddComponent<LanguageStyleText>();
        style.LanguageID = id;
        style.args = args;
        style.shown = null;
        style.Apply();
    }

    /// <summary>Shows <paramref name="text"/> as it is, ending any binding of the label.</summary>
    public static void SetPlain(Text? label, string text)
    {
        if (label == null) return;
        if (label.GetComponent<LanguageStyleText>() is { } style) style.LanguageID = 0;
        label.Content = text;
    }

    /// <summary>Puts every bound label of the scene, shown or not, in the current language.</summary>
    public static void RefreshAll()
    {
        foreach (var style in GameObject.FindObjectsOfType<LanguageStyleText>(includeInactive: true)) style.Apply();
    }

    protected override void Start() => Apply();

    public void Apply()
    {
        if (LanguageID == 0) return;
        var label = GetComponent<Text>();
        if (label == null) return;
        if (shown != null && label.Content != shown)
        {
            // The label shows something else now (a number, a name): it is no longer this text's.
            LanguageID = 0;
            return;
        }
        shown = label.Content = LanguageTable.GetLanguageText(LanguageID, args);
    }
}
