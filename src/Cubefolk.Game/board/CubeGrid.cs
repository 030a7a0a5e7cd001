using System.Collections;
using System.Numerics;
using Engine;

namespace Cubefolk;

/// <summary>
/// The grid arithmetic of a layer turn, for a block of small cubes centred on the world origin: which
/// cubes make a layer, the grid rebuilt from where the cubes stand after a turn, and the new face
/// directions of the turned layer.
/// </summary>
public static class CubeGrid
{
    /// <summary>
    /// Fills <paramref name="grid"/> with cubes of <paramref name="template"/> under <paramref name="parent"/>,
    /// centred on its origin, each named for its slot; <paramref name="setActiveCubelets"/> then marks the
    /// outer sides of each cube in play.
    /// </summary>
    public static void Fill(SmallCube[,,] grid, Prefab template, Transform parent, Action<SmallCube, int, int, int> setActiveCubelets)
    {
        int n = grid.GetLength(0);
        for (int z = 0; z < n; z++)
            for (int y = 0; y < n; y++)
                for (int x = 0; x < n; x++)
                {
                    var obj = template.Instantiate(parent);
                    var cube = obj.GetComponent<SmallCube>()!;
                    grid[x, y, z] = cube;
                    cube.SetXYZ(x, y, z);
                    obj.Name = $"SmallCube{x}{y}{z}";
                    obj.Transform.LocalPosition = new Vector3(x - n * 0.5f + 0.5f, y - n * 0.5f + 0.5f, z - n * 0.5f + 0.5f);
                    setActiveCubelets(cube, x, y, z);
                }
    }

    /// <summary>
    /// Swings one layer about the origin to its quarter turn over <paramref name="seconds"/>, and hands
    /// its cubes back to <paramref name="board"/>; the caller rebuilds the grid afterwards.
    /// </summary>
    public static IEnumerator TurnLayer(SmallCube[,,] grid, Transform board, char axis, float angle, int index, float seconds)
    {
        if (seconds <= 0)
        {
            PlaceTurned(Layer(grid, axis, index), Target(axis, angle));
            yield break;
        }
        var pivot = new GameObject("LayerPivot");
        pivot.Transform.Position = Vector3.Zero;
        var layer = Layer(grid, axis, index);
        foreach (var cube in layer) cube.Transform.SetParent(pivot.Transform, worldPositionStays: true);
        var target = Target(axis, angle);
        ShowInnerFaces(grid, true);
        float elapsed = 0;
        while (elapsed < seconds)
        {
            pivot.Transform.Rotation = Quat.Nlerp(pivot.Transform.Rotation, target, elapsed / seconds);
            elapsed += Time.DeltaTime;
            yield return null;
        }
        pivot.Transform.Rotation = target;
        foreach (var cube in layer) cube.Transform.SetParent(board, worldPositionStays: true);
        GameObject.DestroyImmediate(pivot);
        ShowInnerFaces(grid, false);
    }

    /// <summary>
    /// A turn that takes no time is never drawn half-way: its cubes go straight to where the swing
    /// about the origin would leave them, with no pivot to hang them on and no gap to show.
    /// </summary>
    static void PlaceTurned(List<SmallCube> layer, Quaternion turn)
    {
        foreach (var cube in layer)
        {
            var t = cube.Transform;
            if (AtOrigin(t.Parent))
            {
                t.LocalPosition = Vector3.Transform(t.LocalPosition, turn);
                t.LocalRotation = turn * t.LocalRotation;
                continue;
            }
            var position = t.Position;
            var rotation = t.Rotation;
            t.Position = Vector3.Transform(position, turn);
            t.Rotation = turn * rotation;
        }
    }

    /// <summary>
    /// A board that is a root at the world's origin, unturned and unscaled, as the game builds it: the
    /// places of its cubes on it are their places in the world, with no matrices to work out.
    /// </summary>
    static bool AtOrigin(Transform? board) =>
        board is { Parent: null } b && b.LocalPosition == Vector3.Zero && b.LocalRotation == Quaternion.Identity && b.LocalScale == Vector3.One;

    /// <summary>The inner faces show while a layer turns: its gap opens onto them.</summary>
    static void ShowInnerFaces(SmallCube[,,] grid, bool show)
    {
        foreach (var cube in grid)
            if (cube != null && !cube.IsDestroyed) cube.ShowInnerFaces(show);
    }

    /// <summary>The cubes of one layer of an axis ('X', 'Y' or 'Z'), i outer and j inner.</summary>
    public static List<SmallCube> Layer(SmallCube[,,] grid, char axis, int index)
    {
        int n = grid.GetLength(0);
        var layer = new List<SmallCube>(n * n);
        for (int i = 0; i < n; i++)
            for (int j = 0; j < n; j++)
            {
                var cube = axis switch
                {
                    'X' => grid[index, i, j],
                    'Y' => grid[i, index, j],
                    'Z' => grid[i, j, index],
                    _ => null,
                };
                if (cube != null) layer.Add(cube);
            }
        return layer;
    }

    /// <summary>The rotation a layer of <paramref name="axis"/> reaches when it has turned by <paramref name="angle"/> degrees.</summary>
    public static Quaternion Target(char axis, float angle) => axis switch
    {
        'X' => Quat.Euler(angle, 0, 0),
        'Y' => Quat.Euler(0, angle, 0),
        _ => Quat.Euler(0, 0, angle),
    };

    /// <summary>A new grid from the cubes' world positions; each cube learns its new slot.</summary>
    public static SmallCube[,,] Rebuild(SmallCube[,,] grid)
    {
        int n = grid.GetLength(0);
        float m = n * 0.5f - 0.5f;
        var rebuilt = new SmallCube[n, n, n];
        // Slots lie a whole unit apart, so the only slot a cube can match is the one nearest to it;
        // the cubes are visited in grid order, as a search of every slot for every cube would meet them.
        Transform? board = null;
        bool atOrigin = false;
        foreach (var cube in grid)
        {
            if (cube == null) continue;
            var t = cube.Transform;
            if (t.Parent != board)
            {
                board = t.Parent;
                atOrigin = AtOrigin(board);
            }
            var position = atOrigin ? t.LocalPosition : t.Position;
            int i = (int)MathF.Round(position.X + m), j = (int)MathF.Round(position.Y + m), k = (int)MathF.Round(position.Z + m);
            if (i < 0 || j < 0 || k < 0 || i >= n || j >= n || k >= n) continue;
            if (!Vec.Approximately(position, new Vector3(i - m, j - m, k - m))) continue;
            rebuilt[i, j, k] = cube;
            cube.SetXYZ(i, j, k);
        }
        return rebuilt;
    }

    /// <summary>Turns the directions of the faces of a turned layer: clockwise for a positive angle.</summary>
    public static void TurnDirections(SmallCube[,,] grid, char axis, int index, float angle)
    {
        if (axis is not ('X' or 'Y' or 'Z')) return;
        bool clockwise = angle > 0;
        foreach (var cube in Layer(grid, axis, index))
        {
            switch (axis, clockwise)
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
}
