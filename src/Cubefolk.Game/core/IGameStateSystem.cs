namespace Cubefolk;

/// <summary>A game state: entered, left, and run once a frame while current.</summary>
public interface IGameStateSystem
{
    void OnEnter(object? parameters);

    void OnExit();

    void Run(float elpase);
}
