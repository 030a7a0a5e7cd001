using Cubefolk.Art;
using Engine;
using Table;

namespace Home;

/// <summary>
/// The design mode: the bought figures of one sort in a strip under the showcase. The player taps a
/// face of the showcase, then a figure, to place it there or take it off again. The camera drops a
/// little while it is open, so the showcase stands clear of the strip.
/// </summary>
public partial class DesignPanel : Behaviour
{
    public const string ResPath = "Prefabs/Home/DesignPanel";

    public Text? NameText;
    public RectTransform? ScrollContent;

    /// <summary>How far the main camera is lowered while the panel is open.</summary>
    public float upOffset = 1.5f;

    /// <summary>The tab buttons, in the order characters, decorations, surroundings.</summary>
    public Button[]? tabs;

    /// <summary>Shown when the sort on show has no bought figure.</summary>
    public GameObject? EmptyTipsObj;

    DesignInputController? controller;

    // The chapter home's own screen gives way to the design mode while it is open.
    GameObject? homeScreen;

    public static DesignPanel? CreatePanel() => PanelLoader.Create<DesignPanel>(ResPath, 2);

    protected override void Start()
    {
        OnShowRolePanel();
        var camera = Camera.Main;
        if (camera != null) camera.Transform.Position -= camera.Transform.Up * upOffset;
        controller = GameObject.FindObjectOfType<DesignInputController>();
        if (controller != null) controller.SelectEnabled = true;
        homeScreen = GameObject.FindObjectOfType<HomeHomePanel>()?.GameObject;
        homeScreen?.SetActive(false);
    }

    public void OnShowRolePanel() => Show(0, "Character", table => table.characterList);

    public void OnShowPlantPanel() => Show(1, "Decorate", table => table.decorateList);

    public void OnShowCubePanel() => Show(2, "Surrounding", table => table.surroundingList);

    /// <summary>Empties the strip of figures.</summary>
    public void ClearAll()
    {
        if (ScrollContent == null) return;
        foreach (var child in ScrollContent.Children.ToArray()) GameObject.Destroy(child.GameObject);
        ScrollContent.AnchoredPosition = System.Numerics.Vector2.Zero;
    }

    /// <summary>The camera goes back up, the selection is let go, and the panel closes.</summary>
    public void OnBackClick()
    {
        var camera = Camera.Main;
        if (camera != null) camera.Transform.Position += camera.Transform.Up * upOffset;
        if (controller != null)
        {
            controller.SelectEnabled = false;
            controller.SelectCubelet = null;
        }
        if (homeScreen != null && !homeScreen.IsDestroyed) homeScreen.SetActive(true);
        GameObject.Destroy(GameObject);
    }

    void Show(int tab, string title, Func<CollectionTable, List<CollectionConfig>> rows)
    {
        HomeLayout.ShowTab(tabs, tab);
        ClearAll();
        UiKit.Caption(NameText, title);
        var table = GameTableManager.instance.GetTable<CollectionTable>();
        int listed = 0;
        if (table != null && ScrollContent != null)
            foreach (var row in rows(table))
                if (GameManager.Player.GetNpcInfo(row.id)?.buy == true && SelectNpcItem.CreateItem(ScrollContent, row) != null) listed++;
        EmptyTipsObj?.SetActive(listed == 0);
    }
}
