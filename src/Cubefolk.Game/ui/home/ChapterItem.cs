/*
 * Fills a plaque once, in Start, from its chapter's table row and the player's progress. The
 * plaque begins grey and Start can only open it, so one already on the map does not follow later
 * progress.
 */
using System.Globalization;
using Common;
using Engine;
using Table;
using War;

namespace Cubefolk;

/// <summary>The plaque at the start of a chapter on the map: its number, its name and the stars it needs.</summary>
public partial class ChapterItem : Behaviour
{
    public int chapterId;
    public Text? NumberText;
    public Text? NumberGrayText;
    public Text? NameText;
    public Text? StarNumText;
    public GameObject? UnlockImageObj;

    protected override void Start()
    {
        // Create has set the id by now. Without a row the texts stay empty and the plaque stays
        // grey.
        var row = GameTableManager.instance.GetTable<ChapterTable>()?.getConfig(chapterId);
        if (row == null) return;
        LanguageStyleText.Bind(NumberText, row.Chapter);
        LanguageStyleText.Bind(NumberGrayText, row.Chapter);
        LanguageStyleText.Bind(NameText, row.Name);
        SetText(StarNumText, row.UnlockNum.ToString(CultureInfo.InvariantCulture));
        var player = GameManager.Player;
        // This is the first level not yet passed. If it lies in chapter 3, plaques 1 to 3 pass the
        // chapter test, but each still needs the player's total stars to reach its own UnlockNum.
        var next = LevelRow.Of(player.gameLevel + 1);
        if (next == null || next.Chapter < chapterId || player.GetTotalStar() < row.UnlockNum) return;
        NumberText?.GameObject.SetActive(true);
        NumberGrayText?.GameObject.SetActive(false);
        UnlockImageObj?.SetActive(true);
    }

    static void SetText(Text? text, string content)
    {
        if (text != null) text.Content = content;
    }
}
