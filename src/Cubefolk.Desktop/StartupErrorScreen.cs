/*
 * Builds a bare scene of one camera and one canvas, whose card holds a fixed title and the
 * caller's message, and leaves the drawing to the renderer.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Cubefolk.Desktop;

/// <summary>What the window shows when the game cannot start: the reason on a card, until the player closes it.</summary>
internal static class StartupErrorScreen
{
    public static void Build(string message)
    {
        // RaylibRenderer clears to black when Camera.Main is null, so the backdrop colour shows
        // only if this camera is found as the main one.
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.BackgroundColor = Palette.Night;
        var canvas = new GameObject("ErrorCanvas", ui: true);
        canvas.AddComponent<Canvas>().SortOrder = 100;
        var card = UiKit.Card(canvas.Transform, "ErrorCard", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(940, 760));
        var title = UiKit.Place(card, "Title", new Vector2(0.5f, 1f), new Vector2(0, -110), new Vector2(860, 120));
        UiKit.Label(title, "Text", "Cubefolk cannot start", 64, Palette.Ink);
        var body = UiKit.Place(card, "Message", new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(820, 480));
        // The advice follows the caller's reason after a blank line, in the same label.
        UiKit.Label(body, "Text", message + "\n\nReinstall the game or rebuild its content, then start it again.", 40, Palette.InkSoft);
    }
}
