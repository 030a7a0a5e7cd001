using System.Collections;
using Engine;
using Guide;

namespace Cubefolk;

/// <summary>Turning one layer: the gate, the animation about the origin, the grid rebuild and the new face directions.</summary>
public partial class BigCube
{
    static readonly Color MaskShown = new(0, 0, 0, 0.788f);
    static readonly Color MaskHidden = new(0, 0, 0, 0);

    public IEnumerator RotateAlongX(float angle, int rotationIndex) => Turn(0, 'X', angle, rotationIndex);

    public IEnumerator RotateAlongY(float angle, int rotationIndex) => Turn(1, 'Y', angle, rotationIndex);

    public IEnumerator RotateAlongZ(float angle, int rotationIndex) => Turn(2, 'Z', angle, rotationIndex);

    /// <summary>The cubes of one layer of an axis, i outer and j inner.</summary>
    public List<SmallCube> LayerCubes(char axis, int rotationIndex) => CubeGrid.Layer(smallCubes, axis, rotationIndex);

    IEnumerator Turn(int type, char axis, float angle, int rotationIndex)
    {
        if (currentlyRotating || !PlayerSettings.FaceRotation) yield break;
        gameManager?.StepRecord.StepList.Add(new StepInfo(type, angle, rotationIndex));
        RotateCubeBlackMack();
        turnCubeHandler?.Invoke();
        currentlyRotating = true;

        yield return CubeGrid.TurnLayer(smallCubes, Transform, axis, angle, rotationIndex, rotationTime);
        smallCubes = ResetPositionAfterRotation();
        ChangeCubeletsDirections(angle, rotationIndex, axis);
        currentlyRotating = false;

        yield return RotateCubeHandler();
        if (!PlayerSettings.Scrambling) PlayerSettings.FaceRotation = false;
        yield return new WaitForSeconds(0.1f);
    }

    /// <summary>A new grid from the cubes' world positions; each cube learns its new slot.</summary>
    public SmallCube[,,] ResetPositionAfterRotation() => CubeGrid.Rebuild(smallCubes);

    /// <summary>Turns the directions of the moved faces: clockwise for a positive angle.</summary>
    public void ChangeCubeletsDirections(float angle, int rotationIndex, char rotationAlong) =>
        CubeGrid.TurnDirections(smallCubes, rotationAlong, rotationIndex, angle);

    /// <summary>Makes random turns that skip the rules; each is recorded and counted.</summary>
    public IEnumerator ScrambleCube(int scrambleTimes, float scrambleRotationTime)
    {
        PlayerSettings.Scrambling = true;
        float kept = rotationTime;
        rotationTime = scrambleRotationTime;
        PlayerSettings.FaceRotation = true;
        var random = gameManager?.scrambleRandom ?? new Random(0);
        int n = smallCubes.GetLength(0);
        for (int t = 0; t < scrambleTimes; t++)
        {
            int axis = random.Next(0, 3);
            int index = random.Next(0, n);
            int sign = random.Next(-1, 1);
            float angle = sign == -1 ? -90f : 90f;
            yield return axis switch
            {
                0 => RotateAlongX(angle, index),
                1 => RotateAlongY(angle, index),
                _ => RotateAlongZ(angle, index),
            };
        }
        rotationTime = kept;
        PlayerSettings.FaceRotation = false;
        PlayerSettings.Scrambling = false;
    }

    /// <summary>On the tutorial levels (but level 7) the mask lifts as a turn starts.</summary>
    public void RotateCubeBlackMack()
    {
        var root = GameManager.instance;
        if (root == null) return;
        if (Level != 7 && Level <= GuideConstant.GUIDE_MAX_LEVEL) root.StartCoroutine(OnBlackMaskHide());
    }

    public void OnBlackMaskHideHandler() => GameManager.instance?.StartCoroutine(OnBlackMaskHide());

    public IEnumerator OnBlackMaskShow() => OnBlackMaskShow(MaskShown.A);

    /// <summary>Fades the black mask in to <paramref name="alpha"/>.</summary>
    public IEnumerator OnBlackMaskShow(float alpha)
    {
        if (PlayerSettings.Scrambling) yield break;
        var mask = GameManager.instance?.MashPanelImage;
        if (mask == null) yield break;
        mask.GameObject.SetActive(true);
        yield return FadeMask(mask, MaskShown.WithAlpha(alpha));
    }

    public IEnumerator OnBlackMaskHide()
    {
        if (PlayerSettings.Scrambling) yield break;
        var mask = GameManager.instance?.MashPanelImage;
        if (mask == null) yield break;
        yield return FadeMask(mask, MaskHidden);
        mask.GameObject.SetActive(false);
    }

    IEnumerator FadeMask(Image mask, Color target)
    {
        float elapsed = 0;
        while (elapsed < rotationTime && ColorDistance(mask.Color, target) >= 1e-10f)
        {
            mask.Color = Color.Lerp(mask.Color, target, elapsed / rotationTime);
            elapsed += Time.DeltaTime;
            yield return null;
        }
    }

    static float ColorDistance(Color a, Color b)
    {
        float r = a.R - b.R, g = a.G - b.G, bl = a.B - b.B, al = a.A - b.A;
        return r * r + g * g + bl * bl + al * al;
    }
}
