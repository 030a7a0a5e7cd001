namespace Engine;

/// <summary>Draws the host's world and UI at the end of a frame; headless hosts have none.</summary>
public interface IRenderer
{
    void Render(GameHost host);
}
