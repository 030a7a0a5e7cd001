using System.Numerics;
using Cubefolk.Game.Tests.Home;
using Cubefolk.Game.Tests.Panels;
using Engine;

namespace Cubefolk.Game.Tests.Settings;

/// <summary>The named steps the settings tests are written in.</summary>
public static class SettingsSteps
{
    /// <summary>A player past the lessons on the home screen, its map settled.</summary>
    public static void AtHome(this GameFixture game)
    {
        game.Host.Step();
        HomeSteps.Progress(12, HomeSteps.ThreeStars(Enumerable.Range(1, 12).ToArray()));
        game.GoHomeAndSettle();
    }

    /// <summary>Presses the gear and returns the settings panel it opens.</summary>
    public static SettingsPanel OpenSettings(this GameFixture game)
    {
        Assert.True(game.Host.Click("SettingsButton"), "a settings gear is shown");
        game.Host.Step();
        return PanelSteps.Find<SettingsPanel>()!;
    }

    /// <summary>Clicks a slider's track at <paramref name="share"/> of its width from the left.</summary>
    public static void SlideTo(this GameFixture game, VolumeSlider slider, float share)
    {
        var rect = slider.GameObject.RectTransform!.ScreenRect;
        game.Host.Click(new Vector2(rect.X + share * rect.Width, rect.Center.Y));
    }

    /// <summary>The text of the first label inside the element named <paramref name="name"/>.</summary>
    public static string TextUnder(Component panel, string name) =>
        panel.Transform.FindDeep(name)!.GameObject.GetComponentInChildren<Text>(includeInactive: true)!.Content;

    public static PlayerPreferences Preferences(this GameFixture game) => game.Root.Preferences;

    /// <summary>A private data folder that outlives one run of the game, for restarts.</summary>
    public static string NewDataFolder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "cubefolk-settings-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }
}
