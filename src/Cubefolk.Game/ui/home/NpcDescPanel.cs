using System.Globalization;
using Common;
using Engine;
using Table;

namespace Home;

/// <summary>
/// One figure at full size: its picture, name, story and collection points, and the Buy button while
/// it is unlocked and not yet owned; for a locked figure, what it takes to unlock it. A purchase is
/// saved at once.
/// </summary>
public partial class NpcDescPanel : NpcCard
{
    public const string ResPath = "Prefabs/Home/NpcDescPanel";

    public Text? bookTotalText;
    public Text? NameText;
    public Text? DescText;
    public GameObject? NotyBuyObj;
    public GameObject? BuyObj;
    public Text? NotyBuyText;
    public Text? BuyText;
    public Text? ChapterNameText;
    public RectTransform? ScrollContent;

    /// <summary>Shown instead of the buy buttons once the figure is owned.</summary>
    public GameObject? OwnedObj;

    /// <summary>The caption over the unlock conditions of a locked figure.</summary>
    public GameObject? UnlockTitleObj;

    public Animator? animator;

    public static NpcDescPanel? CreatePanel(HomeConfig homeConfig, CollectionConfig config)
    {
        var panel = PanelLoader.Create<NpcDescPanel>(ResPath, 2);
        if (panel == null) return null;
        panel.homeConfig = homeConfig;
        panel.config = config;
        return panel;
    }

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        if (config == null) return;
        if (homeConfig != null && ChapterNameText != null) LanguageStyleText.Bind(ChapterNameText, homeConfig.Memories);
        if (BookText != null) BookText.Content = config.Collection.ToString(CultureInfo.InvariantCulture);
        var info = ShowRecord();
        Show(UnlockTitleObj, info == null);
        if (info == null)
        {
            if (NameText != null) LanguageStyleText.Bind(NameText, 410003);
            Show(DescText, false);
            Show(OwnedObj, false);
            if (ScrollContent != null)
                foreach (var condition in config.unlockConditions) UnlockMemories.CreateItem(ScrollContent, condition);
            return;
        }
        ShowBuying(info);
        if (NameText != null) LanguageStyleText.Bind(NameText, config.Name);
        if (DescText != null) LanguageStyleText.Bind(DescText, config.Describe);
        Show(DescText, true);
    }

    protected override void Update()
    {
        if (bookTotalText != null) bookTotalText.Content = GameManager.Player.collectionValue.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Buys the figure when it is unlocked, not yet owned and the gold is enough; otherwise nothing happens.</summary>
    public void OnBuyClick()
    {
        if (config == null) return;
        var player = GameManager.Player;
        var info = player.GetNpcInfo(config.id);
        if (info == null || info.buy || player.gold < config.Value) return;
        player.gold -= config.Value;
        player.collectionValue += config.Collection;
        info.buy = true;
        Show(BuyObj, false);
        if (NpcImage != null) NpcImage.Sprite = Resources.Load<Sprite>(config.Icon);
        Show(NewObj, false);
        Show(PriceObj, false);
        Show(OwnedObj, true);
        GameManager.SavePlayerInfo();
        Audio.AudioManager.instance?.AddSoundEffect("Audio/GetItems");
        RaiseBuyNpc(config);
    }

    public void OnBackClick()
    {
        if (animator != null && animator.HasState(0, "Close")) animator.Play("Close");
        else OnCloseDialog();
    }

    /// <summary>The end of the closing animation.</summary>
    public void OnCloseDialog() => GameObject.Destroy(GameObject);

    void ShowBuying(NpcInfo info)
    {
        bool affordable = GameManager.Player.gold >= config!.Value;
        string price = config.Value.ToString(CultureInfo.InvariantCulture);
        Show(OwnedObj, info.buy);
        Show(BuyObj, !info.buy && affordable);
        Show(NotyBuyObj, !info.buy && !affordable);
        if (BuyText != null) BuyText.Content = price;
        if (NotyBuyText != null) NotyBuyText.Content = price;
    }
}
