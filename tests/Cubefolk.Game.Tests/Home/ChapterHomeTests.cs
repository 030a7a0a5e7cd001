/*
 * Drives the chapter home panel inside a headless game that is built anew for each test. The
 * constructor enters the home state and then empties its UI layers; a test next changes the player
 * record or the home's figure list, and only then opens the panel. What it checks is read from the
 * panel's texts, from the home scene the panel holds, and from that scene's animator. Completion
 * also leaves a mark in the settings store, which a later visit relies on.
 */
using Cubefolk.Game.Tests.Panels;
using Engine;
using Home;

namespace Cubefolk.Game.Tests.Home;

/// <summary>The chapter home: its completion, its scene and figures, the completion animation, and paging through the homes.</summary>
public sealed class ChapterHomeTests : IDisposable
{
    readonly GameFixture game = new();

    public ChapterHomeTests()
    {
        game.EnterHome();
        game.ClearScreens();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    // The hen, the piglet and the farm girl are worth 10, 20 and 30 points.
    [InlineData(new[] { 1, 4 }, "66%", false)]
    [InlineData(new int[0], "0%", true)]
    [InlineData(new[] { 3 }, "33%", false)]
    public void The_completion_counts_the_points_of_the_bought_figures_and_shows_just_them(int[] bought, string progress, bool tips)
    {
        // This edits the loaded table row in place, so the home has just three figures worth 60
        // points together. Figures 1 and 4 give 10 + 30 = 40 of 60, and the 66.67 percent is
        // expected as "66%", cut off and not rounded.
        var home = CollectionSteps.Home(0);
        home.CollectionList.Clear();
        home.CollectionList.AddRange([1, 3, 4]);
        CollectionSteps.Unlock(bought: true, bought);

        var panel = game.OpenChapterHome();

        Assert.Equal(progress, panel.ChapterProcessText!.Content);
        Assert.Equal(tips, CollectionSteps.Shown(panel.NoCollectionTipsObj));
        var scene = panel.chapterHomeScene!;
        // Unbought figures still exist in the scene but are inactive, so the lookup must find all
        // three whatever was bought.
        foreach (int id in new[] { 1, 3, 4 }) Assert.Equal(bought.Contains(id), scene.GetCollectionNpc(id)!.GameObject.ActiveSelf);
        Assert.Equal("Meadow Farm", panel.ChapterNameText!.Content);
        Assert.Equal("Chapter 1", panel.ChapterNumberText!.Content);
        Assert.Equal("Idle", State(panel));
    }

    [Fact]
    public void A_complete_home_plays_its_completion_once_and_is_shown_finished_on_every_later_visit()
    {
        var home = CollectionSteps.Home(0);
        CollectionSteps.Unlock(bought: true, home.CollectionList.ToArray());

        var panel = game.OpenChapterHome();
        Assert.Equal("100%", panel.ChapterProcessText!.Content);
        Assert.Equal("active", State(panel));
        // The mark is stored under the home's SenceRes and must not exist while the animation is
        // still in its "active" state. Running slightly past ActiveTime lets the animation end,
        // after which the state is "full" and the mark is 1.
        Assert.False(game.Host.Settings.HasKey(home.SenceRes));
        game.Host.RunFor(Cubefolk.Art.HomeSceneArt.ActiveTime + 0.2f);
        Assert.Equal("full", State(panel));
        Assert.Equal(1, game.Host.Settings.GetInt(home.SenceRes));

        // Closing the panel must take its scene along, or the second visit could find the old one.
        // The new panel is expected in "full" after its first frame, without passing through
        // "active" again.
        GameObject.Destroy(panel.GameObject);
        game.Host.Step();
        Assert.Null(CollectionSteps.Find<ChapterHomeScene>());
        var again = game.OpenChapterHome();
        Assert.Equal("full", State(again));
    }

    [Theory]
    [InlineData("LeftButton", 4, "Castle Hall")]
    [InlineData("RightButton", 1, "Forest Camp")]
    public void The_arrows_page_through_the_homes_and_wrap_round(string arrow, int index, string name)
    {
        var panel = game.OpenChapterHome();
        // Kept so the test can tell that paging destroys the old scene and doesn't leave two of
        // them side by side.
        var first = panel.chapterHomeScene;

        game.ClickIn(panel, arrow);
        game.Host.Step();

        Assert.Equal(index, panel.chapterIndex);
        Assert.Equal(name, panel.ChapterNameText!.Content);
        // The scene object's name starts with "Home"; cutting those four characters and putting
        // the folder in front must give the resource path of the table row.
        Assert.Equal(CollectionSteps.Home(index).SenceRes, "Prefabs/HomeScene/" + panel.chapterHomeScene!.GameObject.Name["Home".Length..]);
        Assert.True(first!.IsDestroyed);
        Assert.Single(GameObject.FindObjectsOfType<ChapterHomeScene>());
    }

    [Fact]
    public void From_the_last_home_the_right_arrow_comes_back_to_the_first()
    {
        var panel = game.OpenChapterHome();
        // With five homes the index runs 1, 2, 3, 4 and back to 0. No frame passes between the
        // clicks, so the index must not depend on one.
        for (int i = 0; i < 5; i++) panel.OnRightClick();

        Assert.Equal(0, panel.chapterIndex);
        Assert.Equal("Meadow Farm", panel.ChapterNameText!.Content);
    }

    static string State(HomeHomePanel panel) => panel.chapterHomeScene!.animator!.GetCurrentStateInfo().Name;
}
