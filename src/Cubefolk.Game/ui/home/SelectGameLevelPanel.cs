using System.Numerics;
using Engine;
using Table;

namespace Cubefolk;

/// <summary>The plain level list opened from the level HUD: every level number in a grid, any playable one a tap away.</summary>
public partial class SelectGameLevelPanel : Behaviour
{
    public const string ResPath = "Prefabs/GameSelect";
    const int Columns = 4;
    const float CellWidth = 200;
    const float CellHeight = 240;

    public RectTransform? LevelContent;

    public static SelectGameLevelPanel? CreatePanel() => PanelLoader.Create<SelectGameLevelPanel>(ResPath, 4);

    protected override void Start()
    {
        if (LevelContent == null) return;
        // The alternative boards are rows of the table too, but not levels of their own.
        var levels = GameTableManager.instance.GetTable<GameLevelTable>()?.levelIdList ?? new List<int>();
        int count = levels.Count;
        for (int index = 0; index < count; index++)
        {
            var item = LevelItem.CreateLevelItem(LevelContent, levels[index]);
            if (item?.Transform is not RectTransform rt) continue;
            rt.AnchoredPosition = new Vector2((index % Columns - (Columns - 1) / 2f) * CellWidth, -(index / Columns + 0.5f) * CellHeight - 20);
        }
        int rows = (count + Columns - 1) / Columns;
        LevelContent.SizeDelta = new Vector2(LevelContent.SizeDelta.X, rows * CellHeight + 40);
    }

    public void OnClickClose() => GameObject.Destroy(GameObject);
}
