using System.Globalization;
using Engine;
using Table;

namespace Home;

/// <summary>
/// A collection figure shown as a card: its picture, its collection points, the NEW mark and price
/// while it is unlocked but not bought, and its number while it is still locked.
/// </summary>
public abstract class NpcCard : Behaviour
{
    public GameObject? BookObj;
    public Text? BookText;
    public Image? NpcImage;
    public GameObject? NewObj;
    public GameObject? PriceObj;
    public Text? PriceText;
    public Text? OrderNumberText;
    public CollectionConfig? config;
    public HomeConfig? homeConfig;

    /// <summary>Raised with the row when the figure has been bought here.</summary>
    public event BuyNpcEvent? buyNpcHandler;

    /// <summary>A locked figure's number: three digits below 100 (007), plain above.</summary>
    public static string OrderNumber(int id) =>
        id < 100 ? id.ToString("D3", CultureInfo.InvariantCulture) : id.ToString(CultureInfo.InvariantCulture);

    protected void RaiseBuyNpc(CollectionConfig row) => buyNpcHandler?.Invoke(row);

    protected static void Show(GameObject? obj, bool shown) => obj?.SetActive(shown);

    protected static void Show(Component? component, bool shown) => component?.GameObject.SetActive(shown);

    /// <summary>Shows the figure as the player record has it, and returns its record (null while it is locked).</summary>
    protected NpcInfo? ShowRecord()
    {
        if (config == null) return null;
        var info = GameManager.Player.GetNpcInfo(config.id);
        if (info == null)
        {
            Show(PriceObj, false);
            if (OrderNumberText != null) OrderNumberText.Content = OrderNumber(config.id);
            return null;
        }
        Show(OrderNumberText, false);
        if (NpcImage != null) NpcImage.Sprite = Resources.Load<Sprite>(info.buy ? config.Icon : config.Icon_gray);
        Show(NewObj, !info.buy);
        Show(PriceObj, !info.buy);
        if (!info.buy && PriceText != null) PriceText.Content = config.Value.ToString(CultureInfo.InvariantCulture);
        return info;
    }
}
