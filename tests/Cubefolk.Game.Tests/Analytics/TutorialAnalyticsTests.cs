/*
 * Checks the start, quit and end events of tutorial steps. ThinkingDataMain keeps the open step in
 * the static tutorialId: a start sets it, a successful end resets it to -1, and after that further
 * quits and ends send nothing. The time in an event comes from the root's GuideUseTime, which a
 * start sets back to zero, so tests assign it after the start.
 */
using static Cubefolk.ThinkingDataMain;

namespace Cubefolk.Game.Tests.Analytics;

public sealed class TutorialAnalyticsTests : IDisposable
{
    readonly GameFixture game = new();

    /// <summary>
    /// The level supplies g_tutorial_scene, which is why the expected events carry scene 2.
    /// </summary>
    public TutorialAnalyticsTests() => game.Root.gameLevel = 2;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_step_is_reported_from_its_start_to_its_end_once_and_nothing_after_it()
    {
        // A value other than zero, so that the reset done by the start can be seen.
        game.Root.GuideUseTime = 5;

        SendTuorialStart("对话开始", TUTORIAL_TYPE_AUTO, 12);
        Assert.Equal(0, game.Root.GuideUseTime);
        Assert.Equal(12, tutorialId);

        game.Root.GuideUseTime = 2.5f;
        // A quit reports the step but leaves it open, so the end on the next line is still sent
        // with id 12.
        SendTuorialQuit("关闭", TUTORIAL_TYPE_CLICK, TUTORIAL_BUTTON_PAUSE);
        SendTuorialEnd("对话结束", TUTORIAL_TYPE_AUTO, 12, TUTORIAL_BUTTON_GAME_DIALOG);
        Assert.Equal(-1, tutorialId);
        // The step is closed by now, so this call and the next two must add nothing. The
        // one-element lists below prove it.
        SendTuorialEnd("对话结束", TUTORIAL_TYPE_AUTO, 12, TUTORIAL_BUTTON_GAME_DIALOG);
        SendTuorialEndFail("对话结束", TUTORIAL_TYPE_AUTO, TUTORIAL_BUTTON_GAME_DIALOG);
        SendTuorialQuit("关闭", TUTORIAL_TYPE_CLICK, TUTORIAL_BUTTON_PAUSE);

        Assert.Equal(["""{"g_tutorial_type":"auto","g_tutorial_scene":2,"g_tutorial_id":12}"""], game.Analytics.Events("g_tutorial_start"));
        Assert.Equal(["""{"g_tutorial_type":"click","g_tutorial_scene":2,"g_tutorial_time":2.5,"g_tutorial_id":12,"g_buttons_id":14}"""],
            game.Analytics.Events("g_tutorial_quit"));
        Assert.Equal(["""{"g_tutorial_type":"auto","g_tutorial_scene":2,"g_tutorial_time":2.5,"g_tutorial_id":12,"g_buttons_id":10,"g_tutorial_result":"success"}"""],
            game.Analytics.Events("g_tutorial_end"));
    }

    [Fact]
    public void While_a_tutorial_step_is_open_the_short_forms_report_the_current_step()
    {
        // The short forms take no id, and the events report this step, 9.
        GameManager.GuideStep = 9;

        SendTuorialStart("旋转魔方", TUTORIAL_TYPE_AUTO);
        // A failed end is sent as "close" and keeps the step open, otherwise the successful end
        // after it would not be reported.
        SendTuorialEndFail("旋转魔方", TUTORIAL_TYPE_CLICK, TUTORIAL_BUTTON_TURN);
        SendTuorialEnd("旋转魔方", TUTORIAL_TYPE_AUTO, TUTORIAL_BUTTON_SLIDE);

        Assert.Equal(["""{"g_tutorial_type":"auto","g_tutorial_scene":2,"g_tutorial_id":9}"""], game.Analytics.Events("g_tutorial_start"));
        Assert.Equal(["""{"g_tutorial_type":"click","g_tutorial_scene":2,"g_tutorial_time":0,"g_tutorial_id":9,"g_buttons_id":13,"g_tutorial_result":"close"}""",
            """{"g_tutorial_type":"auto","g_tutorial_scene":2,"g_tutorial_time":0,"g_tutorial_id":9,"g_buttons_id":12,"g_tutorial_result":"success"}""",], game.Analytics.Events("g_tutorial_end"));
    }

    /// <summary>
    /// The rows 48 and 49 mark the upper edge of the range in which a quit is reported. Step 0 lies
    /// below it.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(48, true)]
    [InlineData(0, false)]
    [InlineData(49, false)]
    public void Quitting_the_game_inside_a_tutorial_step_reports_the_quit(int guideStep, bool reported)
    {
        GameManager.GuideStep = guideStep;
        game.Root.GuideUseTime = 1.25f;

        game.Host.RequestQuit();

        // The id is 0 for both reported rows: GuideStep affects whether the quit is sent, but its
        // value is not what the event carries.
        var expected = """{"g_tutorial_type":"click","g_tutorial_scene":2,"g_tutorial_time":1.25,"g_tutorial_id":0,"g_buttons_id":3}""";
        Assert.Equal(reported ? new[] { expected } : Array.Empty<string>(), game.Analytics.Events("g_tutorial_quit"));
    }
}
