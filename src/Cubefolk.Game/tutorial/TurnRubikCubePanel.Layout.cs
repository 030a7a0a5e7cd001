using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Guide;

public partial class TurnRubikCubePanel
{
    const float SweepTime = 2.4f;
    const float SweepWidth = 520;

    RectTransform? sweepHand;

    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    /// <summary>Above the board, where a press misses it: an arc with a head at each end and a hand sweeping under it.</summary>
    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "TurnRubikCubePanel");
        var panel = root.GameObject.AddComponent<TurnRubikCubePanel>();
        var area = UiKit.Place(root, "Sweep", new Vector2(0.5f, 1f), new Vector2(0, -580), new Vector2(SweepWidth + 200, 300));
        var arcs = UiKit.Place(area, "Arcs", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(SweepWidth + 120, SweepWidth + 120));
        // Upside down: the way round the far side of the cube.
        arcs.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        UiKit.Icon(arcs, "ArcShade", GuideSprites.Orbit, new Vector2(0, 8), SweepWidth + 120, Palette.Shadow.WithAlpha(0.4f));
        UiKit.Icon(arcs, "Arc", GuideSprites.Orbit, Vector2.Zero, SweepWidth + 120, Palette.Paper);
        var hand = UiKit.Place(area, "Finger", new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(8, 8));
        var glove = UiKit.Place(hand, "Glove", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(190, 190));
        glove.Pivot = new Vector2(0.42f, 0.92f);
        UiKit.Icon(glove, "Shade", GuideSprites.Hand, new Vector2(6, -8), 190, Palette.Shadow.WithAlpha(0.35f));
        UiKit.Icon(glove, "Picture", GuideSprites.Hand, Vector2.Zero, 190, Color.White);
        panel.sweepHand = hand;
        return root.GameObject;
    }

    /// <summary>The hand sweeps from side to side under the arc, on real time so that it never stalls.</summary>
    void AnimateSweep(float time)
    {
        if (sweepHand == null) return;
        float p = time % SweepTime / SweepTime;
        float x = -MathF.Cos(p * MathF.Tau) * SweepWidth / 2;
        sweepHand.AnchoredPosition = new Vector2(x, -20 + 30 * MathF.Sin(p * MathF.PI * 2) * MathF.Sin(p * MathF.PI * 2));
    }
}
