namespace Cubefolk;

/// <summary>The game states, as indices of the root's systems array.</summary>
public static class GameState
{
    public const int GAME_LOGIN = 0;
    public const int GAME_HOME = 1;
    public const int GAME_WAR = 2;
    public const int GAME_NULL = 3;
    public const int GAME_STATE_COUNT = 4;
}
