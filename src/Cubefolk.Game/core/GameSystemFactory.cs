namespace Cubefolk;

/// <summary>Makes the system of a game state.</summary>
public static class GameSystemFactory
{
    public static IGameStateSystem? CreateGameStateSystem(int state) => state switch
    {
        GameState.GAME_LOGIN => new LoginSystem(),
        GameState.GAME_HOME => new HomeSystem(),
        GameState.GAME_WAR => new WarSystem(),
        _ => null,
    };
}
