/*
 * Checks how the home map is put together from progress and stars: which chapters' pieces and
 * nodes it holds, what the sign on top says, how the nodes look, and where the strip scrolls. The
 * level table is trimmed in the constructor and progress is set before GoHome, since the map is
 * built on entering the home state. HomeSteps reads pieces, nodes and marks from the live scene,
 * and the helpers at the end fetch the scrolling content, sprites and stars. The scroll tests
 * depend on elapsed time, so they count from the end of GoHome.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;
using Table;

namespace Cubefolk.Game.Tests.Home;

/// <summary>
/// The shipped chapters cut down to chapter 1 (levels 1 to 4, no stars needed) and chapter 2 (levels
/// 11 and 12, 18 stars), two map pieces each.
/// </summary>
public sealed class LevelMapTests : IDisposable
{
    readonly GameFixture game = new();

    public LevelMapTests() => HomeSteps.UseLevels(1, 2, 3, 4, 11, 12);

    public void Dispose() => game.Dispose();

    [Theory]
    // Level 11 follows, but 12 stars are not the 18 chapter 2 asks for.
    [InlineData(10, 3, new[] { "Chapter1_2", "Chapter1_1" }, new[] { 1, 2, 3, 4 }, new int[0])]
    // With the 18 stars chapter 2 opens, newest on top, and its first level is current.
    [InlineData(10, 18, new[] { "Chapter2_2", "Chapter2_1", "Chapter1_2", "Chapter1_1" }, new[] { 1, 2, 3, 4, 11, 12 }, new[] { 11 })]
    // While level 2 is next, chapter 2 stays off even with the stars.
    [InlineData(1, 18, new[] { "Chapter1_2", "Chapter1_1" }, new[] { 1, 2, 3, 4 }, new[] { 2 })]
    // Everything won: every chapter with enough stars, and nothing left to mark.
    [InlineData(12, 18, new[] { "Chapter2_2", "Chapter2_1", "Chapter1_2", "Chapter1_1" }, new[] { 1, 2, 3, 4, 11, 12 }, new int[0])]
    public void The_map_holds_the_chapters_with_enough_stars_up_to_the_next_levels_chapter(int won, int stars, string[] pieces, int[] nodes, int[] marked)
    {
        // Progress only adds or overwrites records, so the calls build on each other. The first
        // gives 4 x 3 = 12 stars; for 18, levels 11 and 12 add 6 more; for 3, levels 2 to 4 are
        // overwritten with 0 and only level 1 counts.
        HomeSteps.Progress(won, HomeSteps.ThreeStars(1, 2, 3, 4));
        if (stars == 18) HomeSteps.Progress(won, (11, 3), (12, 3));
        if (stars == 3) HomeSteps.Progress(won, (1, 3), (2, 0), (3, 0), (4, 0));

        game.GoHome();

        Assert.Equal(GameState.GAME_HOME, game.Root.currentState);
        Assert.Equal(pieces, HomeSteps.Pieces());
        Assert.Equal(nodes, HomeSteps.Nodes());
        Assert.Equal(marked, HomeSteps.Marked());
        var top = GameObject.FindObjectsOfType<GameSelectMap>();
        // Just the topmost piece wears the lock cloud, whichever chapter it belongs to.
        Assert.Equal(new[] { pieces[0] }, top.Where(p => p.LockCloudObj!.ActiveSelf).Select(p => p.GameObject.Name));
        // The range cuts the resource path after its last slash, which leaves the name expected on
        // the content's first child, above all the pieces.
        Assert.Equal(LockMapArt.ResPath[(LockMapArt.ResPath.LastIndexOf('/') + 1)..], Content().GetChild(0).GameObject.Name);
    }

    [Theory]
    // Chapter 2 is still shut while a level of chapter 1 is next.
    [InlineData(3, "New lands ahead", "Win stars to open them")]
    // Every land is open and level 12 waits: the sign points down to it.
    [InlineData(11, "The last land", "Its last levels wait below")]
    // Every level won: nothing is locked, and the sign says so.
    [InlineData(12, "Every land is saved!", "New adventures are on their way")]
    public void The_sign_above_the_map_tells_whether_lands_are_still_locked(int won, string title, string hint)
    {
        // Only the two chapters these levels belong to, the second open without stars.
        GameTableManager.instance.GetTable<ChapterTable>()!.configs.RemoveAll(chapter => chapter.id > 2);
        HomeSteps.ChapterNeeds(2, 0);
        // Keeps the records in step with the progress: for 3 these are levels 1 to 3, for 11 all
        // but level 12.
        HomeSteps.Progress(won, HomeSteps.ThreeStars(1, 2, 3, 4, 11, 12).Where(best => best.Level <= won).ToArray());

        game.GoHome();

        var sign = Content().GetChild(0).Find("Sign")!;
        Assert.Equal(title, sign.Find("Title")!.Find("Text")!.GetComponent<Text>()!.Content);
        Assert.Equal(hint, sign.Find("Hint")!.Find("Text")!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void The_next_level_is_green_and_current_and_the_played_ones_blue_with_their_stars()
    {
        // Level 3 has a record without stars but lies above the highest win, 2. It must still look
        // like the next level, so the colour can't come from the record alone.
        HomeSteps.Progress(2, (1, 3), (2, 1), (3, 0));

        game.GoHome();

        Assert.Equal(3, game.Root.gameLevel);
        // Assert.Same compares references, so this relies on Resources.Load giving the same sprite
        // object for the same path.
        Assert.Same(Sprite(NodeSprites.GreenPath), HomeSteps.Node(3).buttonImage!.Sprite);
        Assert.Same(Sprite(NodeSprites.BluePath), HomeSteps.Node(2).buttonImage!.Sprite);
        Assert.Same(Sprite(NodeSprites.GreyPath), HomeSteps.Node(4).buttonImage!.Sprite);
        Assert.Equal([true, true, true], StarsShown(1));
        Assert.Equal([true, false, false], StarsShown(2));
        Assert.Equal([false, false, false], StarsShown(3));
        var plaque = GameObject.FindObjectOfType<ChapterItem>()!;
        // The recorded stars add up to 4, so the "0" is not the player's total but the number
        // chapter 1 asks for. Level 3 is next, which keeps chapter 2 and its plaque off the map.
        Assert.Equal(("Chapter 1", "Green Meadow", "0"), (plaque.NumberText!.Content, plaque.NameText!.Content, plaque.StarNumText!.Content));
        Assert.True(plaque.UnlockImageObj!.ActiveSelf);
    }

    [Fact]
    public void The_map_starts_near_its_bottom_and_scrolls_to_the_next_level_in_1_8_seconds()
    {
        HomeSteps.Progress(3, HomeSteps.ThreeStars(1, 2, 3));
        game.GoHome();
        var content = Content();
        var map = GameObject.FindObjectOfType<HomeMapPanel>()!;
        var node = HomeSteps.Node(4);
        float start = content.AnchoredPosition.Y;

        // Stops 0.2 seconds before the end of the scroll, where the content must not have arrived;
        // the 0.25 seconds after that carry it just past the end. Positions are compared to one
        // decimal.
        game.Host.RunFor(HomeMapPanel.ScrollTime - 0.2f);
        Assert.NotEqual(map.curLevelHeight, content.AnchoredPosition.Y, 1);
        game.Host.RunFor(0.25f);

        Assert.True(map.curLevelHeight >= 0);
        Assert.Equal(map.curLevelHeight, content.AnchoredPosition.Y, 1);
        Assert.NotEqual(start, content.AnchoredPosition.Y, 1);
        // The target height is right when node 4 stands in the middle of the visible strip, so the
        // check is made in screen coordinates, apart from the map's own figure.
        float middle = ((RectTransform)map.Transform).ScreenRect.Center.Y;
        Assert.Equal(middle, ((RectTransform)node.Transform).ScreenRect.Center.Y, 1);
    }

    [Fact]
    public void The_scroll_to_a_node_above_the_strip_is_zero_never_negative()
    {
        // A bare map and a single node are enough here, without going home. The node carries the
        // level after the highest win, the one the map scrolls to, and stands 500 above its
        // parent's origin, so the height has to stop at 0.
        var map = new GameObject("Map", ui: true).AddComponent<HomeMapPanel>();
        var node = new GameObject("Node", ui: true, map.Transform).AddComponent<LevelNodeItem>();
        node.gameLevel = GameManager.Player.gameLevel + 1;
        node.Transform.LocalPosition = new Vector3(0, 500, 0);

        map.ComputeCurrentLevelPosition(new[] { node }, 100);

        Assert.Equal(0, map.curLevelHeight);
    }

    [Fact]
    public void A_drag_takes_over_from_the_scroll_to_the_next_level()
    {
        HomeSteps.Progress(1, (1, 3));
        game.GoHome();
        var content = Content();
        game.Host.RunFor(0.3f);
        // Taken while the scroll is still under way, to show later that the content did move on
        // from here.
        float before = content.AnchoredPosition.Y;

        game.Host.Drag(new Vector2(270, 300), new Vector2(270, 500));
        // Left alone, the scroll would have ended within this time. An incomplete tween and
        // content away from the target height show that the drag stopped it for good.
        game.Host.RunFor(HomeMapPanel.ScrollTime);

        Assert.False(GameObject.FindObjectOfType<HomeMapPanel>()!.scrollTween!.IsComplete);
        Assert.NotEqual(GameObject.FindObjectOfType<HomeMapPanel>()!.curLevelHeight, content.AnchoredPosition.Y, 1);
        Assert.NotEqual(before, content.AnchoredPosition.Y, 1);
    }

    static RectTransform Content() => GameObject.FindObjectOfType<HomeMapPanel>()!.LevelContent!;

    static Sprite Sprite(string path) => Resources.Load<Sprite>(path)!;

    static bool[] StarsShown(int level)
    {
        var node = HomeSteps.Node(level);
        return new[] { node.star0ImageObj!, node.star1ImageObj!, node.star2ImageObj! }.Select(s => s.ActiveSelf).ToArray();
    }
}
