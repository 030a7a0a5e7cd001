using Guide;
using static Guide.GuideConstant;

namespace Cubefolk.Game.Tests.Tutorial;

/// <summary>
/// The board's tutorial script reports its moments to whoever the run names and opens no panel
/// itself, while it still keeps the tutorial's step: a run that answers with a recorder sees each
/// opening's explanations and step events in the script's order, and no tutorial panel opens.
/// </summary>
public class LessonReportTests
{
    sealed class Recorder : ILessonMoments
    {
        public readonly List<string> Reports = new();

        public void Explained(int languageId, int picture) => Reports.Add($"explained {languageId} {picture}");
        public void WeaponExplained(int languageId) => Reports.Add($"weapon {languageId}");
        public void KeyHintShown(int languageId) => Reports.Add("key hint");
        public void LessonOpened(int level, int keyDialog) => Reports.Add($"opened {level}");
        public void ShowHowEnded() => Reports.Add("show-how ended");
        public void Progress(string name) => Reports.Add(name);
        public void StepStarted(string name) => Reports.Add($"start {name}");
        public void StepEnded(string name, LessonEnd how) => Reports.Add($"end {name} {how}");
    }

    public static TheoryData<int, int, string[]> Openings { get; } = new()
    {
        // Level, the step it leaves open, what the recorder hears.
        { 2, TURN_CUBE, new[] { "旋转魔方教学开始", "opened 2", "start 进入关卡" } },
        { 7, SHOW_HOW_SLIDE_CUBE_AGAIN, new[] { "演示滑动教学开始", "start 进入关卡", "opened 7" } },
        { 8, WARN_AREA_TIPS_8, new[] { "敌人攻击范围1教学开始", "start 进入关卡", "explained 600801 0", "weapon 600802" } },
        { 29, ENTER_BUCKET_PASS, new[] { "key hint", "酒桶介绍教学开始", "start 进入关卡", "explained 6002901 1",
            "酒桶介绍教学结束", "使用酒桶通关教学开始", "end 酒桶介绍完 GrandpaRead", "start 使用酒桶过关" } },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void A_level_opening_reports_its_lesson_and_keeps_the_step(int level, int step, string[] reports)
    {
        using var game = new GameFixture(instant: true);
        var recorder = new Recorder();
        RunState.Current.Lessons = recorder;
        var board = game.Level(level);

        // The player closes each dialog the script waits for; nothing was shown, so only the flag tells.
        for (int frame = 0; board.IsOpening && frame < 600; frame++)
        {
            PlayerSettings.IsGameDialog = false;
            game.Host.Step();
        }

        Assert.False(board.IsOpening, "the opening ended");
        Assert.Equal(reports, recorder.Reports);
        Assert.Equal(step, GameManager.GuideStep);
        Assert.False(TutorialSteps.IsOpen<GuidePanel>(), "no tutorial panel opened");
    }
}
