namespace Cubefolk.Tools.Lab;

/// <summary>The checks of one board: a level's own board or its alternative one, and every fault found.</summary>
public sealed record BoardReport
{
    public int Level { get; init; }

    public bool Alt { get; init; }

    public int Size { get; init; }

    public string Goal { get; init; } = "";

    public int Budget { get; init; }

    public string Stars { get; init; } = "";

    /// <summary>The number of turns of the shortest win, or null when none was found.</summary>
    public int? Shortest { get; init; }

    public long States { get; init; }

    public double Seconds { get; init; }

    public List<string> Faults { get; init; } = new();

    public bool Passed => Faults.Count == 0;

    public string Name => LevelText.BoardName(Level, Alt);
}
