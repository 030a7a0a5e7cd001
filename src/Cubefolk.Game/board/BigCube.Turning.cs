using System.Collections;
using System.Numerics;
using Engine;
using Guide;

/// <summary>Turning one layer: the gate, the animation about the origin, the grid rebuild and the new face directions.</summary>
public partial class BigCube
{
    static readonly Color MaskShown = new(0, 0, 0, 0.788f);
    static readonly Color MaskHidden = new(0, 0, 0, 0);

    public IEnumerator RotateAlongX(float angle, int rotationIndex) => Turn(0, 'X', angle, rotationIndex);

    public IEnumerator RotateAlongY(float angle, int rotationIndex) => Turn(1, 'Y', angle, rotationIndex);

    public IEnumerator RotateAlongZ(float angle, int rotationIndex) => Turn(2, 'Z', angle, rotationIndex);

    /// <summary>The cubes of one layer of an axis, i outer and j inner.</summary>
    public List<SmallCube> LayerCubes(char axis, int rotationIndex)
    {
        int n = smallCubes.GetLength(0);
        var layer = new List<SmallCube>(n * n);
        for (int i = 0; i < n; i++)
        for (int j = 0; j < n; j++)
        {
            var cube = axis switch
            {
                'X' => smallCubes[rotationIndex, i, j],
                'Y' => smallCubes[i, rotationIndex, j],
                'Z' => smallCubes[i, j, rotationIndex],
                _ => null,
            };
            if (cube != null) layer.Add(cube);
        }
        return layer;
    }

    IEnumerator Turn(int type, char axis, float angle, int rotationIndex)
    {
        if (currentlyRotating || !PlayerSettings.FaceRotation) yield break;
        gameManager?.StepRecord.StepList.Add(new StepInfo(type, angle, rotationIndex));
        RotateCubeBlackMack();
        turnCubeHandler?.Invoke();
        currentlyRotating = true;

        var pivot = new GameObject("LayerPivot");
        pivot.Transform.Position = Vector3.Zero;
        float elapsed = 0;
        var layer = LayerCubes(axis, rotationIndex);
        foreach (var cube in layer) cube.Transform.SetParent(pivot.Transform, worldPositionStays: true);
        var target = axis switch
        {
            'X' => Quat.Euler(angle, 0, 0),
            'Y' => Quat.Euler(0, angle, 0),
            _ => Quat.Euler(0, 0, angle),
        };
        while (elapsed < rotationTime)
        {
            pivot.Transform.Rotation = Quat.Nlerp(pivot.Transform.Rotation, target, elapsed / rotationTime);
            elapsed += Time.DeltaTime;
            yield return null;
        }
        pivot.Transform.Rotation = target;
        foreach (var cube in layer) cube.Transform.SetParent(Transform, worldPositionStays: true);
        smallCubes = ResetPositionAfterRotation();
        ChangeCubeletsDirections(angle, rotationIndex, axis);
        GameObject.DestroyImmediate(pivot);
        currentlyRotating = false;

        yield return RotateCubeHandler();
        if (!PlayerSettings.Scrambling) PlayerSettings.FaceRotation = false;
        yield return new WaitForSeconds(0.1f);
    }

    /// <summary>A new grid from the cubes' world positions; each cube learns its new slot.</summary>
    public SmallCube[,,] ResetPositionAfterRotation()
    {
        int n = smallCubes.GetLength(0);
        float m = n * 0.5f - 0.5f;
        var grid = new SmallCube[n, n, n];
        // Slots lie a whole unit apart, so the only slot a cube can match is the one nearest to it;
        // the cubes are visited in grid order, as a search of every slot for every cube would meet them.
        foreach (var cube in smallCubes)
        {
            if (cube == null) continue;
            var position = cube.Transform.Position;
            int i = (int)MathF.Round(position.X + m), j = (int)MathF.Round(position.Y + m), k = (int)MathF.Round(position.Z + m);
            if (i < 0 || j < 0 || k < 0 || i >= n || j >= n || k >= n) continue;
            if (!Vec.Approximately(position, new Vector3(i - m, j - m, k - m))) continue;
            grid[i, j, k] = cube;
            cube.SetXYZ(i, j, k);
        }
        return grid;
    }

    /// <summary>Turns the directions of the moved faces: clockwise for a positive angle.</summary>
    public void ChangeCubeletsDirections(float angle, int rotationIndex, char rotationAlong)
    {
        if (rotationAlong is not ('X' or 'Y' or 'Z')) return;
        bool clockwise = angle > 0;
        foreach (var cube in LayerCubes(rotationAlong, rotationIndex))
        {
            switch (rotationAlong, clockwise)
            {
                case ('X', true): cube.ChangeDirectionsAfterXRotationClockwise(); break;
                case ('X', false): cube.ChangeDirectionsAfterXRotationCounterClockwise(); break;
                case ('Y', true): cube.ChangeDirectionsAfterYRotationClockwise(); break;
                case ('Y', false): cube.ChangeDirectionsAfterYRotationCounterClockwise(); break;
                case ('Z', true): cube.ChangeDirectionsAfterZRotationClockwise(); break;
                default: cube.ChangeDirectionsAfterZRotationCounterClockwise(); break;
            }
        }
    }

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
        if (root.gameLevel != 7 && root.gameLevel <= GuideConstant.GUIDE_MAX_LEVEL) root.StartCoroutine(OnBlackMaskHide());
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
