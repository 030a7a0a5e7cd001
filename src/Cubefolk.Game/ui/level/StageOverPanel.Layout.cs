/*
 * Registers the prefab of the "Another try!" banner, keeping the number label that
 * StageWinPanel.Banner returns so that CreatePanel can write the level into it.
 */
using Cubefolk.Art;
using Engine;

namespace Cubefolk;

public partial class StageOverPanel
{
    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, parent =>
    {
        var root = UiKit.Fill(parent!, "StageOverPanel");
        var panel = root.GameObject.AddComponent<StageOverPanel>();
        panel.LevelText = StageWinPanel.Banner(root, "Another try!", Palette.Sky, Palette.SkyDark);
        return root.GameObject;
    });
}
