/*
 * Checks that alert messages stack in order and expire on real time, so that they still vanish
 * while Time.TimeScale is 0.
 */
using Engine;

namespace Cubefolk.Game.Tests.Panels;

public sealed class MessageBoxTests : IDisposable
{
    readonly GameFixture game = new();

    public MessageBoxTests() => game.Host.Step();

    public void Dispose()
    {
        Time.TimeScale = 1;
        game.Dispose();
    }

    /// <summary>
    /// Sibling index gives the order of creation, oldest first, and a larger y is higher on the
    /// screen.
    /// </summary>
    static float[] Heights() =>
        GameObject.FindObjectsOfType<MessageBox>().OrderBy(b => b.Transform.GetSiblingIndex()).Select(b => b.window!.AnchoredPosition.Y).ToArray();

    [Fact]
    public void Messages_shown_together_stack_the_newest_lowest_and_all_go_by_themselves_while_time_stands_still()
    {
        Time.TimeScale = 0;
        MessageBox.ShowAlertMessage("one");
        game.Host.RunFor(0.3f);
        MessageBox.ShowAlertMessage("two");
        MessageBox.ShowAlertMessage("three");
        game.Host.RunFor(0.5f);

        var heights = Heights();
        Assert.Equal(3, heights.Length);
        Assert.True(heights[0] > heights[1] && heights[1] > heights[2], string.Join(", ", heights));

        game.Host.RunFor(MessageBox.ShowTime);
        Assert.Empty(GameObject.FindObjectsOfType<MessageBox>());
    }

    [Fact]
    public void A_pause_that_begins_while_a_message_shows_lets_it_finish_its_own_time()
    {
        var box = MessageBox.ShowAlertMessage("half way")!;
        game.Host.RunFor(MessageBox.ShowTime * 0.6f);

        Time.TimeScale = 0;
        game.Host.Step();
        Assert.False(box.GameObject.IsDestroyed);

        // 0.6 and 0.5 make 1.1 of ShowTime in all, so the box must be gone; a timer that stopped
        // or restarted at the pause would still hold it open.
        game.Host.RunFor(MessageBox.ShowTime * 0.5f);
        Assert.True(box.GameObject.IsDestroyed);
    }
}
