using System.Numerics;
using Engine;

/// <summary>
/// The grid arithmetic of a layer turn, for a block of small cubes centred on the world origin: which
/// cubes make a layer, the grid rebuilt from where the cubes stand after a turn, and the new face
/// directions of the turned layer.
/// </summary>
public static class CubeGrid
{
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
        for (int i = 0; i < n; i++)
        for (int j = 0; j < n; j++)
        for (int k = 0; k < n; k++)
        {
            var expected = new Vector3(i - m, j - m, k - m);
            foreach (var cube in grid)
            {
                if (cube == null || !Vec.Approximately(cube.Transform.Position, expected)) continue;
                rebuilt[i, j, k] = cube;
                cube.SetXYZ(i, j, k);
            }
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
