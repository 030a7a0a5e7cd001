using Engine;

namespace Cubefolk.Engine.Tests;

/// <summary>A key or button held down is input going on, though it makes no event while it stays down.</summary>
public class InputHeldTests
{
    /// <summary>Steps are "key down", "key up", "button N down" and "button N up".</summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("key down", true)]
    [InlineData("key down|key up", false)]
    [InlineData("button 0 down", true)]
    [InlineData("button 2 down", true)]
    [InlineData("button 1 down|button 1 up", false)]
    [InlineData("key down|button 0 down|key up", true)]
    public void Anything_still_held_down_counts(string steps, bool held)
    {
        var input = new InputState();
        foreach (var step in steps.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var words = step.Split(' ');
            if (words[0] == "key") input.SetKey(KeyCode.Space, words[1] == "down");
            else input.SetMouseButton(int.Parse(words[1], System.Globalization.CultureInfo.InvariantCulture), words[2] == "down");
        }

        Assert.Equal(held, input.AnyHeld);
    }
}
