namespace Cubefolk;

/// <summary>Facts about the game that every front end shows.</summary>
public static class GameInfo
{
    public const string Title = "Cubefolk";

    public const string Version = "0.1.0";
}
