using System.Numerics;
using Cubefolk.Art;
using Engine;

public partial class HomeMainPanel
{
    /// <summary>The levels this screen offers until the level map replaces it (1 to 6 wait for the tutorial).</summary>
    static readonly int[] OfferedLevels = { 11, 12 };

    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "HomeMainPanel");
        var panel = root.GameObject.AddComponent<HomeMainPanel>();
        var card = UiKit.Card(root, "TitleCard", new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(860, 250));
        UiKit.Label(card, "Text", "Choose a level", 84, Palette.Ink);
        for (int i = 0; i < OfferedLevels.Length; i++)
        {
            int level = OfferedLevels[i];
            var button = UiKit.Button(root, "Level" + level, "Level " + level, new Vector2(0.5f, 0f),
                new Vector2(0, 420 - i * 190), new Vector2(520, 150));
            button.OnClick.AddListener(() => panel.OnPlayLevel(level));
        }
        return root.GameObject;
    }
}
