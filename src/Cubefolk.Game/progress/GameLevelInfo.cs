namespace Cubefolk;

/// <summary>The player's progress on one level.</summary>
public class GameLevelInfo
{
    public int id;

    /// <summary>Best stars earned, 0 to 3; it only grows.</summary>
    public int star;

    /// <summary>Times the level was entered.</summary>
    public int count;
}
