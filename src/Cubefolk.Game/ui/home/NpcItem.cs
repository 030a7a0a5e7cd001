using System.Globalization;
using Engine;
using Table;

namespace Home;

/// <summary>One figure of the memories list; a tap opens its description, where it can be bought.</summary>
public partial class NpcItem : NpcCard
{
    public const string ResPath = "Prefabs/Home/NpcItem";

    public static NpcItem? CreateItem(Transform parent, HomeConfig homeConfig, CollectionConfig config)
    {
        var item = Resources.Load<Prefab>(ResPath)?.Instantiate(parent).GetComponent<NpcItem>();
        if (item == null) return null;
        item.homeConfig = homeConfig;
        item.config = config;
        return item;
    }

    protected override void Start()
    {
        if (config != null && BookText != null) BookText.Content = config.Collection.ToString(CultureInfo.InvariantCulture);
        OnUpdateNpcState();
    }

    public void OnUpdateNpcState() => ShowRecord();

    public void OnClick()
    {
        if (config == null || homeConfig == null) return;
        var desc = NpcDescPanel.CreatePanel(homeConfig, config);
        if (desc != null) desc.buyNpcHandler += OnBuyNpcHandler;
    }

    /// <summary>The figure was bought in its description: this card shows it owned, and the list hears of it.</summary>
    public void OnBuyNpcHandler(CollectionConfig row)
    {
        OnUpdateNpcState();
        RaiseBuyNpc(row);
    }
}
