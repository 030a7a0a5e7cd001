/*
 * Fills the memories book and switches its tabs. CreatePanel hands over the owner and the home,
 * Start binds the title and opens the characters, and each tab method marks its button, empties
 * the shared list and fills it from the CollectionTable. Purchases travel back from an item
 * through OnBuyNpc to the owning home panel.
 */
using System.Globalization;
using Common;
using Engine;
using Table;

namespace Home;

/// <summary>
/// The memories book of one home: its characters, and every decoration and surrounding of the
/// collection, each as an <see cref="NpcItem"/>. A purchase among the characters refreshes the home screen.
/// </summary>
public partial class MemoriesPanel : Behaviour
{
    public const string ResPath = "Prefabs/Home/MemoriesPanel";

    public Text? bookText;
    public Text? NameText;
    public RectTransform? ScrollContent;
    public HomeConfig? homeConfig;
    public HomeHomePanel? homePanel;

    /// <summary>The tab buttons, in the order characters, decorations, surroundings.</summary>
    public Button[]? tabs;

    public static MemoriesPanel? CreatePanel(HomeHomePanel? owner, HomeConfig config)
    {
        var panel = PanelLoader.Create<MemoriesPanel>(ResPath, 2);
        if (panel == null) return null;
        // Set after the panel exists, so Start, which reads homeConfig, has to run later than
        // this.
        panel.homePanel = owner;
        panel.homeConfig = config;
        return panel;
    }

    protected override void Start()
    {
        if (homeConfig != null && NameText != null) LanguageStyleText.Bind(NameText, homeConfig.Memories);
        OnShowRolePanel();
    }

    protected override void Update()
    {
        // Rewritten every frame, so points gained by a purchase show up without any event.
        if (bookText != null) bookText.Content = GameManager.Player.collectionValue.ToString(CultureInfo.InvariantCulture);
    }

    public void OnShowRolePanel()
    {
        // The tab is marked and the list emptied before the data is checked, so missing data gives
        // an empty tab, not the previous tab's items.
        HomeLayout.ShowTab(tabs, 0);
        Clear();
        var table = GameTableManager.instance.GetTable<CollectionTable>();
        if (homeConfig == null || table == null) return;
        foreach (int id in homeConfig.CollectionList)
        {
            var row = table.getConfig(id);
            // An id with no row in the table is skipped and the rest still show.
            if (row == null) continue;
            var item = NpcItem.CreateItem(ScrollContent!, homeConfig, row);
            // The other two tabs do not subscribe, so a purchase raised there does not reach the
            // home panel.
            if (item != null) item.buyNpcHandler += OnBuyNpc;
        }
    }

    public void OnShowPlantPanel() => ShowAll(1, table => table.decorateList);

    public void OnShowCubePanel() => ShowAll(2, table => table.surroundingList);

    public void OnBackClick() => GameObject.Destroy(GameObject);

    void OnBuyNpc(CollectionConfig row) => homePanel?.BuyCollectionNpc(row);

    /// <summary>
    /// Takes a selector instead of a list, so the table is read only once it is known to exist.
    /// </summary>
    void ShowAll(int tab, Func<CollectionTable, List<CollectionConfig>> rows)
    {
        HomeLayout.ShowTab(tabs, tab);
        Clear();
        var table = GameTableManager.instance.GetTable<CollectionTable>();
        if (homeConfig == null || table == null) return;
        foreach (var row in rows(table)) NpcItem.CreateItem(ScrollContent!, homeConfig, row);
    }

    void Clear()
    {
        if (ScrollContent == null) return;
        // Loops over a copy, so that destroying a child cannot disturb the collection being
        // walked.
        foreach (var child in ScrollContent.Children.ToArray()) GameObject.Destroy(child.GameObject);
        ScrollContent.AnchoredPosition = System.Numerics.Vector2.Zero;
    }
}
