using Engine;

namespace Cubefolk;

/// <summary>The attack-range markers: one hidden marker on every face in play, made with the board.</summary>
public partial class BigCube
{
    /// <summary>Every marker of the board, in creation order.</summary>
    public List<RangeWarn> RangeWarns = new();

    /// <summary>
    /// Whether the markers follow the foes. The rules never read them, so a search that plays turns
    /// nobody sees switches them off and leaves them as they stand.
    /// </summary>
    public bool ShowsRangeWarns { get; set; } = true;

    /// <summary>Puts a hidden marker on each face of <paramref name="small"/> that is in play, in the cube's face order.</summary>
    public void AddRangeWarn(SmallCube small)
    {
        var template = Resources.Load<Prefab>(RangeWarn.ResPath);
        if (template == null) return;
        foreach (var cubelet in small.cubelets)
        {
            if (!cubelet.inPlay) continue;
            var obj = template.Instantiate(cubelet.Transform);
            obj.SetActive(false);
            var warn = obj.GetComponent<RangeWarn>() ?? obj.AddComponent<RangeWarn>();
            warn.Cubelet = cubelet;
            warn.SmallCube = small;
            RangeWarns.Add(warn);
        }
    }
}
