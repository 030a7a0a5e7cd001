/*
 * Turns an unlock condition into a line of text and a tick: CreateItem stores the condition on a
 * new row, and Start reads it once.
 */
using Engine;
using Table;

namespace Home;

/// <summary>One unlock condition of a locked figure, ticked once the player meets it.</summary>
public partial class UnlockMemories : Behaviour
{
    public const string ResPath = "Prefabs/Home/UnlockMemories";

    public Text? NameText;
    public GameObject? UnlockObj;
    public UnlockCondition? condition;

    public static UnlockMemories? CreateItem(Transform parent, UnlockCondition condition)
    {
        var item = Resources.Load<Prefab>(ResPath)?.Instantiate(parent).GetComponent<UnlockMemories>();
        if (item != null) item.condition = condition;
        return item;
    }

    protected override void Start()
    {
        // Without a condition the row keeps its empty label and hidden tick.
        if (condition == null) return;
        // The condition's type picks the text, and its numbers fill it in the order given. A type
        // not listed here yields null, which leaves the label empty, though the tick below is
        // still set from Check.
        var text = condition switch
        {
            TotalStarUnlockCondition c => LanguageTable.GetLanguageText(500001, c.totalStar),
            ChapterStarUnlockCondition c => LanguageTable.GetLanguageText(500002, c.chapter, c.star),
            LevelStarUnlockCondition c => LanguageTable.GetLanguageText(500003, c.level, c.star),
            _ => null,
        };
        if (text != null && NameText != null) NameText.Content = text;
        UnlockObj?.SetActive(condition.Check());
    }
}
