/*
 * Drives the in-level HUD through its handlers and checks the star bar, step counter, hint button,
 * pause, idle hand and hint progress bar. Each test gets a new game, enters a level, calls the HUD
 * or turns the board, and lets the host run for a set time before reading the labels and objects
 * by name. Item counts and pause flags live in shared player state, so tests set them directly,
 * and some must do so before the level is entered.
 */
using System.Globalization;
using Engine;
using Table;
using War;

namespace Cubefolk.Game.Tests.Panels;

public sealed class HudTests : IDisposable
{
    /// <summary>
    /// Listed in the order in which they turn grey, so the flags in the star bar test compare by
    /// position.
    /// </summary>
    static readonly string[] GreyStars = { "starGray1Img", "starGray2Img", "starGray3Img" };

    readonly GameFixture game = new();

    public HudTests() => game.Host.Step();

    public void Dispose()
    {
        // The time scale is static and the pause test leaves it at 0, which would freeze the tests
        // that run after it.
        Time.TimeScale = 1;
        game.Dispose();
    }

    static GamePanel Hud => PanelSteps.Find<GamePanel>()!;

    /// <summary>
    /// The text of each message box now open; an empty array means the player was told nothing.
    /// </summary>
    static string[] Alerts() =>
        GameObject.FindObjectsOfType<MessageBox>().Select(box => box.MessageText!.Content).ToArray();

    /// <summary>
    /// With marks at 10, 15 and 20 steps the fill runs in straight lines between fixed heights:
    /// 0.724 at 10, 0.366 at 15 and 0 at 20. At 12 steps that is 0.724 - 2/5 * 0.358 = 0.5808. A
    /// star turns grey only once its mark is passed, so 15 steps still show one grey star and 17
    /// show two.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 0)]
    [InlineData(10, 0.724f, 0)]
    [InlineData(12, 0.5808f, 1)]
    [InlineData(15, 0.366f, 1)]
    [InlineData(17, 0.2196f, 2)]
    [InlineData(20, 0f, 2)]
    [InlineData(21, 0f, 3)]
    public void The_star_bar_empties_between_its_marks_and_greys_the_stars_one_by_one(int used, float fill, int grey)
    {
        game.EnterLevel(11);
        var hud = Hud;

        hud.RecomputeStarBar(used, 20, 15, 10);

        Assert.Equal(fill, hud.fillAmount, 4);
        Assert.Equal(new[] { grey >= 1, grey >= 2, grey >= 3 },
            GreyStars.Select(name => PanelSteps.Shown(hud, name)).ToArray());
    }

    [Fact]
    public void The_steps_left_count_down_with_each_turn_and_the_bar_follows()
    {
        var board = game.Level(11);
        game.Host.Step();
        var row = LevelRow.Of(11)!;
        int a = row.GetStar(0), b = row.GetStar(1), c = row.GetStar(2);
        Assert.Equal(a.ToString(CultureInfo.InvariantCulture), PanelSteps.TextOf(Hud, "textStepNum"));
        // The star labels count back from the largest allowance: marks of 20, 15 and 10 would read
        // 10 for the first label and 5 for the second.
        Assert.Equal((a - c).ToString(CultureInfo.InvariantCulture), PanelSteps.TextOf(Hud, "textStar1Num"));
        Assert.Equal((a - b).ToString(CultureInfo.InvariantCulture), PanelSteps.TextOf(Hud, "textStar2Num"));

        game.Turn(board, 1, 90, 0);
        game.Turn(board, 1, 90, 0);
        game.Host.RunFor(1);

        Assert.Equal(2, GameManager.StepNum);
        Assert.Equal((a - 2).ToString(CultureInfo.InvariantCulture), PanelSteps.TextOf(Hud, "textStepNum"));
        var bar = Hud.ProcessLineImg!;
        // The drawn bar eases towards fillAmount, so after one second it only has to have left 1
        // without dropping more than 0.01 below its target.
        Assert.True(bar.FillAmount < 1f && bar.FillAmount > Hud.fillAmount - 0.01f, $"the bar moves to its target ({bar.FillAmount})");
    }

