/*
 * Registers the prefab of the "Go for three stars!" banner and holds Banner, the strip builder
 * that StageOverPanel uses as well. Banner returns the empty number label, which each panel keeps
 * as LevelText and fills in its CreatePanel.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Cubefolk;

public partial class StageWinPanel
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, parent =>
    {
        var root = UiKit.Fill(parent!, "StageWinPanel");
        var panel = root.GameObject.AddComponent<StageWinPanel>();
        panel.LevelText = Banner(root, "Go for three stars!", Palette.Gold, Palette.GoldDark);
        return root.GameObject;
    });

    /// <summary>A strip across the screen with "LEVEL", the number (named "LevelText") and a line; it slides through once.</summary>
    internal static Text Banner(RectTransform root, string line, Color color, Color shade)
    {
        var strip = UiKit.Place(root, "Strip", new Vector2(0.5f, 0.5f), new Vector2(0, 360), new Vector2(1000, 250));
        // Same size as the strip but 12 lower, and added before the face, so only a thin lower
        // edge of it shows.
        var under = UiKit.Place(strip, "Shade", new Vector2(0.5f, 0.5f), new Vector2(0, -12), new Vector2(1000, 250));
        UiKit.Panel(under, shade, 70, hits: false);
        UiKit.Panel(UiKit.Fill(strip, "Face"), color, 70, hits: false);
        var caption = UiKit.Place(strip, "Caption", new Vector2(0.5f, 1f), new Vector2(-120, -30), new Vector2(300, 70));
        UiKit.Label(caption, "Text", "LEVEL", 52, Palette.Ink, TextAnchor.MiddleRight);
        var number = UiKit.Place(strip, "Number", new Vector2(0.5f, 1f), new Vector2(175, -10), new Vector2(260, 120));
        var text = UiKit.Label(number, "LevelText", "", 112, Palette.Ink, TextAnchor.MiddleLeft);
        var below = UiKit.Place(strip, "Line", new Vector2(0.5f, 0f), new Vector2(0, 28), new Vector2(900, 70));
        UiKit.Label(below, "Text", line, 46, Palette.Ink.WithAlpha(0.8f));
        // The event is given by name, so a panel built on this banner needs a method called
        // OnEndEvent. In both panels it destroys the object; renaming it would not change this
        // string.
        PanelMotion.Banner(root.GameObject, strip, "OnEndEvent");
        return text;
    }
}
