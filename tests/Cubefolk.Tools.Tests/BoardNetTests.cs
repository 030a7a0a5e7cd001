/*
 * Tests the unfolded text drawing of a board in two ways. One test draws a known 2-board and looks
 * for marks and legend lines at fixed rows and columns. The other asks only for the cube behind
 * each cell, on all six sides at sizes 2 and 3, and needs no session.
 */
using Cubefolk.Tools.Lab;

namespace Cubefolk.Tools.Tests;

public class BoardNetTests
{
    [Fact]
    public void The_net_puts_each_figure_in_its_face_cell_as_seen_from_outside_and_lists_its_code()
    {
        using var session = new LabSession();
        // The hero on the top face of (0,1,0), at the near left; the key on the north face of (1,1,1), which
        // seen from the north is the upper left cell.
        var board = session.Enter(Fixtures.KeyAt("1,1,1,2"));

        var lines = BoardNet.Draw(board).Split('\n');

        // Comes to 10, the columns from one face's left edge to the next: the top face starts at
        // column 10 and the north face at 30.
        const int face = 2 * 4 + 2;
        Assert.Equal("Top", lines[0].Trim());
        Assert.Equal("He", lines[2].Substring(face, 2));
        Assert.Equal(".", lines[1].Substring(face, 1));
        Assert.Equal("Ke", lines[4].Substring(3 * face, 2));
        Assert.Contains(lines, l => l.Trim() == "He   Hero 100 (player)");
        Assert.Contains(lines, l => l.Trim() == "Ke   Key 101 (key)");
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_cell_of_a_face_shows_a_different_cube_on_that_side(int n)
    {
        foreach (var side in new[] { CubeletDirection.Top, CubeletDirection.Bottom, CubeletDirection.North, CubeletDirection.South, CubeletDirection.West, CubeletDirection.East })
        {
            var normal = CubeletDirections.Normal(side);
            var slots = new HashSet<(int, int, int)>();
            for (int r = 0; r < n; r++)
                for (int c = 0; c < n; c++)
                {
                    var slot = BoardNet.Slot(side, r, c, n);
                    slots.Add(slot);
                    // Measures the slot from the cube's centre along the face normal. For n = 3
                    // the centre is 1, so a top slot with Y = 2 gives 1, which is (n - 1) / 2.
                    float outward = normal.X * (slot.X - (n - 1) / 2f) + normal.Y * (slot.Y - (n - 1) / 2f) + normal.Z * (slot.Z - (n - 1) / 2f);
                    Assert.Equal((n - 1) / 2f, outward);
                }
            Assert.Equal(n * n, slots.Count);
        }
    }
}
