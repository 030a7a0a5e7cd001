using System.Buffers;
using System.Numerics;
using Cubefolk.Art;
using Engine;
using Guide;

namespace Cubefolk.Game.Tests.Tutorial;

/// <summary>The named steps the tutorial tests are written in.</summary>
static class TutorialSteps
{
    // Where a field's value ends in an event's JSON: the next field or the end of the object.
    static readonly SearchValues<char> FieldEnd = SearchValues.Create(",}");

    /// <summary>A 3-board with the hero in the middle of the top face.</summary>
    public const string HeroOnTop = "3|1,2,1,0,100";

    public static T? Open<T>() where T : class => GameObject.FindObjectOfType<T>();

    public static bool IsOpen<T>() where T : class => Open<T>() != null;

    /// <summary>Lets a panel that has just opened finish popping in, so its elements stand where a tap finds them.</summary>
    public static void SettleDialog(this GameFixture game) => game.Host.RunFor(PanelMotion.OpenTime + 0.05f);

    /// <summary>The player taps the middle of the screen (a tap-anywhere dialog).</summary>
    public static void TapScreen(this GameFixture game)
    {
        game.SettleDialog();
        game.Host.Click(new Vector2(game.Host.ScreenWidth / 2f, game.Host.ScreenHeight / 2f));
        game.Host.Step();
    }

    /// <summary>The player presses the named button once the dialog holding it has opened.</summary>
    public static void Press(this GameFixture game, string button)
    {
        game.SettleDialog();
        Assert.True(game.Host.Click(button), $"{button} is on screen");
        game.Host.Step();
    }

    /// <summary>Removes every tutorial panel on screen, for tests that set a step of their own.</summary>
    public static void ClearTutorialPanels(this GameFixture game)
    {
        foreach (var panel in GameObject.FindObjectsOfType<GuidePanel>()) GameObject.Destroy(panel.GameObject);
        PlayerSettings.IsGameDialog = false;
        game.Host.Step();
    }

    /// <summary>The tutorial's progress events (not the level's own) and its tutorial events, in order, each as one short line.</summary>
    public static List<string> TutorialCalls(this GameFixture game, int since = 0) => game.Analytics.Calls.Skip(since)
        .Where(c => (c.StartsWith("OnEvent ", StringComparison.Ordinal) && !c.StartsWith("OnEvent 关卡-", StringComparison.Ordinal))
                    || c.StartsWith("OnReceiveEvent g_tutorial_", StringComparison.Ordinal))
        .Select(c => c.StartsWith("OnEvent ", StringComparison.Ordinal) ? c["OnEvent ".Length..] : Short(c))
        .ToList();

    /// <summary>"start 3" for a tutorial start of step 3, "end 3/11" for an end of step 3 by button 11, "end-fail ..." when failed.</summary>
    static string Short(string call)
    {
        var json = call[(call.IndexOf('{'))..];
        string Field(string key)
        {
            int at = json.IndexOf($"\"{key}\":", StringComparison.Ordinal);
            if (at < 0) return "";
            var rest = json[(at + key.Length + 3)..];
            return rest[..rest.AsSpan().IndexOfAny(FieldEnd)].Trim('"');
        }
        if (call.Contains("g_tutorial_start")) return "start " + Field("g_tutorial_id");
        if (call.Contains("g_tutorial_quit")) return "quit " + Field("g_tutorial_id") + "/" + Field("g_buttons_id");
        return (Field("g_tutorial_result") == "close" ? "end-fail " : "end ") + Field("g_tutorial_id") + "/" + Field("g_buttons_id");
    }

    /// <summary>The screen point of a world point through the main camera.</summary>
    public static Vector2 ScreenOf(Vector3 world)
    {
        var p = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
