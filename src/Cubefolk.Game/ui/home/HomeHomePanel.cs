using System.Globalization;
using System.Numerics;
using Common;
using Engine;
using Table;

namespace Home;

/// <summary>
/// The home screen of one chapter at a time: its home scene under the showcase, its name, and how
/// much of its collection the player owns. The arrows page through the homes; the memories book
/// lists the home's figures and the design mode places bought figures on the showcase.
/// </summary>
public partial class HomeHomePanel : Behaviour
{
    public const string ResPath = "Prefabs/Home/HomeHomePanel";

    public Text? collectionText;
    public Text? ChapterNumberText;
    public Text? ChapterNameText;
    public Text? ChapterProcessText;
    public Text? bookText;
    public GameObject? NoCollectionTipsObj;

    /// <summary>The buttons that open the memories book and the design mode.</summary>
    public GameObject? MemoriesPanel;
    public GameObject? DesignPanel;

    /// <summary>The bar under the percentage; its fill follows the completion.</summary>
    public Image? ChapterProcessBar;

    /// <summary>Index into the home table's rows, from 0.</summary>
    public int chapterIndex;

    public ChapterHomeScene? chapterHomeScene;

    public static HomeHomePanel? CreatePanel() => PanelLoader.Create<HomeHomePanel>(ResPath, 1);

    /// <summary>The camera takes the view of the home: from above the south-east, close in on the showcase.</summary>
    protected override void Start()
    {
        var camera = Camera.Main;
        if (camera != null) camera.Transform.Position -= camera.Transform.Up * 1f;
        var pivot = GameManager.instance?.cameraPivot?.Transform;
        if (pivot != null)
        {
            pivot.LocalPosition = new Vector3(-2.2f, -1.48f, 2.2f);
            pivot.LocalRotation = Quat.Euler(21, -45, 0);
        }
        if (camera != null)
        {
            camera.Transform.LocalPosition = new Vector3(0, 0.75f, -10);
            camera.Transform.LocalRotation = Quaternion.Identity;
            camera.FieldOfView = 50;
        }
        UpdateText();
    }

    protected override void Update()
    {
        var value = GameManager.Player.collectionValue.ToString(CultureInfo.InvariantCulture);
        if (collectionText != null) collectionText.Content = value;
        if (bookText != null) bookText.Content = value;
    }

    protected override void OnDestroy()
    {
        if (chapterHomeScene != null) GameObject.Destroy(chapterHomeScene.GameObject);
    }

    /// <summary>Shows the home at <see cref="chapterIndex"/>: its names, its scene with the bought figures, and its completion.</summary>
    public void UpdateText()
    {
        var homes = GameTableManager.instance.GetTable<HomeTable>();
        var collection = GameTableManager.instance.GetTable<CollectionTable>();
        if (homes == null || homes.configs.Count == 0) return;
        var home = homes.configs[chapterIndex];
        var chapter = GameTableManager.instance.GetTable<ChapterTable>()?.getConfig(home.Chapter);
        if (ChapterNameText != null) LanguageStyleText.Bind(ChapterNameText, home.Memories);
        if (ChapterNumberText != null && chapter != null) LanguageStyleText.Bind(ChapterNumberText, chapter.Chapter);

        float total = 0;
        foreach (int id in home.CollectionList) total += collection?.getConfig(id)?.Collection ?? 0;

        if (chapterHomeScene != null) GameObject.Destroy(chapterHomeScene.GameObject);
        chapterHomeScene = ChapterHomeScene.CreateHomeScene(home);

        float owned = 0;
        foreach (int id in home.CollectionList)
        {
            var row = collection?.getConfig(id);
            if (row == null || GameManager.Player.GetNpcInfo(id)?.buy != true) continue;
            owned += row.Collection;
            chapterHomeScene?.GetCollectionNpc(id)?.GameObject.SetActive(true);
        }
        NoCollectionTipsObj?.SetActive(owned == 0);

        float progress = owned * 100 / (total <= 0 ? 100 : total);
        if (progress >= 100)
            chapterHomeScene?.PlayerAnimator(GameObject.Host.Settings.GetInt(home.SenceRes) != 0 ? "full" : "active");
        if (ChapterProcessText != null) ChapterProcessText.Content = ((int)progress).ToString(CultureInfo.InvariantCulture) + "%";
        if (ChapterProcessBar != null) ChapterProcessBar.FillAmount = progress / 100;
    }

    public void OnLeftClick() => Page(-1);

    public void OnRightClick() => Page(1);

    public void OnMemoriesClick()
    {
        var homes = GameTableManager.instance.GetTable<HomeTable>();
        if (homes == null || homes.configs.Count == 0) return;
        Home.MemoriesPanel.CreatePanel(this, homes.configs[chapterIndex]);
    }

    public void OnDesignClick() => Home.DesignPanel.CreatePanel();

    public void OnPiggyBankClick()
    {
    }

    public void OnRankClick()
    {
    }

    /// <summary>A figure of this home was bought: the home is shown again with it.</summary>
    public void BuyCollectionNpc(CollectionConfig config) => UpdateText();

    void Page(int step)
    {
        int count = GameTableManager.instance.GetTable<HomeTable>()?.configs.Count ?? 0;
        if (count == 0) return;
        chapterIndex = ((chapterIndex + step) % count + count) % count;
        UpdateText();
    }
}
