using Engine;
using Table;

namespace Common;

/// <summary>Puts the language text <see cref="LanguageID"/> on the label of its object when it starts; 0 leaves the label alone.</summary>
public class LanguageStyleText : Behaviour
{
    public int LanguageID;

    protected override void Start()
    {
        if (LanguageID == 0) return;
        var label = GetComponent<Text>();
        if (label != null) label.Content = LanguageTable.GetLanguageText(LanguageID);
    }
}