    /// <summary>
    /// One reason to refuse per row: no items, a level that is too early, and a running tutorial.
    /// The last two hold items, so the refusal cannot come from an empty stock, and they share one
    /// message.
    /// </summary>
    [Theory]
    [InlineData(0, 11, false, 490021)]
    [InlineData(1, 5, false, 490026)]
    [InlineData(3, 11, true, 490026)]
    public void The_hint_button_refuses_without_items_in_early_levels_and_during_the_tutorial(int items, int level, bool tutorial, int message)
    {
        game.EnterLevel(level);
        GameManager.Player.tipsItemNum = items;
        if (tutorial) GameManager.GuideStep = GuideStepOpen;

        Hud.OnUseItem(2);

        Assert.Contains(LanguageTable.GetLanguageText(message), Alerts());
        Assert.False(PanelSteps.Shown(Hud, "Item2ConfirmObject"));
        Assert.Equal(items, GameManager.Player.tipsItemNum);
    }

    const int GuideStepOpen = 20;

    [Fact]
    public void A_hint_is_confirmed_and_spent_then_a_second_is_refused_while_it_shows()
    {
        GameManager.Player.tipsItemNum = 150;
        game.EnterLevel(11);
        game.Host.Step();
        // The stock of 150 is drawn as 99 when the level opens, while the stored number stays
        // whole.
        Assert.Equal("99", PanelSteps.TextOf(Hud, "textItem2Num"));
        long used = GameManager.Player.tipsItemCount;

        // The first press only opens the confirmation; the item is spent, and the use counted, by
        // OnConfirmUseItem.
        Hud.OnUseItem(2);
        Assert.True(PanelSteps.Shown(Hud, "Item2ConfirmObject"));
        Assert.Empty(Alerts());
        Hud.OnConfirmUseItem(2);

        Assert.False(PanelSteps.Shown(Hud, "Item2ConfirmObject"));
        Assert.Equal(149, GameManager.Player.tipsItemNum);
        Assert.Equal("149", PanelSteps.TextOf(Hud, "textItem2Num"));
        Assert.Equal(used + 1, GameManager.Player.tipsItemCount);

        // The board tours the hint's figures, then hands the entry to the HUD.
        Assert.True(PlayerSettings.FaceRotation);
        // FaceRotation stays set while the board tours the figures, and a press is ignored during
        // that time. The second press therefore has to wait for the picture, or it would get no
        // message at all.
        game.Host.RunUntil(() => PanelSteps.Shown(Hud, "TipsFrameObject"), what: "the hint picture");
        Assert.False(PlayerSettings.FaceRotation);
        Hud.OnUseItem(2);
        Assert.Contains(LanguageTable.GetLanguageText(490027), Alerts());
        Assert.Equal(149, GameManager.Player.tipsItemNum);
    }

