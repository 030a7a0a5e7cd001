using System.Globalization;
using Engine;
using Table;

namespace Home;

/// <summary>
/// One bought figure in the design strip. A tap places it on the face selected on the showcase, or
/// takes it off that face again; the placement is saved at once. A figure stands on one face at a
/// time, and a face holds one figure.
/// </summary>
public partial class SelectNpcItem : NpcCard
{
    public const string ResPath = "Prefabs/Home/SelectNpcItem";

    /// <summary>The mark of a figure that stands on the showcase.</summary>
    public GameObject? StateObj;

    public DesignInputController? controller;

    public static SelectNpcItem? CreateItem(Transform parent, CollectionConfig config)
    {
        var item = Resources.Load<Prefab>(ResPath)?.Instantiate(parent).GetComponent<SelectNpcItem>();
        if (item != null) item.config = config;
        return item;
    }

    protected override void Start()
    {
        controller = GameObject.FindObjectOfType<DesignInputController>();
        if (config == null) return;
        if (BookText != null) BookText.Content = config.Collection.ToString(CultureInfo.InvariantCulture);
        if (GameManager.Player.GetNpcInfo(config.id)?.buy == true)
        {
            Show(OrderNumberText, false);
            if (NpcImage != null) NpcImage.Sprite = Resources.Load<Sprite>(config.Icon);
            Show(NewObj, false);
            Show(PriceObj, false);
        }
        OnUpdateNpcState(config);
    }

    public void OnUpdateNpcState(CollectionConfig row) => StateObj?.SetActive(GameManager.Player.GetNpcCubeInfoById(row.id) != null);

    public void OnClick()
    {
        var face = controller?.SelectCubelet;
        var small = face?.smallCube;
        if (config == null || face == null || small == null) return;
        var player = GameManager.Player;
        int key = NpcCubeInfo.GetKey(small.X, small.Y, small.Z, (int)face.direction);
        var placed = player.GetNpcCubeInfoById(config.id);
        if (placed == null)
        {
            if (player.GetNpcCubeInfo(key) != null) return;
            player.NpcCubeInfoDic[key] = new NpcCubeInfo(config.id, small.X, small.Y, small.Z, (int)face.direction);
            OnUpdateNpcState(config);
            RecallBigCube.PlaceFigure(face, config);
        }
        else if (placed.Key == key)
        {
            var figure = RecallBigCube.FigureOn(face);
            if (figure != null) GameObject.Destroy(figure.GameObject);
            player.NpcCubeInfoDic.Remove(key);
            OnUpdateNpcState(config);
        }
        else return;
        // Saved now, so the showcase is as the player left it after a restart.
        GameManager.SavePlayerInfo();
        Audio.AudioManager.instance?.AddSoundEffect("Audio/ButtonClick");
    }
}