    [Theory]
    // No picture of its own: the hero's head and the bow's icon.
    [InlineData("Nowhere", new[] { Cubefolk.Art.GuideSprites.Hero, "UI/Icon/Bow" })]
    // A picture of its own is shown alone.
    [InlineData("Placeholder", new string[0])]
    public void A_hint_without_a_picture_shows_the_figures_it_names(string picture, string[] figures)
    {
        game.EnterLevel(11);
        var entry = new PromptData { imgName = picture };
        entry.npcList.AddRange(new[] { 100, NpcTable.BOW_ID });

        Hud.ShowPromptHandler(entry);
        // Showing the same entry twice must leave one set of figures, not two.
        Hud.ShowPromptHandler(entry);

        var frame = Hud.TipsFrameImg!;
        var shown = frame.Transform.Children.Where(c => c.GameObject.ActiveSelf && c.GameObject.Name.StartsWith("HintFigure", StringComparison.Ordinal))
            .Select(c => c.GameObject.GetComponent<Image>()!.Sprite!.Name).ToArray();
        // A sprite's name is the last part of its path, so "UI/Icon/Bow" is compared as "Bow".
        Assert.Equal(figures.Select(f => f[(f.LastIndexOf('/') + 1)..]), shown);
        Assert.Equal(figures.Length == 0, frame.Sprite != null);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_other_item_buttons_only_say_they_have_no_use(int item)
    {
        game.EnterLevel(11);
        Hud.OnUseItem(item);
        Assert.Equal(new[] { LanguageTable.GetLanguageText(490015) }, Alerts());
    }

    [Fact]
    public void A_press_while_the_board_turns_is_ignored_without_a_word()
    {
        GameManager.Player.tipsItemNum = 5;
        game.EnterLevel(11);
        // Stands in for a turn in progress. The level and the stock would otherwise allow both the
        // hint and the pause, so the flag alone blocks them.
        PlayerSettings.FaceRotation = true;

        Hud.OnUseItem(2);
        Hud.PauseGame();

        Assert.Empty(Alerts());
        Assert.False(PanelSteps.Shown(Hud, "Item2ConfirmObject"));
        Assert.False(PlayerSettings.IsPause);
    }

    [Fact]
    public void Pause_freezes_time_and_the_level_clock()
    {
        game.EnterLevel(12);
        game.Host.RunFor(0.5f);
        float played = GamePanel.UseTime;
        Assert.True(played > 0);

        Hud.PauseGame();
        // The host keeps stepping for a second, yet the level clock must not move because the time
        // scale is 0.
        game.Host.RunFor(1);

        Assert.True(PlayerSettings.IsPause);
        Assert.Equal(0f, Time.TimeScale);
        Assert.NotNull(PanelSteps.Find<GamePauseDialog>());
        Assert.Equal(played, GamePanel.UseTime);
    }

    [Fact]
    public void Pause_does_nothing_in_the_first_six_levels()
    {
        // Level 6 is the last one without a pause.
        game.EnterLevel(6);
        Hud.PauseGame();
        game.Host.Step();
        Assert.False(PlayerSettings.IsPause);
        Assert.Null(PanelSteps.Find<GamePauseDialog>());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_idle_hand_shows_once_after_eight_idle_seconds_and_only_with_hint_items(int items, bool shown)
    {
        GameManager.Player.tipsItemNum = items;
        game.EnterLevel(11);

        // The checks fall at 7.5, 8.5 and 17 idle seconds: not yet shown, shown if there are hint
        // items, and gone again.
        game.Host.RunFor(7.5f);
        Assert.False(PanelSteps.Shown(Hud, "tipsHand"));
        game.Host.RunFor(1);
        Assert.Equal(shown, PanelSteps.Shown(Hud, "tipsHand"));
        game.Host.RunFor(8.5f);
        Assert.False(PanelSteps.Shown(Hud, "tipsHand"));

        // The end of a turn followed by ten more idle seconds would be long enough for a second
        // showing, but the hand comes only once.
        Hud.TurnCubeEndHandler();
        game.Host.RunFor(10);
        Assert.False(PanelSteps.Shown(Hud, "tipsHand"));
    }

    [Fact]
    public void The_hint_bar_fills_to_one_and_marks_the_last_hint_done()
    {
        game.EnterLevel(11);
        int count = LevelRow.Of(11)!.GetPromptListCount();
        Assert.True(count > 0);
        var prompt = new PromptData { imgName = "none" };

        // One call short of the full count: with three hints, two calls leave the finish mark
        // hidden and the third brings it up. The half second after each gives the bar time to
        // fill.
        for (int k = 1; k < count; k++) Hud.HidePromptHandler(prompt);
        game.Host.RunFor(0.5f);
        Assert.False(PanelSteps.Shown(Hud, "processFinishObj"));

        Hud.HidePromptHandler(prompt);
        game.Host.RunFor(0.5f);
        Assert.Equal(1f, Hud.processImg!.FillAmount);
        Assert.True(PanelSteps.Shown(Hud, "processFinishObj"));
    }
}
